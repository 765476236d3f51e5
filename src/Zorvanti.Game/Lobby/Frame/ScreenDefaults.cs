namespace Zorvanti.Game.Lobby.Frame;

/// <summary>A page of the lobby. It fills the area between header and tab bar: 1080 x 1590 units, or taller.</summary>
public class ScreenDefaults : Component
{
    public bool isNeededToScale;

    public ScreenDefaults() => Stretch = Axes.Both;

    /// <summary>The scale at which a page fits between the bars of a canvas of this height.</summary>
    public static float FitScale(float canvasHeight)
    {
        const float Bars = TopBar.Height + BottomBarContorller.Height;
        return MathF.Min((canvasHeight - Bars) / (GameConsts.REFERENCE_RESOLUTION_HEIGHT - Bars), 1);
    }

    /// <summary>A page that overrides this calls it first.</summary>
    protected override void OnStart()
    {
        if (isNeededToScale)
        {
            Scale = new(FitScale(App.Viewport.CanvasSize.Y));
        }
    }
}
