namespace Zorvanti.Game.Online.Ads;

/// <summary>When an interstitial is due, and which kind of advertisement serves a request.</summary>
public static class AdRules
{
    /// <summary>The price of a kind that has not paid yet.</summary>
    public const float NoPrice = -1;

    private static readonly IReadOnlyList<AdKind> OrderAtEqualPrices = [AdKind.Rewarded, AdKind.AppOpen, AdKind.Interstitial];

    /// <summary>A schedule lists the games between interstitials; the cycle takes over where the first one ends.</summary>
    public static bool IsInterstitialDue(int games, int[] start, int[] cycle)
    {
        var schedule = games <= Sum(start) ? start : cycle;
        long total = Sum(schedule);
        long position = total == 0 ? games : games % total;
        long reached = 0;
        for (int step = 0; step < schedule.Length && reached < position; step++)
        {
            reached += schedule[step];
        }

        return reached == position;
    }

    /// <summary>The interstitial, unless an app-open advertisement is known to pay better or is the only one ready.</summary>
    public static AdKind? ChooseBreak(IReadOnlyCollection<AdKind> ready, Func<AdKind, float> price)
    {
        bool appOpenPaysMore = price(AdKind.Interstitial) > NoPrice && price(AdKind.AppOpen) > price(AdKind.Interstitial);
        return FirstReady(appOpenPaysMore ? [AdKind.AppOpen, AdKind.Interstitial] : [AdKind.Interstitial, AdKind.AppOpen], ready);
    }

    /// <summary>The best-paying kind that is ready; but a rewarded video comes first until its price is known.</summary>
    public static AdKind? ChooseForReward(IReadOnlyCollection<AdKind> ready, Func<AdKind, float> price) =>
        price(AdKind.Rewarded) == NoPrice && ready.Contains(AdKind.Rewarded)
            ? AdKind.Rewarded
            : FirstReady(OrderAtEqualPrices.OrderByDescending(price), ready);

    private static AdKind? FirstReady(IEnumerable<AdKind> preferred, IReadOnlyCollection<AdKind> ready) =>
        preferred.Where(ready.Contains).Cast<AdKind?>().FirstOrDefault();

    private static long Sum(int[] schedule) => schedule.Sum(games => (long)games);
}
