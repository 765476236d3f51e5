/*
 * Leads through the first spin: OnStart shows the spin step, TurnWheel hides it, and EndTurn
 * starts TutoiralHandle, which points to the way back.
 */
namespace Zorvanti.Game.Lobby.LuckyWheel;

// The first visit: one guided spin, and the way back.
public sealed partial class LuckyWheelController
{
    private Lift? liftedSpinButton;

    private void ShowSpinTutorial()
    {
        ShowTutorialStep(spinHandTutorial);
        liftedSpinButton = new(turnButton, tutorialImage);
        spinHandTutorial.BringToFront();
    }

    /// <summary>
    /// TurnWheel calls this on each press; without a tutorial liftedSpinButton is null and nothing
    /// is put back.
    /// </summary>
    private void HideSpinTutorial()
    {
        tutorialImage.Visible = spinHandTutorial.Visible = false;
        liftedSpinButton?.PutBack();
    }

    private IEnumerable<Wait> TutoiralHandle()
    {
        yield return Wait.Seconds(1.5f);
        imageBlock.Visible = false;
        ShowTutorialStep(exitHandTutorial);
        backButtonImage.Visible = false;
        // Cleared this late because TurnWheel, EndTurn and ClaimReward read it during the guided
        // spin.
        Player.isSpinTutorial = false;
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventFinishTutorialSpin);
    }

    private void ShowTutorialStep(Node step)
    {
        tutorialImage.Visible = step.Visible = true;
        tutorialImage.Animate().FadeTo(0).FadeTo(1, 0.25f);
    }
}
