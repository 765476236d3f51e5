namespace Zorvanti.Game.Core.Data;

/// <summary>Where the player stands with the two special offers of the day.</summary>
public sealed class OffersPopupData
{
    public const int HighestTier = 4;
    public const int RedemptionsPerSlot = 3;

    // Today's redemptions of the first and of the second offer.
    public int firstPopUpAvailability;
    public int SecondPopUpAvailability;

    /// <summary>The tier of today's first offer; the second is the next one.</summary>
    public int currentMinimumPopUpIndex;

    /// <summary>The highest tier redeemed so far.</summary>
    public int minimumBoughtPopUp;

    // Whether any offer, and whether the second one, was redeemed since the day changed.
    public bool isBoughtLastTime;
    public bool isBoughtSecondPopUp;

    /// <summary>How often the offer of this tier can still be redeemed today.</summary>
    public int RedemptionsLeft(int tier) =>
        Math.Max(RedemptionsPerSlot - (tier == currentMinimumPopUpIndex ? firstPopUpAvailability : SecondPopUpAvailability), 0);
}
