namespace Zorvanti.Game.Look;

/// <summary>A place on a disc: gold, silver and bronze for the first three, violet for the rest.</summary>
public sealed class Medal : Image
{
    public Medal(float size)
    {
        Size = new(size);
        Label = Add(new BodyText("", MathF.Round(size * 0.5f)) { Margin = size * 0.14f, MinFontSize = 16 });
    }

    public BodyText Label { get; }

    /// <param name="place">Counted from 1; anything else gives the plain disc.</param>
    public void Show(int place, string text)
    {
        Picture = Picture.Svg(place switch
        {
            1 => "icons/medal_gold",
            2 => "icons/medal_silver",
            3 => "icons/medal_bronze",
            _ => "icons/medal_plain",
        });
        (Label.Text, Label.Outline) = (text, Palette.ForPlace(place).Lip);
    }
}
