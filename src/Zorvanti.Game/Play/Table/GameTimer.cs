/*
 * Counts the seconds of play and drives the rivals from their recorded finish times. While the
 * clock runs, each frame adds its time, places at most one rival and then checks for the end; a
 * return from pause adds the time away in one go and places all the rivals it covers.
 */
namespace Zorvanti.Game.Play;

/// <summary>The game clock. It sends each rival up the ladder at its time, and ends the game after the last.</summary>
public sealed class GameTimer(GameController game) : Component
{
    public bool startTimer;

    private long pauseTime;
    private int gameFinishTime;

    public static GameTimer? instance => App.Find<GameTimer>();

    /// <summary>Seconds since the start, time away included.</summary>
    public float currentTime { get; private set; }

    private static long UnixNow => Utilities.GetDateTimeNow().ToUnixTimeSeconds();

    /// <summary>
    /// Looked up afresh on each read, because the place it indexes by can change with every finish.
    /// </summary>
    private int NextRivalTime => GameController.Record.playerResultDatas[game.bingoPlayers.playerPlace].playTime;

    public void StartTime() => startTimer = true;

    public void StopTime() => startTimer = false;

    public void GameFinished() => game.GameFinished(PopupResultTime.timesUp);

    protected override void OnStart()
    {
        StartTime();
        gameFinishTime = GameController.Record.lastPlayerFinishTime;
    }

    protected override void OnUpdate()
    {
        if (!startTimer)
        {
            return;
        }

        currentTime += App.DeltaTime;
        if (currentTime >= NextRivalTime)
        {
            game.bingoPlayers.PlayerFinish(isUser: false);
        }

        // Checked after the rival and with a strict comparison, so a last rival due at 90 is
        // placed before the game ends, even when one frame jumps from 89.9 to 90.1.
        if (currentTime > gameFinishTime)
        {
            GameFinished();
        }
    }

    protected override void OnPause(bool pause)
    {
        if (pause)
        {
            pauseTime = UnixNow;
        }
        else
        {
            StartRoutine(Utilities.WaitFrameFunction(CatchUp));
        }
    }

    private void CatchUp()
    {
        if (!startTimer)
        {
            return;
        }

        long repauseTime = UnixNow;
        long gap = repauseTime - pauseTime;
        if (gap < 0)
        {
            // Setting the device's clock back must not buy time.
            GameFinished();
            return;
        }

        currentTime += gap;
        game.ballSpawner.PauseHandler(gap);
        // Ends only because PlayerFinish uses up places or moves on to a later time. The end of
        // the game is left to the next update.
        while (game.bingoPlayers.bingoLeft > 0 && currentTime > NextRivalTime)
        {
            game.bingoPlayers.PlayerFinish(isUser: false);
        }
    }
}
