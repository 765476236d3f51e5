/*
 * Checks the two decisions about advertisements that need no running game: after which games an
 * interstitial is due, and which of the ready kinds serves a request.
 */
using Zorvanti.Game.Online.Ads;

namespace Zorvanti.Tests.Online.Ads;

public sealed class AdRulesTests
{
    /// <summary>
    /// Gaps add up, so 3, 2, 1, 2 gives 3, 5, 6, 8. The cycle is counted from game 0, not from
    /// there: its points are 2, 3, 5, 6, 8, 9, 11, and those past 8 apply, so 9 follows at once.
    /// The huge gaps must not overflow.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 2, 1, 2 }, new[] { 2, 1, 2, 1, 2, 1 }, new[] { 3, 5, 6, 8, 9, 11, 12, 14, 15, 17, 18, 20 })]
    [InlineData(new int[0], new[] { 4, 3 }, new[] { 4, 7, 11, 14, 18 })]
    [InlineData(new[] { 0, 0 }, new[] { 10 }, new[] { 10, 20 })]
    [InlineData(new[] { 3, 2 }, new int[0], new[] { 3, 5 })]
    [InlineData(new[] { 2, int.MaxValue, int.MaxValue }, new[] { 1 }, new[] { 2 })]
    public void Interstitials_follow_the_schedules(int[] start, int[] cycle, int[] due) =>
        Assert.Equal(due, Enumerable.Range(1, 20).Where(games => AdRules.IsInterstitialDue(games, start, cycle)));

    // The kinds are R(ewarded), A(pp-open) and I(nterstitial), and the prices come in that order.
    [Theory]
    [InlineData("RAI", -1, 5, 9, 'R', 'I')]
    [InlineData("RAI", 1, 9, 5, 'A', 'A')]
    [InlineData("RAI", 1, 5, 9, 'I', 'I')]
    [InlineData("RAI", 5, 5, 5, 'R', 'I')]
    [InlineData("RAI", 1, 5, -1, 'A', 'I')]
    [InlineData("AI", -1, -1, -1, 'A', 'I')]
    [InlineData("RI", 1, 9, 0, 'R', 'I')]
    [InlineData("I", -1, -1, -1, 'I', 'I')]
    [InlineData("A", 9, 1, 5, 'A', 'A')]
    [InlineData("R", 1, 5, 5, 'R', null)]
    [InlineData("", 1, 1, 1, null, null)]
    public void The_price_chooses_among_the_kinds_that_are_ready(
        string ready, float rewarded, float appOpen, float interstitial, char? forReward, char? forBreak)
    {
        // A reward prefers R and a break prefers I, if ready, when that kind's price is negative
        // or ties for the highest. Otherwise the dearest wins, and R never serves a break.
        var kinds = Enum.GetValues<AdKind>().Where(kind => ready.Contains(kind.ToString()[0])).ToList();
        float Price(AdKind kind) => kind == AdKind.Rewarded ? rewarded : kind == AdKind.AppOpen ? appOpen : interstitial;

        Assert.Equal(forReward, AdRules.ChooseForReward(kinds, Price)?.ToString()[0]);
        Assert.Equal(forBreak, AdRules.ChooseBreak(kinds, Price)?.ToString()[0]);
    }
}
