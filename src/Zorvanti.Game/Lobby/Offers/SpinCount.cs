using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>The player's spins, kept up to date. Unlike the header's counter it attracts no flying icons.</summary>
public sealed class SpinCount : Chip
{
    public SpinCount()
        : base(Wallet.Icon(Currency.Spins), "", 220, 88) => Add(new SpinsController(Label));
}
