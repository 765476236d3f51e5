namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The bookkeeping of the day's two special offers and of the red-ticket week.</summary>
public static class OfferRules
{
    public const int RedTicketsPerGold = 5;

    /// <summary>From now on no day offers less than this tier.</summary>
    public static void RaiseFloor(OffersPopupData offers, int tier) =>
        offers.minimumBoughtPopUp = Math.Max(offers.minimumBoughtPopUp, Math.Min(tier, OffersPopupData.HighestTier));

    public static void UseSlot(OffersPopupData offers, int tier)
    {
        offers.isBoughtLastTime = true;
        if (tier == offers.currentMinimumPopUpIndex)
        {
            offers.firstPopUpAvailability++;
        }
        else
        {
            offers.SecondPopUpAvailability++;
            offers.isBoughtSecondPopUp = true;
        }
    }

    /// <summary>Adds tickets to the week's progress, and answers whether they earned a gold one.</summary>
    public static bool CountRedTickets(GameData player, int tickets, long now)
    {
        // A clock set back must not date the week's progress back, or setting it forward again would forget it.
        player.buyingRedTicketUnixTime = Math.Max(player.buyingRedTicketUnixTime, now);
        player.buyingRedTicketThisWeek += tickets;
        if (player.buyingRedTicketThisWeek < RedTicketsPerGold)
        {
            return false;
        }

        player.buyingRedTicketThisWeek -= RedTicketsPerGold;
        return true;
    }

    /// <summary>Forgets progress that was made before the week that ends at <paramref name="weekEnd"/>.</summary>
    public static void ForgetEarlierWeeks(GameData player, long weekEnd)
    {
        if (player.buyingRedTicketUnixTime < weekEnd - ServerTime.SecondsPerWeek)
        {
            player.buyingRedTicketThisWeek = 0;
        }
    }
}
