/*
 * Turns one weekday's entry of the remote tables into a ChallengeDay with nothing done or claimed
 * yet, and works out from such a record how far the day has got. Build reads the finish prizes,
 * hands each task to BuildTask, and lets the result out only if IsSound accepts it. The lobby card
 * asks IsStale before it replaces the stored record. IsDone and the two Percent methods only read
 * a record, so the caller does the storing and the noting of claims.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorvanti.Game.Lobby.Challenges;

/// <summary>Building a day's challenge from the remote tables, and measuring it.</summary>
public static class ChallengeRules
{
    /// <summary>
    /// DateOnly.FromDayNumber throws above this number, so IsStale compares a stored number with it
    /// before converting.
    /// </summary>
    private static readonly int MaxDayNumber = DateOnly.MaxValue.DayNumber;

    /// <summary>Throws a <see cref="FormatException"/> unless the weekday's table gives exactly three sound tasks.</summary>
    public static ChallengeDay Build(int weekday, JsonObject[] dailyChallenge, Dictionary<string, int> defaultChallenge)
    {
        // An index outside the array gives null just as an empty entry does, so a table that is
        // too short ends in the FormatException that callers catch.
        var table = dailyChallenge.ElementAtOrDefault(weekday) ?? throw new FormatException($"no entry for weekday {weekday}");
        var day = new ChallengeDay
        {
            day = weekday,
            finishPrizes =
            [
                .. table.Read("finishPrizes", Utilities.ToDictionary<int>)
                    .Select(prize => new FinishPrizesObj
                    {
                        finishPrizes = Named<ChallengePrizes>(prize.Key),
                        amount = prize.Value,
                    }),
            ],
            challengeTasks = table.ReadArray("tasks", task => BuildTask(Utilities.ToDictionary<int>(task), defaultChallenge)),
            challengeProgress = [0, 0, 0],
            finishChallenges = [false, false, false],
            finishChallengesNotificationShowed = [false, false, false],
            isClaimRewards = [false, false, false],
        };
        // The progress and claim arrays have three entries however many tasks were read, and later
        // code uses one index for all of them.
        return day.IsSound() ? day : throw new FormatException("a day needs exactly three tasks of known kinds");
    }

    /// <summary>
    /// Whether a stored record is of a day before <paramref name="today"/>. One of another week on the same weekday is.
    /// A record whose day is not known is judged by its weekday.
    /// </summary>
    public static bool IsStale(ChallengeDay? stored, int storedDayNumber, DateOnly today) =>
        stored is null
        || (storedDayNumber > 0 && storedDayNumber <= MaxDayNumber
            ? DayRules.Turn(DateOnly.FromDayNumber(storedDayNumber), today) != DayTurn.None
            : stored.day != (int)today.DayOfWeek);

    /// <summary>
    /// Progress beyond the target still counts as done. Zero progress towards a target of zero is
    /// done too, so Percent does not divide zero by zero.
    /// </summary>
    public static bool IsDone(this ChallengeDay day, int task) =>
        day.challengeProgress[task] >= day.challengeTasks[task].amountTask;

    /// <summary>100 only when the task is done.</summary>
    public static int Percent(this ChallengeDay day, int task) =>
        day.IsDone(task)
            ? 100
            : Math.Clamp((int)((float)day.challengeProgress[task] / day.challengeTasks[task].amountTask * 100), 0, 99);

    /// <summary>
    /// The integer average reaches 100 only when all three tasks are done: 100, 100 and 99 add up
    /// to 299, which gives 99.
    /// </summary>
    public static int Percent(this ChallengeDay day) =>
        Enumerable.Range(0, ChallengeDay.TaskCount).Sum(task => day.Percent(task)) / ChallengeDay.TaskCount;

    /// <summary>
    /// Paying sets isClaimBigRewards, so a second claim on the same day finds nothing.
    /// </summary>
    public static bool HasFinishPrizesToClaim(this ChallengeDay day) => day.Percent() == 100 && !day.isClaimBigRewards;

    /// <summary>
    /// The last arm takes any other value, so a new kind of prize is paid in gold tickets until it
    /// has an arm of its own.
    /// </summary>
    public static Currency ToCurrency(this ChallengePrizes prize) => prize switch
    {
        ChallengePrizes.boosters => Currency.Boosters,
        ChallengePrizes.wheels => Currency.Spins,
        ChallengePrizes.coins => Currency.Coins,
        ChallengePrizes.red => Currency.RedTickets,
        _ => Currency.GoldTickets,
    };

    /// <summary>
    /// A numeric key is the kind of task and its value the target; any other key names the prize
    /// and its value the amount. So "2": 50 with "coins": 100 asks for 50 of kind 2 and pays 100
    /// coins. If several keys of one sort are present, the last one wins.
    /// </summary>
    private static ChallengeTasksObj BuildTask(Dictionary<string, int> entries, Dictionary<string, int> defaultChallenge)
    {
        // This kind stays if the entries hold no numeric key.
        var task = new ChallengeTasksObj { challengeTasks = ChallengeTasks.Get_XP_points };
        foreach (var (key, value) in entries)
        {
            if (!int.TryParse(key, CultureInfo.InvariantCulture, out int id))
            {
                (task.finishPrizes, task.amountPrize) = (Named<ChallengePrizes>(key), value);
            }
            else if (id <= (int)ChallengeTasks.Buy_coins)
            {
                (task.challengeTasks, task.amountTask) = ((ChallengeTasks)id, value);
            }
            else
            {
                // A kind that only a newer version of the game knows.
                var (kind, target) = defaultChallenge.FirstOrDefault();
                (task.challengeTasks, task.amountTask) = (Named<ChallengeTasks>(kind), target);
            }
        }

        return task;
    }

    /// <summary>
    /// The match is case-sensitive. A null name, which an empty defaultChallenge leads to, fails
    /// the parse and throws like an unknown one.
    /// </summary>
    private static T Named<T>(string? name)
        where T : struct, Enum =>
        Enum.TryParse(name, out T value) ? value : throw new FormatException($"\"{name}\" is no {typeof(T).Name}");
}
