using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The lobby's round way into one tier of the special offer, with the time that is left of the day.</summary>
public sealed class OfferIcon : ClickButton
{
    public OfferIcon(int tier)
    {
        (Name, Size) = ($"offer_icon_{tier.ToText()}", new(180, 190));
        Tapped = () => PopUpManager.instance?.OpenSpecialOffer(tier);
        var look = SpecialTier.All[tier];
        var timerText = new BodyText("", 30) { Margin = new(Left: 10, Right: 10) };
        Children =
        [
            new Image(new Bead(look.Hue, 6) { Ring = Palette.Gold.Light }) { Dock = At.Top, Size = new(164) },
            new Image(look.Svg, 176) { Position = new(0, 20) },
            new Image(new Plate(Palette.Well)) { Dock = At.Bottom, Size = new(176, 46), Children = [timerText] },
            new OffersTimerIcons(timerText),
        ];
    }

    /// <summary>One icon for each tier, in order.</summary>
    public static Node[] ForEveryTier() => [.. SpecialTier.All.Select((_, tier) => new OfferIcon(tier))];

    protected override void OnEnable() => Animate().PopIn();
}

/// <summary>Counts an icon's text down to midnight, and then asks the internet clock for the new day.</summary>
public sealed class OffersTimerIcons : Node
{
    public OffersTimerIcons(Label timerText) => Add(new ServerCountdown(timerText, ServerTime.NextMidnight)
    {
        NeedsInternet = true,
        Expired = GameHelper.instance.GetInternetTime,
    });
}
