using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

// The first game's script, ball by ball. The card, the balls and the energies are chosen together: a power-up arrives
// after the second daub, the fourth daub, the second popup and the booster, and the last one completes the middle line.
public sealed partial class GameController
{
    private const int TutorialSteps = 13;
    private const int VarietiesBall = 3;
    private const int PowerUpsBall = 6;
    private const int BoosterBall = 8;
    private const float TutorialPopUpEnergy = 0.3f;
    private const float TutorialBoosterEnergy = 0.7f;

    public readonly int[] ballsToSpawnTutorial = [3, 52, 33, 7, 73, 22, 58, 31];

    private readonly int[] ballsBoardTutorial =
        [7, 12, 3, 14, 9, 22, 28, 17, 25, 19, 41, 33, 38, 44, 36, 52, 47, 58, 49, 55, 68, 73, 64, 61, 70];

    private Routine? tutorialBall;

    // How many balls have been called, and how many steps logged.
    private int ballTutorialIndex;
    private int tutoiralStepCount;

    /// <summary>Whether the script is running. It ends with its BINGO, before the player's own flag is cleared.</summary>
    public bool isTutorial { get; private set; }

    private float TutorialDaubEnergy => ballTutorialIndex is VarietiesBall or PowerUpsBall ? 0 : 0.5f;

    public void GetNextTutorialBall(int ball)
    {
        ballTutorialIndex++;
        tutorialBall = StartRoutine(Tutorial(boardNumbersButtons.FirstOrDefault(cell => cell.Number == ball)));
    }

    /// <summary>Logs the steps that the player has not reached.</summary>
    public void SendTutorialSteps()
    {
        while (tutoiralStepCount < TutorialSteps)
        {
            LogStep(tutoiralStepCount + 1);
        }
    }

    private IEnumerable<Wait> Tutorial(CardCell? cell)
    {
        if (cell != null)
        {
            TeachBall(cell);
        }

        yield return Wait.Seconds(2.5f);
        ballSpawner.pauseSpawner = true;
        if (ballTutorialIndex == BoosterBall)
        {
            boosterTutorial.Visible = true;
            boosterTutorial.Animate().PopIn();
            tutorialDarkParent.Spotlight(hintFill, boosterTutorial);
            tutorialDarkParent.PointAt(gameHintsController);
            tutorialDarkParent.Say(Languagecontroller.tutorial_gameplay_bubble_booster, boosterTutorial);
            LogStep(11);
        }
    }

    private void TeachBall(CardCell cell)
    {
        switch (ballTutorialIndex)
        {
            case 1:
                ExplainDaub(cell, Languagecontroller.tutorial_gameplay_bubble_daub, below: false);
                break;
            case 2:
                ExplainDaub(cell, Languagecontroller.tutorial_gameplay_bubble_daub2, below: true);
                break;
            case 4:
                tutorialDarkParent.Spotlight(hintFill);
                tutorialDarkParent.Say(Languagecontroller.tutorial_gameplay_bubble_missing_number, hintFill)
                    .AddButton(Languagecontroller.tutorial_gameplay_powerups_button, () => CloseBoxTutorial(cell));
                break;
            default:
                tutorialDarkParent.PointAt(cell);
                break;
        }

        LogStep(ballTutorialIndex switch { 1 => 1, 2 => 2, 3 => 4, 4 => 5, 5 => 7, 6 => 8, _ => 10 });
    }

    private void ExplainDaub(CardCell cell, string text, bool below)
    {
        tutorialDarkParent.Spotlight(ballSpawner.Track, cell);
        tutorialDarkParent.PointAt(cell);
        tutorialDarkParent.Say(text, cell, below);
    }

    private void CloseBoxTutorial(CardCell cell)
    {
        tutorialDarkParent.Clear();
        tutorialDarkParent.PointAt(cell);
    }

    private void TutorialNumberClicked()
    {
        EndTutorialStep();
        if (ballTutorialIndex is VarietiesBall or PowerUpsBall)
        {
            ballSpawner.pauseSpawner = true;
            tutorialDarkParent.Spotlight();
            tutorialDarkParent.Add(ballTutorialIndex == VarietiesBall
                ? TutorialPopUp.bingoOptionPopUp(ClosePopUpTutorial)
                : TutorialPopUp.helpersPopUp(ClosePopUpTutorial));
        }
    }

    private void ClosePopUpTutorial()
    {
        FillNumberHandler(TutorialPopUpEnergy);
        EndTutorialStep();
    }

    /// <summary>The caller stays frozen until the power-up that the booster earns has been used.</summary>
    private void TutorialBoosterClicked()
    {
        tutorialDarkParent.Clear();
        boosterTutorial.IgnoresTaps = true;
        boosterTutorial.Animate().ScaleTo(0, 0.35f, Ease.InBack).Then(() => boosterTutorial.Visible = false);
    }

    private void FinishTutorial()
    {
        isTutorial = false;
        LogStep(TutorialSteps);
    }

    /// <summary>Clears the stage and lets the caller go on.</summary>
    private void EndTutorialStep()
    {
        tutorialBall?.Stop();
        tutorialDarkParent.Clear();
        ballSpawner.pauseSpawner = false;
    }

    private void LogStep(int step)
    {
        EventsManager.LogEventTutorialSteps(step);
        tutoiralStepCount++;
    }

    private CardCell CellAt(int row, int column) => boardNumbersButtons[Board.Cell(row, column)];
}
