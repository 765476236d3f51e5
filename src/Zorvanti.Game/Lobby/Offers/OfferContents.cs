namespace Zorvanti.Game.Lobby.Offers;

/// <summary>What an offer holds. The grants and every tile and dialog that promises them read this one table.</summary>
public static class OfferContents
{
    /// <summary>The currencies of an offer, in the order in which they are granted. A status holds none.</summary>
    public static IReadOnlyList<(Currency Currency, int Amount)> Contents(this Offer offer) => offer switch
    {
        Offer.COINS_10K => [(Currency.Coins, 10_000)],
        Offer.COINS_20K => [(Currency.Coins, 20_000)],
        Offer.COINS_44K => [(Currency.Coins, 44_000)],
        Offer.COINS_125K => [(Currency.Coins, 125_000)],
        Offer.COINS_325K => [(Currency.Coins, 325_000)],
        Offer.COINS_490K => [(Currency.Coins, 490_000)],
        Offer.COINS_750K => [(Currency.Coins, 750_000)],
        Offer.COINS_1800K => [(Currency.Coins, 1_800_000)],
        Offer.BOOSTERS_6 => [(Currency.Boosters, 10)], // Ten, whatever its name says.
        Offer.SPINS_40 => [(Currency.Spins, 40)],
        Offer.WEALTHY_OFFER => [(Currency.Boosters, 50), (Currency.Spins, 20)],
        Offer.OFFER_1 => Bundle(spins: 1, boosters: 3, coins: 12_000),
        Offer.OFFER_2 => Bundle(spins: 5, boosters: 10, coins: 36_000),
        Offer.OFFER_3 => Bundle(spins: 10, boosters: 25, coins: 120_000),
        Offer.OFFER_4 => Bundle(spins: 25, boosters: 50, coins: 580_000),
        Offer.OFFER_5 => Bundle(spins: 40, boosters: 75, coins: 720_000),
        Offer.OFFER_6 => Bundle(spins: 75, boosters: 150, coins: 1_200_000),
        Offer.RED_TICKET_1 => [(Currency.RedTickets, 1)],
        Offer.RED_TICKET_3 => [(Currency.RedTickets, 3)],
        _ => [],
    };

    public static int AmountOf(this Offer offer, Currency currency) =>
        offer.Contents().FirstOrDefault(item => item.Currency == currency).Amount;

    private static (Currency, int)[] Bundle(int spins, int boosters, int coins) =>
        [(Currency.Spins, spins), (Currency.Boosters, boosters), (Currency.Coins, coins)];
}
