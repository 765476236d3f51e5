/*
 * Draws a sliding switch and ties it to one of the player's settings. On start it reads the
 * setting and places the knob without movement; each press flips the state, slides the knob and
 * writes the new value back to GameData. Both paths go through Show, which keeps IsOn, the knob's
 * colour and the listener in Switched in step.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

/// <summary>The setting that a switch stands for.</summary>
public enum SwitchMode
{
    Sound,
    Music,
    Vibration,
}

/// <summary>The switch of one setting. It flips as soon as it is pressed.</summary>
public sealed class ToggleSwitch : Component
{
    private const float tweenTime = 0.18f;

    private static readonly Hue onColor = Palette.Green;
    private static readonly Hue offColor = Palette.Silver;
    private static readonly Vector2 onPos = new(50, 0);
    /// <summary>
    /// Mirrors onPos, giving (-50, 0). Static fields are initialised in the order they are written,
    /// so this one has to stay below onPos or it would be computed from (0, 0).
    /// </summary>
    private static readonly Vector2 offPos = -onPos;

    private readonly SwitchMode switchMode;
    private readonly Image toggleIndicator;

    public ToggleSwitch(SwitchMode switchMode)
    {
        (this.switchMode, Size, TakesTaps) = (switchMode, new(200, 100), true);
        // The knob comes last, so it covers one of the two marks. The check lies on the off side
        // and the cross on the on side: with the knob at +50 the cross is hidden and the check
        // shows.
        Children =
        [
            new Image(new Well()) { Stretch = Axes.Both },
            new Image("glyphs/check", 48) { Position = offPos },
            new Image("glyphs/close", 40) { Position = onPos, Alpha = 0.45f },
            toggleIndicator = new Image { Size = new(88) },
        ];
    }

    public bool IsOn { get; private set; }

    /// <summary>Told the position when the switch starts and whenever it flips, so its row can show the setting.</summary>
    public Action<bool>? Switched { get; set; }

    protected override Cursor Cursor => Cursor.Hand;

    private Vector2 KnobPosition => IsOn ? onPos : offPos;

    protected override void OnStart()
    {
        var player = GameData.Instance;
        Show(switchMode switch
        {
            SwitchMode.Sound => player.isSoundOn,
            SwitchMode.Music => player.isMusicOn,
            _ => player.IsVibrationOn,
        });
        toggleIndicator.Position = KnobPosition;
    }

    protected override void OnPress(Vector2 point)
    {
        // Flips IsOn first, since KnobPosition and Store both read it.
        Show(!IsOn);
        // A second press within the 0.18 of a slide would otherwise leave two movements pulling
        // the knob to opposite ends.
        toggleIndicator.StopTweens();
        toggleIndicator.Animate().MoveTo(KnobPosition, tweenTime);
        if (IsOn)
        {
            SoundController.instance.Play("click");
        }

        Store(GameData.Instance);
    }

    /// <summary>
    /// Neither moves the knob nor stores anything: OnStart places the knob at once, OnPress slides
    /// it.
    /// </summary>
    private void Show(bool isOn)
    {
        (IsOn, toggleIndicator.Picture) = (isOn, new Bead(isOn ? onColor : offColor, 5));
        Switched?.Invoke(isOn);
    }

    private void Store(GameData player)
    {
        switch (switchMode)
        {
            case SwitchMode.Sound:
                player.isSoundOn = IsOn;
                break;
            case SwitchMode.Music:
                player.isMusicOn = IsOn;
                break;
            // Vibration is the default both here and in OnStart, so a new mode needs its own case
            // in both places, or it would read and overwrite the vibration setting.
            default:
                player.IsVibrationOn = IsOn;
                break;
        }
    }
}
