namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>The dialog "daily_reward": eleven days of login rewards. However it is closed, today's is collected.</summary>
public sealed partial class PopUpDailyReward
{
    private const float SecondsToAdmire = 1.7f;

    private int currentDay;
    private bool isTookReward;

    /// <summary>Today's index in the calendar.</summary>
    private static int Today => Math.Clamp(GameData.Instance.counterDailyRewards - 1, 0, DailyRewardObj.dailyRewards.Count - 1);

    public override void ClosePopUp()
    {
        if (isTookReward)
        {
            return;
        }

        Collect();
        SoundController.instance.Play("social_media_reward");
        isTookReward = true;
        containerButton.Interactable = false;
        days[currentDay].PlayCollected();
        tapToCollect.StopTweens();
        tapToCollect.Interactable = false;
        StartRoutine(Utilities.WaitFunction(SecondsToAdmire, Leave));
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentDay = Today;
        foreach (var day in days[..currentDay])
        {
            day.ShowCollected();
        }

        days[currentDay].ShowToday();
        EventsManager.LogEventDailyReward(currentDay + 1);
    }

    private void Collect()
    {
        foreach (var (currency, amount) in DailyRewardObj.dailyRewards[currentDay].Contents)
        {
            Wallet.Add(currency, amount);
        }

        App.Find<IAccountPage>()?.AccountScreenRefresh();
        NotificationController.CreateNewDailyRewardsNotification();

        // A calendar left open past midnight pays its own day, and the new one stays due.
        GameHelper.instance.isNeedToShowDailyPopup &= currentDay != Today;
    }

    private void Leave()
    {
        days[currentDay].paperObj?.Destroy();
        base.ClosePopUp();
    }
}
