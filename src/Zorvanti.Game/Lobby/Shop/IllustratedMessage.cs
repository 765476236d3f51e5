using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>The body of a simple dialog: a picture over a few lines of text.</summary>
internal sealed class IllustratedMessage : Column
{
    public IllustratedMessage(string svg, float pictureHeight, string text, float textHeight) =>
        Children = [new Illustration(svg, pictureHeight), new BodyText(text, 48) { Size = new(800, textHeight), Wrap = true }];
}
