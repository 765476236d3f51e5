using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>A called ball. It drops into the ring at the origin, then rolls down the track one stop at a time.</summary>
internal sealed class Ball : BallFace
{
    private const float RollTime = 0.45f;
    private const float TrackScale = 0.67f;

    /// <summary>The clips by which a ball leaves the ring and each stop after it.</summary>
    private static readonly string[] Departures = ["MoveAfterSpwan", "move-1", "move-2", "move-3", "disable"];

    private readonly Animator ballAnim;

    /// <summary>0 while hidden, 1 in the ring, 2 to 5 down the track.</summary>
    private int ballState;

    public Ball()
        : base(196)
    {
        Visible = false;
        ballAnim = new(this)
        {
            ["spawn"] = clip => clip
                .MoveTo(new(0, 110)).ScaleTo(0.4f).RotateTo(70).FadeTo(1)
                .MoveTo(Vector2.Zero, 0.45f, Ease.OutBounce).ScaleTo(1, 0.22f, Ease.OutBack).RotateTo(0, 0.3f),
            ["MoveAfterSpwan"] = clip => Roll(clip, 0).ScaleTo(TrackScale, RollTime / 2),
            ["move-1"] = clip => Roll(clip, 1),
            ["move-2"] = clip => Roll(clip, 2),
            ["move-3"] = clip => Roll(clip, 3),
            ["disable"] = clip => clip
                .ScaleTo(0, 0.22f).RotateTo(-140, 0.22f).MoveTo(Stop(3.3f), 0.22f).Then(() => Visible = false),
        };
    }

    public void SpawnBall(int number)
    {
        (Number, Visible, ballState) = (number, true, 1);
        ballAnim.SetTrigger("spawn");
    }

    /// <summary>Moves one stop on, or off the end of the track.</summary>
    public void Advance()
    {
        if (ballState > 0)
        {
            ballAnim.SetTrigger(Departures[ballState - 1]);
            ballState = ballState == Departures.Length ? 0 : ballState + 1;
        }
    }

    /// <summary>A resting place on the track, counted from 0.</summary>
    public static Vector2 Stop(float index) => new(212 + (index * 146), 0);

    private static Tween Roll(Tween clip, int stop) =>
        clip.RotateTo(360).RotateTo(0, RollTime).MoveTo(Stop(stop), RollTime, Ease.OutBack);
}
