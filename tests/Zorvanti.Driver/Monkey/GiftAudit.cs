using System.Globalization;

namespace Zorvanti.Driver;

/// <summary>
/// Follows the pushed gifts across runs. The service may forget a gift only once a save holds it, every start finds
/// each forgotten gift paid, and one handed out again is not paid twice: the wallet allows each run only the gifts that
/// its loaded state has not paid.
/// </summary>
internal sealed class GiftAudit
{
    private const float SecondsToKeep = 40;

    private readonly GameDriver game;
    private readonly WalletAudit wallet;
    private long savedPaid;

    public GiftAudit(GameDriver game, WalletAudit wallet, MemoryDisk disk)
    {
        (this.game, this.wallet) = (game, wallet);
        disk.Written += path => savedPaid = path.Contains(RewardStatus.Instance.SaveId, StringComparison.Ordinal)
            ? RewardStatus.Instance.paidPushMessage
            : savedPaid;
        game.Cloud.Keeping = through => Require(through <= savedPaid, $"Gift {through} was kept before it was saved.");
    }

    /// <summary>After the state is loaded: what the service forgot is in it, and what it hands out again is owed.</summary>
    public void BeginRun()
    {
        savedPaid = RewardStatus.Instance.paidPushMessage;
        Require(savedPaid >= game.Cloud.KeptThrough, $"The start lost gift {game.Cloud.KeptThrough}; it found {savedPaid}.");
        wallet.ExpectSpins(game.Cloud.Pushed.Where(message => message.Number > savedPaid).Sum(Spins));
    }

    /// <summary>In the lobby, with the service up, every gift is kept in time.</summary>
    public void CheckAllKept()
    {
        game.WaitUntil(() => game.Cloud.KeptThrough == game.Cloud.Pushed.Count, SecondsToKeep);
    }

    private static int Spins(PushMessage message) =>
        message.Data.GetValueOrDefault("type") == "spins"
        && int.TryParse(message.Data.GetValueOrDefault("data"), CultureInfo.InvariantCulture, out int spins)
            ? Math.Max(spins, 0)
            : 0;

    private static void Require(bool holds, FormattableString complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(FormattableString.Invariant(complaint));
        }
    }
}
