/*
 * Builds the account page once, in the constructor: the profile panel, the podium with the medal
 * counts, and three cards for tickets and coins. The labels and the avatar are fields whose
 * initialisers run before the constructor body, so the helper methods can place them in the tree
 * straight away. They start without the player's data; AccountScreenRefresh in the other half of
 * the class writes it when the page starts and again when the holdings change. Anything that must
 * change later therefore has to stay a field, while captions and decoration can be built in place.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

public sealed partial class AccountScreen : ScreenDefaults
{
    private readonly Avatar UserImage = new(280);
    /// <summary>
    /// The wide right margin keeps a long name clear of the pencil, 84 wide, which lies at the
    /// right end of the same well.
    /// </summary>
    private readonly NameText UserName = new("", 60) { Margin = new(Left: 36, Right: 110) };
    private readonly BodyText totalGamesText = new("", 44) { Margin = new(Left: 24, Right: 24) };
    /// <summary>
    /// Named by place, but set out on the podium in the order second, first, third; Statistics
    /// pairs each label with its step, so the two must be changed together.
    /// </summary>
    private readonly BodyText numOfFirstPlaceText = MedalCount();
    private readonly BodyText numOfSecondPlaceText = MedalCount();
    private readonly BodyText numOfThirdPlaceText = MedalCount();
    private readonly BodyText gemsText = Balance();
    private readonly BodyText redTicketText = Balance();
    private readonly BodyText goldTicketText = Balance();

    public AccountScreen()
    {
        isNeededToScale = true;
        Add(new Column
        {
            Position = new(0, 14),
            Spacing = 44,
            Children =
            [
                Profile().InReadingOrder(),

                // A podium is a picture, second on the left, and keeps that in every language.
                Statistics(),
                new Row
                {
                    Spacing = 23,
                    Children =
                    [
                        Purse(Palette.Pink, "packs/tickets_red", Languagecontroller.account_total_red, redTicketText),
                        Purse(Palette.Teal, "packs/coins_3", Languagecontroller.account_total_gems, gemsText),
                        Purse(Palette.Orange, "packs/tickets_gold", Languagecontroller.account_total_gold, goldTicketText),
                    ],
                }.InReadingOrder(),
            ],
        });
    }

    private static BodyText MedalCount() => new("", 68) { Color = Palette.Ink, Margin = new(Left: 20, Right: 20) };

    /// <summary>
    /// Coins are written in full with group separators, so a large balance makes a long text. The
    /// margins leave 254 of the well's 282 for it, and the minimum size lets it shrink from 44 as
    /// far as 20.
    /// </summary>
    private static BodyText Balance() => new("", 44) { Margin = new(Left: 14, Right: 14), MinFontSize = 20 };

    /// <summary>A step of the podium, with its medal standing on it.</summary>
    private static Image Step(int place, float height, BodyText count)
    {
        // Hung by its bottom edge from the top of the step, so the medal stands on the step
        // whatever height is passed in; first place gets the larger one.
        var medal = new Medal(place == 1 ? 170 : 146) { Anchor = At.Top, Pivot = At.Bottom, Position = new(0, 6) };
        medal.Show(place, place.ToText());
        return new(new Slab(Palette.ForPlace(place), 28) { Gloss = true })
        {
            // Only the height differs between places. Three steps of 280 with two gaps of 16 take
            // 872, which fits in the 1000 of the statistics panel.
            Size = new(280, height),
            Children = [count, medal],
        };
    }

    /// <summary>
    /// Takes the amount label from the caller instead of making it, because the page keeps that
    /// label to refresh it. The caption comes in as a finished string, so it stays in the language
    /// that was current when the page was built.
    /// </summary>
    private static Image Purse(Hue hue, string svg, string caption, BodyText amount) =>
        new(new Slab(hue) { RaysFrom = At.Centre })
        {
            // Three cards of 318 and two gaps of 23 make exactly 1000, the width of the two panels
            // above; a change to the width or to the row's spacing breaks that edge.
            Size = new(318, 350),
            Children =
            [
                new Headline(caption, 46, hue) { Dock = At.Top, Position = new(0, -16), Size = new(286, 58) },
                new Image(svg, 190) { Position = new(0, 10) },
                new Image(new Well()) { Dock = At.Bottom, Position = new(0, 20), Size = new(282, 68), Children = [amount] },
            ],
        };

    /// <summary>
    /// The panel itself is the button and the pencil is only a picture on it, so the login dialog
    /// is reached from the whole area. The dialog calls ShowProfile when its changes are applied,
    /// which refills the avatar and the name placed here.
    /// </summary>
    private ClickButton Profile() => new()
    {
        Name = "edit_profile",
        Size = new(1000, 410),
        Tapped = OpenLoginPopUp,
        Children =
        [
            new Image(new Slab(Palette.Blue, 48) { RaysFrom = new(0.5f, 0.35f) }) { Stretch = Axes.Both },
            new BallFace(150) { Number = 21, Position = new(-370, 90), Rotation = 14 },
            new BallFace(110) { Number = 38, Position = new(-250, -4), Rotation = -12 },
            new BallFace(150) { Number = 64, Position = new(370, 90), Rotation = -14 },
            new BallFace(110) { Number = 52, Position = new(250, -4), Rotation = 12 },
            new Node { Position = new(0, 50), Children = [UserImage] },
            new Image(new Well())
            {
                Position = new(0, -144),
                Size = new(760, 88),
                Children = [UserName, new Image("icons/pencil", 84) { Anchor = At.Right, Position = new(-56, 4) }],
            },
        ],
    };

    /// <summary>
    /// Children are listed from back to front: the panel, its inset and the glow come first, so
    /// that the steps, the total and the ribbon lie over them.
    /// </summary>
    private Node Statistics() => new()
    {
        Size = new(1000, 640),
        Children =
        [
            new Image(new Slab(Palette.Violet, 48)) { Margin = new(Top: 60) },
            new Image(new Plate(Palette.Inset, 36)) { Margin = new(24, 160, 24, 112) },
            new Image(Glow.Golden(14, alpha: 110)) { Size = new(400), Position = new(0, 50) },
            new Row
            {
                Dock = At.Bottom,
                Position = new(0, 142),
                Spacing = 16,
                CrossAlign = 0,
                Children =
                [
                    Step(2, 126, numOfSecondPlaceText),
                    Step(1, 156, numOfFirstPlaceText),
                    Step(3, 104, numOfThirdPlaceText),
                ],
            },
            new Image(new Well()) { Dock = At.Bottom, Position = new(0, 22), Size = new(760, 72), Children = [totalGamesText] },
            new Ribbon(Languagecontroller.account_statistics, 1060) { Dock = At.Top, Position = new(0, 12) },
        ],
    };
}
