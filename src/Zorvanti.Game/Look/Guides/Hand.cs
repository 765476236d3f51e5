namespace Zorvanti.Game.Look;

/// <summary>A tapping hand. Its fingertip is at its position, and taps pass through it.</summary>
public sealed class Hand : Node
{
    public Hand(float size = 170)
    {
        var ripple = Add(new Image(new Border(Palette.White, 8)) { Size = new(size * 0.7f), Alpha = 0 });
        var glove = Add(new Image("icons/hand", size) { Pivot = new(52 / 128f, 124 / 128f), Rotation = 24 });

        // The glove rests a little below the spot, so that it never hides the number it points at.
        var (near, far) = (new Vector2(0.12f, -0.2f) * size, new Vector2(0.22f, -0.42f) * size);
        glove.Position = far;
        Animate().On(glove).MoveTo(near, 0.35f, Ease.InOut)
            .Then().MoveTo(far, 0.55f, Ease.InOut)
            .On(ripple).ScaleTo(0.5f).FadeTo(0.8f).ScaleTo(1.3f, 0.55f).FadeTo(0, 0.55f)
            .Loop();
    }

    /// <summary>Moves to the middle of a node, above its content, and shows.</summary>
    public void PointAt(Node target)
    {
        target.Add(this);
        (Anchor, Position, Visible) = (At.Centre, Vector2.Zero, true);
    }
}
