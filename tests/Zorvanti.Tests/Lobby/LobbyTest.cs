namespace Zorvanti.Tests.Lobby;

/// <summary>A game for each test of the lobby, and a look at its queue of dialogs.</summary>
public abstract class LobbyTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    /// <summary>The ids of the open dialog and of those waiting behind it.</summary>
    protected string[] Queue =>
        [.. Game.Get<PopUpManager>().Children.OfType<PopUp>().Where(dialog => !dialog.IsClosing).Select(dialog => dialog.Name!)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void CloseDialogs()
    {
        while (Game.Dialog is { } dialog)
        {
            dialog.ClosePopUp();
            Game.Wait(0.3f);
        }
    }
}
