/*
 * Drives a bare App one frame at a time and checks when components, routines, signals, pauses,
 * scene loads, lifted nodes and clips take effect. Spy components and small callbacks append to
 * the shared calls list, so comparing that list proves both what ran and in which order. A test
 * arranges nodes through stage, advances time with stage.Run, where 0 still means one frame, and
 * then reads calls, node positions or stage.Faults. xUnit makes a new instance for each test case,
 * so the stage and the list start empty.
 */
namespace Zorvanti.Tests.Engine;

public sealed class LifecycleTests
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Components_are_created_at_once_and_start_later_in_order_unless_hidden()
    {
        // The hidden child stands before b in the tree, yet it is missing from the first list
        // because creation waits until it is visible. Once shown, it is created and started within
        // a single frame, and its first update comes after those of a and b.
        var hidden = new Spy("hidden", calls) { Visible = false };
        stage.Add(new Spy("a", calls) { Children = [hidden, new Spy("b", calls)] });
        Assert.Equal(["a create", "b create"], calls);

        stage.Run(0);
        hidden.Visible = true;
        stage.Run(0);
        Assert.Equal(
            [
                "a create", "b create", "a start", "b start", "a update", "b update",
                "hidden create", "hidden start", "a update", "b update", "hidden update",
            ],
            calls);
    }

    [Fact]
    public void A_routine_steps_at_once_waits_and_stops_when_its_owner_is_hidden()
    {
        var owner = stage.Add(new Node());
        var task = new TaskCompletionSource();
        owner.StartRoutine(Steps());
        // The routine runs up to its first yield inside StartRoutine, so this note is there before
        // any frame has run.
        Assert.Equal(["first"], calls);

        // The first of these 45 frames ends the end-of-frame wait. The one-second wait then begins
        // and cannot be over after 0.9 seconds, but it is during the next second.
        stage.Run(0.9f);
        Assert.Equal(["first", "frame end"], calls);
        stage.Run(1);
        Assert.Equal("second", calls[^1]);
        task.SetResult();
        stage.Run(0);
        Assert.Equal("task", calls[^1]);

        // No frame runs between hiding and showing, so the setter itself must end the routine.
        // Were it only suspended, "never" would be added in the next second.
        owner.Visible = false;
        owner.Visible = true;
        stage.Run(1);
        Assert.Equal("task", calls[^1]);

        IEnumerable<Wait> Steps()
        {
            // The waits are wrapped in functions so that each is made when its step is reached,
            // after its note is added, and not when the array is built.
            foreach (var (note, wait) in new (string, Func<Wait>)[]
            {
                ("first", () => Wait.EndOfFrame), ("frame end", () => Wait.Seconds(1)), ("second", () => Wait.For(task.Task)),
                ("task", () => Wait.Frame), ("never", () => Wait.Frame),
            })
            {
                calls.Add(note);
                yield return wait();
            }
        }
    }

    [Fact]
    public void A_pause_finishes_its_frame_then_time_stands_still_and_pauses_nest()
    {
        var spy = stage.Add(new Spy("a", calls));
        stage.Run(0);
        calls.Clear();
        double before = stage.App.Time;

        // A resume without a pause must not count. If it did, the tally would run -1, 0, 1 and
        // back to 0 at the next resume, and the second Run would add updates to the list.
        stage.App.Resume();
        stage.App.Pause();
        stage.App.Pause();
        stage.Run(1);
        stage.App.Resume();
        stage.Run(1);
        // Only the frame that delivers the pause still updates; the other 49 frames of that second
        // and the 50 after it add nothing.
        Assert.Equal(["a pause True", "a update"], calls);

        stage.App.Resume();
        // The frame that delivers the resume is given 500 seconds, yet the time must equal the
        // value read before the pause, so neither this length nor the paused frames may count.
        stage.App.Frame(500);
        Assert.Equal(["a pause True", "a update", "a pause False", "a update"], calls);
        Assert.Equal(before, stage.App.Time);
        Assert.True(spy.IsActive);
    }

    [Fact]
    public void A_scene_that_is_due_as_the_pause_comes_waits_until_after_the_resume()
    {
        stage.App.SceneBuilder = _ => new Spy("next", calls);
        stage.App.LoadScene(1);
        stage.App.Pause();
        stage.App.Resume();
        stage.Run(0.1f);

        // Five frames repeat the update, so Distinct reduces the list to the first occurrence of
        // each call and keeps their order.
        Assert.Equal(["next create", "next start", "next update"], calls.Distinct());
    }

    [Fact]
    public void A_failure_in_layout_or_in_a_cancelled_drag_is_reported_and_the_frame_goes_on()
    {
        var list = stage.Add(new ScrollView(new Node()) { Stretch = Axes.Both });
        list.DragEnded = () => throw new InvalidOperationException();
        stage.Add(new Spy("a", calls));
        // The pointer goes down and moves but is not lifted, so the drag is still open when the
        // pause comes. The pause cancels it and thereby runs the throwing DragEnded.
        stage.App.Input.PointerDown(Vector2.Zero);
        stage.App.Input.PointerMove(new(0, 200));
        stage.App.Pause();
        stage.Run(0);
        Assert.Single(stage.Faults);
        Assert.Contains("a pause True", calls);

        // The node goes straight into the list because stage.Add would refresh the layout at once,
        // and the exception has to arise inside the frame.
        list.Add(new BrokenLayout());
        stage.App.Resume();
        stage.Run(0);
        Assert.IsType<NotSupportedException>(stage.Faults[^1]);
        Assert.Equal(["a pause False", "a update"], calls[^2..]);
    }

    [Fact]
    public void A_signal_skips_destroyed_listeners_and_a_failing_one_stops_nobody()
    {
        var signal = new Signal();
        var doomed = stage.Add(new Node());
        // This listener runs first and destroys doomed in the middle of the raise, so the next
        // one, which is tied to doomed, has to be skipped although it was registered in time.
        signal.Add(doomed.Destroy);
        signal.Add(() => calls.Add("doomed"), doomed);
        signal.Add(() => throw new InvalidOperationException());
        // A listener added during a raise is not called by that same raise, so "too late" stays
        // out of the list.
        signal.Add(() => signal.Add(() => calls.Add("too late")));
        signal.Add(() => calls.Add("last"));

        signal.Raise();

        Assert.Equal(["last"], calls);
        Assert.Single(stage.Faults);
    }

    [Fact]
    public void A_scene_change_keeps_only_the_first_persistent_component()
    {
        stage.App.SceneBuilder = index => new Spy($"scene{index}", calls);
        var kept = stage.App.Keep(new Component());
        stage.App.LoadScene(1);
        stage.Run(0);
        stage.App.LoadScene(2);
        stage.Run(0);

        // A second component of the same type is turned away and the first is returned. The search
        // below then finds just that one and the current scene, which also shows that the first
        // outlived two scene changes.
        Assert.Same(kept, stage.App.Keep(new Component()));
        Assert.Equal([kept, stage.App.Scene], stage.App.FindAll<Component>());
        Assert.Contains("scene1 destroy", calls);
    }

    [Fact]
    public void A_lifted_node_stays_in_place_and_returns_to_its_order()
    {
        var node = new Node { Size = new(100) };
        var row = stage.Add(new Row { Position = new(30, 200), Children = [node, new Node { Size = new(50) }] });
        var place = node.WorldPosition;

        // The new parent sits elsewhere than the row, so the node holds its world position only if
        // its local position is converted.
        var lift = new Lift(node, stage.Add(new Node { Position = new(-70, 10) }));
        stage.Run(0);
        Assert.Equal(place, node.WorldPosition);

        // The second call must change nothing: the row still has two children, with the node back
        // at index 0 and not behind its sibling.
        lift.PutBack();
        lift.PutBack();
        stage.Run(0);
        Assert.Equal((node, 2, place), (row.Children[0], row.Children.Count, node.WorldPosition));
    }

    [Fact]
    public void A_lifted_node_follows_its_place_when_the_window_is_resized()
    {
        var rail = new Node { Dock = At.TopLeft, Position = new(40, -300), Size = new(300, 100), Scale = new(1.2f) };
        var band = new Node { Anchor = At.Bottom, Position = new(0, 200), Stretch = Axes.Both, Size = new(-80, -1800) };
        stage.Add(new Node { Stretch = Axes.Both, Children = [rail, band] });
        var layer = stage.Add(new Node { Stretch = Axes.Both });
        var lifts = new[] { new Lift(rail, layer), new Lift(band, layer) };
        var before = rail.WorldPosition;

        // A narrow window makes the canvas taller: the top edge rises and the band grows.
        stage.App.Viewport = new(900, 1920);
        stage.Run(0);
        // ToList reads the values now. A lazy query would be evaluated after PutBack and compare
        // the nodes with themselves.
        var lifted = new[] { rail, band }.Select(node => (node.WorldPosition, node.ActualSize)).ToList();
        Array.ForEach(lifts, lift => lift.PutBack());
        stage.Run(0);

        Assert.Equal(lifted, [(rail.WorldPosition, rail.ActualSize), (band.WorldPosition, band.ActualSize)]);
        // Without this check the comparison above could pass even if the resize had moved nothing.
        Assert.NotEqual(before, rail.WorldPosition);
    }

    [Fact]
    public void A_clip_calls_its_event_on_time_unless_another_replaces_it()
    {
        var node = stage.Add(new Node());
        var animator = new Animator(node)
        {
            ["out"] = clip => clip.MoveTo(new(100, 0), 1, Ease.Linear).Then(() => calls.Add("out")),
            ["back"] = clip => clip.MoveTo(Vector2.Zero, 0.5f).Then(() => calls.Add("back")),
        };

        animator.SetTrigger("out");
        stage.Run(0.5f);
        Assert.Equal(50, node.Position.X, 0.1);
        // The first clip is halfway, at 50 of 100, and its callback is due in half a second. Two
        // more seconds pass, so its absence from the list shows that the replacement cancelled it.
        animator.SetTrigger("back");
        stage.Run(2);

        Assert.Equal(Vector2.Zero, node.Position);
        Assert.Equal(["back"], calls);
    }

    private sealed class BrokenLayout : Node
    {
        protected override void Arrange() => throw new NotSupportedException();
    }

    [Fact]
    public void A_rehearsed_scene_is_built_but_never_comes_to_life()
    {
        int built = 0;
        stage.App.SceneBuilder = _ => new Spy($"scene {++built}", calls);
        var onScreen = stage.App.Scene;

        // The counter numbers the scenes as they are built. Scene 1 is rehearsed without becoming
        // current or being found by a search, and the later load builds scene 2 instead of reusing
        // it.
        stage.App.Rehearse(1);
        stage.Run(0.1f);
        Assert.Equal((1, onScreen), (built, stage.App.Scene));
        Assert.Null(stage.App.Find<Spy>());

        stage.App.LoadScene(1);
        stage.Run(0);
        Assert.Equal(["scene 1 rehearse", "scene 2 create", "scene 2 start", "scene 2 update"], calls);
    }

    /// <summary>
    /// Writes each lifecycle hook it overrides into the list it is given, prefixed with its id, so
    /// several spies can share one list and show how their calls interleave.
    /// </summary>
    private sealed class Spy(string id, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{id} create");

        protected override void OnStart() => calls.Add($"{id} start");

        protected override void OnUpdate() => calls.Add($"{id} update");

        protected override void OnRehearse() => calls.Add($"{id} rehearse");

        protected override void OnPause(bool pause) => calls.Add($"{id} pause {pause}");

        protected override void OnDestroy() => calls.Add($"{id} destroy");
    }
}
