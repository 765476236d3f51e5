using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>The golden tag on the corner of a card that gives spins.</summary>
public sealed class SpinsPrize : Chip
{
    public SpinsPrize()
        : base(Wallet.Icon(Currency.Spins), "", 144, 66)
    {
        (Anchor, Position, Rotation) = (At.TopRight, new(-58, -12), -6);
        Picture = new Bead(Palette.Gold, 4);
        Label.Color = Palette.Ink;
    }

    public int Spins
    {
        set => Label.Text = $"X{value.ToText()}";
    }
}
