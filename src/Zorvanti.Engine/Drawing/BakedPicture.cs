using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>A picture painted for one size at the current scale, with room for its bleed on every side.</summary>
internal sealed class BakedPicture(Picture picture, Vector2 size, SKImageInfo pixels, int padding)
{
    public Picture Picture { get; } = picture;

    public Vector2 Size { get; } = size;

    public SKImageInfo Pixels { get; } = pixels;

    public int Padding { get; } = padding;

    /// <summary>There from the end of the recording of the first frame that shows the picture.</summary>
    public SKImage? Image { get; set; }

    /// <summary>The part of the image outside which every pixel is clear.</summary>
    public SKRectI Ink { get; set; }

    /// <summary>How far from the image's centre the farthest pixel that is not clear lies, so a turned copy reaches no further.</summary>
    public float InkRadius { get; set; }

    /// <summary>How far from the image's centre the nearest pixel that is not clear lies, as in a ring.</summary>
    public float HoleRadius { get; set; }

    public long LastUsed { get; set; }

    public bool IsEvicted { get; set; }
}
