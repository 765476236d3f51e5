namespace Zorvanti.Game.Core.Helpers;

/// <summary>Passes the application's pauses and its end on to the save manager.</summary>
public sealed class SavePoints : Component
{
    protected override void OnPause(bool pause) => SaveManager.Instance.OnPause(pause);

    protected override void OnQuit() => SaveManager.Instance.OnQuit();
}
