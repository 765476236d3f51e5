/*
 * Builds a hidden banner that, whenever it is enabled, drops in from above, waits, leaves again
 * and switches itself off through the inherited SelfDisable.
 */
namespace Zorvanti.Game.Look;

/// <summary>A banner that slides in from the top each time it is shown, and hides itself again.</summary>
public class Toast : SelfActive
{
    public Toast(string svg, string headline, string description)
    {
        (Dock, Size, Position, Visible) = (At.Top, new(1020, 206), new(0, -160), false);
        Children =
        [
            new Image(new Slab(Palette.Teal) { RaysFrom = new(0.1f, 0.5f) }) { Stretch = Axes.Both },
            new Image(svg, 160) { Anchor = At.Left, Position = new(112, 0) },
            new Headline(headline, 66, Palette.Teal) { Size = new(740, 76), Position = new(96, 50) },
            new BodyText(description, 38)
            {
                Size = new(740, 88),
                Position = new(96, -42),
                Outline = Palette.Teal.Lip,
                Wrap = true,
            },
        ];
        // Comes last because it mirrors the children already set: in a right-to-left language the
        // rays start at 0.9 instead of 0.1.
        this.InReadingOrder();
    }

    protected override void OnEnable()
    {
        var away = new Vector2(0, 400);
        // Without this, the SelfDisable of an earlier run could cut a new showing short.
        StopTweens();
        Animate().OffsetTo(away).OffsetTo(Vector2.Zero, 0.4f, Ease.OutBack)
            .Delay(3).OffsetTo(away, 0.3f, Ease.InBack).Then(SelfDisable);
    }
}
