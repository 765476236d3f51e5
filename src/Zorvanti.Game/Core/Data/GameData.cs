namespace Zorvanti.Game.Core.Data;

/// <summary>The player's saved profile and progress.</summary>
public sealed partial class GameData : SaveableManager<GameData>, ISaveDataObject
{
    // Profile. A country of "WW" or "default" is not known yet; the photo is an index into all avatars.
    public LangObjet currentLang = LanguagesData.LangObjets[0];
    public bool isLangSelected;
    public bool isUserLogin;
    public string userName = "default";
    public string countryCode = "WW";
    public int userPhoto;

    // Settings.
    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public bool isVibrationOn = true;

    // Wallet. Hints are what the player knows as boosters.
    public long coins;
    public int hints = 10;
    public int currentUserSpins;
    public int goldTickets;
    public int redTickets;

    // Level and record.
    public int level = 1;
    public int levelXp;
    public int levelXpMax = Experience.FirstLevelMaximum;
    public List<LevelRewardsData> levelRewardsDatas = [];
    public int numOfGames;
    public int numOfFirstPlace;
    public int numOfSecondPlace;
    public int numOfThirdPlace;
    public int totalSpinsUsed;

    /// <summary>The player has finished in one of the first three places at least once.</summary>
    public bool isUserWonFirstPlace;

    /// <summary>The coin milestones that have not been reported yet, ascending.</summary>
    public List<long> gemsOver =
    [
        10_000, 100_000, 1_000_000, 5_000_000, 10_000_000, 50_000_000, 100_000_000, 500_000_000, 1_000_000_000,
        5_000_000_000, 10_000_000_000, 50_000_000_000, 100_000_000_000, 500_000_000_000, 1_000_000_000_000,
    ];

    /// <summary>A game was entered whose result the lobby has not shown yet.</summary>
    public bool isPopUpResultOpen;

    // What the opponents adapt to: recent finishing times in seconds, and their average.
    public Queue<int> numOfGamesAverage = [];
    public int averageGameTime = 120;

    /// <summary>A row of the ease table; past the last row the ball caller gives no help.</summary>
    public int easeMechanism;

    // Teaching. The numbers count prompts still to give, but for handGameHints, which counts those given.
    public bool isTutorial = true;
    public bool isSpinTutorial = true;
    public bool isXpTutorialShowed;
    public bool isHandNotificationShowd;
    public bool isClickedOnBooster;
    public bool isUsedHelpersFirstGame;
    public bool isUsedBoostersFirstGame;
    public bool isHadBingoFirstGame;
    public int isBingoTutorial;
    public int gameFlickeringFastAmount = 3;
    public int handGameHints;
    public int tipsIndex;

    // The last day seen on the internet clock (-1 before the first), and what is left of its allowances.
    public int dayOfYear = -1;
    public int year = -1;
    public int counterDailyRewards;
    public int videoShopAmount = 5;
    public int videoLuckyWheelAmount = 5;
    public bool isTookShopFreeCoins;
    public bool isNeedToShowShopNotificationCircle = true;
    public ChallengeDay? challengeDay;

    // Offers.
    public OffersPopupData offersPopupData = new();
    public int buyingRedTicketThisWeek;
    public long buyingRedTicketUnixTime;

    // One-time gifts and requests.
    public bool isFacebookPrizeCollect;
    public bool isInstagramPrizeCollect;
    public bool isTikTokPrizeCollect;
    public bool isRateUs;
    public bool isPopUpRateUsNoRewards;

    // Advertisements.
    public bool removeAds;
    public bool firstInterstitial;
    public bool firstRewarded;
    public int interstitialCounter;

    /// <summary>-9 until the first start-up sets it: 1 for a new player, 0 for one who was logged in already.</summary>
    public int versionForFeatures = -9;

    // Only carried from one save to the next.
    public int totalHintsUsed;
    public int sevenDaysSubsription = -1;
    public bool isGameUpdateMigrationNotification;

    /// <summary>The vibration setting; setting it also switches the device's haptics.</summary>
    public bool IsVibrationOn
    {
        get => isVibrationOn;
        set => Services.Haptics.Enabled = isVibrationOn = value;
    }
}
