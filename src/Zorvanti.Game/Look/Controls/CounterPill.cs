/*
 * Lays out a well, a text and a landing spot for one currency, and hands the text to the
 * controller for that currency.
 */
namespace Zorvanti.Game.Look;

/// <summary>A live counter of coins, boosters or spins, which reward icons fly to.</summary>
public sealed class CounterPill : Node
{
    public CounterPill(Currency currency, float width)
    {
        Size = new(width, 64);
        // Held in a variable because it is both a child of the pill and the controller's argument.
        // A currency without a controller makes the constructor throw.
        var text = new BodyText("", 40) { Margin = new(Left: 76, Right: 16) };
        Children =
        [
            new Image(new Well()) { Margin = new(Left: 24) },
            text,
            new LandingSpot(Wallet.CounterTag(currency), Wallet.Icon(currency))
            {
                Anchor = At.Left,
                Position = new(36, 0),
                Size = new(80),
            },
            currency switch
            {
                Currency.Coins => new CoinsController(text),
                Currency.Boosters => new HintsController(text),
                Currency.Spins => new SpinsController(text),
                _ => throw new ArgumentOutOfRangeException(nameof(currency), "Tickets have no counter."),
            },
        ];
    }
}
