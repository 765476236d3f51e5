namespace Zorvanti.Tests.Lobby;

/// <summary>A game, and a look at the lobby's queue of dialogs.</summary>
public abstract class LobbyTest : GameTest
{
    /// <summary>The ids of the open dialog and of those waiting behind it.</summary>
    protected string[] Queue =>
        [.. game.Get<PopUpManager>().Children.OfType<PopUp>().Where(dialog => !dialog.IsClosing).Select(dialog => dialog.Name!)];

    protected void CloseDialogs()
    {
        while (game.Dialog is { } dialog)
        {
            dialog.ClosePopUp();
            game.Wait(0.3f);
        }
    }
}
