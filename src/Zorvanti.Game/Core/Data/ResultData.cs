using System.Text.Json.Serialization;

namespace Zorvanti.Game.Core.Data;

/// <summary>The record of one game, from the room's entry until its prize is claimed.</summary>
public abstract class ResultData : IJsonOnDeserialized
{
    /// <summary>The game's number; -1 for the tutorial.</summary>
    public int id;

    public int playersNum;

    /// <summary>From 1, when a prize place was won.</summary>
    public int playerPlace;

    /// <summary>In the language of the moment of entry.</summary>
    public string roomName = "";

    /// <summary>With underscores for blanks, as analytics wants it.</summary>
    public string roomNameEnglish = "";

    public bool isPlayerWonPrize;

    /// <summary>Also true for a result without a prize.</summary>
    public bool isPrizeClaimed;

    /// <summary>The result has been computed.</summary>
    public bool isGameFinishedForPlayer;

    public bool isExtraBonus;
    public bool isAddedToStatistics;
    public bool isTookXp;
    public bool isPlayerNotLeft;

    // On the device's clock. While the player waits, the start is the expected one.
    public DateTimeOffset timeStartGame;
    public DateTimeOffset timePlayerEndGame;

    /// <summary>Every player, by finishing time; empty until the opponents are drawn.</summary>
    public PlayerResultData[] playerResultDatas = [];

    public int levelXp;
    public float xpToDouble;

    // Seconds from the start until the player finished, and until the last prize place was taken.
    public int userFinishTime;
    public int lastPlayerFinishTime;

    /// <summary>The number of prize places.</summary>
    public int playersPrizeLength;

    public int avaragePrizePlace;
    public float difficult;

    void IJsonOnDeserialized.OnDeserialized() => ReplaceNulls();

    /// <summary>The number of prize places that the record lists.</summary>
    internal abstract int PrizeCount { get; }

    internal virtual bool IsSound() => playerResultDatas.All(player => player is not null);

    /// <summary>Whether the lobby can settle the record, if it is still open: the player is in it once, every player is
    /// listed, and at least one prize place has rivals behind it.</summary>
    internal bool CanBeSettled() =>
        isGameFinishedForPlayer
        || (playerResultDatas.Count(player => player.isUserPlayer) == 1 && playersNum == playerResultDatas.Length
            && PrizeCount > 0 && playersPrizeLength > 0 && playersPrizeLength <= PrizeCount
            && playersPrizeLength < playerResultDatas.Length);

    /// <summary>A file may hold null for what has not been filled in yet; the game sees an empty value.</summary>
    private protected virtual void ReplaceNulls()
    {
        roomName ??= "";
        roomNameEnglish ??= "";
        playerResultDatas ??= [];
    }
}

/// <summary>A game in a coin room.</summary>
public sealed class RegularResultData : ResultData
{
    public long[] prizes = [];
    public long entryFee;
    public long playerPrize;

    internal override int PrizeCount => prizes.Length;

    private protected override void ReplaceNulls()
    {
        base.ReplaceNulls();
        prizes ??= [];
    }
}

/// <summary>A game in a special room.</summary>
public sealed class SpecialResultData : ResultData
{
    public RoomExchangeSpecialRoom[] prizes = [];
    public RoomExchangeSpecialRoom playerPrize = new();
    public RoomExchangeSpecialRoom entryFee = new();
    public PrizesTypes prizeType;
    public float maxTimeFindPlayers;
    public float minTimeFindPlayers;
    public int background;

    internal override int PrizeCount => prizes.Length;

    internal override bool IsSound() =>
        base.IsSound() && Enum.IsDefined(prizeType)
        && prizes.Append(playerPrize).Append(entryFee).All(RoomExchangeSpecialRoom.IsSound);

    private protected override void ReplaceNulls()
    {
        base.ReplaceNulls();
        prizes ??= [];
        playerPrize ??= new();
        entryFee ??= new();
    }
}
