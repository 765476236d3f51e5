using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

/// <summary>The ball caller: draws a number every 4.2 seconds, shows and speaks it, and times the player's daub of it.</summary>
public sealed partial class BallSpawner : Component
{
    /// <summary>The last seconds of a ball's time, over which the ring and the daub's quality run down.</summary>
    private const float BALL_SEC_SPAWNER = 2.75f;
    private const float SpawnTime = 0.7f;
    private const float NormalBallTime = 3.25f;
    private const float FastBallTime = 1;
    private const float ShiftTime = 0.25f;
    private const float CycleTime = 4.2f;
    private const float TutorialBallEnergy = 0.08f;

    public bool isTutorial;

    /// <summary>Freezes the current ball's time, so that no other is called.</summary>
    public bool pauseSpawner;

    /// <summary>Keeps cells from starting to flicker.</summary>
    public bool flickeringOff;

    private readonly GameController game;
    private readonly EaseDraw pool = new(EaseRow(GameData.Instance.easeMechanism));
    private bool ImageTimeStart;
    private float ballTime;
    private int ballsCount;
    private int pauseBallCount;
    private int testBalls;
    private Tween? fadeIn;

    // The two short waits between balls. They are timed here, as a routine for each ball would be garbage at each ball.
    private double? shiftEnds;
    private double? spawnEnds;

    public int currentBallNumber { get; private set; }

    private bool fastBallMode => pauseBallCount > 0;

    private float TimeLeft => Math.Clamp(ballTime / BALL_SEC_SPAWNER, 0, 1);

    /// <summary>The quality, from 0 to 1, of a daub made now. Only the current ball has any.</summary>
    public float GetClickPrecent(int number) => number == currentBallNumber ? TimeLeft : 0;

    /// <summary>Makes up for the seconds that the player was away with some fast balls.</summary>
    public void PauseHandler(float playerLeftTime)
    {
        float missed = playerLeftTime / CycleTime;
        if (!isTutorial && missed >= 0.5f)
        {
            pauseBallCount += (int)missed + 1;
        }
    }

    public void NumbersBallsSheetActive()
    {
        numbersBallsSheets.Open();
        game.availableNumbers.ForEach(numbersBallsSheets.SheetFill);
    }

    public void NumbersBallsSheetUnActive() => numbersBallsSheets.Close();

    protected override void OnStart() => AnimSpawner();

    protected override void OnUpdate()
    {
        if (!pauseSpawner && !game.isGameFinish && ImageTimeStart)
        {
            RunBallTime();
        }

        // After the ball's time, where a routine's next step would come, and whether the calling is paused or not.
        if (App.Time >= shiftEnds)
        {
            shiftEnds = null;
            AnimSpawner();
        }
        else if (App.Time >= spawnEnds)
        {
            spawnEnds = null;
            BallSpanwer();
        }
    }

    /// <summary>The player's row of the ease table. There is none past its end, and none in a special room.</summary>
    private static Dictionary<int, int>? EaseRow(int easeMechanismLevel) => GameController.Record is SpecialResultData
        ? null
        : FireStoreData.Instance.easeMechanism.ElementAtOrDefault(easeMechanismLevel);

    private void RunBallTime()
    {
        if (ballTime < 0.05)
        {
            (spawnerTime.Fill, ImageTimeStart) = (0, false);
            BallsAnimation();
            shiftEnds = App.Time + ShiftTime;
        }
        else
        {
            spawnerTime.Fill = TimeLeft;
            ballTime -= App.DeltaTime;
        }
    }

    private void AnimSpawner()
    {
        spawnerTime.Fill = 1;
        (fadeIn ??= spawnerTime.Animate().FadeTo(0).FadeTo(1, SpawnTime)).Replay();
        spawnAnimator.SetTrigger("spawn");
        spawnEnds = App.Time + SpawnTime;
    }

    private void BallsAnimation()
    {
        foreach (var ball in balls)
        {
            ball.Advance();
        }
    }

    private void BallSpanwer()
    {
        if (game.isGameFinish || NextNumber() is not { } number)
        {
            return;
        }

        if (ballsCount == 3 && !GameData.Instance.isClickedOnBooster && !isTutorial
            && !game.CheckIfBarFull() && !game.CheckIfHandHintActive())
        {
            game.HandBoosterActive(true);
        }

        currentBallNumber = number;
        game.availableNumbers.Add(number);
        if (isTutorial)
        {
            game.GetNextTutorialBall(number);
        }

        balls[ballsCount].SpawnBall(number);
        numbersBallsSheets.SheetFill(number);

        // The sheet hides the top of the card, so it gives way to a ball that the player has to daub.
        if (game.UnmarkedCells().Any(cell => cell.Number == number))
        {
            NumbersBallsSheetUnActive();
        }

        StartRoutine(SoundController.instance.PlayBallNum(number - 1));
        ballTime = fastBallMode ? FastBallTime : NormalBallTime;
        pauseBallCount = Math.Max(pauseBallCount - 1, 0);
        ballsCount = (ballsCount + 1) % balls.Length;
        ImageTimeStart = true;
        StartRoutine(BallVisible(number));
    }

    /// <summary>Null when the pool or the fixed list is used up, which ends the calling.</summary>
    private int? NextNumber()
    {
        if (!isTutorial && !game.isTest)
        {
            return pool.Draw(game.UnmarkedCells().Select(cell => cell.Number));
        }

        int[] list = isTutorial ? game.ballsToSpawnTutorial : game.ballsToSpawnTest;
        return testBalls < list.Length ? list[testBalls++] : null;
    }

    private IEnumerable<Wait> BallVisible(int number)
    {
        yield return Wait.Seconds(0.3f);
        game.FillNumberHandler(isTutorial ? TutorialBallEnergy : FireStoreData.Instance.gamePlayBallValue);
        if (GameController.IsBeginner && !flickeringOff)
        {
            StartRoutine(FlickeringSpawnBall(number));
        }
    }

    private IEnumerable<Wait> FlickeringSpawnBall(int number)
    {
        yield return Wait.Seconds(2);
        if (!flickeringOff && game.UnmarkedCells().Find(cell => cell.Number == number) is { } overlooked)
        {
            overlooked.IsFlickering = true;
        }
    }
}
