using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

public enum PowerUp
{
    None = 0,
    FreeDaub = 1,
    PickABall = 2,
    OneRandomBall = 3,
    TwoRandomBalls = 4,
}

/// <summary>A socket that holds one power-up until it is tapped.</summary>
public sealed class PowerUpSlot : ClickButton
{
    /// <summary>How much later the second slot starts to shine than the first, while both are held.</summary>
    public const float OutOfStep = 0.4f;

    private const float Diameter = 148;

    private static readonly Picture regularHintSprite = Picture.Svg("game/power_empty");
    private static readonly Picture dabBallHintSprite = Picture.Svg("game/power_free_daub");
    private static readonly Picture pickABallHintSprite = Picture.Svg("game/power_pick_a_ball");
    private static readonly Picture randomBallSprite = Picture.Svg("game/power_one_ball");
    private static readonly Picture randomTwoBallsSprite = Picture.Svg("game/power_two_balls");

    private readonly Image shine = Glowing();
    private readonly Image icon = new() { Size = new(Diameter) };
    private readonly Sparkles sparkles = new(stays: true);

    // Each chain is written once and replayed, so a power-up that arrives allocates nothing after the first.
    private readonly Vector2[] leap = new Vector2[3];
    private readonly Dictionary<float, Tween> shineAfter = [];
    private Tween? arrival;
    private readonly Tween pulse;
    private Tween? vanish;

    public PowerUpSlot(string name, Action<PowerUpSlot> used)
    {
        (Name, Size, Interactable, GreysOut) = (name, new(Diameter), false, false);
        Tapped = () => used(this);
        shine.Visible = false;
        Children = [shine, new Image(regularHintSprite) { Size = new(Diameter) }, icon, sparkles];
        ShineAfter(0).Stop();
        ShineAfter(OutOfStep).Stop();
        (pulse = shine.Animate().Pulse(1.2f, 0.8f)).Stop();
    }

    public PowerUp Held { get; private set; }

    public bool IsHeld => Held != PowerUp.None;

    /// <summary>What first shows when a power-up arrives in a game.</summary>
    public static IEnumerable<Node> Foretaste() =>
        [Glowing(), .. Enum.GetValues<PowerUp>().Select(kind => new Image(PictureOf(kind)) { Size = new(Diameter) })];

    public static Picture PictureOf(PowerUp kind) => kind switch
    {
        PowerUp.FreeDaub => dabBallHintSprite,
        PowerUp.PickABall => pickABallHintSprite,
        PowerUp.OneRandomBall => randomBallSprite,
        PowerUp.TwoRandomBalls => randomTwoBallsSprite,
        _ => regularHintSprite,
    };

    /// <summary>Holds a power-up from now on, while its picture still leaps over from <paramref name="source"/>.</summary>
    public void Receive(PowerUp kind, Node source)
    {
        (Held, Interactable, icon.Picture) = (kind, true, PictureOf(kind));
        var start = ToLocal(source.WorldPosition);
        (leap[0], leap[1], leap[2]) = (start, (start / 2) + new Vector2(0, 56), Vector2.Zero);
        icon.StopTweens();
        (arrival ??= icon.Animate()
            .Drive(0, _ => icon.Position = leap[0]).ScaleTo(0.2f).FadeTo(1).RotateTo(360)
            .Path(leap, 0.45f).RotateTo(0, 0.45f).ScaleTo(1.25f, 0.3f)
            .Then(sparkles.Burst).ScaleTo(1, 0.35f, Ease.OutBounce)).Replay();
        Shine(0);
    }

    /// <summary>Starts the shine afresh, after some seconds.</summary>
    public void Shine(float delay)
    {
        shine.StopTweens();
        shine.Visible = true;
        ShineAfter(delay).Replay();
    }

    private Tween ShineAfter(float delay)
    {
        if (!shineAfter.TryGetValue(delay, out var start))
        {
            start = shineAfter[delay] = shine.Animate().ScaleTo(0.6f).Delay(delay).Then(Pulse);
        }

        return start;
    }

    private void Pulse() => pulse.Replay();

    private static Image Glowing() => new(Glow.Golden(12)) { Size = new(270) };

    public void Empty()
    {
        (Held, Interactable, shine.Visible) = (PowerUp.None, false, false);
        icon.StopTweens();
        (vanish ??= icon.Animate().ScaleTo(1.6f, 0.25f).FadeTo(0, 0.25f)).Replay();
    }
}
