using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

/// <summary>A short fade within a scene, behind whose middle one screen is swapped for another. It takes all taps.</summary>
public sealed class FaderMainMenu : Component
{
    /// <summary>What to do at the middle of the next fade, once.</summary>
    public readonly Signal faderEvents = new();

    private readonly Box curtain;
    private readonly Animator faderAnim;

    public FaderMainMenu()
    {
        curtain = Add(new Box(Palette.Ink) { FillsWindow = Axes.Both, TakesTaps = true, Alpha = 0, Visible = false });
        faderAnim = new(this)
        {
            ["fader"] = clip => clip
                .On(curtain).FadeTo(1, 0.16f).Then(FaderFunction)
                .FadeTo(0, 0.22f).Then(() => curtain.Visible = false),
        };
    }

    public static FaderMainMenu instance => App.Get<FaderMainMenu>();

    public void FaderAnim()
    {
        curtain.Visible = true;
        faderAnim.SetTrigger("fader");
    }

    private void FaderFunction() => faderEvents.RaiseAndClear();
}
