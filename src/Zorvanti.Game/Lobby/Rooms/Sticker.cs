using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>A short text on a red tag, for the corner of a card or a button.</summary>
internal sealed class Sticker : Image
{
    public Sticker(string text, float width = 220)
        : base(new Slab(Palette.Red, 16) { Lip = 7 })
    {
        Size = new(width, 54);
        Add(new Headline(text, 38, Palette.Red) { Margin = new(Left: 14, Right: 14), MinFontSize = 20 });
    }
}
