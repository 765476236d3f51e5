/*
 * Reads the invited friends when the dialog starts and builds the rows from them. ReadFriends
 * subscribes to the cloud's event, StartGenerateFriends handles the answer, and ShowFriends
 * replaces the rows along with the friends and rowsToCollect behind them. The look of the button
 * and the effect of a tap both depend on rowsToCollect. After a collection the rows are rebuilt
 * first and the cloud is read again afterwards.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Game.Online.Invitations;

/// <summary>Lists the friends who have joined. Its button collects their rewards, or shares the link when none waits.</summary>
public sealed partial class PopUpInviteFriends : Dialog
{
    /// <summary>The list that the rows show; a later read may have replaced the cloud's since.</summary>
    private IReadOnlyList<InviteEntry> friends = [];

    private List<InviteFriend> rowsToCollect = [];

    private bool isNeedToCollectCount => rowsToCollect.Count > 0;

    protected override void OnStart()
    {
        base.OnStart();
        ReadFriends();
    }

    private static void InviteFriendLink()
    {
        FireBaseDynamicLink.generateDynamicLink.Add(CreateDynamicLinkInvitation);
        FireBaseDynamicLink.GenerateLinkForAFriend();
    }

    private static void CreateDynamicLinkInvitation()
    {
        Services.Sharing.Share(Languagecontroller.invite_friends_dynamiclink_invitation, FireBaseDynamicLink.link!);
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventButtonInviteClicked);
    }

    private void ReadFriends()
    {
        FireStoreInit.inviteFriendEvent.Add(StartGenerateFriends);
        FireStoreInit.ReadInviteFriendsData();
    }

    private void StartGenerateFriends()
    {
        // Each ReadFriends subscribes anew, so a handler left in place would run twice at the next
        // answer.
        FireStoreInit.inviteFriendEvent.Remove(StartGenerateFriends);
        // While the spinner shows, even an empty list must be drawn. After that an equal list is
        // skipped, which keeps the scroll position and spares the player a second slide-in.
        if (waitingLoder.Visible || !friends.SequenceEqual(FireStoreInit.inviteFriendsListDic))
        {
            ShowFriends();
        }
    }

    private void ShowFriends()
    {
        friendParent.DestroyChildren();
        friends = FireStoreInit.inviteFriendsListDic;
        var rows = Enumerable.Range(0, InviteTier.RowCount(friends.Count))
            .Select(row => new InviteFriend(row, friends.ElementAtOrDefault(row)))
            .ToList();
        rowsToCollect = rows.FindAll(row => row.modeIndex == InviteMode.ToCollect);
        // RowCount leaves at least one free row, so First finds a match even when every friend is
        // collected: five friends make ten rows, and the focus is then index 5.
        ShowRows(rows, focus: rows.First(row => row.modeIndex != InviteMode.Collected));
        CollectInviteCheckButton();
        if (!collectInviteButton.Visible)
        {
            collectInviteButton.Visible = true;
            collectInviteButton.Animate().PopIn();
        }

        waitingLoder.Visible = false;
    }

    private void CollectInviteCheckButton()
    {
        collectInviteButton.Hue = isNeedToCollectCount ? Palette.Green : Palette.Blue;
        collectInviteButton.Caption.Text = isNeedToCollectCount
            ? Languagecontroller.invite_friends_popup_collect
            : Languagecontroller.invite_friends_popup_invite;
    }

    private void CollecInviteClick()
    {
        if (!isNeedToCollectCount)
        {
            InviteFriendLink();
            return;
        }

        // The count and the rewards are taken before the restart, because ShowFriends replaces
        // rowsToCollect.
        int friendsInvites = rowsToCollect.Count;
        GetReward();
        FireStoreInit.SetInviteFriendsTookPrice(friends);
        InviteFriendsRestart();
        EventsManager.LogEventInvitedFriend(friendsInvites);
        Utilities.ReportChallenge(ChallengeTasks.Invite_friends, 1);
    }

    private void GetReward()
    {
        // Sums the tiers so that each currency is granted once, with tickets grouped by their
        // kind. If the first five rows all wait, that makes 10,500 coins, 41 spins, 6 red tickets
        // and 1 gold ticket.
        var tiers = rowsToCollect.ConvertAll(row => row.Tier);
        Wallet.Grant(Currency.Coins, tiers.Sum(tier => (long)tier.Coins), this);
        Wallet.Grant(Currency.Spins, tiers.Sum(tier => tier.Spins), this);
        foreach (var tickets in tiers.GroupBy(tier => tier.Ticket))
        {
            Wallet.Grant(tickets.Key, tickets.Sum(tier => tier.Tickets), this);
        }

        App.Find<IAccountPage>()?.AccountScreenRefresh();
    }

    /// <summary>Shows the friends as paid at once: the new read, which may bring more of them, can be slow or fail.</summary>
    private void InviteFriendsRestart()
    {
        ShowFriends();
        ReadFriends();
    }
}
