/*
 * Holds one tournament, where null means that there is none. CreateNewTournament builds it from
 * the player's profile, VIP status and game records, so those should be loaded by then. Save
 * writes nothing without a tournament, Describe accordingly reads only when the key is present,
 * and OnLoaded clamps the figures of what was read.
 */
using static Zorvanti.Game.Core.Data.TournamentPrizesTypes;

namespace Zorvanti.Game.Core.Data;

/// <summary>The tournament that the player is in, if any. It is loaded on first use.</summary>
public sealed class GameTournament : SaveableManager<GameTournament>
{
    private const string Key = "tournaments_data";
    /// <summary>
    /// The player included: one user and 49 opponents.
    /// </summary>
    private const int Players = 50;
    private const int PrizeRows = 10;

    public TournamentData? tournamentData;

    public override string SaveId => "data_base_game_tournamnet";

    /// <summary>Draws the players and lays out the prizes. The start and the length are left for the caller to set.</summary>
    public void CreateNewTournament() => tournamentData = new()
    {
        playersNum = Players,
        playersTournamentDatas = [User(), .. Enumerable.Range(1, Players - 1).Select(_ => Opponent())],
        tournamentPrizes = [.. Enumerable.Range(1, PrizeRows).Select(PrizesOf)],
    };

    /// <summary>
    /// The empty result has no tournament key, which is how the next load can tell that there was
    /// none.
    /// </summary>
    public override OrderedDictionary<string, object> Save() => tournamentData is null ? [] : base.Save();

    private protected override void Describe(SaveFields fields)
    {
        // Without the key the field is left as it is, and the check for soundness never meets a
        // missing tournament.
        if (fields.Has(Key))
        {
            fields.Nested(Key, ref tournamentData, tournament => tournament!.IsSound());
        }
    }

    protected override void OnLoaded(bool isIntact)
    {
        if (tournamentData is not { } tournament)
        {
            return;
        }

        Clamp(ref tournament.playersNum, 0, SaveLimits.MaxCount);
        Clamp(ref tournament.playerPlace, 0, SaveLimits.MaxCount);
        Clamp(ref tournament.playerDaubAmount, 0, SaveLimits.MaxCount);
        // Start and length are each held to half the range of a long, so that adding them to get
        // the end cannot overflow.
        Clamp(ref tournament.timeStartTournament, 0, long.MaxValue / 2);
        Clamp(ref tournament.tournamentDaysLengthInSec, 0, long.MaxValue / 2);
        foreach (var player in tournament.playersTournamentDatas)
        {
            Clamp(ref player.daubAmount, 0, SaveLimits.MaxCount);
        }

        foreach (var row in tournament.tournamentPrizes)
        {
            Clamp(row.amount, 0, SaveLimits.MaxCoins);
        }
    }

    /// <summary>
    /// A snapshot: a name or photo changed later does not reach a tournament that is already
    /// running.
    /// </summary>
    private static PlayersTournamentData User() => new()
    {
        isUserPlayer = true,
        playerNickName = GameData.Instance.userName,
        playerPhoto = GameData.Instance.userPhoto,
        playerCountryCode = GameData.Instance.countryCode,
        isVIP = VipStatus.Instance.isVip,
    };

    /// <summary>
    /// An opponent can be a VIP only if the newest game record is of the regular kind, and then on
    /// a draw of 0 or 1. With no records the pattern fails, and no opponent is one.
    /// </summary>
    private static PlayersTournamentData Opponent() => new()
    {
        playerNickName = UserNamesData.GenerateRandomNameUsers(CountryCode.GenerateRandomCountryCode()),
        playerPhoto = UsersPhotos.GetRandomPhoto(),
        playerCountryCode = GameData.Instance.countryCode,
        isVIP = GameResult.Instance.resultsData is [RegularResultData, ..] && Dice.Range(0, 10) < 2,
    };

    /// <summary>
    /// Type and amount run in parallel, entry by entry: first place gets 5000 coins, 1 gold ticket
    /// and 10 wheels. Places count from 1, so the row of a place stands at index place - 1.
    /// </summary>
    private static TournamentPrizes PrizesOf(int place) => place switch
    {
        1 => new() { type = [coins, goldTickets, wheels], amount = [5000, 1, 10] },
        2 => new() { type = [coins, redTickets, boosters], amount = [2500, 1, 10] },
        _ => new(),
    };
}
