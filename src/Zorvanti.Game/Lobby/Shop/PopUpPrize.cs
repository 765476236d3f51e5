/*
 * Answers taps on the prize buttons with a sound, a shake and a logged event, and fills in the
 * coin balance when the dialog starts.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Shop;

/// <summary>A showcase of prizes. They are only on display: their buttons shake, and nothing is granted.</summary>
public sealed partial class PopUpPrize : Dialog
{
    private readonly Dictionary<int, Tween> shakes = [];

    public void GetPrize(int indexButton)
    {
        // A tap during a shake is dropped, since the button's position would then be off centre
        // and be taken for its resting place.
        if (shakes.GetValueOrDefault(indexButton) is { IsRunning: true })
        {
            return;
        }

        SoundController.instance.Play("locked");
        var button = prizeButtons[indexButton];
        Vector2 rest = button.Position, aside = new(20, 0);
        shakes[indexButton] = button.Animate().Path([rest, rest + aside, rest - aside, rest + aside, rest], 0.3f, Ease.Linear);
        EventsManager.LogEventWithLanguageParameter(EventsManager.EventClickedGetPrize);
    }

    protected override void OnStart()
    {
        base.OnStart();
        gemsText.Text = GameData.Instance.coins.ToText("N0");
    }
}
