using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Something that can paint itself at any size. It is painted once for each size on screen and then copied, so it
/// may be as lavish as it likes. Equal pictures share that copy, which is why pictures are records.
/// </summary>
public abstract record Picture
{
    /// <summary>How far the paint may reach beyond the box on every side, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>Whether every pixel of the box is covered; such a picture is copied without blending.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>The file assets/pictures/<paramref name="name"/>.svg.</summary>
    public static Picture Svg(string name) => new SvgPicture(name);

    /// <summary>Paints into <paramref name="box"/>, which starts at (0, 0) and is in canvas units with y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect box);
}
