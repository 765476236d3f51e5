using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play.WaitingRoom;

/// <summary>The waiting room: the rivals arrive one by one, then the game starts, whether the player watches or not.</summary>
public sealed partial class GameWaitingController : Component
{
    /// <summary>The seconds allowed for the countdown when the start is fixed ahead.</summary>
    private const int StartMargin = 4;

    private readonly ResultData roomData = GameResult.Instance.resultsData[0];
    private PlayerResultData[] newPlayerResultDatas = [];
    private Routine? arrivals;
    private int playersCount;
    private bool hasLeft;

    private bool IsStartFixed => roomData.timeStartGame != default;

    /// <summary>The least and the most seconds between two arrivals.</summary>
    private (float Min, float Max) FindTimes => roomData is SpecialResultData special
        ? (special.minTimeFindPlayers, special.maxTimeFindPlayers)
        : (FireStoreData.Instance.minTimeFindPlayer, FireStoreData.Instance.maxTimeFindPlayer);

    private float AverageWait => (FindTimes.Min + FindTimes.Max) / 2;

    public void StartGame()
    {
        if (Leave())
        {
            FixStart(inSeconds: 0);
            SceneController.instance.LoadGame();
        }
    }

    protected override void OnStart()
    {
        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Play_games, 1);
        CalculateGameResultBeforeGame.PassDataToGameResultsBeforeGame();
        playersCount = DrawArrivalOrder();
        for (int slot = 0; slot <= playersCount; slot++)
        {
            InstantiatePlayer(slot);
        }

        ShowCount();
        arrivals = StartRoutine(FindPlayer());
    }

    protected override void OnPause(bool pause) => StartRoutine(Utilities.WaitFrameFunction(ReturnFromPause, pause));

    protected override void OnQuit()
    {
        FixStart(inSeconds: 0);
        SaveManager.Instance.SaveData();
    }

    /// <summary>Gives the player's own slot. In a special room about a quarter of the others, or more, come before it.</summary>
    private int DrawArrivalOrder()
    {
        newPlayerResultDatas = [.. roomData.playerResultDatas];
        int own;
        do
        {
            newPlayerResultDatas.Shuffle();
            own = Array.FindIndex(newPlayerResultDatas, player => player.isUserPlayer);
        }
        while (roomData is SpecialResultData && newPlayerResultDatas.Length / Math.Max(own, 1) > 3);
        return own;
    }

    private IEnumerable<Wait> FindPlayer()
    {
        while (playersCount < roomData.playersNum)
        {
            yield return Wait.Seconds(Dice.Range(FindTimes.Min, FindTimes.Max));

            // A resume may have filled the room meanwhile.
            if (playersCount < roomData.playersNum)
            {
                InstantiatePlayer(playersCount++);
            }

            ShowCount();
        }

        startGameAnimator.SetTrigger("GameStart");
    }

    private void InstantiatePlayer(int playerNum) => waitingPlayers[playerNum].Reveal(newPlayerResultDatas[playerNum]);

    private void ShowCount()
    {
        numberPlayerFoundText.Text = $"{playersCount.ToText()}/{roomData.playersNum.ToText()}";
        numberPlayerFoundText.Animate().Bump();
        float from = foundBar.Value, to = (float)playersCount / roomData.playersNum;
        foundBar.StopTweens();
        foundBar.Animate().Drive(0.25f, progress => foundBar.Value = float.Lerp(from, to, progress), Ease.Out);
    }

    private void ReturnFromPause(bool pause)
    {
        if (pause)
        {
            FixStart((AverageWait * (roomData.playersNum - playersCount)) + StartMargin);
            SaveManager.Instance.SaveData();
        }
        else if (IsStartFixed)
        {
            // Without a start, the pause came before this scene did and there is nothing to catch up with.
            CatchUp(roomData.timeStartGame.ToUnixTimeSeconds() - Utilities.GetDateTimeNow().ToUnixTimeSeconds());
        }
    }

    private void CatchUp(long secondsToStart)
    {
        if (secondsToStart > StartMargin)
        {
            float due = roomData.playersNum - ((secondsToStart - StartMargin) / AverageWait);
            while (playersCount <= due && playersCount < roomData.playersNum)
            {
                InstantiatePlayer(playersCount++);
            }
        }
        else if (-secondsToStart <= roomData.lastPlayerFinishTime)
        {
            StartGame();
        }
        else if (Leave())
        {
            CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();
            SceneController.instance.LoadMainMenu();
        }
    }

    private void FixStart(float inSeconds)
    {
        if (!IsStartFixed)
        {
            roomData.timeStartGame = Utilities.GetDateTimeNow().AddSeconds(inSeconds);
        }
    }

    /// <summary>True for the first caller only: the room is left once, for the game or for the lobby.</summary>
    private bool Leave()
    {
        if (hasLeft)
        {
            return false;
        }

        arrivals?.Stop();
        return hasLeft = true;
    }
}
