using System.Text.Json.Nodes;

namespace Zorvanti.Game.Core.Data;

/// <summary>The tuning values, as last copied from the cloud's configuration or from the built-in one.</summary>
public sealed partial class FireStoreData : SaveableManager<FireStoreData>, ISaveDataObject
{
    // The version of these values, and the one that the room catalogue takes when it is rebuilt.
    public int generalDBVersion;
    public int dbRoomsVersion = 1;

    // Addresses as configured, where empty means the default. The properties below give the ones to use.
    public string androidDeveloperPage = "";
    public string iosDeveloperPage = "";
    public string flagsLink = "";
    public string timerURL = "";

    public bool useAPIClock = true;

    // The seconds that the waiting room takes to find each opponent, and the range of the players-online figure.
    public float minTimeFindPlayer;
    public float maxTimeFindPlayer = 1.5f;
    public int minOnlinePlayers = 5000;
    public int maxOnlinePlayers = 5000;

    // The floor of the average finishing time, and what a game without a prize adds to its own, in seconds.
    public int minTimeAvarage = 120;
    public int addTimeToAverageLoss = 20;

    // The energy bar's steps.
    public float gamePlayBallValue = 0.15f;
    public float gamePlayBoosterValue = 0.33f;

    // Rewards.
    public bool showExtraVideo = true;
    public int extraVideoPercentage = 20;
    public int spinsForVideo = 2;
    public bool levelUpRewardsWithCoins = true;
    public int tournamentsLevelUnlock = 10;

    // Dialogs. Intervals are counted in games.
    public int rateUsAfterGames = 10;
    public bool rateUsViaGooglePlay = true;
    public bool showPhonePopUp = true;
    public bool showPhonePopUpIOS = true;
    public int showPopUpPremiumInterval = 7;
    public int showPopUpBuyBoostersInterval = 7;
    public int showPopUpNotEnoughBoosterInterval = 7;
    public int showPopUpSpacielOffersInterval = 5;

    // Advertisements on opening the game, and the seconds between two of them.
    public bool isAppOpenAvailable = true;
    public bool isAppOpenInLaunch = true;
    public int appOpenDuration = 45;

    /// <summary>One map for each ease level. This and the other tables are empty until the first copy.</summary>
    public Dictionary<int, int>[] easeMechanism = [];

    /// <summary>Rows of "roomStart", "coinsRatio", "minimumDisable" and "extraAverage", sorted by the first.</summary>
    public Dictionary<string, float>[] coinBlockData = [];

    /// <summary>The "tasks" and "finishPrizes" of each weekday, from Sunday.</summary>
    public JsonObject[] dailyChallenge = [];

    /// <summary>Its first entry stands in for a task of an unknown kind.</summary>
    public Dictionary<string, int> defaultChallenge = [];

    public string TimerAddress => timerURL is "" ? Services.Settings.TimeUrl : timerURL;

    public string FlagsAddress => flagsLink is "" ? Services.Settings.CountryUrl : flagsLink;

    public string DeveloperPageAddress => androidDeveloperPage is "" ? Services.Settings.DeveloperUrl : androidDeveloperPage;

    internal static bool IsCoinBlock(Dictionary<string, float>? row) =>
        row is not null && row.ContainsKey("roomStart") && row.ContainsKey("coinsRatio")
        && row.ContainsKey("minimumDisable") && row.ContainsKey("extraAverage");
}
