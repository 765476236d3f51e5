namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>The pointer. The pin at the leading edge of each piece flicks it aside, and it ticks as the pin lets go.</summary>
public sealed class Stopper : Component
{
    /// <summary>How many degrees before and after the very top a pin touches the pointer.</summary>
    private const float Reach = 4;

    private readonly Action<int> pieceArrived;
    private readonly Animator animator;

    public Stopper(Action<int> pieceArrived)
    {
        this.pieceArrived = pieceArrived;
        var needle = Add(new Image(Picture.Svg("wheel/pointer")) { Size = new(108, 162), Pivot = new(0.5f, 0.67f) });
        animator = new(needle)
        {
            ["isPlay"] = clip => clip.RotateTo(22),
            ["isPlay off"] = clip => clip.RotateTo(0, 0.2f, Ease.OutBack),
        };
    }

    /// <summary>Meets the pins that a move of the wheel from one angle to another brings past.</summary>
    public void Follow(float from, float to)
    {
        if (WheelRules.BordersPassed(to - Reach) != WheelRules.BordersPassed(from - Reach))
        {
            animator.SetBool("isPlay", true);
            pieceArrived(WheelRules.PieceAt(to - Reach));
        }

        if (WheelRules.BordersPassed(to + Reach) != WheelRules.BordersPassed(from + Reach))
        {
            SoundController.instance.Play("wheel_tick");
            animator.SetBool("isPlay", false);
        }
    }
}
