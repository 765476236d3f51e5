namespace Zorvanti.Game.Core.Data;

/// <summary>One room of the catalogue.</summary>
public abstract class RoomData
{
    private const int FewestPrizePlaces = 3;

    public bool openWithVIP;

    /// <summary>How many boosters one game allows.</summary>
    public int hintsAmount;

    public string image_name = "";
    public bool isFlickering;

    /// <summary>The badge's text by language code.</summary>
    public Dictionary<string, string> label = [];

    public int levelOpen;
    public int numPlayers;
    public int order;

    /// <summary>The name by language code.</summary>
    public Dictionary<string, string> roomName = [];

    /// <summary>Always false: a room's type tells its kind.</summary>
    public bool isSpecialRoom;

    /// <summary>The factor on a game's experience.</summary>
    public float xpToDouble;

    public int avaragePrizePlace;
    public bool isNeedsLockAnim;
    public float difficult;

    /// <summary>The name in a language, or in English where the catalogue has none.</summary>
    public string NameIn(LangObjet language) => TextIn(roomName, language);

    public string EnglishName() => roomName.GetValueOrDefault("en") ?? "";

    /// <summary>The name as the current language shows it. The English stand-in is never reversed.</summary>
    public string DisplayName() => roomName.GetValueOrDefault(GameData.Instance.currentLang.Code) is { } name
        ? Languagecontroller.CheckReverseRTL(name)
        : EnglishName();

    /// <summary>The badge's text in a language, or in English where the catalogue has none.</summary>
    public string LabelIn(LangObjet language) => TextIn(label, language);

    /// <summary>
    /// Whether a game can be played in the room: it needs a podium, someone who wins nothing, and figures in the
    /// <see cref="Ranges"/>, so that no fee pays the player and no sum of its prizes overflows.
    /// </summary>
    internal abstract bool IsSound();

    private protected bool IsSoundWith(int prizePlaces) =>
        prizePlaces >= FewestPrizePlaces && prizePlaces < numPlayers && numPlayers <= Ranges.MaxPlayers
        && this is { roomName: not null, label: not null, image_name: not null }
        && hintsAmount is >= 0 and <= Ranges.MaxBoostersPerGame
        && levelOpen is >= 0 and <= Ranges.MaxLevel
        && Ranges.IsWithin(xpToDouble, 0, Ranges.MaxXpFactor)

        // The rivals' times are the player's shortened by the difficulty, and spread around the given prize place.
        && Ranges.IsWithin(difficult, 0, Ranges.MostShortening)
        && avaragePrizePlace >= 0 && avaragePrizePlace <= prizePlaces;

    private static string TextIn(Dictionary<string, string> texts, LangObjet language) =>
        texts.GetValueOrDefault(language.Code) ?? texts.GetValueOrDefault("en") ?? "";
}

/// <summary>A room that is paid for and won in coins.</summary>
public sealed class RegularRoomData : RoomData
{
    public long entryPrice;
    public long[] prizes = [];

    internal override bool IsSound() =>
        prizes is not null && IsSoundWith(prizes.Length)
        && prizes.Append(entryPrice).All(amount => Ranges.IsAmount(amount, RoomExchangeTypes.coins));
}

/// <summary>A room that is paid for and won in typed amounts.</summary>
public sealed class SpecialRoomData : RoomData
{
    public int background;
    public RoomExchangeSpecialRoom entryPrice = new();

    // The seconds that the waiting room takes to find each opponent.
    public float maxTimeFindPlayers;
    public float minTimeFindPlayers;

    public RoomExchangeSpecialRoom[] prizes = [];
    public PrizesTypes prizeType;

    internal override bool IsSound() =>
        prizes is not null && IsSoundWith(prizes.Length) && prizes.Append(entryPrice).All(RoomExchangeSpecialRoom.IsSound)
        && Enum.IsDefined(prizeType)
        && minTimeFindPlayers >= 0 && Ranges.IsWithin(maxTimeFindPlayers, minTimeFindPlayers, Ranges.MaxFindSeconds);
}
