/*
 * Scripts what the tutorial does with each power-up, from its arrival to its use. TutorialHintShow
 * freezes the caller, counts the power-up and picks its kind; the click handlers then light the
 * one target allowed, and the closing handlers free the caller again. They share
 * hintTutorialIndex, which stays at the current power-up until the next arrives.
 */
namespace Zorvanti.Game.Play;

// The tutorial's four power-ups. The overlay lets only the cell or ball under the hand be chosen.
public sealed partial class GameController
{
    /// <summary>
    /// An index from zero, so the hand points at the third ball on offer.
    /// </summary>
    private const int TutorialPickedBall = 2;
    private const int LastTutorialPowerUp = 4;

    /// <summary>How many power-ups the tutorial has handed out.</summary>
    private int hintTutorialIndex;

    private CardCell TutorialPickedCell => CellAt(3, 2);

    private (CardCell, CardCell) TutorialRandomCells => (CellAt(3, 1), CellAt(4, 4));

    private PowerUp TutorialHintShow()
    {
        ballSpawner.pauseSpawner = true;
        SpotlightAlone(firstHintButton);
        switch (++hintTutorialIndex)
        {
            case 1:
                tutorialDarkParent.Say(Languagecontroller.tutorial_gameplay_bubble_powerups, firstHintButton);
                return PowerUp.FreeDaub;
            case 2:
                LogStep(6);
                return PowerUp.PickABall;
            case 3:
                return PowerUp.TwoRandomBalls;
            default:
                return PowerUp.FreeDaub;
        }
    }

    private void TutorialDaubBallClicked()
    {
        bool isFirst = hintTutorialIndex == 1;
        SpotlightAlone(CellAt(2, isFirst ? 1 : 4), daubScreen.Heading);
        // LogStep counts calls and ignores the number it is given, while SendTutorialSteps resumes
        // from that count. Each step must therefore be logged once and in order, or the remainder
        // sent would be wrong.
        LogStep(isFirst ? 3 : 12);
    }

    private void TutorialPickABallClicked() =>
        SpotlightAlone(pickABallScreen.randomBalls[TutorialPickedBall], pickABallScreen.Heading);

    private void TutorialAfterTwoRedClick()
    {
        EndTutorialStep();
        LogStep(9);
    }

    private void TutorialPowerUpDone()
    {
        EndTutorialStep();
        if (hintTutorialIndex == LastTutorialPowerUp)
        {
            // EndTutorialStep has just released the caller, so the pause must come after it. No
            // more balls are called while the player is shown the BINGO button.
            ballSpawner.pauseSpawner = true;
            ReturnCard();
            tutorialDarkParent.Spotlight(mainBoard, bingoButton);
            tutorialDarkParent.PointAt(bingoButton);
            tutorialDarkParent.Say(Languagecontroller.tutorial_gameplay_bubble_bingo, bingoButton);
        }
    }

    /// <param name="heading">What explains the target, which stays lit but is not pointed at.</param>
    private void SpotlightAlone(Node target, Node? heading = null)
    {
        // Puts back what the previous step lifted, before new nodes join the same list.
        tutorialDarkParent.Clear();
        tutorialDarkParent.Spotlight(heading is null ? [target] : [heading, target]);
        tutorialDarkParent.PointAt(target);
    }
}
