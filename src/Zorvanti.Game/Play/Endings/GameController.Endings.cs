/*
 * Takes a game from its end to the summary dialog. GameFinished stops play, records how the game
 * ended, starts the matching show and schedules OpenFinishGamePopUp after a wait that depends on
 * the ending. Leaving early goes through ExitGamePopUp, whose dialog calls GameFinished once the
 * player confirms. StopPlay sets isGameFinish, which turns later endings away.
 */
namespace Zorvanti.Game.Play;

public enum PopupResultTime
{
    bingo = 0,
    timesUp = 1,
    exit = 2,
}

// The three ways in which a game ends.
public sealed partial class GameController
{
    private const float secToOpenPopUpFinishedBingo = 3.6f;
    private const float secToOpenPopUpFinishedTimesUp = 2.2f;

    /// <summary>Short, so that the table does not light up between the two dialogs.</summary>
    private const float secToOpenPopUpFinishedExit = 0.02f;

    public bool isGameFinish { get; private set; }

    /// <summary>Ends the game. Only the first ending counts.</summary>
    public void GameFinished(PopupResultTime popupResultTime)
    {
        if (isGameFinish)
        {
            return;
        }

        StopPlay();
        float wait = secToOpenPopUpFinishedExit;
        // An exit matches neither branch: it keeps the shortest wait, gets no show and leaves
        // isPlayerNotLeft as it was.
        if (popupResultTime == PopupResultTime.timesUp)
        {
            Record.isPlayerNotLeft = true;
            SoundController.instance.Play("times_up");
            ShowEnding(new TimesUpShow());
            wait = secToOpenPopUpFinishedTimesUp;
        }
        else if (popupResultTime == PopupResultTime.bingo)
        {
            (Record.userFinishTime, Record.isPlayerNotLeft) = ((int)gameTimer.currentTime, true);
            SoundController.instance.Play("bingo");
            Services.Haptics.Play(HapticPreset.Success);
            // Runs alongside the routine started below. The show appears after 1 second and the
            // summary opens after 3.6, which leaves the show about 2.6 seconds on screen.
            StartRoutine(BingoAnimation());
            wait = secToOpenPopUpFinishedBingo;
        }

        StartRoutine(OpenFinishGamePopUp(wait));
    }

    public void ExitGamePopUp()
    {
        // The pattern also fails on null, so without a manager or a dialog nothing is hooked up
        // and the game goes on.
        if (PopUpManager.instance?.Show("exit_game") is PopUpExitGame dialog)
        {
            dialog.exitGame.Add(() => GameFinished(PopupResultTime.exit));
            if (isTutorial)
            {
                dialog.exitGame.Add(SendTutorialSteps);
            }
        }
    }

    private void StopPlay()
    {
        gameTimer.StopTime();
        (isGameFinish, canClickBingo, imageBlock.Visible) = (true, false, true);
        bingoButton.Rest();
        bingoTeaching?.Stop();
        tutorialBall?.Stop();
        tutorialDarkParent.Clear();
        if (!Player.isTutorial)
        {
            ActiveMainScreen();
            handHint.Visible = handBooster.Visible = false;
        }
    }

    private IEnumerable<Wait> BingoAnimation()
    {
        // The won cells turn to stars first.
        yield return Wait.Seconds(1);
        ShowEnding(new BingoShow());
    }

    private void ShowEnding(Node show)
    {
        blackScreen.IsShown = true;
        blackScreen.Add(show);
    }

    private IEnumerable<Wait> OpenFinishGamePopUp(float wait)
    {
        yield return Wait.Seconds(wait);
        blackScreen.IsShown = false;
        PopUpManager.instance?.Show("finish_game");
    }
}
