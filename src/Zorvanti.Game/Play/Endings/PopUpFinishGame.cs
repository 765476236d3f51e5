using Zorvanti.Game.Look;
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

/// <summary>The summary of a game. Opening it settles the result, whose place and prize the lobby will show.</summary>
public sealed partial class PopUpFinishGame : Dialog
{
    public void NextButton()
    {
        ClosePopUp();
        SceneController.instance.LoadMainMenu();
    }

    protected override void OnStart()
    {
        base.OnStart();
        CalculateGameResultAfterGame.PassDataToGameResultsAfterGame();

        // Unsaved, a win would count as an abandoned game after a crash.
        SaveManager.Instance.SaveData();
    }
}
