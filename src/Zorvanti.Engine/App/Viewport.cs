namespace Zorvanti.Engine;

/// <summary>
/// How the canvas lies in a window of so many pixels. The canvas is always 1080 units wide: it is centred in a wide
/// window and grows taller than 1920 in a narrow one.
/// </summary>
/// <param name="UnsafeTop">Pixels at the top edge that a notch or a system bar may cover.</param>
/// <param name="UnsafeBottom">The same at the bottom edge.</param>
public readonly record struct Viewport(int Width, int Height, int UnsafeTop = 0, int UnsafeBottom = 0)
{
    public static readonly Vector2 Reference = new(1080, 1920);

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Width / Reference.X, Height / Reference.Y);

    public Vector2 WindowSize => new Vector2(Width, Height) / Scale;

    public Vector2 CanvasSize => new(Reference.X, MathF.Max(Reference.Y, Height / Scale));

    /// <summary>From world space (origin in the middle, y up) to pixels (origin top left, y down).</summary>
    public Matrix3x2 WorldToPixels => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - (Width / 2f), (Height / 2f) - pixel.Y) / Scale;
}
