using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Where the pixels of a picture that are not clear lie. Each band of rows is searched by the thread that has just
/// painted it, while its pixels are at hand, and what the bands found is joined.
/// </summary>
internal sealed class Ink
{
    private readonly Lock joining = new();
    private int left = int.MaxValue, top = int.MaxValue, right, bottom;

    // Both squared, as they are compared.
    private float farthest, nearest = float.MaxValue;

    /// <summary>The part outside which every pixel is clear, and how far from the middle the farthest and nearest ink lie.</summary>
    public (SKRectI Box, float Radius, float Hole) Found =>
        left < right ? (new(left, top, right, bottom), MathF.Sqrt(farthest), MathF.Sqrt(nearest)) : (SKRectI.Empty, 0, 0);

    /// <summary>Searches the rows from <paramref name="fromRow"/> up to <paramref name="toRow"/> of pixels laid out without gaps.</summary>
    public void Search(ReadOnlySpan<uint> pixels, int width, int height, int fromRow, int toRow)
    {
        var (boxLeft, boxTop, boxRight, boxBottom) = (int.MaxValue, int.MaxValue, 0, 0);
        float far = 0, near = float.MaxValue;
        int middle = width / 2;
        for (int y = fromRow; y < toRow; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                int last = row.LastIndexOfAnyExcept(0u) + 1;
                (boxLeft, boxRight) = (Math.Min(boxLeft, first), Math.Max(boxRight, last));
                (boxTop, boxBottom) = (Math.Min(boxTop, y), y + 1);

                // The outer corners of the row's first and last pixels.
                float across = MathF.Max(MathF.Abs(first - (width / 2f)), MathF.Abs(last - (width / 2f)));
                float up = MathF.Max(MathF.Abs(y - (height / 2f)), MathF.Abs(y + 1 - (height / 2f)));
                far = MathF.Max(far, (across * across) + (up * up));

                // The inner corners of the row's pixels on either side of the middle that are nearest to it.
                int before = row[..middle].LastIndexOfAnyExcept(0u);
                int after = row[middle..].IndexOfAnyExcept(0u) is >= 0 and var found ? middle + found : -1;
                float inward = MathF.Min(
                    before >= 0 ? (width / 2f) - (before + 1) : float.MaxValue,
                    after >= 0 ? after - (width / 2f) : float.MaxValue);
                float down = y + 1 <= height / 2f ? (height / 2f) - (y + 1) : y >= height / 2f ? y - (height / 2f) : 0;
                near = MathF.Min(near, (MathF.Max(inward, 0) * MathF.Max(inward, 0)) + (down * down));
            }
        }

        lock (joining)
        {
            (left, top, right, bottom) = (Math.Min(left, boxLeft), Math.Min(top, boxTop), Math.Max(right, boxRight), Math.Max(bottom, boxBottom));
            (farthest, nearest) = (MathF.Max(farthest, far), MathF.Min(nearest, near));
        }
    }
}
