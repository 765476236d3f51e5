namespace Zorvanti.Engine;

// The changes that a tween knows. Each starts from the value that it finds when its turn comes.
public sealed partial class Tween
{
    public Tween MoveTo(Vector2 position, float seconds = 0, Ease ease = Ease.Out) =>
        To(static node => node.Position, static (node, value) => node.Position = value, position, seconds, ease);

    public Tween OffsetTo(Vector2 offset, float seconds = 0, Ease ease = Ease.Out) =>
        To(static node => node.Offset, static (node, value) => node.Offset = value, offset, seconds, ease);

    public Tween ScaleTo(float scale, float seconds = 0, Ease ease = Ease.Out) => ScaleTo(new Vector2(scale), seconds, ease);

    public Tween ScaleTo(Vector2 scale, float seconds = 0, Ease ease = Ease.Out) =>
        To(static node => node.Scale, static (node, value) => node.Scale = value, scale, seconds, ease);

    public Tween RotateTo(float degrees, float seconds = 0, Ease ease = Ease.Out) =>
        To(static node => new(node.Rotation), static (node, value) => node.Rotation = value.X, new(degrees), seconds, ease);

    public Tween FadeTo(float alpha, float seconds = 0, Ease ease = Ease.Linear) =>
        To(static node => new(node.Alpha), static (node, value) => node.Alpha = value.X, new(alpha), seconds, ease);

    /// <summary>Moves along a smooth curve through every point, the first being the start.</summary>
    public Tween Path(IReadOnlyList<Vector2> points, float seconds, Ease ease = Ease.InOut)
    {
        var node = target;
        return Drive(seconds, progress => node.Position = Curve(points, progress), ease);
    }

    /// <summary>Trembles in every direction and calms down.</summary>
    public Tween Shake(float magnitude, float seconds)
    {
        var node = target;
        return Drive(seconds, t =>
            node.Offset = new Vector2(MathF.Sin(t * seconds * 71), MathF.Sin(t * seconds * 53)) * magnitude * (1 - t));
    }

    /// <summary>Jolts by <paramref name="amount"/> and swings back to rest.</summary>
    public Tween Punch(Vector2 amount, float seconds)
    {
        var node = target;
        return Drive(seconds, t => node.Offset = amount * Swing(t));
    }

    /// <summary>Jolts about the upright axis, like a card flicked on its edge, and swings back to rest.</summary>
    public Tween PunchTurn(float degrees, float seconds)
    {
        var node = target;
        return Drive(seconds, t => node.Scale = node.Scale with
        {
            X = node.Scale.Y * MathF.Cos(float.DegreesToRadians(degrees * Swing(t))),
        });
    }

    /// <summary>Swells and settles back at scale 1.</summary>
    public Tween Bump(float scale = 1.2f, float seconds = 0.25f) =>
        ScaleTo(scale, seconds * 0.3f).Then().ScaleTo(1, seconds * 0.7f, Ease.OutBack);

    /// <summary>Grows from nothing with an overshoot.</summary>
    public Tween PopIn(float seconds = 0.25f) => ScaleTo(0).ScaleTo(1, seconds, Ease.OutBack);

    /// <summary>Breathes for ever, to draw the eye.</summary>
    public Tween Pulse(float scale = 1.06f, float period = 1.2f) =>
        ScaleTo(scale, period / 2, Ease.Sine).Then().ScaleTo(1, period / 2, Ease.Sine).Loop();

    /// <summary>Turns clockwise for ever.</summary>
    public Tween Spin(float period) => RotateTo(0).RotateTo(-360, period, Ease.Linear).Loop();

    private static float Swing(float t) => t >= 1 ? 0 : MathF.Pow(2, -6 * t) * (1 - t) * MathF.Sin(t * 7 * MathF.PI);

    /// <summary>A Catmull-Rom spline that spends equal time between neighbouring points.</summary>
    private static Vector2 Curve(IReadOnlyList<Vector2> points, float progress)
    {
        int last = points.Count - 1;
        int i = Math.Clamp((int)(progress * last), 0, last - 1);
        float t = (progress * last) - i;
        var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)]);
        return b + (0.5f * t * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }

    private Tween To(Func<Node, Vector2> get, Action<Node, Vector2> set, Vector2 value, float seconds, Ease ease)
    {
        var (node, from) = (target, Vector2.Zero);
        return Change(seconds, ease, () => from = get(node), t => set(node, t == 1 ? value : from + ((value - from) * t)));
    }
}
