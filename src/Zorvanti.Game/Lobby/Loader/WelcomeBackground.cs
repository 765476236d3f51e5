using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>Hides the scene behind a dialog that has to be answered, so that the dialog reads as a screen of its own.</summary>
internal sealed class WelcomeBackground : Image
{
    public WelcomeBackground()
        : base(new Backdrop())
    {
        FillsWindow = Axes.Both;
        Animate().FadeTo(0).FadeTo(1, 0.2f);
    }
}
