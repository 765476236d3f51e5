using System.Text.Json.Nodes;

namespace Zorvanti.Game.Online.Cloud;

// The "inviteUsers" collection: one document for each device, naming who invited it and whom it invited.
public static partial class FireStoreInit
{
    private const string InviteUsers = "inviteUsers";

    /// <summary>Start-up found a friend whose reward is still to be collected.</summary>
    public static ref bool IsHavePrizeFromInviteFriends => ref Invitations.HasPrize;

    /// <summary>This device's invitees as last read, in the order they joined.</summary>
    public static IReadOnlyList<InviteEntry> inviteFriendsListDic => Invitations.Entries;

    /// <summary>Raised when <see cref="ReadInviteFriendsData"/> has read the list.</summary>
    public static Signal inviteFriendEvent => Invitations.ListRead;

    private static InvitationState Invitations => App.Current.State<InvitationState>();

    private static string OwnId => GameHelper.instance.deviceUdid;

    public static void CheckIfNeedsToTakePrize() => ReadInvitees(
        then: () => IsHavePrizeFromInviteFriends = inviteFriendsListDic.Any(entry => !entry.IsRewarded),
        logFailure: Log.Warning);

    /// <summary>Reads the list, after a marking write that is still on its way.</summary>
    public static void ReadInviteFriendsData() =>
        App.Current.When(Invitations.Marking, _ => ReadInvitees(then: inviteFriendEvent.Raise, logFailure: Log.Error));

    /// <summary>
    /// Marks the friends who were paid for as rewarded. Those who have joined meanwhile stay unrewarded. The service
    /// hears of it only once the payment is saved, or else at a later read, once a save has taken it.
    /// </summary>
    public static void SetInviteFriendsTookPrice(IReadOnlyList<InviteEntry> paid)
    {
        var state = Invitations;
        string[] ids = [.. paid.Select(entry => entry.Friend.Udid)];
        RewardStatus.Instance.paidInvitees = [.. RewardStatus.Instance.paidInvitees.Union(ids)];
        state.Entries = [.. state.Entries.Select(entry => paid.Contains(entry) ? entry with { IsRewarded = true } : entry)];
        // A result still to be shown is saved by its own scenes.
        if (!GameData.Instance.isPopUpResultOpen && SaveManager.Instance.SaveData())
        {
            state.Saved.UnionWith(ids);
            Mark(ids);
        }
    }

    /// <summary>Registers this device as the inviter's friend, unless the cloud knows the device already.</summary>
    public static void DidAddYourselfToInviteUsers(string udidInviter)
    {
        if (!DocumentName.IsValid(udidInviter))
        {
            Log.Warning("The invitation link names no player");
            return;
        }

        var self = new Invitee(OwnId, PlayerName.Cleaned(GameData.Instance.userName), GameData.Instance.userPhoto);
        App.Current.When(db.ReadDocument(InviteUsers, self.Udid), read =>
        {
            if (!read.IsCompletedSuccessfully)
            {
                return;
            }

            if (read.Result != null)
            {
                Log.Info("try to invite exist user");
                return;
            }

            // The service lists only a friend whose own document names the inviter, so that document comes first.
            App.Current.When(db.SetDocument(InviteUsers, self.Udid, new() { ["referred_by"] = udidInviter }), set =>
            {
                if (set.IsCompletedSuccessfully)
                {
                    // One atomic step serves a first friend and a later one alike, so friends who join together are all kept.
                    _ = db.AppendInvitee(udidInviter, self);
                }
            });
        });
    }

    private static void Mark(string[] ids) => Invitations.Marking = db.MarkInviteesRewarded(OwnId, ids);

    private static void ReadInvitees(Action then, Action<string, Exception?> logFailure) =>
        App.Current.When(db.ReadDocument(InviteUsers, OwnId), read =>
        {
            if (read.IsCompletedSuccessfully && TryStoreInvitees(read.Result))
            {
                MarkSavedPayments(read.Result);
                then();
            }
            else
            {
                logFailure("The invited friends could not be read", read.Exception);
            }
        });

    private static bool TryStoreInvitees(JsonObject? document)
    {
        try
        {
            Invitations.Entries = document?["invitees"] is null ? [] : document.ReadArray("invitees", ToEntry);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Tells the service of the payments that a save holds and that it has not heard of: a crash came between.</summary>
    private static void MarkSavedPayments(JsonObject? document)
    {
        var unheard = document?["invitees"] is JsonArray entries
            ? entries.OfType<JsonObject>()
                .Where(entry => entry["is_rewarded"]?.GetValueKind() is System.Text.Json.JsonValueKind.False)
                .Select(entry => (string?)entry["udid"])
                .OfType<string>()
                .Where(Invitations.Saved.Contains)
                .ToArray()
            : [];
        if (unheard.Length > 0 && Invitations.Marking.IsCompleted)
        {
            Mark(unheard);
        }
    }

    private static InviteEntry ToEntry(JsonNode? value)
    {
        var map = Loose.To<JsonObject>(value);
        var friend = new Invitee(map.Read<string>("udid"), map.Read<string>("user_name"), map.Read<int>("photo_index"));
        return new(friend, map.Read<bool>("is_rewarded") || RewardStatus.Instance.paidInvitees.Contains(friend.Udid));
    }

    private sealed class InvitationState
    {
        public readonly Signal ListRead = new();

        /// <summary>The friends whose payment is known to be on the disk: at first, those that were loaded.</summary>
        public readonly HashSet<string> Saved = [.. RewardStatus.Instance.paidInvitees];

        public bool HasPrize;
        public InviteEntry[] Entries = [];
        public Task Marking = Task.CompletedTask;
    }
}
