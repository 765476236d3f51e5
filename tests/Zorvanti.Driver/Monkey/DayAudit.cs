namespace Zorvanti.Driver;

/// <summary>
/// Looks at the days of the internet clock after every frame. The last day seen never goes back, and what a day brings
/// (the daily reward, the shop's free coins and videos, the wheel's videos, the offers' counts, the day's challenge) comes
/// only with a day later than the one that brought it last.
/// </summary>
internal sealed class DayAudit(GameDriver game)
{
    private Day before;
    private DateOnly? lastRenewal;
    private int lastChallengeDay;

    /// <summary>Takes the loaded state as it is: what a crash undid, it undid together with the day that brought it.</summary>
    public void BeginRun()
    {
        before = Day.Of(game.Player);
        lastRenewal = before.LastSeen;
        lastChallengeDay = RewardStatus.Instance.challengeDayNumber;
    }

    public void Check()
    {
        var now = Day.Of(game.Player);
        Require(
            before.LastSeen is null || now.LastSeen >= before.LastSeen,
            $"The last day seen went back from {before.LastSeen:yyyy-MM-dd} to {now.LastSeen:yyyy-MM-dd}.");
        if (now.IsRenewedSince(before))
        {
            Require(
                lastRenewal is null || now.LastSeen > lastRenewal,
                $"{now.LastSeen:yyyy-MM-dd} renewed the daily allowances again.");
            lastRenewal = now.LastSeen;
        }

        if (now.Challenge is { } challenge && challenge != before.Challenge)
        {
            int built = RewardStatus.Instance.challengeDayNumber;
            Require(
                built > lastChallengeDay,
                $"A second challenge was built for day {DateOnly.FromDayNumber(built):yyyy-MM-dd}.");
            lastChallengeDay = built;
        }

        before = now;
    }

    private static void Require(bool holds, FormattableString complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(FormattableString.Invariant(complaint));
        }
    }

    private readonly record struct Day(
        DateOnly? LastSeen,
        int ShopVideos,
        int WheelVideos,
        bool HasFreeCoins,
        bool IsRewardDue,
        int OffersTaken,
        ChallengeDay? Challenge)
    {
        public static Day Of(GameData player) => new(
            DayRules.LastSeen(player),
            player.videoShopAmount,
            player.videoLuckyWheelAmount,
            !player.isTookShopFreeCoins,
            GameHelper.instance.isNeedToShowDailyPopup,
            player.offersPopupData.firstPopUpAvailability + player.offersPopupData.SecondPopUpAvailability,
            player.challengeDay);

        public bool IsRenewedSince(Day before) =>
            ShopVideos > before.ShopVideos
            || WheelVideos > before.WheelVideos
            || (HasFreeCoins && !before.HasFreeCoins)
            || (IsRewardDue && !before.IsRewardDue)
            || OffersTaken < before.OffersTaken;
    }
}
