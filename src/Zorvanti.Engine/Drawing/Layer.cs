using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Draws a node and everything below it as few flat pictures while they move together: turned, scaled or faded as a
/// whole. Each run of content that stays still is one picture, so one image is resampled each frame instead of every
/// layer of it; what changes inside, such as a sparkle, is drawn as usual among them. A run keeps its picture for as
/// long as it stays still, while things beside it come, go or come to rest, so that each is painted once in a motion.
/// At rest the node draws as usual, so that it looks exactly as it would without this.
/// </summary>
internal sealed class Layer
{
    /// <summary>How long a part that has changed is still expected to change, so that the runs keep their bounds.</summary>
    private const int FramesOfChange = 12;

    /// <summary>
    /// How many pixels its rim must travel in a frame before smoothing no longer shows: each pixel is then picked, which
    /// costs less than half as much. Slower, as a wheel that comes to rest, the picked pixels would be seen to crawl.
    /// </summary>
    private const float RoughTravel = 12;

    // Inside the layer nothing is cut off but what the content cuts off itself.
    private static readonly SKRectI Everywhere = new(-1 << 20, -1 << 20, 1 << 20, 1 << 20);

    private DrawList? content;
    private DrawList? before;
    private DrawState placed;
    private int[] changedAt = [];
    private int frame;
    private int lastChange = int.MinValue / 2;
    private List<Run> runs = [];
    private List<Run> runsBefore = [];

    /// <summary>Lists the content, and answers whether it went on the list in runs.</summary>
    public bool Record(Node node, DrawList list, in DrawState state, Vector2 size)
    {
        bool inRuns = RecordRuns(node, list, state, size);

        // The frames after a move or a change still draw differently, while the runs and their pictures settle.
        list.Unsettled |= inRuns || runs.Count + runsBefore.Count > 0 || frame - lastChange <= FramesOfChange;
        return inRuns;
    }

    private bool RecordRuns(Node node, DrawList list, in DrawState state, Vector2 size)
    {
        var cache = list.Cache;
        if (content?.Cache != cache)
        {
            (content, before) = (new(cache), new(cache));
            runsBefore.Clear();
        }

        (content, before) = (before!, content);
        content.Clear();
        node.RecordContent(content, new DrawState(Matrix3x2.CreateScale(cache.Scale, -cache.Scale), 1, Shade.None, Everywhere), size);
        list.Unsettled |= content.Unsettled;
        bool moved = state != placed;
        bool rough = RimTravel(placed.Matrix, state.Matrix, size) >= RoughTravel;
        placed = state;
        (runs, runsBefore) = (runsBefore, runs);
        runs.Clear();
        if (!Compare())
        {
            return false;
        }

        // A shade of the node's own would not replace the shades below it, as it does when they are drawn one by one.
        if (!moved || state.Shade != Shade.None)
        {
            return false;
        }

        var ops = content.Ops;
        var toScreen = Matrix3x2.CreateScale(1 / cache.Scale, -1 / cache.Scale) * state.Matrix;
        for (int start = 0, end; start < ops.Count; start = end)
        {
            // A run that keeps still goes on with its picture, even where what lies beside it has come to rest since.
            var run = Kept(start);
            end = run?.End ?? StillFrom(start);

            if (end - start < 2)
            {
                list.ShowMoved(state, ops[start], toScreen);
                end = start + 1;
                continue;
            }

            run = run is { Flat.IsEvicted: false } ? run : Flatten(cache, start, end);
            cache.Keep(run.Flat);
            list.ShowFlat(state, run.Flat, run.Corner, rough);
            runs.Add(run);
        }

        return true;
    }

    /// <summary>How many pixels the middles of the box's sides have moved since the last frame.</summary>
    private static float RimTravel(Matrix3x2 before, Matrix3x2 after, Vector2 size)
    {
        float most = 0;
        foreach (var side in (ReadOnlySpan<Vector2>)[new(size.X / 2, 0), new(-size.X / 2, 0), new(0, size.Y / 2), new(0, -size.Y / 2)])
        {
            most = MathF.Max(most, Vector2.Distance(Vector2.Transform(side, before), Vector2.Transform(side, after)));
        }

        return most;
    }

    /// <summary>
    /// Notes which operations differ from the last frame's, and answers whether the two can be compared. What came or
    /// went lies between a head and a tail that stay: their operations keep what is known of them, and so do their runs.
    /// </summary>
    private bool Compare()
    {
        var (now, then) = (content!.Ops, before!.Ops);
        frame++;
        if (changedAt.Length < now.Count)
        {
            Array.Resize(ref changedAt, now.Count * 2);
        }

        if (now.Count == 0 || then.Count == 0)
        {
            // From the next frame on, all is still that stays so.
            Array.Fill(changedAt, int.MinValue / 2);
            return false;
        }

        int head = 0, tail = 0;
        while (head < now.Count && head < then.Count && now[head] == then[head])
        {
            head++;
        }

        while (tail < now.Count - head && tail < then.Count - head && now[^(tail + 1)] == then[^(tail + 1)])
        {
            tail++;
        }

        if (now.Count == then.Count)
        {
            for (int i = head; i < now.Count - tail; i++)
            {
                if (now[i] != then[i])
                {
                    changedAt[i] = lastChange = frame;
                }
            }

            return true;
        }

        Array.Copy(changedAt, then.Count - tail, changedAt, now.Count - tail, tail);
        Array.Fill(changedAt, lastChange = frame, head, now.Count - tail - head);
        int moved = now.Count - then.Count;
        for (int i = runsBefore.Count - 1; i >= 0; i--)
        {
            var run = runsBefore[i];
            runsBefore[i] = run.Start >= then.Count - tail ? run with { Start = run.Start + moved, End = run.End + moved } : run;
            if (run.End > head && run.Start < then.Count - tail)
            {
                runsBefore.RemoveAt(i);
            }
        }

        return true;
    }

    /// <summary>Where a new run that starts here ends: before what has changed lately, or where a kept run starts.</summary>
    private int StillFrom(int start)
    {
        var ops = content!.Ops;
        int end = start;
        while (end < ops.Count && frame - changedAt[end] > FramesOfChange && (end == start || Kept(end) is null))
        {
            end++;
        }

        return end;
    }

    /// <summary>The last frame's run that starts here, if none of its operations has changed since.</summary>
    private Run? Kept(int start)
    {
        foreach (var run in runsBefore)
        {
            if (run.Start == start)
            {
                for (int i = run.Start; i < run.End; i++)
                {
                    if (changedAt[i] == frame)
                    {
                        return null;
                    }
                }

                return run;
            }
        }

        return null;
    }

    private Run Flatten(PictureCache cache, int start, int end)
    {
        var ops = content!.Ops;
        var extent = ops[start].Bounds;
        for (int i = start; i < end; i++)
        {
            extent = SKRectI.Union(extent, ops[i].Bounds);
        }

        // The flat picture's own pixels start at the corner of all that the run touches.
        var shift = Matrix3x2.CreateTranslation(-extent.Left, -extent.Top);
        List<DrawOp> shifted = [.. ops[start..end].Select(op => op with
        {
            Matrix = op.Matrix * shift,
            Bounds = SKRectI.Create(op.Bounds.Left - extent.Left, op.Bounds.Top - extent.Top, op.Bounds.Width, op.Bounds.Height),
        })];
        return new(start, end, cache.Flatten(new FlatPicture(shifted, extent.Size)), extent.Location);
    }

    private sealed record Run(int Start, int End, BakedPicture Flat, SKPointI Corner);
}
