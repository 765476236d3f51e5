namespace Zorvanti.Driver;

// The player's fingers. Everything goes through real hit testing.
public sealed partial class GameDriver
{
    private static readonly Vector2[] Aims =
        [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(-0.4f, 0), new(0.4f, 0), new(-0.48f, 0.48f)];

    /// <summary>Whether a tap can reach the node: it is shown, on screen and not covered.</summary>
    public bool CanTap(Node node) => AimAt(node) != null;

    public void Tap(Node node) =>
        TapAt(AimAt(node) ?? throw new InvalidOperationException($"{node} cannot be tapped. {Describe()}"));

    /// <summary>Taps the reachable node of that name.</summary>
    public void Tap(string name) => TapFirst(node => node.Name == name, $"named '{name}'");

    /// <summary>Taps, and gives a page or a dialog the time to come or go.</summary>
    public void TapAndWait(string name)
    {
        Tap(name);
        Wait(0.7f);
    }

    /// <summary>Taps the reachable control that shows this text.</summary>
    public void TapText(string text) => TapFirst(node => node is Label label && label.Text == text, $"showing \"{text}\"");

    /// <summary>Presses and releases at a point in world space, then runs a frame.</summary>
    public void TapAt(Vector2 point)
    {
        App.Input.PointerDown(point);
        App.Input.PointerUp(point);
        App.Input.PointerLeave();
        Frame();
    }

    /// <summary>Drags over a quarter of a second. Unless it is a fling, the finger rests before it lifts.</summary>
    public void Drag(Vector2 from, Vector2 by, bool fling = false)
    {
        const int Steps = 15;
        App.Input.PointerDown(from);
        for (int step = 1; step <= Steps; step++)
        {
            App.Input.PointerMove(from + (by * step / Steps));
            Frame();
        }

        Wait(fling ? 0 : 0.3f);
        App.Input.PointerUp(from + by);
        App.Input.PointerLeave();
        Frame();
    }

    /// <summary>Turns the wheel over the node's list until the node is as near its middle as it can get.</summary>
    public void ScrollTo(Node node)
    {
        App.Enter();
        var list = Nodes<ScrollView>().Last(view => node.IsWithin(view));
        App.Input.Wheel(list.WorldPosition, (list.Distance - list.DistanceOf(node)) / ScrollView.UnitsPerWheelStep);
        Wait(0.7f);
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Frame();
    }

    public void Press(Key key, bool shift = false)
    {
        App.Input.Press(key, shift);
        Frame();
    }

    /// <summary>A point at which a tap reaches the control that the node is, or is part of; null if there is none.</summary>
    public Vector2? AimAt(Node node)
    {
        App.Enter();
        var control = node;
        while (control is { TakesTaps: false })
        {
            control = control.Parent;
        }

        foreach (var aim in node.IsActive && control != null ? Aims : [])
        {
            var point = Vector2.Transform(aim * node.ActualSize, node.WorldMatrix);
            if (IsOnScreen(point) && App.Input.NodeAt(point) == control)
            {
                return point;
            }
        }

        return null;
    }

    private void TapFirst(Func<Node, bool> matches, string what) =>
        Tap(Nodes<Node>().Where(matches).FirstOrDefault(CanTap)
            ?? throw new InvalidOperationException($"Nothing {what} can be tapped. {Describe()}"));
}
