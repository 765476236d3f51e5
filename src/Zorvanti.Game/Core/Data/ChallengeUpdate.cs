namespace Zorvanti.Game.Core.Data;

/// <summary>Where everything that can advance a daily task reports. Nothing counts in the tutorial or below level 5.</summary>
public static class ChallengeUpdate
{
    public const int UnlockLevel = 5;

    public static void UpdateChallenge(ChallengeTasks challengeTask, long addAmount)
    {
        if (Find(challengeTask) is var (day, index))
        {
            day.challengeProgress[index] = Saturating.Add(day.challengeProgress[index], addAmount);
        }
    }

    /// <summary>Takes a task back to zero, unless it is completed.</summary>
    public static void ResetChallenge(ChallengeTasks challengeTask)
    {
        if (Find(challengeTask) is var (day, index) && day.challengeProgress[index] < day.challengeTasks[index].amountTask)
        {
            day.challengeProgress[index] = 0;
        }
    }

    public static bool IsCurrentChallenge(ChallengeTasks challengeTask) => Find(challengeTask) is not null;

    private static (ChallengeDay Day, int Index)? Find(ChallengeTasks kind)
    {
        if (GameData.Instance is not { isTutorial: false, level: >= UnlockLevel, challengeDay: { } day })
        {
            return null;
        }

        var index = Array.FindIndex(day.challengeTasks, task => task.challengeTasks == kind);
        return index < 0 ? null : (day, index);
    }
}
