using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// What a node and everything below it drew in one frame, as one picture. Its operations lead to its own pixels. Two
/// are equal when they copy the same images in the same way, so a dialog that opens again finds its flat picture baked.
/// </summary>
internal sealed record FlatPicture(List<DrawOp> Ops, SKSizeI Pixels) : Picture
{
    private readonly int hash = Hash(Ops, Pixels);

    // The oven paints it from the operations' images; there is nothing to record.
    public override void Paint(SKCanvas canvas, SKRect box) => throw new InvalidOperationException("A flat picture is painted by the oven.");

    public bool Equals(FlatPicture? other) =>
        other is not null && hash == other.hash && Pixels == other.Pixels
        && CollectionsMarshal.AsSpan(Ops).SequenceEqual(CollectionsMarshal.AsSpan(other.Ops));

    public override int GetHashCode() => hash;

    private static int Hash(List<DrawOp> ops, SKSizeI pixels)
    {
        HashCode hash = default;
        hash.Add(pixels);
        foreach (var op in ops)
        {
            hash.Add(op);
        }

        return hash.ToHashCode();
    }
}
