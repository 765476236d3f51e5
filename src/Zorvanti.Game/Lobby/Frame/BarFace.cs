using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The face of the header or the tab bar: as wide as the window, with a bright edge and a shadow on the page.</summary>
internal sealed class BarFace : Image
{
    /// <param name="edge">The side that faces the page: <see cref="At.Top"/> or <see cref="At.Bottom"/>.</param>
    public BarFace(Vector2 edge)
        : base(new Gradient(Palette.Dusk.Light, Palette.Dusk.Face))
    {
        (Stretch, FillsWindow) = (Axes.Y, Axes.X);
        var (dark, clear) = (Palette.Well.WithAlpha(150), Palette.Well.WithAlpha(0));
        var shadow = edge == At.Top ? new Gradient(clear, dark) : new Gradient(dark, clear);
        Children =
        [
            new Image(shadow) { Anchor = edge, Pivot = Vector2.One - edge, Stretch = Axes.X, Size = new(0, 24) },
            new Box(Palette.Violet.Light) { Dock = edge, Stretch = Axes.X, Size = new(0, 5) },
        ];
    }
}
