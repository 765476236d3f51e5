namespace Zorvanti.Engine;

/// <summary>Something to tap. What it holds sinks while pressed, brightens under the pointer and greys out when off.</summary>
public class Button : Component
{
    private const float SunkScale = 0.95f;

    private bool hovered;
    private bool pressed;

    public Button() => TakesTaps = true;

    public Action? Tapped { get; set; }

    /// <summary>A button that is off still keeps taps from what lies behind it.</summary>
    public bool Interactable { get; set => Set(ref field, value); } = true;

    public bool GreysOut { get; set => Set(ref field, value); } = true;

    /// <summary>Whether the button reacts to the pointer; a backdrop does not.</summary>
    public bool Reacts { get; set => Set(ref field, value); } = true;

    /// <summary>Whether Escape taps it. It has to cover the canvas, as a dialog's backdrop does.</summary>
    public bool TappedByEscape { get; set; }

    internal override Shade VisualShade =>
        !Interactable && GreysOut ? Shade.Grey : hovered && IsLive && Shade == Shade.None ? Shade.Bright : Shade;

    protected internal override Cursor Cursor => IsLive ? Cursor.Hand : Cursor.Arrow;

    private bool IsLive => Interactable && Reacts;

    internal override void Tick()
    {
        // A wide card sinks by no more units than a button does.
        float sunk = pressed && IsLive ? MathF.Max(SunkScale, 1 - (24 / MathF.Max(ActualSize.X, 1))) : 1;
        float step = App.DeltaTime * 0.7f;
        VisualScale = MathF.Abs(sunk - VisualScale) <= step ? sunk : VisualScale + MathF.CopySign(step, sunk - VisualScale);
        base.Tick();
    }

    protected internal override void OnHover(bool hovering) => Set(ref hovered, hovering);

    protected internal override void OnPress(Vector2 point) => pressed = true;

    protected internal override void OnRelease() => pressed = false;

    protected internal override void OnTap()
    {
        if (Interactable)
        {
            Tapped?.Invoke();
        }
    }
}
