using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Draws a node and everything below it as one flat picture while they move together: turned, scaled or faded as a
/// whole with nothing inside changing. Then one image is resampled each frame instead of every layer of the content.
/// At rest, and while the content changes, the node draws as usual, so that it looks exactly as it would without this.
/// </summary>
internal sealed class Layer
{
    // Inside the layer nothing is cut off but what the content cuts off itself.
    private static readonly SKRectI Everywhere = new(-1 << 20, -1 << 20, 1 << 20, 1 << 20);

    private DrawList? content;
    private DrawList? before;
    private DrawState placed;
    private BakedPicture? flat;
    private SKPointI corner;

    /// <summary>Lists the content, and answers whether it went on the list as one picture.</summary>
    public bool Record(Node node, DrawList list, in DrawState state, Vector2 size)
    {
        var cache = list.Cache;
        if (content?.Cache != cache)
        {
            (content, before, flat) = (new(cache), new(cache), null);
        }

        (content, before) = (before!, content);
        content.Ops.Clear();
        node.RecordContent(content, new DrawState(Matrix3x2.CreateScale(cache.Scale, -cache.Scale), 1, Shade.None, Everywhere), size);
        bool moved = state != placed;
        placed = state;
        if (!CollectionsMarshal.AsSpan(content.Ops).SequenceEqual(CollectionsMarshal.AsSpan(before.Ops)))
        {
            Forget(cache);
            return false;
        }

        // A shade of the node's own would not replace the shades below it, as it does when they are drawn one by one.
        if (!moved || state.Shade != Shade.None || content.Ops.Count == 0)
        {
            return false;
        }

        if (flat is null || flat.IsEvicted)
        {
            Flatten(cache);
        }

        cache.Keep(flat!);
        list.ShowFlat(state, flat!, corner);
        return true;
    }

    private void Flatten(PictureCache cache)
    {
        var ops = content!.Ops;
        var extent = ops[0].Bounds;
        foreach (var op in ops)
        {
            extent = SKRectI.Union(extent, op.Bounds);
        }

        // The flat picture's own pixels start at the corner of all that the content touches.
        var shift = Matrix3x2.CreateTranslation(-extent.Left, -extent.Top);
        List<DrawOp> shifted = [.. ops.Select(op => op with
        {
            Matrix = op.Matrix * shift,
            Bounds = SKRectI.Create(op.Bounds.Left - extent.Left, op.Bounds.Top - extent.Top, op.Bounds.Width, op.Bounds.Height),
        })];
        flat = cache.Flatten(new FlatPicture(shifted, extent.Size));
        corner = extent.Location;
    }

    private void Forget(PictureCache cache)
    {
        if (flat is not null)
        {
            cache.Drop(flat);
            flat = null;
        }
    }
}
