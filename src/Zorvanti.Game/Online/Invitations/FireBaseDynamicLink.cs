using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Game.Online.Invitations;

/// <summary>Invitation links: the one that this player shares, and the one that the game was opened with.</summary>
public static class FireBaseDynamicLink
{
    /// <summary>The short link, once it has been made in this run.</summary>
    public static ref string? link => ref Links.Own;

    /// <summary>The device id in the incoming link; empty when there is nobody to register with.</summary>
    public static ref string udidInviter => ref Links.Inviter;

    /// <summary>Raised when the link is ready. Its listeners last for one request.</summary>
    public static Signal generateDynamicLink => Links.Ready;

    private static LinkState Links => App.Current.State<LinkState>();

    public static void Initialize()
    {
        var app = App.Current;
        Services.Cloud.LinkReceived += address => app.Post(() => OnDynamicLink(address));
    }

    /// <summary>At the first login, once the name and the avatar are stored: registers with the inviter, if any.</summary>
    public static void HandleDynamicLink()
    {
        if (udidInviter != "")
        {
            FireStoreInit.DidAddYourselfToInviteUsers(udidInviter);
        }
    }

    public static void GenerateLinkForAFriend()
    {
        if (link != null)
        {
            generateDynamicLink.RaiseAndClear();
            return;
        }

        GameHelper.instance.iapCanvas.Visible = true;
        var request = new LinkRequest(
            $"{Services.Web.Resolve(Services.Settings.ProductUrl)}/?udid={GameHelper.instance.deviceUdid}",
            Services.Web.Resolve(Services.Settings.ShortLinkPrefix),
            Services.Device.ApplicationId,
            GameConsts.APP_STORE_ID);
        App.Current.When(Services.Cloud.ShortenLink(request), shortened =>
        {
            if (shortened.IsCompletedSuccessfully)
            {
                link = shortened.Result;
                Log.Info($"Generated short link {link}");
                generateDynamicLink.Raise();
            }
            else
            {
                Log.Error("The invitation link could not be made", shortened.Exception);
            }

            GameHelper.instance.iapCanvas.Visible = false;
            generateDynamicLink.Clear();
        });
    }

    private static void OnDynamicLink(string address)
    {
        string inviter = address[(address.IndexOf('=', StringComparison.Ordinal) + 1)..];
        udidInviter = inviter == GameHelper.instance.deviceUdid || GameData.Instance.isUserLogin ? "" : inviter;
    }

    private sealed class LinkState
    {
        public readonly Signal Ready = new();
        public string? Own;
        public string Inviter = "";
    }
}
