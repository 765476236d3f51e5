using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>A card of the gifts page: an icon over what there is to do.</summary>
public sealed class GiftCard : OfferCard
{
    public GiftCard(Hue hue, string svg, string title, string caption)
        : base(hue, svg, caption, new(316, 430))
    {
        Art.Margin = new(Top: 28, Bottom: 232);
        Title = DetailRow.Add(new BodyText(title, 36)
        {
            Size = new(284, 92),
            Offset = new(0, 10),
            Wrap = true,
            Outline = hue.Lip,
        });
    }

    public Label Title { get; }
}
