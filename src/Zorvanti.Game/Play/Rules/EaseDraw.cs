namespace Zorvanti.Game.Play.Rules;

/// <summary>The pool of balls. After a run of misses its draw may be forced onto a number that the player needs.</summary>
/// <param name="chances">The percent chance of a forced ball, by balls since the last hit; null for a plain draw.</param>
public sealed class EaseDraw(IReadOnlyDictionary<int, int>? chances)
{
    private readonly List<int> spawnNumbers = [.. Enumerable.Range(1, Board.Numbers)];

    /// <summary>1 after a ball that hit the card, and growing with each miss.</summary>
    public int easeMechanismCounter { get; private set; } = 1;

    /// <summary>Takes a ball out of the pool; null once it is empty.</summary>
    public int? Draw(IEnumerable<int> unmarkedNumbers)
    {
        if (spawnNumbers.Count == 0)
        {
            return null;
        }

        List<int> candidates = [.. unmarkedNumbers.Where(spawnNumbers.Contains)];
        int ball = chances is null || candidates.Count == 0 ? Dice.Pick(spawnNumbers) : DrawWithEase(chances, candidates);
        spawnNumbers.Remove(ball);
        return ball;
    }

    private int DrawWithEase(IReadOnlyDictionary<int, int> row, List<int> candidates)
    {
        bool isForced = row.GetValueOrDefault(easeMechanismCounter) >= Dice.Range(1, 101);
        int ball = Dice.Pick(isForced ? candidates : spawnNumbers);
        if (candidates.Contains(ball))
        {
            easeMechanismCounter = 1;
        }
        else if (!row.ContainsKey(easeMechanismCounter) || row.ContainsKey(easeMechanismCounter + 1))
        {
            // The counter climbs through keys that the row lacks, and rests on the last of a run of keys.
            easeMechanismCounter++;
        }

        return ball;
    }
}
