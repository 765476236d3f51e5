using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The large picture of a dialog: it springs up in a pool of light just after the dialog has.</summary>
public sealed class Illustration : Node
{
    public Illustration(string svg, float height)
    {
        Size = new(height * 1.28f, height);
        Add(new Image(Glow.Golden(14, alpha: 110)) { Size = new(height) });
        Add(new Image(Picture.Svg(svg)) { Size = Size }).Animate()
            .ScaleTo(0.5f).ScaleTo(1, 0.5f, Ease.OutBack).Delay(0.3f).Call(() => Add(new Sparkles(height * 0.55f, 10)));
    }
}
