namespace Zorvanti.Game.Core.Data;

/// <summary>The kinds of prize that a tournament pays.</summary>
public enum TournamentPrizesTypes
{
    coins = 0,
    goldTickets = 1,
    redTickets = 2,
    wheels = 3,
    boosters = 4,
    none = 5,
}

/// <summary>One tournament. Its times are seconds on the internet clock.</summary>
public sealed class TournamentData
{
    public int playersNum;
    public PlayersTournamentData[] playersTournamentDatas = [];
    public TournamentPrizes[] tournamentPrizes = [];
    public int playerPlace;
    public int playerDaubAmount;
    public bool isPlayerFinishedTournament;
    public long timeStartTournament;
    public long tournamentDaysLengthInSec;

    internal bool IsSound() =>
        playersTournamentDatas?.All(player => player is { playerNickName: not null, playerCountryCode: not null }) == true
        && tournamentPrizes?.All(row => row?.type is { } kinds && kinds.Length == row.amount?.Length) == true;
}

/// <summary>One player of a tournament.</summary>
public sealed class PlayersTournamentData
{
    public int playerPhoto;
    public string playerNickName = "";
    public bool isUserPlayer;
    public bool isVIP;
    public string playerCountryCode = "";
    public int daubAmount;
}

/// <summary>The prizes of one place: kinds and amounts, paired by index.</summary>
public sealed class TournamentPrizes
{
    public TournamentPrizesTypes[] type = [];
    public long[] amount = [];
}
