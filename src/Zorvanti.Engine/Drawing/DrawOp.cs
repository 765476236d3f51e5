using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>One copy of (a part of) a baked picture to the screen, or without a picture one filled rectangle.</summary>
/// <param name="Matrix">From the picture's pixels to the screen's.</param>
/// <param name="Ring">The share of a full turn, clockwise from the top, that shows.</param>
/// <param name="Bounds">The pixels that it may touch, clip included.</param>
/// <param name="Rough">Whether its pixels are picked rather than blended: it turns too fast for the eye to tell.</param>
internal readonly record struct DrawOp(
    BakedPicture? Baked,
    SKRect Source,
    Matrix3x2 Matrix,
    SKColor Color,
    Shade Shade,
    float Ring,
    SKRectI Bounds,
    bool Rough = false);
