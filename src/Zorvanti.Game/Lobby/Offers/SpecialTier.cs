/*
 * Pairs each special offer with its headline, picture path and hue in one fixed table, ordered
 * from OFFER_1 to OFFER_6.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>One of the six sizes of the special offer, and how it presents itself.</summary>
public sealed record SpecialTier(Offer Offer, Phrase Headline, string Svg, Hue Hue)
{
    /// <summary>
    /// Built once when the type is initialised, so readers share the same instances. Pink and Blue
    /// each serve two tiers, so a hue does not identify one.
    /// </summary>
    public static IReadOnlyList<SpecialTier> All { get; } =
    [
        new(Offer.OFFER_1, Languagecontroller.special_offer_title_starterpack, "offers/tier_1", Palette.Pink),
        new(Offer.OFFER_2, Languagecontroller.special_offer_title_royaloffer, "offers/tier_2", Palette.Blue),
        new(Offer.OFFER_3, Languagecontroller.special_offer_title_superoffer, "offers/tier_3", Palette.Teal),
        new(Offer.OFFER_4, Languagecontroller.special_offer_title_megaoffer, "offers/tier_4", Palette.Pink),
        new(Offer.OFFER_5, Languagecontroller.special_offer_title_premiumoffer, "offers/tier_5", Palette.Blue),
        new(Offer.OFFER_6, Languagecontroller.special_offer_title_luxuryoffer, "offers/tier_6", Palette.Dusk),
    ];
}
