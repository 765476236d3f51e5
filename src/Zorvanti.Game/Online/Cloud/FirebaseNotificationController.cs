using System.Globalization;

namespace Zorvanti.Game.Online.Cloud;

/// <summary>
/// Push messages, with which the operator can give spins. A message may come again after a restart, until the service
/// hears that its gift is saved, so each is paid for by its number, once.
/// </summary>
public static class FirebaseNotificationController
{
    public static void InitializeNotification()
    {
        var app = App.Current;
        GiftKeeper.Get();
        Services.Cloud.TokenReceived += OnTokenReceived;
        Services.Cloud.MessageReceived += message => app.Post(() => OnMessageReceived(message));
    }

    private static void OnTokenReceived(string token)
    {
        // Messages are addressed by device id, so the game has no use for the token.
    }

    private static void OnMessageReceived(PushMessage message)
    {
        Log.Info($"Received a new message from : {message.From}");
        if (!GiftKeeper.Get().Receive(message) || message.Data.GetValueOrDefault("type") != "spins")
        {
            return;
        }

        if (int.TryParse(message.Data.GetValueOrDefault("data"), CultureInfo.InvariantCulture, out int spins) && spins > 0)
        {
            GameData.Instance.currentUserSpins = int.CreateSaturating((long)GameData.Instance.currentUserSpins + spins);
        }
        else
        {
            Log.Warning("A gift of spins was ignored: its amount is no positive integer");
        }
    }
}
