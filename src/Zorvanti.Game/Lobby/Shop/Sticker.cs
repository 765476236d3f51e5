using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>A slanted red label on the corner of a tile.</summary>
public sealed class Sticker : Image
{
    public Sticker(string text)
        : base(new Slab(Palette.Red, 18) { Lip = 7, Gloss = true })
    {
        (Anchor, Position, Size, Rotation) = (At.TopLeft, new(122, -12), new(264, 62), 6);
        Add(new Headline(text, 40, Palette.Red) { Margin = new(Left: 14, Right: 14) });
    }
}
