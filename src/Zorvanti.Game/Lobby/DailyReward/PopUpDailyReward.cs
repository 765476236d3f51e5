namespace Zorvanti.Game.Lobby.DailyReward;

/// <summary>The dialog "daily_reward": eleven days of login rewards. However it is closed, today's is collected.</summary>
public sealed partial class PopUpDailyReward
{
    private const float SecondsToAdmire = 1.7f;

    private int currentDay;
    private bool isTookReward;

    public override void ClosePopUp()
    {
        if (isTookReward)
        {
            return;
        }

        Grant(DailyRewardObj.dailyRewards[currentDay]);
        SoundController.instance.Play("social_media_reward");
        isTookReward = true;
        containerButton.Interactable = false;
        days[currentDay].PlayCollected();
        tapToCollect.StopTweens();
        tapToCollect.Interactable = false;
        NotificationController.CreateNewDailyRewardsNotification();
        StartRoutine(Utilities.WaitFunction(SecondsToAdmire, Leave));
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentDay = Math.Clamp(GameData.Instance.counterDailyRewards - 1, 0, days.Length - 1);
        foreach (var day in days[..currentDay])
        {
            day.ShowCollected();
        }

        days[currentDay].ShowToday();
        EventsManager.LogEventDailyReward(currentDay + 1);
    }

    private static void Grant(DailyRewardObj reward)
    {
        foreach (var (currency, amount) in reward.Contents)
        {
            Wallet.Add(currency, amount);
            if (currency == Currency.RedTickets)
            {
                App.Find<IAccountPage>()?.AccountScreenRefresh();
            }
        }
    }

    private void Leave()
    {
        days[currentDay].paperObj?.Destroy();
        base.ClosePopUp();
    }
}
