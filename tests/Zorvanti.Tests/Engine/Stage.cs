/*
 * Gives engine tests an App with a hand-driven clock, a seeded random source and a fake clipboard,
 * so a test decides when frames run. Exceptions reported through Faulted gather in Faults, and a
 * test has to inspect that list to notice them. Swipe and Tap send pointer input and run frames in
 * between.
 */
namespace Zorvanti.Tests.Engine;

/// <summary>A bare App with an empty scene.</summary>
internal sealed class Stage
{
    public Stage()
    {
        App.Faulted += Faults.Add;
        App.Provide<IClipboard>(Clipboard);
    }

    public App App { get; } = new(AssetLibrary.Installed, new ManualClock(), new Random(1), new RecordingLogger());

    public FakeClipboard Clipboard { get; } = new();

    public List<Exception> Faults { get; } = [];

    public static TextStyle Text(float size) => new(new Font("Nunito_700Bold"), size);

    public T Add<T>(T node)
        where T : Node
    {
        App.Scene.Add(node);
        // Layout is refreshed here so that a caller can read world positions before the first
        // frame.
        App.RefreshLayout();
        return node;
    }

    public void Run(float seconds)
    {
        // Time passes at 50 frames a second, with at least one frame: 0 gives 1 and 0.52 gives 26.
        for (int frame = 0; frame < Math.Max(1, MathF.Round(seconds * 50)); frame++)
        {
            App.Frame(0.02f);
        }
    }

    public void Tap(float x, float y) => Swipe(new(x, y), Vector2.Zero);

    public void Swipe(Vector2 from, Vector2 by)
    {
        App.Input.PointerDown(from);
        for (int step = 1; step <= 5; step++)
        {
            App.Input.PointerMove(from + (by * step / 5));
            Run(0);
        }

        App.Input.PointerUp(from + by);
    }
}
