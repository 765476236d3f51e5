using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>The few rectangles outside which two frames look alike.</summary>
internal sealed class Damage
{
    private const int MaxAreas = 10;

    public List<SKRectI> Areas { get; } = [];

    /// <summary>How many operations at the head of the lists are the same in both.</summary>
    public int Head { get; private set; }

    /// <summary>Takes in a frame that is known to be the same as the last, of so many operations.</summary>
    public void Still(int count)
    {
        Areas.Clear();
        Head = count;
    }

    public void Compare(List<DrawOp> before, List<DrawOp> after)
    {
        Areas.Clear();
        int start = 0, endBefore = before.Count, endAfter = after.Count;
        while (start < endBefore && start < endAfter && before[start] == after[start])
        {
            start++;
        }

        Head = start;

        while (start < endBefore && start < endAfter && before[endBefore - 1] == after[endAfter - 1])
        {
            (endBefore, endAfter) = (endBefore - 1, endAfter - 1);
        }

        // Between the common head and tail, operations are paired by position; an insertion merely repaints too much.
        for (int i = start; i < endBefore || i < endAfter; i++)
        {
            if (i < endBefore && i < endAfter && before[i] == after[i])
            {
                continue;
            }

            if (i < endBefore)
            {
                Add(before[i].Bounds);
            }

            if (i < endAfter)
            {
                Add(after[i].Bounds);
            }
        }
    }

    public void Add(SKRectI area)
    {
        for (int i = Areas.Count - 1; i >= 0; i--)
        {
            if (Areas[i].IntersectsWith(area) || Areas.Count >= MaxAreas)
            {
                area = SKRectI.Union(area, Areas[i]);
                Areas.RemoveAt(i);
                i = Areas.Count;
            }
        }

        Areas.Add(area);
    }
}
