/*
 * Lays out the prize dialog: a description, three prize rows, and the player's coins beside a
 * caption. Each row adds its button to prizeButtons, and the position in that list is the index by
 * which GetPrize finds the button to shake.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

public sealed partial class PopUpPrize
{
    private readonly List<GameButton> prizeButtons = [];
    private readonly Label gemsText;

    public PopUpPrize()
        : base(Languagecontroller.phone_prize_popup_our_prizes, 1040)
    {
        AddEmblem("icons/gift");
        var coinsCaption = new BodyText(Languagecontroller.phone_prize_popup_got_now, 42) { MaxWidth = 340 };
        var coins = new Amount(Currency.Coins, 0, 60);
        // The amount is built with 0 as a placeholder; OnStart writes the real coins through this
        // label.
        gemsText = coins.Label;
        gemsText.MaxWidth = 400;
        Content.Add(new Column
        {
            Spacing = 32,
            Children =
            [
                new BodyText(Languagecontroller.phone_prize_popup_description, 42) { Size = new(800, 120), Wrap = true },
                Prize("prizes/phone_a", Palette.Blue),
                Prize("prizes/console", Palette.Orange),
                Prize("prizes/phone_b", Palette.Pink),
                new Row { Spacing = 20, Children = [coinsCaption, coins] }.InReadingOrder(),
            ],
        });
        Buttons.Add(new GameButton(Palette.Green, Languagecontroller.phone_prize_popup_will_try, 560)
        {
            Name = "continue",
            Tapped = ClosePopUp,
        });
    }

    private Image Prize(string svg, Hue hue)
    {
        // Read before the button is added, so the rows get 0, 1 and 2 in order of creation. The
        // local copy matters: the tap handler captures it, whereas Count would have grown to 3 by
        // then.
        int index = prizeButtons.Count;
        prizeButtons.Add(new GameButton(Palette.Dusk, Languagecontroller.phone_prize_popup_get_now, 440, 104)
        {
            Name = $"prize_{index.ToText()}",
            Position = new(160, 4),
            Icon = Picture.Svg("icons/lock"),
            Tapped = () => GetPrize(index),
        });
        return new(new Slab(hue) { RaysFrom = new(0.22f, 0.5f) })
        {
            Size = new(836, 226),
            Children = [new Image(svg, 240) { Position = new(-234, 4) }, prizeButtons[index]],
        };
    }
}
