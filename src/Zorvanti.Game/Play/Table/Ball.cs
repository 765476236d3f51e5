using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>
/// A called ball. It drops into the ring at the origin, then rolls down the track one stop at a time, in the direction
/// in which the language reads.
/// </summary>
internal sealed class Ball : BallFace
{
    private const float RollTime = 0.45f;
    private const float TrackScale = 0.67f;

    private readonly Animator ballAnim;

    /// <summary>0 while hidden, 1 in the ring, 2 to 5 down the track.</summary>
    private int ballState;

    public Ball()
        : base(196)
    {
        Visible = false;
        ballAnim = new(this)
        {
            Replays = true,
            ["spawn"] = clip => clip
                .MoveTo(new(0, 110)).ScaleTo(0.4f).RotateTo(70).FadeTo(1)
                .MoveTo(Vector2.Zero, 0.45f, Ease.OutBounce).ScaleTo(1, 0.22f, Ease.OutBack).RotateTo(0, 0.3f),
            ["MoveAfterSpwan"] = clip => Roll(clip, 0).ScaleTo(TrackScale, RollTime / 2),
            ["move-1"] = clip => Roll(clip, 1),
            ["move-2"] = clip => Roll(clip, 2),
            ["move-3"] = clip => Roll(clip, 3),
            ["disable"] = clip => clip
                .ScaleTo(0, 0.22f).RotateTo(ReadingOrder.Forward * -140, 0.22f).MoveTo(Onward(3.3f), 0.22f)
                .Then(() => Visible = false),
        };

        // Written now, so that no ball's first roll down the track allocates in the middle of a game.
        ballAnim.Prepare();
    }

    public void SpawnBall(int number)
    {
        (Number, Visible) = (number, true);
        Enter(1, "spawn");
    }

    /// <summary>Moves one stop on, or off the end of the track.</summary>
    public void Advance()
    {
        switch (ballState)
        {
            case 1: DecreaseScale(); break;
            case 2: Move1(); break;
            case 3: Move2(); break;
            case 4: Move3(); break;
            case 5: DisableBall(); break;
        }
    }

    /// <summary>A resting place on the track, counted from 0, as the track is laid out from the left.</summary>
    public static Vector2 Stop(float index) => new(212 + (index * 146), 0);

    private void DecreaseScale() => Enter(2, "MoveAfterSpwan");

    private void Move1() => Enter(3, "move-1");

    private void Move2() => Enter(4, "move-2");

    private void Move3() => Enter(5, "move-3");

    private void DisableBall() => Enter(0, "disable");

    private void Enter(int state, string clip)
    {
        ballState = state;
        ballAnim.SetTrigger(clip);
    }

    private static Tween Roll(Tween clip, int stop) =>
        clip.RotateTo(ReadingOrder.Forward * 360).RotateTo(0, RollTime).MoveTo(Onward(stop), RollTime, Ease.OutBack);

    // The track itself is mirrored where the language reads from the right; the path to each stop must follow it.
    private static Vector2 Onward(float stop) => Stop(stop) * new Vector2(ReadingOrder.Forward, 1);
}
