namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Everything that can be redeemed. What each one holds is in <see cref="OfferContents"/>.</summary>
public enum Offer
{
    VIP,
    REMOVE_ADS,
    COINS_10K,
    COINS_20K,
    COINS_44K,
    COINS_125K,
    COINS_325K,
    COINS_490K,
    COINS_750K,
    COINS_1800K,
    BOOSTERS_6,
    SPINS_40,
    WEALTHY_OFFER,
    OFFER_1,
    OFFER_2,
    OFFER_3,
    OFFER_4,
    OFFER_5,
    OFFER_6,
    RED_TICKET_1,
    RED_TICKET_3,
}
