/*
 * Each method passes a fixed id to Show, which opens the dialog at once or queues it hidden behind
 * one already open. Gated methods first check game, player or remote state, and those with
 * something to hand over set it on the dialog that Show returns.
 */
namespace Zorvanti.Game.Core.PopUp;

// Shortcuts to dialogs, and the rules for when some of them are due.
public sealed partial class PopUpManager
{
    public void OpenDailyRewardPopup()
    {
        // Show names a dialog after its id and adds it as a child even while it waits hidden, so a
        // queued one also blocks a second.
        if (GameHelper.instance.isNeedToShowDailyPopup && !Children.Any(dialog => dialog.Name == "daily_reward"))
        {
            Show("daily_reward");
        }
    }

    public void OpenPrizePopUp()
    {
        if (FireStoreData.Instance.showPhonePopUp)
        {
            Show("prize");
        }
    }

    public void OpenRateUsNoRewardPopUp()
    {
        var player = GameData.Instance;
        // The pattern needs a first result with place 1; a null or empty list does not match.
        if (!player.isRateUs && !player.isPopUpRateUsNoRewards && GameResult.Instance.resultsData is [{ playerPlace: 1 }, ..])
        {
            Show("rate_us_no_rewards");
            player.isPopUpRateUsNoRewards = true;
        }
    }

    public void OpenRateUsWithRewardPopUp()
    {
        var player = GameData.Instance;
        int interval = FireStoreData.Instance.rateUsAfterGames;
        // An interval of 3 is due at 0, 3 and 6 games; 0 would divide by zero, so it is due only
        // at 0 games.
        bool isDue = (interval == 0 ? player.numOfGames : player.numOfGames % interval) == 0;
        if (!player.isRateUs && player.isPopUpRateUsNoRewards && isDue)
        {
            Show("rate_us_with_rewards");
        }
    }

    public void OpenSpecialOffer(int index)
    {
        bool isOnOffer = GameHelper.instance.hasInternet && GameData.Instance.offersPopupData.RedemptionsLeft(index) > 0;
        // Show gives null where the scene lacks the dialog, and then the index is not set.
        if (isOnOffer && Show("special_offers") is ISpecialOfferPopUp offer)
        {
            offer.specialPopupIndex = index;
        }
    }

    /// <summary>Opens the level ladder to celebrate a gain, if it crossed a level.</summary>
    public void OpenLevelUp(XpGain gain)
    {
        if (gain.IsLevelUp && Show("level_up") is ILevelUpPopUp ladder)
        {
            ladder.Celebrate(gain);
        }
    }

    public void OpenInviteFriendsPopUp() => Show("invite_friends");

    public void OpenVIPPopUp() => Show("premium");

    public void OpenBuyBoostersPopUp() => Show("buy_boosters");

    public PopUp? OpenNotEnoughBoostersPopUp() => Show("not_enough_boosters");

    public void OpenSettingsPopUp() => Show("settings");

    public void OpenLevelPopUp() => Show("level_up");

    public void OpenLevelPopUpVIP() => Show("vip");

    public void OpenRedTicketPopup() => Show("red_ticket");

    public void OpenTournamentPopup() => Show("tournament");

    public void OpenStartTournamentPopup() => Show("start_tournament");

    public void OpenNoAdsAvailablePopUp() => Show("no_ads_available");
}
