using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

/// <summary>The dialog "result", as the lobby opens and refreshes it.</summary>
public interface IResultDialog
{
    /// <summary>The record to show; set before the dialog starts.</summary>
    ResultData resultData { set; }

    /// <summary>Whether every rival's time had passed when the rows were last built.</summary>
    bool isGameFinished { get; }

    CloseButton ExitButton { get; }

    void UpdatePopup();
}

/// <summary>The list of stored games on the Results page.</summary>
public interface IResultsList
{
    void ResultUpdate();
}
