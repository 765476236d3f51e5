using SkiaSharp;

namespace Zorvanti.Game.Look;

/// <summary>A speech bubble whose tail's tip is at its position. It keeps itself on the canvas, and takes no taps.</summary>
public sealed class Bubble : Component
{
    private const float TailLength = 40;

    private readonly Image paper;
    private readonly Column content;
    private readonly int side;
    private Node? target;
    private float gap;

    /// <param name="below">Whether the bubble hangs below its tip instead of standing above it.</param>
    public Bubble(string text, bool below = false, float width = 720)
    {
        side = below ? -1 : 1;
        Label = new BodyText(text, 44) { Color = Palette.Ink, MaxWidth = width - 88, Wrap = true };
        content = new Column { Padding = new(44, 30, 44, 34), Spacing = 22, Children = [Label] };
        paper = Add(new Image(new Slab(Palette.Paper) { Lip = 10 }) { Children = [content] });
        Add(new Image(new TailPicture(below)) { Size = new(64, TailLength + 6), Position = new(0, side * (TailLength + 6) / 2) });
    }

    public BodyText Label { get; }

    /// <summary>Adds a button under the text.</summary>
    public GameButton AddButton(string caption, Action tapped) =>
        content.Add(new GameButton(Palette.Green, caption, 300, 96) { Name = "bubble_button", Tapped = tapped });

    /// <summary>
    /// Keeps the tip this far above or below the edge of a node, wherever the layout moves that node, as when the
    /// window is resized.
    /// </summary>
    public Bubble PointAt(Node node, float distance)
    {
        (target, gap) = (node, distance);
        FollowTarget();
        return this;
    }

    protected override void OnStart() => Animate().PopIn();

    protected override void Arrange()
    {
        FollowTarget();
        paper.Size = content.ActualSize;
        float room = (App.Viewport.CanvasSize.X - paper.Size.X) / 2 - 24;
        float tip = WorldPosition.X;
        paper.Position = new(Math.Clamp(tip, -room, room) - tip, side * (TailLength + (paper.Size.Y / 2)));
    }

    private void FollowTarget()
    {
        if (target is { IsDestroyed: false } && Parent is { } parent)
        {
            float reach = (target.ActualSize.Y / 2) + gap;
            Position = parent.ToLocal(target.WorldPosition) + new Vector2(0, side * reach);
        }
    }

    private sealed record TailPicture(bool PointsUp) : Picture
    {
        public override void Paint(SKCanvas canvas, SKRect box)
        {
            var (root, tip) = PointsUp ? (box.Bottom, box.Top) : (box.Top, box.Bottom);
            var color = PointsUp ? Palette.Paper.Light : Palette.Paper.Face;
            canvas.Polygon([new(box.Left, root), new(box.Right, root), new(box.MidX, tip)], Brush.Solid(color));
        }
    }
}
