namespace Zorvanti.Game.Online.Invitations;

/// <summary>What one friend brings the inviter. The five tiers repeat, and the last of them has gold tickets.</summary>
public sealed record InviteTier(int Coins, int Spins, int Tickets, Currency Ticket = Currency.RedTickets)
{
    private static readonly IReadOnlyList<InviteTier> Tiers =
    [
        new(500, 3, 1),
        new(1000, 5, 1),
        new(1500, 8, 2),
        new(2500, 10, 2),
        new(5000, 15, 1, Currency.GoldTickets),
    ];

    /// <param name="row">Counted from 0.</param>
    public static InviteTier Of(int row) => Tiers[row % Tiers.Count];

    /// <summary>Whole rounds of the tiers, with at least one row still free.</summary>
    public static int RowCount(int friends) => ((friends / Tiers.Count) + 1) * Tiers.Count;
}
