using Zorvanti.Game.Online.Ads;
using Zorvanti.Game.Online.Cloud;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The lobby: five pages between a header and a tab bar, and what the player meets on arriving there.</summary>
public sealed partial class MainMenuController : Component, INotificationListener
{
    private const int StarterSpins = 3;
    private const int StarterCoins = 100;

    /// <summary>Up to this many games a player is spared the dialogs of a run's first visit.</summary>
    public const int BeginnerGames = 3;

    private readonly Signal[] pageSelected = [.. Enum.GetValues<Screens>().Select(_ => new Signal())];
    private bool isResultCovered;

    public static MainMenuController? instance => App.Find<MainMenuController>();

    public Screens CurrentPage => (Screens)pager.Page;

    /// <summary>The badge on the Shop tab, which the shop shows and hides.</summary>
    public Node ShopBadge => bottomBar.shopBadge;

    private static PopUpManager Dialogs => PopUpManager.instance!;

    private static GameData Player => GameData.Instance;

    private static ResultData? LastGame => GameResult.Instance.resultsData.FirstOrDefault();

    /// <summary>Raised when the page is chosen by its tab, by a swipe or by <see cref="GoToPage"/>.</summary>
    public Signal PageSelected(Screens page) => pageSelected[(int)page];

    public void GoToPage(Screens page) => pager.GoTo((int)page);

    public void OpenLuckyWheelScene() => SceneController.instance.LoadLuckyWheel();

    public void SoundClick() => SoundController.instance.Play("click");

    protected override void OnStart()
    {
        if (Player is { numOfGames: 0, currentUserSpins: 0 } && !GameHelper.instance.isNeedToShowDailyPopup)
        {
            Player.currentUserSpins = StarterSpins;
        }

        if (Player is { numOfGames: 1, isXpTutorialShowed: false })
        {
            Dialogs.popUpQueueEmpty.Add(TutorialXp);
        }

        // A midnight that passed in a game has not been seen yet. The new day's reward comes as soon as it is known.
        if (GameHelper.instance.GetInternetTimeIfDayTurned())
        {
            GameHelper.instance.takeInternetTime.Add(OpenRewardOfNewDay);
        }

        Greet();
        Dialogs.OpenDailyRewardPopup();
        CheckCircleCollectPrize();
        if (FireStoreInit.IsHavePrizeFromInviteFriends && Player.numOfGames > 0)
        {
            Dialogs.OpenInviteFriendsPopUp();
            FireStoreInit.IsHavePrizeFromInviteFriends = false;
        }

        GemsAmountEvent();
    }

    private void OpenRewardOfNewDay()
    {
        GameHelper.instance.takeInternetTime.Remove(OpenRewardOfNewDay);
        Dialogs.OpenDailyRewardPopup();
    }

    private void OnPageChanged(int page)
    {
        bottomBar.ActiveAnim(page);
        pageSelected[page].Raise();
    }

    private void Greet()
    {
        bool isFirstVisit = !AppDataHelper.isEnterToMainMenuBefore;
        if (Player is { isPopUpResultOpen: true, isTutorial: true })
        {
            AfterGameTutorial();
        }
        else if (Player.isPopUpResultOpen)
        {
            AfterGameNotTutorial();
        }
        else if (isFirstVisit && Player.numOfGames > BeginnerGames)
        {
            OpenPopUpsStartSession();
            AppDataHelper.isEnterToMainMenuBefore = true;
        }
        else if (isFirstVisit && Player.isSpinTutorial && LastGame is { isPrizeClaimed: false } unclaimed)
        {
            // A beginner who left before collecting the first prize must still be able to pay for a room.
            unclaimed.isPrizeClaimed = true;
            Wallet.Add(Currency.Coins, StarterCoins, forLeaderboard: false);
        }
    }

    private void AfterGameNotTutorial()
    {
        if (LastGame is { } record)
        {
            if (!record.isGameFinishedForPlayer)
            {
                CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();
            }
            else if (Player.isUserWonFirstPlace)
            {
                AdsManager.HandleShowInterstitialAd();
            }

            ShowResult(record);
        }

        // Behind an interstitial the result is not shown yet: a quit there leaves it waiting for the next start.
        Player.isPopUpResultOpen = isResultCovered = App.IsPauseChanging;
    }

    private void AfterGameTutorial()
    {
        if (LastGame is { } record)
        {
            CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();
            if (ShowResult(record) is PopUp popUp and IResultDialog dialog)
            {
                dialog.ExitButton.Visible = popUp.canClosePopUp = false;
            }
        }

        Player.isPopUpResultOpen = Player.isTutorial = false;
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventFinishTutorial);
    }

    private IResultDialog? ShowResult(ResultData record)
    {
        var dialog = Dialogs.Show("result") as IResultDialog;
        dialog?.resultData = record;
        return dialog;
    }

    /// <summary>Reports the next coin milestone if it has been passed; at most one for each visit.</summary>
    private void GemsAmountEvent()
    {
        if (Player.gemsOver is [var milestone, ..] && milestone < Player.coins)
        {
            EventsManager.LogEventMoney(EventsManager.EventMoney(milestone), Player.numOfGames);
            Player.gemsOver.RemoveAt(0);
        }
    }
}
