namespace Zorvanti.Game.Core.Data;

/// <summary>The day's three tasks and the player's progress. Each list has one entry for each task.</summary>
public sealed class ChallengeDay
{
    public const int TaskCount = 3;

    /// <summary>The weekday that the record was built on, 0 for Sunday.</summary>
    public int day;

    public FinishPrizesObj[] finishPrizes = [];
    public ChallengeTasksObj[] challengeTasks = [];

    /// <summary>Not capped at the target.</summary>
    public List<long> challengeProgress = [];

    /// <summary>Whether each task's completion has been reported.</summary>
    public List<bool> finishChallenges = [];

    public List<bool> finishChallengesNotificationShowed = [];
    public bool finishAllChallenges;
    public List<bool> isClaimRewards = [];
    public bool isClaimBigRewards;

    /// <summary>
    /// Whether the record has the three tasks, of known kinds, that all its readers count on. No prize may take
    /// anything away, and no target lies below zero, where the progress is.
    /// </summary>
    public bool IsSound() =>
        this is
        {
            finishPrizes: not null,
            challengeTasks.Length: TaskCount,
            challengeProgress.Count: TaskCount,
            finishChallenges.Count: TaskCount,
            finishChallengesNotificationShowed.Count: TaskCount,
            isClaimRewards.Count: TaskCount,
        }
        && finishPrizes.All(prize => prize is not null && Enum.IsDefined(prize.finishPrizes) && prize.amount >= 0)
        && challengeTasks.All(task =>
            task is not null && Enum.IsDefined(task.challengeTasks) && Enum.IsDefined(task.finishPrizes)
            && task is { amountTask: >= 0, amountPrize: >= 0 });
}

/// <summary>One task: its kind and target, and its own prize.</summary>
public sealed class ChallengeTasksObj
{
    public ChallengeTasks challengeTasks;
    public int amountTask;
    public ChallengePrizes finishPrizes;
    public int amountPrize;
}

/// <summary>One of the prizes for finishing all the tasks.</summary>
public sealed class FinishPrizesObj
{
    public ChallengePrizes finishPrizes;
    public int amount;
}
