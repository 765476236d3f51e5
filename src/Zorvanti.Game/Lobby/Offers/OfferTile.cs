using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Something on offer: a slab with a picture and a button. A tap on the slab does what the button does.</summary>
public abstract class OfferTile : ClickButton
{
    protected OfferTile(Hue hue, Vector2 size, Vector2 raysFrom, GameButton button)
    {
        Size = size;
        Add(new Image(new Slab(hue) { RaysFrom = raysFrom }) { Size = size });
        Button = Add(button);
    }

    public GameButton Button { get; }

    /// <summary>What the tile gives, shown in one line.</summary>
    public IReadOnlyList<Node> Details
    {
        init => DetailRow.AddRange(value);
    }

    public Action Chosen
    {
        init => Tapped = Button.Tapped = value;
    }

    public bool IsAvailable
    {
        set => Interactable = Button.Interactable = value;
    }

    protected Row DetailRow { get; } = new() { Spacing = 24 };
}
