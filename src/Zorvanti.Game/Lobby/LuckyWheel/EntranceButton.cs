using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>A round picture over a caption: a way from the lobby to somewhere else.</summary>
public sealed class EntranceButton : Button
{
    public EntranceButton(Hue hue, Picture picture, string caption)
    {
        Size = new(180, 190);
        Icon = new Image(picture) { Size = new(116), Position = new(0, 2) };
        Children =
        [
            new Image(new Bead(hue, 6) { Ring = Palette.Gold.Light }) { Dock = At.Top, Size = new(164), Children = [Icon] },
            new Image(new Plate(Palette.Well))
            {
                Dock = At.Bottom,
                Size = new(196, 46),
                Children = [new BodyText(caption, 28) { Margin = new(Left: 8, Right: 8), MinFontSize = 18 }],
            },
        ];
    }

    public Image Icon { get; }

    /// <summary>The look of an entrance that opens at a later level. A tap only rattles its lock.</summary>
    public static EntranceButton Locked(Picture picture, int level)
    {
        var button = new EntranceButton(Palette.Dusk, picture, ExtraTexts.entrance_level.Format(level))
        {
            Icon = { Shade = Shade.Grey, Alpha = 0.6f },
        };
        var padlock = button.Add(new Image("icons/lock", 84) { Position = new(0, 14) });
        button.Tapped = () =>
        {
            SoundController.instance.Play("locked");
            padlock.Animate().Punch(new(16, 0), 0.5f);
        };
        return button;
    }
}
