using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>A rectangle of one colour. Unlike a picture, it costs nothing to resize.</summary>
public class Box(SKColor color) : Node
{
    public SKColor Color { get; set => Set(ref field, value); } = color;

    internal override void Draw(DrawList list, in DrawState state, Vector2 size) => list.Fill(state, size, Color);
}
