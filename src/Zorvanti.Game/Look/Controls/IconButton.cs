namespace Zorvanti.Game.Look;

/// <summary>A square slab button with a picture, usually one of pictures/glyphs.</summary>
public class IconButton : ClickButton
{
    public IconButton(Hue hue, string svg, float size = 104)
    {
        Size = new(size);
        Children =
        [
            new Image(new Slab(hue, size * 0.3f) { Gloss = true, Lip = 10 }) { Stretch = Axes.Both },
            new Image(svg, MathF.Round(size * 0.62f)),
        ];
    }
}

/// <summary>The round red button that closes things.</summary>
public sealed class CloseButton : ClickButton
{
    public CloseButton()
    {
        Name = "close";
        Size = new(104);
        Children = [new Image(new Bead(Palette.Red, 6)) { Stretch = Axes.Both }, new Image("glyphs/close", 54)];
    }
}
