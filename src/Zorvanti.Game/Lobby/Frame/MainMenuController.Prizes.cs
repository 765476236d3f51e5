/*
 * Finds stored games whose prize is still to be collected, and shows this by the Results badge,
 * the hand and the banner. The lobby's start, a notification and the return from a pause all lead
 * here. The hand waits until the dialog queue is empty, and stays away once
 * isHandNotificationShowd is set.
 */
using System.Globalization;

namespace Zorvanti.Game.Lobby.Frame;

// What tells the player that a prize is waiting: the badge, the hand and the banner.
public sealed partial class MainMenuController
{
    private static IEnumerable<ResultData> GamesToCollect =>
        GameResult.Instance.resultsData.Where(AppDataHelper.IsPlayerWinPrizeDidNotTookGameFinishedForPlayer);

    public void CheckCircleCollectPrize() => ActiveResultNotificationCircle(GamesToCollect.Any());

    public void NotificationGameWaitingToCollect(string notificationData)
    {
        UpdateResult();
        // The text must be the id of a game still to be collected; anything that is not a number,
        // or an id already collected, shows no banner.
        if (int.TryParse(notificationData, CultureInfo.InvariantCulture, out int id) && GamesToCollect.Any(game => game.id == id))
        {
            ActiveNotification(true);
        }
    }

    public void ActiveNotification(bool active) => notificationGameFinished.Visible = active;

    protected override void OnPause(bool pause)
    {
        if (pause)
        {
            return;
        }

        // The flag was set while an interstitial covered the result; now that the app is back, the
        // result no longer has to wait for the next start.
        if (isResultCovered)
        {
            Player.isPopUpResultOpen = isResultCovered = false;
        }

        StartRoutine(Utilities.WaitFrameFunction(() =>
        {
            UpdateResult();
            if (GamesToCollect.Any())
            {
                CheckCircleCollectPrize();
            }
        }));
    }

    private void UpdateResult()
    {
        App.Find<IResultsList>()?.ResultUpdate();
        if (App.Find<IResultDialog>() is { isGameFinished: false } dialog)
        {
            dialog.UpdatePopup();
        }
    }

    private void ActiveResultNotificationCircle(bool active)
    {
        bottomBar.notificationResultCircle.Visible = active;
        if (Player.isHandNotificationShowd)
        {
            return;
        }

        if (!active)
        {
            Dialogs.popUpQueueEmpty.Remove(ActiveHandNotificationResult);
        }
        else if (Dialogs.IsWaitingPopUps())
        {
            Dialogs.popUpQueueEmpty.Add(ActiveHandNotificationResult);
        }
        else
        {
            ActiveHandNotificationResult();
        }
    }

    /// <summary>
    /// Tests the flag again, as Results may have been opened while the hand waited for the queue.
    /// </summary>
    private void ActiveHandNotificationResult() => bottomBar.notificationResultHand.Visible = !Player.isHandNotificationShowd;
}
