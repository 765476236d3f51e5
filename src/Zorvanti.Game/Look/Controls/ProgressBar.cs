namespace Zorvanti.Game.Look;

/// <summary>A glossy bar in a well, with a caption across it.</summary>
public class ProgressBar : Slider
{
    public ProgressBar(Hue hue, float width, float height = 48)
        : base(new Well(), new Bead(hue), MathF.Round(height * 0.11f))
    {
        Size = new(width, height);
        Caption = Add(new BodyText("", MathF.Round(height * 0.62f))
        {
            Outline = Palette.Well,
            Margin = new(Left: 12, Right: 12),
        });
    }

    public BodyText Caption { get; }
}
