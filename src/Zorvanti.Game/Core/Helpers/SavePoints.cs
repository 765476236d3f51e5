namespace Zorvanti.Game.Core.Helpers;

/// <summary>Passes the application's pauses and its end on to the save manager.</summary>
public sealed class SavePoints : Component
{
    protected override void OnPause(bool pause)
    {
        if (pause)
        {
            SettlePrizes();
        }

        SaveManager.Instance.OnPause(pause);
    }

    protected override void OnQuit()
    {
        SettlePrizes();
        SaveManager.Instance.OnQuit();
    }

    // A minimised game may never come back, so no save of a pause or a quit holds a cost without its prize.
    private void SettlePrizes() => App.FindAll<IPrizeUnderway>().ForEach(prize => prize.Settle());
}
