using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

/// <summary>Darkness over the whole window. It fades in and out, but blocks and frees taps at once.</summary>
internal sealed class Dimmer : Box
{
    public Dimmer()
        : base(Palette.Dimmer) => (FillsWindow, TakesTaps, IgnoresTaps, Visible, Alpha) = (Axes.Both, true, true, false, 0);

    public bool IsShown
    {
        get;
        set
        {
            if (field != value)
            {
                (field, IgnoresTaps, Visible) = (value, !value, true);
                StopTweens();
                Animate().FadeTo(value ? 1 : 0, 0.2f).Then(() => Visible = value);
            }
        }
    }
}
