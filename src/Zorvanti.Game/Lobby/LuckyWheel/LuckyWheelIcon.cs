/*
 * Puts an open and a locked button for the wheel in the same place and shows exactly one of them,
 * chosen by the player's level. The constructor builds both, and LuckyWheelIconCreator sets what
 * is visible, at start and whenever it is called again. A tap on the open button plays a click and
 * loads the wheel scene.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>The lobby's way to the lucky wheel.</summary>
public sealed class LuckyWheelIcon : Component, IWheelEntrance
{
    private readonly Node spinWheelButton;
    private readonly Node spinWheelButtonLock;
    private readonly Hand handTutorialWheel;

    public LuckyWheelIcon()
    {
        var wheel = Wallet.Icon(Currency.Spins);
        spinWheelButton = Add(new EntranceButton(Palette.Violet, wheel, ExtraTexts.entrance_wheel)
        {
            Name = "wheel_icon",
            Tapped = OpenWheel,
        });
        handTutorialWheel = spinWheelButton.Add(new Hand { Name = "wheel_hand", Position = new(20, 30) });
        spinWheelButton.Add(new ShakeButtonWheel(spinWheelButton));
        spinWheelButtonLock = Add(EntranceButton.Locked(wheel, WheelRules.OpeningLevel));
        spinWheelButtonLock.Name = "wheel_icon_lock";
        Size = spinWheelButton.Size;
    }

    public void LuckyWheelIconCreator()
    {
        // At level 1 only the lock shows; from level 2, the opening level, only the button does.
        spinWheelButton.Visible = GameData.Instance.level >= WheelRules.OpeningLevel;
        spinWheelButtonLock.Visible = !spinWheelButton.Visible;
        handTutorialWheel.Visible = GameData.Instance.isSpinTutorial;
    }

    protected override void OnStart() => LuckyWheelIconCreator();

    private static void OpenWheel()
    {
        SoundController.instance.Play("click");
        SceneController.instance.LoadLuckyWheel();
    }
}
