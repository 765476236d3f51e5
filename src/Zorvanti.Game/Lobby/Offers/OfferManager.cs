/*
 * Grants offers through GrantOffer, which each Redeem method calls with its own fixed offer. It
 * credits the currencies listed in OfferContents, then does what that kind of offer needs besides,
 * and last reports coins, flags the leaderboard and plays a sound. Pages and dialogs are looked up
 * by type and passed over when absent, so a grant does not depend on the lobby being open.
 */
namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Redeems offers, in any scene. A redemption costs nothing and never fails.</summary>
public sealed class OfferManager : Component, IOfferRedeemer
{
    public static OfferManager instance => App.Get<OfferManager>();

    private static GameData Player => GameData.Instance;

    public void GrantOffer(Offer offer)
    {
        foreach (var (currency, amount) in offer.Contents())
        {
            Wallet.Grant(currency, amount);
        }

        switch (offer)
        {
            case Offer.VIP:
                BecomeVip();
                break;
            case Offer.REMOVE_ADS:
                Player.removeAds = true;
                App.Find<IStatusTiles>()?.HideOwnedTiles();
                break;
            case Offer.SPINS_40:
                App.Find<ISpinButton>()?.UpdateButtonSpin();
                break;
            case Offer.RED_TICKET_1 or Offer.RED_TICKET_3:
                CountRedTickets(offer.AmountOf(Currency.RedTickets));
                break;
            // The range and the subtraction need OFFER_1 to OFFER_6 to stay adjacent and in order
            // in the enum: OFFER_3 - OFFER_1 gives tier 2.
            case >= Offer.OFFER_1 and <= Offer.OFFER_6:
                CountSpecialOffer(tier: offer - Offer.OFFER_1);
                break;
        }

        // An offer without coins yields 0, the default of the item not found, and reports nothing;
        // OFFER_1 reports 12,000.
        if (offer.AmountOf(Currency.Coins) is > 0 and var coins)
        {
            Utilities.ReportChallenge(ChallengeTasks.Buy_coins, coins);
        }

        // The flag is only ever raised here, so a VIP grant leaves an earlier request standing.
        AppDataHelper.isNeedToUpdateLeaderBoard |= offer != Offer.VIP;
        SoundController.instance.Play("social_media_reward");
    }

    public void RedeemVip() => GrantOffer(Offer.VIP);

    public void RedeemRemoveAds() => GrantOffer(Offer.REMOVE_ADS);

    public void RedeemCoins10K() => GrantOffer(Offer.COINS_10K);

    public void RedeemCoins20K() => GrantOffer(Offer.COINS_20K);

    public void RedeemCoins44K() => GrantOffer(Offer.COINS_44K);

    public void RedeemCoins125K() => GrantOffer(Offer.COINS_125K);

    public void RedeemCoins325K() => GrantOffer(Offer.COINS_325K);

    public void RedeemCoins490K() => GrantOffer(Offer.COINS_490K);

    public void RedeemCoins750K() => GrantOffer(Offer.COINS_750K);

    public void RedeemCoins1800K() => GrantOffer(Offer.COINS_1800K);

    public void RedeemBoosters6() => GrantOffer(Offer.BOOSTERS_6);

    public void RedeemSpins40() => GrantOffer(Offer.SPINS_40);

    public void RedeemWealthyOffer() => GrantOffer(Offer.WEALTHY_OFFER);

    public void RedeemOffer1() => GrantOffer(Offer.OFFER_1);

    public void RedeemOffer2() => GrantOffer(Offer.OFFER_2);

    public void RedeemOffer3() => GrantOffer(Offer.OFFER_3);

    public void RedeemOffer4() => GrantOffer(Offer.OFFER_4);

    public void RedeemOffer5() => GrantOffer(Offer.OFFER_5);

    public void RedeemOffer6() => GrantOffer(Offer.OFFER_6);

    public void RedeemRedTicket1() => GrantOffer(Offer.RED_TICKET_1);

    public void RedeemRedTicket3() => GrantOffer(Offer.RED_TICKET_3);

    private static void BecomeVip()
    {
        // Set before anything is reopened, because the ladder reads its look only on opening.
        GameHelper.instance.isUserSubscription = true;
        App.Find<ILobbyPage>()?.RestartRooms();

        // The level ladder takes its VIP look when it opens.
        if (App.FindAll<PopUp>().Find(dialog => dialog is ILevelUpPopUp && !dialog.IsClosing) is { } ladder)
        {
            // Queued first, so that what waits for the last dialog to close does not play behind the new ladder.
            PopUpManager.instance?.OpenLevelPopUp();
            ladder.ClosePopUp();
        }

        App.Find<IStatusTiles>()?.HideOwnedTiles();
    }

    private static void CountRedTickets(int tickets)
    {
        // Progress beyond five carries over: 4 counted and 3 new make 7, which earns one gold
        // ticket and leaves 2. With at most 3 tickets a grant, one call cannot earn two.
        if (OfferRules.CountRedTickets(Player, tickets, GameHelper.instance.ServerNow))
        {
            Wallet.Grant(Currency.GoldTickets, 1);
        }

        App.FindAll<RedTicketWeek>().ForEach(week => week.UpdateCurrentRedTicket());
        App.Find<IAccountPage>()?.AccountScreenRefresh();
    }

    /// <summary>
    /// Raises the lowest tier of later days, uses up a slot if a special offer is open, and then
    /// has the lobby redo its icons from the changed data.
    /// </summary>
    private static void CountSpecialOffer(int tier)
    {
        OfferRules.RaiseFloor(Player.offersPopupData, tier);
        if (App.FindAll<PopUpSpecialOffers>().Find(dialog => !dialog.IsClosing) is { } open)
        {
            // The slot is found by the tier the dialog shows, which tells UseSlot which of the
            // day's two counters to advance.
            OfferRules.UseSlot(Player.offersPopupData, open.specialPopupIndex);
            open.ClosePopUp();
        }

        App.Find<ILobbyPage>()?.LobbyIconOffersCreator();
    }
}
