namespace Zorvanti.Game.Look;

/// <summary>Says that something is on its way.</summary>
public sealed class Spinner : Image
{
    public Spinner(float size = 110)
        : base("icons/spinner", size) => Animate().Spin(1.1f);
}

/// <summary>Dims and blocks the whole window while something is on its way. It starts hidden.</summary>
public sealed class BusyOverlay : Box
{
    public BusyOverlay()
        : base(Palette.Dimmer)
    {
        (FillsWindow, TakesTaps, Visible) = (Axes.Both, true, false);
        Add(new Spinner(150));
    }
}
