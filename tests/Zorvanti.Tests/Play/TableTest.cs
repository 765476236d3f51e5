using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play;

/// <summary>A veteran at the test card, whose columns are 1-5, 16-20, 31-35, 46-50 and 61-65.</summary>
public abstract class TableTest : VeteranTest
{
    protected GameController Table => game.Get<GameController>();

    protected static ResultData Record => GameResult.Instance.resultsData[0];

    /// <summary>Starts a game in the second room that calls these balls. Its rivals finish at 63, 90 and 109 seconds.</summary>
    protected void Start(params int[] balls)
    {
        var lines = game.PrepareRecord(1).playerResultDatas;
        (lines[0].playTime, lines[1].playTime, lines[2].playTime, Record.lastPlayerFinishTime) = (63, 90, 109, 109);
        Open(balls);
    }

    protected void Open(params int[] balls)
    {
        game.App.LoadScene(SceneIndex.Game, () => (Table.isTest, Table.ballsToSpawnTest) = (true, balls));
        game.Wait(0.68f);
    }

    protected CardCell Cell(int number) => Table.boardNumbersButtons.Single(cell => cell.Number == number);

    protected void WaitForBall(int number)
    {
        var called = Table.availableNumbers;
        game.WaitUntil(() => called.Contains(number));
    }

    /// <summary>Daubs each number the moment it is called.</summary>
    protected void Daub(params int[] numbers)
    {
        foreach (int number in numbers)
        {
            WaitForBall(number);
            game.Tap(Cell(number));
        }
    }

    /// <summary>Marks cells without the wait for their balls.</summary>
    protected void Mark(params int[] numbers) =>
        Array.ForEach(numbers, number => Table.MarkNumberButton(number, Cell(number), 0, soundON: false));

    protected void Use(PowerUp kind)
    {
        Table.HandleGiveHint(Table.firstHintButton, kind);
        game.Tap("first_slot");
    }

    /// <summary>Makes these today's three tasks, and answers with their live progress.</summary>
    protected List<long> Track(params ChallengeTasks[] tasks) => (game.Player.challengeDay = new()
    {
        challengeTasks = [.. tasks.Select(task => new ChallengeTasksObj { challengeTasks = task, amountTask = 99 })],
        challengeProgress = [0, 0, 0],
    }).challengeProgress;
}
