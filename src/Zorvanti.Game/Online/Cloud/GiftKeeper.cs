namespace Zorvanti.Game.Online.Cloud;

/// <summary>
/// Lets the service forget a pushed gift only once the gift is on the disk. It saves for a gift itself, in the lobby,
/// where a save point is no surprise to anything; elsewhere the scene's own saves carry it, and the service hears of it
/// at the next lobby or the next run. It lives in the overlay, so scenes and pauses do not end it.
/// </summary>
public sealed class GiftKeeper : Component
{
    private const float SecondsBetweenTries = 30;

    /// <summary>What the disk is known to hold: at first, what was loaded.</summary>
    private long savedThrough = RewardStatus.Instance.paidPushMessage;

    private long toldThrough;
    private bool isTelling;
    private double nextTry;

    public static GiftKeeper Get()
    {
        var overlay = App.Current.Overlay;
        return overlay.Children.OfType<GiftKeeper>().FirstOrDefault() ?? overlay.Add(new GiftKeeper());
    }

    /// <summary>Whether the gift of this message is still to be paid. Either way, the message will be kept.</summary>
    public bool Receive(PushMessage message)
    {
        // One handed out again was paid, but the service did not hear that it was saved; it hears at the next update.
        var status = RewardStatus.Instance;
        if (message.Number <= status.paidPushMessage)
        {
            return false;
        }

        status.paidPushMessage = message.Number;
        nextTry = 0;
        return true;
    }

    protected override void OnUpdate()
    {
        if (App.IsPaused || App.Time < nextTry)
        {
            return;
        }

        var status = RewardStatus.Instance;
        if (status.paidPushMessage > savedThrough && App.SceneIndex == SceneIndex.Lobby && !GameData.Instance.isPopUpResultOpen)
        {
            long paid = status.paidPushMessage;
            if (!SaveManager.Instance.SaveData())
            {
                nextTry = App.Time + SecondsBetweenTries;
                return;
            }

            savedThrough = paid;
        }

        if (savedThrough > toldThrough && !isTelling)
        {
            Tell(savedThrough);
        }
    }

    private void Tell(long through)
    {
        isTelling = true;
        App.When(Services.Cloud.KeepMessages(through), told =>
        {
            isTelling = false;
            if (told.IsCompletedSuccessfully)
            {
                toldThrough = Math.Max(toldThrough, through);
            }
            else
            {
                Log.Warning("The cloud service could not be told which gifts are kept", told.Exception);
                nextTry = App.Time + SecondsBetweenTries;
            }
        });
    }
}
