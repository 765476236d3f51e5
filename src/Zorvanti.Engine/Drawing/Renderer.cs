using SkiaSharp;

namespace Zorvanti.Engine;

/// <summary>
/// Draws an App. <see cref="Record"/> lists the frame and finds what changed, so a host can skip a still frame and
/// repaint only the damage on a canvas that keeps its pixels.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly App app;
    private readonly Bands bands = new();
    private readonly PictureCache cache;
    private readonly Damage damage = new();
    private readonly Painter painter = new();
    private readonly Underlay underlay;
    private DrawList list;
    private DrawList previous;
    private Viewport viewport;
    private long recordedChanges = -1;

    public Renderer(App app)
    {
        this.app = app;
        (cache, underlay) = (new(bands), new(bands));
        (list, previous) = (new(cache), new(cache));
    }

    /// <summary>The pixel areas in which the recorded frame differs from the one before.</summary>
    public IReadOnlyList<SKRectI> DamagedAreas => damage.Areas;

    private SKRectI Screen => new(0, 0, viewport.Width, viewport.Height);

    /// <summary>Lists the current frame and answers whether it differs from the last one recorded.</summary>
    public bool Record()
    {
        app.Enter();
        bool resized = viewport != app.Viewport;
        if (!resized && Node.Changes == recordedChanges && app.Rehearsal is null && !list.Unsettled && !cache.IsOverBudget)
        {
            // Nothing that the list is made from has changed, so it would come out the same.
            damage.Still(list.Ops.Count);
            underlay.Follow(list.Ops, list.Ops, damage.Head);
            return false;
        }

        recordedChanges = Node.Changes;
        viewport = app.Viewport;
        cache.BeginFrame(viewport);
        (list, previous) = (previous, list);
        list.Clear();
        app.Root.Record(list, new DrawState(viewport.WorldToPixels, 1, Shade.None, Screen), viewport.CanvasSize);
        Rehearse();
        cache.EndFrame();

        damage.Compare(previous.Ops, list.Ops);
        underlay.Follow(previous.Ops, list.Ops, damage.Head);
        if (resized)
        {
            damage.Areas.Clear();
            damage.Add(Screen);
            underlay.Release();
        }

        return damage.Areas.Count > 0;
    }

    /// <summary>Paints the whole recorded frame.</summary>
    public void DrawAll(SKCanvas canvas) => painter.Paint(canvas, list.Ops, Screen, SKColors.Black);

    /// <summary>Brings a canvas that holds the previous frame up to date.</summary>
    public void DrawDamage(SKSurface surface) => underlay.Paint(surface, list.Ops, damage.Areas, Screen, damage.Head);

    public void Dispose()
    {
        cache.Dispose();
        painter.Dispose();
        underlay.Dispose();
        bands.Dispose();
    }

    /// <summary>Bakes the pictures of a scene to come, with this frame's, and shows none of it.</summary>
    private void Rehearse()
    {
        if (app.Rehearsal is { } stage)
        {
            app.Rehearsal = null;
            var unseen = new DrawList(cache);
            stage.Record(unseen, new DrawState(viewport.WorldToPixels, 1, Shade.None, Screen), viewport.CanvasSize);
        }
    }
}
