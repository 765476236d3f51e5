namespace Zorvanti.Game.Look;

/// <summary>An icon and an amount side by side, as wide as they need.</summary>
public class Amount : Row
{
    public Amount(Picture icon, string text, float height = 56)
    {
        Spacing = height * 0.18f;
        Icon = Add(new Image(icon) { Size = new(height) });
        Label = Add(new BodyText(text, MathF.Round(height * 0.8f)) { Outline = Palette.Ink });
    }

    public Amount(Currency currency, long amount, float height = 56)
        : this(Wallet.Icon(currency), Utilities.ConvertToShortFormatNum(amount), height)
    {
    }

    public Image Icon { get; }

    public BodyText Label { get; }
}

/// <summary>An icon and a short text on a dark pill of a fixed size.</summary>
public class Chip : Image
{
    public Chip(Picture icon, string text, float width, float height = 64)
        : base(new Plate(Palette.Ink.WithAlpha(215)))
    {
        Size = new(width, height);
        Icon = Add(new Image(icon)
        {
            Anchor = At.Left,
            Position = new((height / 2) + 2, 0),
            Size = new(MathF.Round(height * 0.78f)),
        });
        Label = Add(new BodyText(text, MathF.Max(28, MathF.Round(height * 0.58f)))
        {
            Margin = new(Left: height, Right: height / 4),
            MinFontSize = 20,
        });
    }

    public Image Icon { get; }

    public BodyText Label { get; }
}
