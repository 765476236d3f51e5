using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Loader;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

// The list of rooms, and the scroll to one that has just been unlocked.
public sealed partial class LobbyScreen
{
    private bool createHandTutorial;

    /// <summary>The card that waits for its unlock, and its position in the list.</summary>
    private Room? roomScroll;
    private int roomCounterScroll;
    private Routine? scrolling;

    public void RestartRooms()
    {
        // An unlock that has not played yet passes to the room's new card.
        roomScroll?.room.isNeedsLockAnim = true;
        roomScroll = null;
        scrolling?.Stop();
        blockImage.Visible = false;
        contentRooms.DestroyChildren();
        RoomCreator();
    }

    internal void StartScrollToRoom()
    {
        if (roomScroll is { } card && !blockImage.Visible)
        {
            scrolling = StartRoutine(ScrollToRoom(card));
        }
    }

    private void RoomCreator()
    {
        var (catalogue, player) = (GameRooms.Instance, GameData.Instance);
        if (catalogue.rooms.Count == 0)
        {
            PopUpNoInternet.Open("lobby");
            return;
        }

        catalogue.rooms = RoomRules.Sorted(catalogue.rooms, player.level);
        List<Room> cards = [.. catalogue.rooms.Select(room => new Room(room))];
        roomCounterScroll = catalogue.rooms.FindLastIndex(room => room.isNeedsLockAnim);
        roomScroll = cards.ElementAtOrDefault(roomCounterScroll);
        catalogue.rooms.ForEach(room => room.isNeedsLockAnim = false);
        if (!createHandTutorial && BeginnersRoomFirst(cards, player) is { } first)
        {
            PointAt(first);
        }

        AddRows(cards, player);
        roomScroll?.AwaitUnlock();
    }

    /// <summary>
    /// The cards in the order that the start will give them, so that the pictures of those in view are ready. The
    /// catalogue keeps its order and its unlocks; a showcase prize is noted as the start's own cards would note it.
    /// </summary>
    private void RehearseRooms()
    {
        var (catalogue, player) = (GameRooms.Instance, GameData.Instance);
        List<Room> cards = [.. RoomRules.Sorted(catalogue.rooms, player.level).Select(room => new Room(room))];
        if (cards.Count > 0)
        {
            BeginnersRoomFirst(cards, player);
            AddRows(cards, player);
        }
    }

    /// <summary>Below level 2 the first ordinary room leads the list; answers it, if it was moved.</summary>
    private static Room? BeginnersRoomFirst(List<Room> cards, GameData player)
    {
        if (player.level > 1 || cards.Find(card => card.room is RegularRoomData) is not { } first)
        {
            return null;
        }

        cards.Remove(first);
        cards.Insert(0, first);
        return first;
    }

    private void AddRows(List<Room> cards, GameData player)
    {
        IEnumerable<Node> rows = player.numOfGames == 0
            ? [new TutorialRoom(cards[0]), .. cards.Skip(3), .. cards.Skip(1).Take(2)]
            : cards;
        contentRooms.AddRange(rows.Reverse());
    }

    private void PointAt(Room card)
    {
        createHandTutorial = true;
        var hand = new Hand(280) { Anchor = At.Right, Position = new(-67, -25), Scale = new(0.6f), Rotation = -38.21f };
        card.Add(hand.InReadingOrder());
        MainMenuController.instance?.firstGameHand = hand;
    }

    private IEnumerable<Wait> ScrollToRoom(Room card)
    {
        blockImage.Visible = true;
        App.RefreshLayout();
        var (target, duration) =
            RoomRules.UnlockScroll(roomCounterScroll, GameRooms.Instance.rooms.Count, Room.Height, contentRooms.Spacing);
        for (float elapsed = 0; target > 0 && elapsed < duration; elapsed += App.DeltaTime)
        {
            roomList.JumpTo(target * Ease.InOut.At(elapsed / duration));
            yield return Wait.Frame;
        }

        roomList.JumpTo(target);
        roomScroll = null;
        blockImage.Visible = false;
        card.UnlockRoom();
    }
}
