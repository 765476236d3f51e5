using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>An upright tile: the picture, under it what it gives, and the button at the foot.</summary>
public class OfferCard : OfferTile
{
    private const float FootHeight = 196;

    public OfferCard(Hue hue, string svg, string caption, Vector2 size)
        : base(hue, size, raysFrom: new(0.5f, 0.3f), new GameButton(Palette.Green, caption, MathF.Min(size.X - 48, 340), 92))
    {
        (Button.Dock, Button.Position) = (At.Bottom, new(0, 32));
        Art = Add(new Image(Picture.Svg(svg)) { Margin = new(10, 8, 10, FootHeight) });
        (DetailRow.Anchor, DetailRow.Position) = (At.Bottom, new(0, 172));
        Add(DetailRow);
    }

    public Image Art { get; }
}
