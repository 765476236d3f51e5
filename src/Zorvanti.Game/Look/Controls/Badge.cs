namespace Zorvanti.Game.Look;

/// <summary>The red dot that says "new", with a mark or a count. It pops in whenever it is shown.</summary>
public sealed class Badge : Component
{
    public Badge(string text = "!", float size = 54)
    {
        Size = new(size);
        Add(new Image(new Bead(Palette.Red, 4)) { Stretch = Axes.Both });
        Label = Add(new BodyText(text, MathF.Round(size * 0.62f)) { Margin = 6, MinFontSize = 18 });
    }

    public BodyText Label { get; }

    protected override void OnEnable() => Animate().PopIn();
}
