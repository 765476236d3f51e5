/*
 * Stacks an illustration, the caller's description and three perk rows in a column, all from the
 * constructor. AddPerk builds a row and times its entrance by how many children the column already
 * has, so the order of the calls is also the order of appearance.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The crown, a sentence, and the three things that a VIP gets.</summary>
public sealed class VipPerks : Column
{
    public VipPerks(string description)
    {
        Spacing = 26;
        Position = new(0, 10);
        Add(new Illustration("art/vip", 370));
        Add(new BodyText(description, 44) { Size = new(800, 116), Wrap = true, Color = Palette.Gold.Light });
        AddPerk("icons/xp_star", Languagecontroller.premium_popup_per_Game);
        AddPerk("icons/gift", Languagecontroller.premium_popup_level_up_gifts);
        AddPerk("icons/no_ads", Languagecontroller.premium_popup_remove_ads);
    }

    private void AddPerk(string svg, string text)
    {
        var perk = Add(new Image(new Slab(Palette.Dusk, 32) { Lip = 8 })
        {
            Size = new(836, 124),
            Children =
            [
                new Row
                {
                    Spacing = 22,
                    Children =
                    [
                        new Image(svg, 96),
                        new BodyText(text, 42) { Size = new(590, 104), Wrap = true, Align = TextAlign.Left },
                        new Image("icons/check", 64),
                    ],
                }.InReadingOrder(),
            ],
        });
        // The count includes this row: after the illustration and the text, the first perk waits 3
        // * 0.07 = 0.21 s, the next 0.28, the last 0.35.
        perk.Animate().ScaleTo(0).Delay(Children.Count * 0.07f).PopIn();
    }
}
