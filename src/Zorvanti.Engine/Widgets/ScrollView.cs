namespace Zorvanti.Engine;

/// <summary>A window on a larger content node, moved by drags with inertia and by the wheel.</summary>
public class ScrollView : Component
{
    public const float UnitsPerWheelStep = 160;

    private const float Friction = 3.2f;
    private const float Spring = 14;

    private readonly Axes direction;
    private float glide;
    private float draggedThisFrame;

    public ScrollView(Node content, Axes direction = Axes.Y)
    {
        this.direction = direction;
        TakesTaps = Clips = true;
        Content = Add(content);
        content.Dock = direction == Axes.Y ? At.Top : At.Left;
    }

    public Node Content { get; }

    /// <summary>Whether a sideways list starts at the right, as a right-to-left language wants.</summary>
    public bool Reversed { get; set; }

    // Which way the content moves as the distance grows: up, left, or right when reversed.
    private Vector2 Travel => direction == Axes.Y ? new(0, 1) : new(Reversed ? 1 : -1, 0);

    /// <summary>Raised whenever <see cref="Distance"/> changes, by hand or by code.</summary>
    public Action? Scrolled { get; set; }

    public Action? DragBegan { get; set; }

    public Action? DragEnded { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, positive towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How far the content has moved from its start: the top, or the side where the list begins.</summary>
    public float Distance
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Content.Position = Travel * value;
                Scrolled?.Invoke();
            }
        }
    }

    public float MaxDistance => MathF.Max(0, Along(Content.ActualSize - ActualSize));

    /// <summary>The distance as a fraction: 0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => MaxDistance > 0 ? Distance / MaxDistance : 0;
        set => JumpTo(value * MaxDistance);
    }

    protected internal override Axes DragAxes => direction;

    private float Overshoot => Distance - Math.Clamp(Distance, 0, MaxDistance);

    /// <summary>Goes to a distance, or the nearest that exists, and stands still.</summary>
    public void JumpTo(float distance)
    {
        Velocity = glide = 0;
        Distance = Math.Clamp(distance, 0, MaxDistance);
    }

    /// <summary>Eases to a distance, or the nearest that exists.</summary>
    public void GlideTo(float distance) => (Velocity, glide) = (0, Math.Clamp(distance, 0, MaxDistance) - Distance);

    /// <summary>The distance at which a node of the content lies in the middle of the view.</summary>
    public float DistanceOf(Node node) => Distance - Vector2.Dot(ToLocal(node.WorldPosition), Travel);

    internal override void Tick()
    {
        float elapsed = App.DeltaTime;
        IsDragging &= App.Input.IsPointerDown;
        if (elapsed > 0 && IsDragging)
        {
            Velocity = float.Lerp(Velocity, draggedThisFrame / elapsed, MathF.Min(1, elapsed * 25));
            draggedThisFrame = 0;
        }
        else if (elapsed > 0)
        {
            Coast(elapsed);
        }

        base.Tick();
    }

    protected internal override void OnDragBegin()
    {
        (IsDragging, Velocity, glide, draggedThisFrame) = (true, 0, 0, 0);
        DragBegan?.Invoke();
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta)
    {
        float moved = Vector2.Dot(delta, Travel) * (Overshoot == 0 ? 1 : 0.35f);
        draggedThisFrame += moved;
        Distance += moved;
    }

    protected internal override void OnDragEnd()
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    protected internal override bool OnWheel(float steps)
    {
        DragBegan?.Invoke();
        GlideTo(Distance + glide - (steps * UnitsPerWheelStep));
        DragEnded?.Invoke();
        return true;
    }

    private static float Approach(float gap, float elapsed) =>
        MathF.Abs(gap) < 0.5f ? gap : gap * (1 - MathF.Exp(-Spring * elapsed));

    private void Coast(float elapsed)
    {
        if (glide != 0)
        {
            float step = Approach(glide, elapsed);
            glide -= step;
            Distance += step;
        }
        else if (Overshoot != 0)
        {
            Velocity = 0;
            Distance = MathF.Abs(Overshoot) < 0.5f
                ? Math.Clamp(Distance, 0, MaxDistance)
                : Distance - Approach(Overshoot, elapsed);
        }
        else if (Velocity != 0)
        {
            // However hard the list was thrown, it runs only a little way past its end.
            Distance = Math.Clamp(Distance + (Velocity * elapsed), -60, MaxDistance + 60);
            Velocity = MathF.Abs(Velocity) < 12 ? 0 : Velocity * MathF.Exp(-Friction * elapsed);
        }
    }

    private float Along(Vector2 vector) => direction == Axes.Y ? vector.Y : vector.X;
}
