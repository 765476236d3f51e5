namespace Zorvanti.Game.Look;

/// <summary>Tells the player that a save could not be made. A save at a pause is told when the window is back.</summary>
public sealed class SaveFailureNotice : Component
{
    private bool isPending;

    public SaveFailureNotice() => SaveManager.Instance.SaveFailed += Tell;

    protected override void OnPause(bool pause)
    {
        if (!pause && isPending)
        {
            Tell();
        }
    }

    private void Tell()
    {
        isPending = App.IsPaused;
        if (!isPending)
        {
            Notice.Show(ExtraTexts.save_failed);
        }
    }
}
