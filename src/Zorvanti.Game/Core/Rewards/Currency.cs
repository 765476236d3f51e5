/*
 * Selects which saved balance Wallet reads or changes; unlisted values fall to gold tickets.
 */
namespace Zorvanti.Game.Core.Rewards;

public enum Currency
{
    Coins,
    Boosters,
    Spins,
    RedTickets,
    GoldTickets,
}
