/*
 * Lays out the special-offer dialog in two steps, because the constructor runs before
 * specialPopupIndex can be set. The constructor therefore leaves the title, stage, amounts and
 * availability empty, and OnStart fills them through ShowTier and ShowAvailability. The countdown
 * to midnight also calls ShowAvailability, and it closes the dialog through Expire.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

public sealed partial class PopUpSpecialOffers
{
    private readonly Image stage;
    private readonly Row amounts;
    private readonly BodyText availableText;
    private readonly GameButton redeemButton;

    public PopUpSpecialOffers()
        : base("", 1010)
    {
        var timer = new TimeChip(290, 72) { Dock = At.BottomRight, Position = new(-24, 26) };
        Content.AddRange(
        [
            stage = new Image { Dock = At.Top, Position = new(0, -24), Size = new(836, 560) },
            amounts = new Row { Dock = At.Top, Position = new(0, -622), Spacing = 22 },
            availableText = new BodyText("", 44)
            {
                Dock = At.BottomLeft,
                Position = new(40, 26),
                Size = new(500, 72),
                Align = TextAlign.Left,
                Color = Palette.Gold.Light,
            },
            timer,
            new ServerCountdown(timer.Label, ServerTime.NextMidnight)
            {
                Computed = ShowAvailability,
                Expired = Expire,
                Overtaken = Expire,
            },
        ]);
        Content.InReadingOrder();
        // Tier is read at the tap, not here, where the index is not yet set. OfferManager closes
        // the dialog after the grant, and Redeem refuses while it is closing, so a quick second
        // tap grants nothing.
        redeemButton = Buttons.Add(new GameButton(Palette.Green, Languagecontroller.special_offer_buy_now, 580)
        {
            Name = "redeem",
            Tapped = () => Redeem(Tier.Offer),
        });
        redeemButton.Animate().Pulse(1.04f);
    }

    /// <summary>
    /// Call this once for each dialog: it adds the illustration and cards without removing earlier
    /// ones, so a second call would double them.
    /// </summary>
    private void ShowTier(SpecialTier tier)
    {
        Ribbon.Title.Text = tier.Headline;
        stage.Picture = new Slab(tier.Hue) { RaysFrom = At.Centre };
        stage.Add(new Illustration(tier.Svg, 540));
        AddAmount(tier.Offer, Currency.Boosters, Languagecontroller.special_offer_boosters);
        AddAmount(tier.Offer, Currency.Coins, Languagecontroller.special_offer_coins);
        AddAmount(tier.Offer, Currency.Spins, Languagecontroller.special_offer_wheels);
    }

    private void AddAmount(Offer offer, Currency currency, string caption)
    {
        var card = amounts.Add(new Image(new Slab(Palette.Dusk, 32))
        {
            Size = new(264, 250),
            Children =
            [
                new Image(Wallet.Icon(currency)) { Size = new(104), Position = new(0, 58) },
                new Headline(Utilities.ConvertToShortFormatNum(offer.AmountOf(currency)), 68)
                {
                    Gold = true,
                    Position = new(0, -34),
                },
                new BodyText(caption, 34) { Size = new(236, 44), Position = new(0, -92), Color = Palette.Mist },
            ],
        });
        // The count already includes this card, so the three delays are 0.18, 0.26 and 0.34, and
        // the cards pop in one after another.
        card.Animate().ScaleTo(0).Delay(0.1f + (amounts.Children.Count * 0.08f)).PopIn();
    }
}
