namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>
/// Pays the login rewards. The save records that a day was seen but not that its reward is still due, so one that is due
/// when the game quits is collected then.
/// </summary>
public sealed class DailyRewardCollector : Component
{
    /// <summary>Today's index in the calendar.</summary>
    public static int Today => Math.Clamp(GameData.Instance.counterDailyRewards - 1, 0, DailyRewardObj.dailyRewards.Count - 1);

    public static void Collect(int day)
    {
        foreach (var (currency, amount) in DailyRewardObj.dailyRewards[day].Contents)
        {
            Wallet.Add(currency, amount);
        }

        App.Find<IAccountPage>()?.AccountScreenRefresh();
        NotificationController.CreateNewDailyRewardsNotification();

        // A calendar left open past midnight pays its own day, and the new one stays due.
        GameHelper.instance.isNeedToShowDailyPopup &= day != Today;
    }

    protected override void OnQuit()
    {
        if (GameHelper.instance.isNeedToShowDailyPopup)
        {
            Collect(Today);
        }
    }
}
