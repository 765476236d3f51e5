using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>Plays draw operations on a canvas, with one paint and a few reused filters.</summary>
internal sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The least radius of a clear middle that is worth cutting out, as that costs a little too.</summary>
    private const float LeastHole = 16;

    private readonly SKPaint paint = new();
    private readonly SKRoundRect circle = new();
    private readonly Dictionary<(Shade, uint), SKColorFilter> filters = [];

    /// <summary>Paints the operations from <paramref name="from"/> up to <paramref name="to"/> that reach the area.</summary>
    /// <param name="clear">The colour under them where none of them hides the area; null leaves the pixels that are there.</param>
    public void Paint(SKCanvas canvas, List<DrawOp> ops, SKRectI area, SKColor? clear, int from = 0, int to = int.MaxValue)
    {
        to = Math.Min(to, ops.Count);
        int first = TopmostHiding(ops, area, from, to);
        if (first < 0 && clear is { } colour)
        {
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Clear(colour);
            canvas.Restore();
        }

        for (int i = Math.Max(first, from); i < to; i++)
        {
            if (ops[i].Bounds.IntersectsWith(area))
            {
                canvas.Save();
                canvas.ClipRect(SKRectI.Intersect(InkBounds(ops[i]), area));
                Paint(canvas, ops[i]);
                canvas.Restore();
            }
        }
    }

    /// <summary>The last operation in the range under which nothing shows in the area, or -1.</summary>
    public static int TopmostHiding(List<DrawOp> ops, SKRectI area, int from, int to)
    {
        int first = to - 1;
        while (first >= from && !Hides(ops[first], area))
        {
            first--;
        }

        return first >= from ? first : -1;
    }

    public void Dispose()
    {
        paint.Dispose();
        circle.Dispose();
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }
    }

    public static bool Turns(Matrix3x2 matrix) => matrix.M12 != 0 || matrix.M21 != 0;

    private static bool IsPlainCopy(Matrix3x2 matrix) => matrix is { M11: 1, M22: 1, M12: 0, M21: 0 };

    /// <summary>Whether nothing drawn before this operation can show in the area.</summary>
    private static bool Hides(in DrawOp op, SKRectI area) =>
        op is { Baked.Picture.IsOpaque: true, Color.Alpha: 255, Ring: >= 1 }
        && IsPlainCopy(op.Matrix) && op.Bounds.Contains(area);

    /// <summary>The operation's bounds without the clear margins of shadows and texts, which cost as much as ink.</summary>
    private static SKRectI InkBounds(in DrawOp op)
    {
        if (op.Baked is not { Ink: var ink })
        {
            return op.Bounds;
        }

        // Smoothing spreads the outermost pixels a little.
        var centre = new Vector2(ink.Left + ink.Right, ink.Top + ink.Bottom) / 2;
        var reach = DrawState.Bounds(op.Matrix, centre, new(ink.Width + 2, ink.Height + 2));
        return SKRectI.Intersect(op.Bounds, SKRectI.Ceiling(reach, outwards: true));
    }

    private static SKColorFilter MakeFilter(Shade shade, SKColor tint)
    {
        var (r, g, b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        var (saturation, gain, lift) = shade switch
        {
            Shade.Bright => (1f, 1.04f, 0.06f),
            Shade.Dark => (0.7f, 0.45f, 0f),
            Shade.Grey => (0.08f, 0.8f, 0.06f),
            _ => (1f, 1f, 0f),
        };
        var grey = new Vector3(0.3f * r, 0.59f * g, 0.11f * b) * (1 - saturation) * gain;
        float own = saturation * gain;
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + (own * r), grey.Y, grey.Z, 0, lift,
            grey.X, grey.Y + (own * g), grey.Z, 0, lift,
            grey.X, grey.Y, grey.Z + (own * b), 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }

    /// <summary>Keeps a sector, clockwise from the top, as the meeting of half planes: that needs no path.</summary>
    private static void ClipSector(SKCanvas canvas, SKRect source, float fromDegrees, float toDegrees)
    {
        var matrix = canvas.TotalMatrix;
        float reach = source.Width + source.Height;
        canvas.Translate(source.MidX, source.MidY);
        canvas.RotateDegrees(fromDegrees);
        canvas.ClipRect(new SKRect(0, -reach, reach, reach));
        canvas.RotateDegrees(toDegrees - fromDegrees);
        canvas.ClipRect(new SKRect(-reach, -reach, 0, reach), antialias: toDegrees != 180);
        canvas.SetMatrix(matrix);
    }

    private void Paint(SKCanvas canvas, in DrawOp op)
    {
        var m = op.Matrix;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        paint.Color = op.Color;
        paint.ColorFilter = Filter(op.Shade, op.Baked is null ? SKColors.White : op.Color.WithAlpha(255));
        if (op.Baked is null)
        {
            canvas.DrawRect(op.Source, paint);
            return;
        }

        var sampling = IsPlainCopy(m) || (op.Rough && Turns(m)) ? Exact : Smooth;
        if (Turns(m) && op.Baked.InkRadius > 0)
        {
            // Resampling the clear corners of a turned image costs as much as its ink; a hard edge out there shows nothing.
            var (middle, reach) = (new SKPoint(op.Baked.Pixels.Width / 2f, op.Baked.Pixels.Height / 2f), op.Baked.InkRadius + 1);
            circle.SetOval(new(middle.X - reach, middle.Y - reach, middle.X + reach, middle.Y + reach));
            canvas.ClipRoundRect(circle, antialias: false);
        }

        if (op.Baked.HoleRadius >= LeastHole && (sampling == Exact || Turns(m)))
        {
            // A ring over something that changes would blend its clear middle anew every frame. Smoothing reads a pixel
            // away from each point, so one pixel less of the middle is left out. A picture that is only scaled is left
            // alone: under such a clip the canvas smooths it another way, a shade apart.
            var (middle, hole) = (new SKPoint(op.Baked.Pixels.Width / 2f, op.Baked.Pixels.Height / 2f), op.Baked.HoleRadius - 1);
            circle.SetOval(new(middle.X - hole, middle.Y - hole, middle.X + hole, middle.Y + hole));
            canvas.ClipRoundRect(circle, SKClipOperation.Difference, antialias: false);
        }

        if (op.Ring >= 1)
        {
            canvas.DrawImage(op.Baked.Image, op.Source, op.Source, sampling, paint);
            return;
        }

        for (float from = 0; from < op.Ring * 360; from += 180)
        {
            canvas.Save();
            ClipSector(canvas, op.Source, from, MathF.Min(from + 180, op.Ring * 360));
            canvas.DrawImage(op.Baked.Image, op.Source, op.Source, sampling, paint);
            canvas.Restore();
        }
    }

    private SKColorFilter? Filter(Shade shade, SKColor tint)
    {
        if (shade == Shade.None && tint == SKColors.White)
        {
            return null;
        }

        if (!filters.TryGetValue((shade, (uint)tint), out var filter))
        {
            filters[(shade, (uint)tint)] = filter = MakeFilter(shade, tint);
        }

        return filter;
    }
}
