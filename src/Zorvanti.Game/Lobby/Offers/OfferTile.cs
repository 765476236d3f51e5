using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>Something on offer: a slab with a picture and a button. A tap on the slab does what the button does.</summary>
public abstract class OfferTile : ClickButton
{
    protected OfferTile(Hue hue, Vector2 size, Vector2 raysFrom, GameButton button)
    {
        Size = size;
        Add(new Image(new Slab(hue) { RaysFrom = raysFrom }) { Stretch = Axes.Both });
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

    /// <summary>Sticks a slanted red label on the tile's corner.</summary>
    public string Sticker
    {
        init => Add(new Image(new Slab(Palette.Red, 18) { Lip = 7, Gloss = true })
        {
            Anchor = At.TopLeft,
            Position = new(122, -12),
            Size = new(264, 62),
            Rotation = 6,
            Children = [new Headline(value, 40, Palette.Red) { Margin = new(Left: 14, Right: 14) }],
        });
    }

    protected Row DetailRow { get; } = new() { Spacing = 24 };
}
