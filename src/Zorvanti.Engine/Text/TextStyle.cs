using SkiaSharp;

namespace Zorvanti.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>How a label sets and paints its text.</summary>
/// <param name="Size">The largest size in units; best fit goes down from here.</param>
public readonly record struct TextStyle(Font Font, float Size)
{
    public float MinSize { get; init; } = 24;

    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>The colour at the foot of the letters, when they are a gradient.</summary>
    public SKColor? FootColor { get; init; }

    public SKColor? Outline { get; init; }

    /// <summary>The outline's width as a fraction of the size.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>How far the outline also drops below the letters, as a fraction of the size.</summary>
    public float Drop { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public bool Wrap { get; init; }

    public bool Uppercase { get; init; }

    /// <summary>Whether <c>&lt;size=N&gt;</c> marks are obeyed. Never set it for text from players or services.</summary>
    public bool RichText { get; init; }

    public float LineHeight { get; init; } = 1.2f;
}
