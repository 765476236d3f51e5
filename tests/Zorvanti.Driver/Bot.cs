using Zorvanti.Game.Look;
using Zorvanti.Game.Play;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Driver;

/// <summary>A player of the game scene, who looks at the screen and taps whatever has been worth a tap for long enough.</summary>
public sealed class Bot(GameDriver game)
{
    private const float SecondsBetweenTaps = 0.1f;

    private readonly Dictionary<Node, double> noticed = [];
    private double lastTap = double.NegativeInfinity;

    /// <summary>Seconds from seeing something to tapping it.</summary>
    public float ReactionTime { get; init; } = 0.4f;

    public bool UsesBoosters { get; init; }

    /// <summary>A bot that never claims plays until time is up.</summary>
    public bool Claims { get; init; } = true;

    /// <summary>The power-ups that it has used, in order.</summary>
    public List<PowerUp> PowerUpsUsed { get; } = [];

    /// <summary>Waits for the game scene and plays until the summary is open. Its button is named "summary_ok".</summary>
    public void PlayToSummary()
    {
        PlayUntil(() => game.Dialog is PopUpFinishGame);
        game.WaitForDialog("finish_game");
    }

    /// <summary>Follows the tutorial's hand until the summary is open.</summary>
    public void PlayTutorial()
    {
        game.WaitForScene(SceneIndex.Game);
        if (GameController.instance is not { isTutorial: true })
        {
            throw new InvalidOperationException($"This game is not the tutorial. {game.Describe()}");
        }

        PlayToSummary();
    }

    /// <summary>Waits for the game scene and plays until the condition holds.</summary>
    public void PlayUntil(Func<bool> condition, float seconds = 900)
    {
        game.WaitForScene(SceneIndex.Game);
        game.WaitUntil(() => condition() || (Act() && condition()), seconds, "what the bot plays for");
    }

    /// <summary>How many marks the best pattern through a cell still lacks, and then how many pass through it, negated.</summary>
    private static (int Lacking, int Patterns) Distance(GameController table, int number)
    {
        var cells = table.boardNumbersButtons;
        var lacking = BingoOptions.All()
            .Where(pattern => pattern.Cells.Any(cell => cells[cell].Number == number))
            .Select(pattern => pattern.Cells.Count(cell => !cells[cell].IsMarked))
            .ToList();
        return (lacking.Min(), -lacking.Count);
    }

    /// <summary>Looks once, and answers whether it tapped.</summary>
    public bool Act()
    {
        if (GameController.instance is not { isGameFinish: false } table)
        {
            return false;
        }

        double now = game.App.Time;
        List<Node> wanted = [.. table.isTutorial ? PointedAt() : WorthTapping(table)];
        noticed.Keys.Except(wanted).ToList().ForEach(gone => noticed.Remove(gone));
        wanted.ForEach(node => noticed.TryAdd(node, now));
        if (now - lastTap < SecondsBetweenTaps
            || wanted.Find(node => now - noticed[node] >= ReactionTime && game.CanTap(node)) is not { } target)
        {
            return false;
        }

        if (target is PowerUpSlot slot)
        {
            PowerUpsUsed.Add(slot.Held);
        }

        noticed.Remove(target);
        lastTap = now;
        game.Tap(target);
        return true;
    }

    private IEnumerable<Node> PointedAt() => game.Nodes<Node>()
        .Where(node => node is Hand || node.Name is "got_it" or "bubble_button")
        .Select(node => node is Hand ? node.Parent! : node);

    /// <summary>The most urgent first.</summary>
    private IEnumerable<Node> WorthTapping(GameController table)
    {
        if (Claims && table.bingoButton.Interactable)
        {
            yield return table.bingoButton;
        }

        var called = table.UnmarkedCells().ToLookup(cell => table.availableNumbers.Contains(cell.Number));
        if (table.pickABallScreen.IsOpen)
        {
            yield return table.pickABallScreen.randomBalls.MinBy(ball => Distance(table, ball.Number))!;
            yield break;
        }

        if (table.daubScreen.IsOpen)
        {
            if (called[false].MinBy(cell => Distance(table, cell.Number)) is { } best)
            {
                yield return best;
            }

            yield break;
        }

        foreach (var control in called[true].Concat<Button>([table.firstHintButton, table.secondHintButton]))
        {
            if (control.Interactable)
            {
                yield return control;
            }
        }

        if (UsesBoosters && table.gameHintsController.currentHints > 0 && !table.CheckIfBarFull())
        {
            yield return table.gameHintsController;
        }
    }
}
