namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>The lobby's daily-challenge card. It builds each day, notices what is completed, and opens the screens.</summary>
public sealed partial class LobbyChallenge : Component, IChallengeCard
{
    private readonly ChallengePages challengeParent;
    private readonly NotificationChallengeComplete notificationChallengeFinished;

    public void SetDailyChallenge()
    {
        bool online = GameHelper.instance.hasInternet;
        var day = BuildDayIfDue() ? GameData.Instance.challengeDay : null;
        if (day != null)
        {
            Recompute(day);
        }

        ShowFace(online, day);
        card.Interactable = online && day != null;
        ShowConnecting(false);
    }

    public void ConnectHandler() => ShowConnecting(true);

    public void OpenChallengeScreen() => ChallengePages.BehindFade(challengeParent.Open);

    public void TryConnectButton() => GameHelper.instance.GetInternetTime();

    protected override void OnStart() => SetDailyChallenge();

    /// <summary>Shows the face of the day as it stands, without building a new day or noting what is completed.</summary>
    protected override void OnRehearse()
    {
        var day = GameData.Instance.challengeDay;
        if (day != null)
        {
            ShowProgress(day);
        }

        ShowFace(GameHelper.instance.hasInternet, day);

        // The first visit of a day builds the day's record; one built now and thrown away compiles that code aside.
        var tables = FireStoreData.Instance;
        try
        {
            ChallengeRules.Build(0, tables.dailyChallenge, tables.defaultChallenge).Percent();
        }
        catch (FormatException)
        {
            // The start reports a faulty table.
        }
    }

    /// <summary>False when today's table is faulty.</summary>
    private static bool BuildDayIfDue()
    {
        // Until the internet clock has answered in this run, nobody knows which day it is. The game's day is the last
        // one seen, so a clock set back keeps today's record.
        var status = RewardStatus.Instance;
        if (!GameHelper.instance.HasServerDate || DayRules.LastSeen(GameData.Instance) is not { } today)
        {
            return true;
        }

        if (!ChallengeRules.IsStale(GameData.Instance.challengeDay, status.challengeDayNumber, today))
        {
            // A record kept from before its day was noted is taken to be today's.
            status.challengeDayNumber = status.challengeDayNumber > 0 ? status.challengeDayNumber : today.DayNumber;
            return true;
        }

        try
        {
            var tables = FireStoreData.Instance;
            GameData.Instance.challengeDay =
                ChallengeRules.Build((int)today.DayOfWeek, tables.dailyChallenge, tables.defaultChallenge);
            status.challengeDayNumber = today.DayNumber;
            return true;
        }
        catch (FormatException problem)
        {
            Log.Error($"Today's challenge cannot be built: {problem.Message}");
            return false;
        }
    }

    private void Recompute(ChallengeDay day)
    {
        bool unclaimed = false, banner = false;
        foreach (int task in Enumerable.Range(0, ChallengeDay.TaskCount).Where(task => day.IsDone(task)))
        {
            if (!day.finishChallenges[task])
            {
                EventsManager.LogEventFinishChallenge(day.challengeTasks[task].challengeTasks);
                day.finishChallenges[task] = true;
            }

            if (!day.isClaimRewards[task])
            {
                unclaimed = true;
                banner |= !day.finishChallengesNotificationShowed[task];
                day.finishChallengesNotificationShowed[task] = true;
            }
        }

        if (banner)
        {
            AnnounceAfterDialogs();
        }

        int percent = ShowProgress(day);
        notification.Visible = unclaimed;
        if (percent >= 100 && !day.finishAllChallenges)
        {
            EventsManager.LogEventFinishDailyChallenge(day.day);
            day.finishAllChallenges = true;
        }
    }

    private int ShowProgress(ChallengeDay day)
    {
        int percent = day.Percent();
        (progressFill.Value, progressFill.Caption.Text) = (percent / 100f, $"{percent.ToText()}%");
        return percent;
    }

    private void ShowFace(bool online, ChallengeDay? day)
    {
        var face = !online ? noInternetChallenge
            : day is null ? null
            : day.isClaimBigRewards ? nextChallenge
            : day.finishAllChallenges ? challengeClaimButton
            : challengeProgress;
        foreach (var each in new[] { noInternetChallenge, nextChallenge, challengeClaimButton, challengeProgress })
        {
            each.Visible = each == face;
        }

        clock.Visible = online;
    }

    private void AnnounceAfterDialogs()
    {
        if (PopUpManager.instance is { } dialogs && dialogs.IsWaitingPopUps())
        {
            dialogs.popUpQueueEmpty.Add(ChallengeNotification);
        }
        else
        {
            ChallengeNotification();
        }
    }

    private void ChallengeNotification()
    {
        notificationChallengeFinished.Visible = true;
        PopUpManager.instance?.popUpQueueEmpty.Remove(ChallengeNotification);
    }

    private void ShowConnecting(bool connecting) =>
        (shadowImage.Visible, noInternetChallenge.IgnoresTaps) = (connecting, connecting);
}
