/*
 * Builds the whole tree of the card once, in the constructor, and keeps hold of the nodes that
 * change later. From then on ShowTime writes to the label and the bar, while Finish swaps
 * visibility and picture. The corner button, the done button and the close button all lead to
 * Close, which decides whether the card may go.
 */
using Zorvanti.Game.Core.Text;
using Zorvanti.Game.Look;

namespace Zorvanti.Desktop.Cards;

public sealed partial class AdCard
{
    private readonly Node poster;
    private readonly Image picture;
    /// <summary>
    /// Groups the time, the bar and the note on the forfeited reward, so Finish removes them
    /// together by hiding one node.
    /// </summary>
    private readonly Node countdown;
    private readonly Headline timeLeft;
    private readonly ProgressBar bar;
    /// <summary>
    /// Sits at -710, almost where the countdown sits at -720, so only one of the two may be
    /// visible. Finish hides the countdown as it shows this.
    /// </summary>
    private readonly GameButton doneButton;
    /// <summary>
    /// Its visibility is also the permission to close: Close does nothing while it is hidden. A
    /// rewarded card shows it from the start, a break card only after Finish, so Escape cannot cut
    /// a break short.
    /// </summary>
    private readonly CloseButton closeButton;

    /// <summary>
    /// The card calls earned at most once, when a rewarded countdown ends, and closed once it has
    /// faded out and been destroyed. A rewarded card that is closed early calls closed alone.
    /// </summary>
    public AdCard(bool isRewarded, Action earned, Action closed)
    {
        (this.isRewarded, this.earned, this.closed) = (isRewarded, earned, closed);
        Stretch = Axes.Both;
        Children =
        [
            Backdrop.Node(),
            new Button { FillsWindow = Axes.Both, Reacts = false },

            // Escape asks the canvas's corner, so only the corner closes: a stray click must not cost the reward.
            new Button { Dock = At.TopRight, Size = new(4), Reacts = false, TappedByEscape = true, Tapped = Close },
            poster = new Image(new Slab(isRewarded ? Palette.Blue : Palette.Teal, 56) { Lip = 16, RaysFrom = new(0.5f, 0.5f) })
            {
                Size = new(960, 1220),
                Position = new(0, 100),
                Children =
                [
                    new Ribbon(ExtraTexts.ad_title) { Anchor = At.Top, Position = new(0, 6) },
                    new Logo(600, bounces: true) { Position = new(0, 360) },
                    picture = new Image(Picture.Svg(isRewarded ? "art/chest_closed" : "art/mascot"))
                    {
                        Size = new(768, 600),
                        Position = new(0, -90),
                    },
                    new Image(new Plate(Palette.Well.WithAlpha(170), 40))
                    {
                        Dock = At.Bottom,
                        Position = new(0, 32),
                        Size = new(896, 160),
                        Children = [new BodyText(ExtraTexts.ad_placeholder, 42) { Margin = new(40, 14, 40, 14), Wrap = true }],
                    },
                ],
            },
            countdown = new Node
            {
                Position = new(0, -720),
                Children =
                [
                    timeLeft = new Headline("", 76) { Gold = true, Size = new(900, 96), Position = new(0, 84) },
                    bar = new ProgressBar(Palette.Green, 820, 56) { Position = new(0, -14) }.InReadingOrder(),
                    new BodyText(ExtraTexts.ad_closing_forfeits, 36)
                    {
                        Color = Palette.Mist,
                        Size = new(900, 56),
                        Position = new(0, -96),
                        Visible = isRewarded,
                    },
                ],
            },
            doneButton = new GameButton(Palette.Green, isRewarded ? ExtraTexts.claim : ExtraTexts.ad_continue, 600, 150)
            {
                Name = "ad_done",
                Position = new(0, -710),
                Visible = false,
                Tapped = Close,
            },
            closeButton = new CloseButton
            {
                Name = "ad_close",
                Anchor = At.TopRight,
                Position = new(-92, -92),
                Visible = isRewarded,
                Tapped = Close,
            },
        ];
    }
}
