using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

// The two bubbles that explain the level bar after the first game.
public sealed partial class MainMenuController
{
    /// <summary>The hand on the first room. There is none past level 1, and rebuilding the rooms destroys it.</summary>
    public Node? firstGameHand;

    private Lift? levelSliderXpTutorial;
    private Bubble? currentTutorialBox;

    private void TutorialXp()
    {
        Dialogs.popUpQueueEmpty.Remove(TutorialXp);
        Player.isXpTutorialShowed = true;
        firstGameHand?.Visible = false;
        tutorialSpin.Visible = true;
        tutorialSpin.Animate().FadeTo(0).FadeTo(1, 0.2f);

        // The bar is only on show: a tap on it moves the tutorial on instead of opening the ladder.
        topBar.LevelBar.IgnoresTaps = true;
        levelSliderXpTutorial = new(topBar.LevelBar, tutorialSpin);
        Explain(Languagecontroller.tutorial_xp_step1, TutorialXpSecondStep);
    }

    private void TutorialXpSecondStep() => Explain(Languagecontroller.tutorial_xp_step2, TutorialXpClose);

    private void TutorialXpClose()
    {
        topBar.LevelBar.IgnoresTaps = false;
        levelSliderXpTutorial?.PutBack();
        tutorialSpin.Visible = false;
        firstGameHand?.Visible = true;
        currentTutorialBox?.Destroy();
    }

    private void Explain(string text, Action next)
    {
        currentTutorialBox?.Destroy();
        currentTutorialBox = tutorialSpin.Add(new Bubble(text, below: true)).PointAt(topBar.LevelBar, 8);
        currentTutorialBox.AddButton(ExtraTexts.ok, next);
        tutorialSpin.Tapped = next;
    }
}
