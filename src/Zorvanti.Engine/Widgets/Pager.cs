namespace Zorvanti.Engine;

/// <summary>Pages side by side, of which one shows. All of them stay active.</summary>
public class Pager : Component
{
    private const float TurningShare = 0.15f;

    private readonly Node[] frames;
    private float shown;
    private bool dragging;

    public Pager(IEnumerable<Node> pages, int firstPage)
    {
        TakesTaps = Clips = true;
        frames = [.. pages.Select(page => Add(new Node { Stretch = Axes.Both, Clips = true, Children = [page] }))];
        shown = Page = firstPage;
    }

    public int Page { get; private set; }

    /// <summary>Whether the first page lies on the right, as a right-to-left language wants.</summary>
    public bool Reversed { get; set => Set(ref field, value); }

    private float Side => Reversed ? -1 : 1;

    /// <summary>Raised when another page is chosen, by a swipe or by <see cref="GoTo"/>.</summary>
    public Action<int>? PageChanged { get; set; }

    protected internal override Axes DragAxes => Axes.X;

    public void GoTo(int page)
    {
        page = Math.Clamp(page, 0, frames.Length - 1);
        if (page != Page)
        {
            Page = page;
            PageChanged?.Invoke(page);
        }
    }

    internal override void Tick()
    {
        dragging &= App.Input.IsPointerDown;
        if (!dragging)
        {
            Set(ref shown, MathF.Abs(Page - shown) < 0.0005f ? Page : float.Lerp(Page, shown, MathF.Exp(-16 * App.DeltaTime)));
        }

        base.Tick();
    }

    protected internal override void OnDragBegin() => dragging = true;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) =>
        Set(ref shown, Math.Clamp(shown - (Side * delta.X / ActualSize.X), -0.1f, frames.Length - 0.9f));

    protected internal override void OnDragEnd()
    {
        dragging = false;
        GoTo(MathF.Abs(shown - Page) > TurningShare ? Page + MathF.Sign(shown - Page) : Page);
    }

    protected override void Arrange()
    {
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i].Position = new(Side * (i - shown) * ActualSize.X, 0);
        }
    }
}
