/*
 * Covers a locked card with a veil, a plate giving the reason and a padlock, then plays their
 * removal. The constructor settles the look from the locks and also defines the clip, so Unlock
 * only fires its trigger. The clip swaps the padlock picture, calls the caller back, fades the
 * cover and destroys it, so one cover serves for one unlocking.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Rooms;

/// <summary>What lies over a locked card: it dims the room and says what opens it.</summary>
public sealed class RoomCover : Node
{
    private readonly Animator animator;

    /// <param name="lifting">Runs when the lock has sprung and the cover begins to fade.</param>
    public RoomCover(RoomLocks locks, int levelOpen, Action lifting)
    {
        Stretch = Axes.Both;
        // The level lock decides the look when both are set: Level | Vip gives the level text, the
        // darker veil of 155 and the lock icon.
        bool needsLevel = locks.HasFlag(RoomLocks.Level);
        string reason = needsLevel ? Languagecontroller.lobby_unlock.Format(levelOpen) : ExtraTexts.room_vip_only;
        var veil = Palette.Ink.WithAlpha(needsLevel ? (byte)155 : (byte)70);
        var padlock = new Image(needsLevel ? "icons/lock" : "icons/vip", 150) { Position = new(Room.DoorX, 8) };
        Children =
        [
            new Image(new Plate(veil, Room.Radius)) { Margin = new(Bottom: -12) },
            new Image(new Plate(Palette.Well.WithAlpha(220)))
            {
                Dock = At.Left,
                Position = new(Room.TextLeft, -80),
                Size = new(440, 62),
                Children = [new BodyText(reason, 38) { Margin = new(Left: 20, Right: 20), MinFontSize = 22 }],
            },
            padlock,
        ];
        // Only the exact pair gets this small extra icon, because a cover with Vip alone already
        // shows it at full size.
        if (locks == (RoomLocks.Level | RoomLocks.Vip))
        {
            padlock.Add(new Image("icons/vip", 92) { Anchor = new(0.88f, 0.14f) });
        }

        animator = new(this)
        {
            ["Unlock"] = clip => clip
                .On(padlock).Shake(14, 0.6f).ScaleTo(1.25f, 0.6f)
                .Then(() =>
                {
                    padlock.Picture = Picture.Svg("icons/unlock");
                    // The bursts are added to the parent, so they do not fade or vanish with the
                    // cover.
                    Parent!.Add(new Sparkles(220, 12) { Position = padlock.Position });
                    Parent.Add(new Confetti(40, 420, 1.4f));
                })
                .Delay(0.45f).Call(lifting).ScaleTo(0, 0.3f, Ease.InBack)
                .On(this).FadeTo(0, 0.4f).Then(Destroy),
        };
    }

    public void Unlock() => animator.SetTrigger("Unlock");
}
