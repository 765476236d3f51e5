using Zorvanti.Game.Lobby.LuckyWheel;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Offers;

/// <summary>A button that leads to the lucky wheel, or its locked look while the player is too new for it.</summary>
public sealed class WheelButton : Component
{
    private readonly GameButton spinWheelButton;
    private readonly Chip spinWheelButtonLock;

    public WheelButton(Hue hue, string caption, Vector2 size, Action tapped)
    {
        Size = size;
        spinWheelButton = Add(new GameButton(hue, caption, size.X, size.Y) { Name = "wheel_button", Tapped = tapped });
        string unlockText = Languagecontroller.lobby_unlock.Format(WheelRules.OpeningLevel);
        spinWheelButtonLock = Add(new Chip(Picture.Svg("icons/lock"), unlockText, size.X, 88)
        {
            Label = { FontSize = 38, Wrap = true },
        });
    }

    public void Refresh()
    {
        spinWheelButton.Visible = GameData.Instance.level >= WheelRules.OpeningLevel;
        spinWheelButtonLock.Visible = !spinWheelButton.Visible;
    }

    protected override void OnStart() => Refresh();
}
