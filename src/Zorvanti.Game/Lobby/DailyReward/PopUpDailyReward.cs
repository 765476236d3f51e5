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

        DailyRewardCollector.Collect(currentDay);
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
        currentDay = DailyRewardCollector.Today;
        foreach (var day in days[..currentDay])
        {
            day.ShowCollected();
        }

        days[currentDay].ShowToday();
        EventsManager.LogEventDailyReward(currentDay + 1);
    }

    private void Leave()
    {
        days[currentDay].paperObj?.Destroy();
        base.ClosePopUp();
    }
}
