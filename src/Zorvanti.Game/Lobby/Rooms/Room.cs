using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>A room's card in the list.</summary>
public sealed partial class Room : Button
{
    public readonly RoomData room;

    /// <summary>The name as it is shown.</summary>
    public readonly string roomName;

    private const float roomShakeMgnitude = 44;
    private const float roomShakeDuration = 0.6f;

    private Tween? shake;
    private bool isSpecialRoomWithPrize;

    /// <summary>When the shown prize gives way to the next, on the device clock: frames stop while the game is away.</summary>
    private DateTimeOffset prizeTimeEnds;
    private int shownSeconds;

    public RoomLocks Locks { get; private set; }

    private static PopUpManager Dialogs => PopUpManager.instance!;

    public void OpenRoomInfoPopUp()
    {
        if (Locks == RoomLocks.Level)
        {
            Refuse();
        }
        else if (Locks != RoomLocks.None)
        {
            Dialogs.OpenVIPPopUp();
        }
        else
        {
            SoundController.instance.Play("click");
            (Dialogs.Show("room_info") as PopUpRoomInfo)?.room = this;
        }
    }

    protected override void OnUpdate() => RefreshShowcase();

    /// <summary>Moves on to the prize of the present hours, if they have changed.</summary>
    private void RefreshShowcase()
    {
        if (!isSpecialRoomWithPrize)
        {
            return;
        }

        // A clock set back by more than the whole span also calls for the prize of the hours it now shows.
        var left = prizeTimeEnds - Utilities.GetDateTimeNow();
        if (left <= TimeSpan.Zero || left > RoomRules.ShowcaseSpan)
        {
            GetCurrentPrize();
        }
        else if (strip.Visible && (int)left.TotalSeconds != shownSeconds)
        {
            ShowTimeLeft((int)left.TotalSeconds);
        }
    }

    private void InitRoom()
    {
        if (Stake.HeadlineOf(room).Kind == RoomExchangeTypes.prizes)
        {
            GetCurrentPrize();
        }

        Locks = RoomRules.LocksOf(room, GameData.Instance.level, GameHelper.instance.isUserSubscription);
        strip.Visible = isSpecialRoomWithPrize && Locks == RoomLocks.None && room is SpecialRoomData { background: 1 };
        if (Locks != RoomLocks.None)
        {
            Cover(Locks);
        }

        if (room.isFlickering && !Locks.HasFlag(RoomLocks.Level))
        {
            Flicker();
        }
    }

    private void GetCurrentPrize()
    {
        var now = Utilities.GetDateTimeNow();
        var (prize, secondsLeft) = RoomRules.Showcase(now);
        prizeTimeEnds = now.AddSeconds(secondsLeft);
        ((SpecialRoomData)room).prizeType = prize;
        prizeImage.Picture = RoomLook.ShowcasePicture(prize);
        isSpecialRoomWithPrize = true;
        ShowTimeLeft(secondsLeft);
    }

    private void ShowTimeLeft(int secondsLeft)
    {
        shownSeconds = secondsLeft;
        strip.Label.Text = $"Ends in {ServerTime.ClockText(shownSeconds)}";
    }

    private void Refuse()
    {
        if (shake is not { IsRunning: true })
        {
            SoundController.instance.Play("locked");
            shake = Animate().Punch(new(roomShakeMgnitude, 0), roomShakeDuration);
        }
    }
}
