/*
 * Asks PopUpManager for dialogs in a fixed order, some at every call and others only when player
 * data, settings or the counters in AppDataHelper allow it. Greet runs the first chain, for
 * players with more than BeginnerGames games.
 */
namespace Zorvanti.Game.Lobby.Frame;

// The two chains of dialogs: on a run's first visit, and after a game.
public sealed partial class MainMenuController
{
    public void OpenPopUpsStartSession()
    {
        int firstOffer = Player.offersPopupData.currentMinimumPopUpIndex;
        Dialogs.OpenDailyRewardPopup();
        if (AppDataHelper.isNeedOpenPrizePopUpToday)
        {
            Dialogs.OpenPrizePopUp();
        }

        Dialogs.OpenInviteFriendsPopUp();
        Dialogs.OpenSpecialOffer(firstOffer);
        if (AppDataHelper.isNeedOpenOffer2PopUpToday)
        {
            Dialogs.OpenSpecialOffer(firstOffer + 1);
        }
    }

    public void OpenPopUpsEndGame(bool isLevelUp)
    {
        var settings = FireStoreData.Instance;
        Dialogs.OpenRateUsNoRewardPopUp();
        if (Player is { hints: <= 9, numOfGames: > 5 } && !AppDataHelper.isInviteFriendsPopShowedFromEndGame)
        {
            Dialogs.OpenInviteFriendsPopUp();
            AppDataHelper.isInviteFriendsPopShowedFromEndGame = true;
        }

        Dialogs.OpenRateUsWithRewardPopUp();
        int vipInterval = settings.showPopUpPremiumInterval;
        // Zero turns this dialog off, and testing it first avoids a division by zero. An interval
        // of 5 opens it at 5, 10 and 15 games.
        if (vipInterval != 0 && Player.numOfGames % vipInterval == 0 && !GameHelper.instance.isUserSubscription)
        {
            Dialogs.OpenVIPPopUp();
        }

        // The counter goes up on each call, even if the other tests fail, and returns to 0 only
        // when the dialog opens, so a dialog once due stays due.
        if (++AppDataHelper.BoostersPopUpCounter >= settings.showPopUpBuyBoostersInterval && Player.hints <= 2 && !isLevelUp)
        {
            Dialogs.OpenBuyBoostersPopUp();
            AppDataHelper.BoostersPopUpCounter = 0;
        }

        if (++AppDataHelper.offersPopUpCounter >= settings.showPopUpSpacielOffersInterval
            && LastGame is not { isPlayerWonPrize: true })
        {
            int firstOffer = Player.offersPopupData.currentMinimumPopUpIndex;
            // The flag flips at each opening, so the first and second offers take turns.
            Dialogs.OpenSpecialOffer(AppDataHelper.offersPopUpBoolean ? firstOffer + 1 : firstOffer);
            AppDataHelper.offersPopUpBoolean = !AppDataHelper.offersPopUpBoolean;
            AppDataHelper.offersPopUpCounter = 0;
        }
    }
}
