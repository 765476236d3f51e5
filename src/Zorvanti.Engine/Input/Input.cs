namespace Zorvanti.Engine;

/// <summary>Turns the host's pointer and keys into hovers, taps, drags and typing. Points are in world space.</summary>
public sealed class Input(App app)
{
    private const float DragThreshold = 24;

    private Vector2? pointer;
    private Vector2 pressPoint;
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;

    /// <summary>While set, only the overlay takes input.</summary>
    public bool IsLocked { get; set; }

    public bool IsPointerDown { get; private set; }

    public Cursor Cursor => hovered?.Cursor ?? Cursor.Arrow;

    /// <summary>The field that typing goes to; the host switches its text input on while there is one.</summary>
    public TextField? Focus
    {
        get => field is { IsActive: true } ? field : null;
        set;
    }

    private bool GameTakesInput => !IsLocked && !app.IsPaused && !app.IsPauseChanging;

    /// <summary>The topmost node that would take a tap at this point.</summary>
    public Node? NodeAt(Vector2 point) =>
        app.HasQuit ? null : (GameTakesInput ? app.Root : app.Overlay).HitTest(point, app.Viewport.CanvasSize);

    public void PointerDown(Vector2 point) => Handle(() =>
    {
        // Some window managers report one click as two presses.
        if (IsPointerDown)
        {
            return;
        }

        (IsPointerDown, pointer, pressPoint) = (true, point, point);
        pressed = NodeAt(point);
        Focus = pressed as TextField;
        for (var node = pressed; node != null; node = node.Parent)
        {
            // A finger catches a coasting list, also when it lands on a button in it.
            (node as ScrollView)?.Velocity = 0;
        }

        pressed?.OnPress(point);
    });

    public void PointerMove(Vector2 point)
    {
        var delta = point - (pointer ?? point);
        pointer = point;
        if (IsPointerDown)
        {
            Drag(point, delta);
        }
    }

    public void PointerUp(Vector2 point) => Handle(() =>
    {
        pointer = point;
        var tapped = pressed != null && NodeAt(point) == pressed ? pressed : null;
        Cancel();
        tapped?.OnTap();
    });

    /// <summary>The mouse left the window or the finger the glass: nothing is hovered any more.</summary>
    public void PointerLeave() => pointer = IsPointerDown ? pointer : null;

    public void Wheel(Vector2 point, float steps) => Handle(() =>
    {
        var node = NodeAt(point);
        while (node != null && !node.OnWheel(steps))
        {
            node = node.Parent;
        }
    });

    public void Type(string text) => Handle(() => (GameTakesInput ? Focus : null)?.Type(text));

    public void Press(Key key, bool shift = false) => Handle(() =>
    {
        if (key != Key.Escape)
        {
            (GameTakesInput ? Focus : null)?.Press(key, shift);
        }
        else if (NodeAt((app.Viewport.CanvasSize / 2) - Vector2.One) is Button { TappedByEscape: true } backdrop)
        {
            // Asking the corner keeps Escape from reaching a backdrop that something else covers.
            backdrop.OnTap();
        }
    });

    /// <summary>Ends the press or drag in progress without a tap.</summary>
    public void Cancel()
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        (IsPointerDown, pressed, dragged) = (false, null, null);
        app.Guard(wasPressed, static node => node?.OnRelease());
        if (wasDragged is { IsActive: true })
        {
            app.Guard(wasDragged, static node => node.OnDragEnd());
        }
    }

    internal void RefreshHover()
    {
        var node = pointer is { } point && dragged is null ? NodeAt(point) : null;
        if (node != hovered)
        {
            hovered?.OnHover(false);
            hovered = node;
            hovered?.OnHover(true);
        }
    }

    private void Drag(Vector2 point, Vector2 delta) => Handle(() =>
    {
        var travel = Vector2.Abs(point - pressPoint);
        if (pressed is { IsActive: true } && travel.Length() > DragThreshold && GameTakesInput)
        {
            var axis = travel.X > travel.Y ? Axes.X : Axes.Y;
            dragged = pressed;
            while (dragged != null && (dragged.DragAxes & axis) == 0)
            {
                dragged = dragged.Parent;
            }

            if (dragged != null)
            {
                pressed.OnRelease();
                pressed = null;
                dragged.OnDragBegin();
            }
        }

        if (dragged is { IsActive: true })
        {
            dragged.OnDrag(point, delta);
        }
    });

    private void Handle(Action handler)
    {
        app.Enter();
        app.Guard(handler);
        app.Settle();
    }
}
