using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>An SVG file, centred in its box as large as it fits.</summary>
public sealed record SvgPicture(string Name) : Picture
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var drawing = App.Current.Assets.Drawing(Name);
        var size = drawing.CullRect.Size;
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(MathF.Min(box.Width / size.Width, box.Height / size.Height));
        canvas.Translate(-size.Width / 2, -size.Height / 2);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }
}
