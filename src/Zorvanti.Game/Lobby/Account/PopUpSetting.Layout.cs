/*
 * Lays out the settings dialog: three rows with a switch each, a button for the language, and two
 * links to legal pages in the footer. Each row only connects a picture to its switch; the switch
 * itself reads and stores the setting, so no state is kept here. The button actions are in the
 * other half of the class, where choosing a language closes this dialog first, while a legal page
 * leaves it open.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Account;

public sealed partial class PopUpSetting : Dialog
{
    /// <summary>
    /// Shared by the setting rows and the language button, so that their edges line up.
    /// </summary>
    private const float RowWidth = 820;

    public PopUpSetting()
        : base(Languagecontroller.settings_popup_headline, wellHeight: 720, footerHeight: 180)
    {
        AddEmblem("icons/gear");
        Content.Add(new Column
        {
            Position = new(0, 6),
            Spacing = 28,
            Children =
            [
                Setting("icons/sound", Languagecontroller.settings_popup_sound, new(SwitchMode.Sound) { Name = "sound_switch" }),
                Setting("icons/music", ExtraTexts.music, new(SwitchMode.Music) { Name = "music_switch" }),
                Setting("icons/vibration", ExtraTexts.vibration, new(SwitchMode.Vibration) { Name = "vibration_switch" }),
                new GameButton(Palette.Blue, Languagecontroller.settings_popup_language, RowWidth)
                {
                    Name = "language_button",
                    Icon = GameData.Instance.currentLang.Photo,
                    Tapped = OpenLang,
                },
            ],
        });
        Buttons.AddRange(
        [
            PageLink("privacy_button", "icons/shield", Languagecontroller.settings_popup_privacy_policy, OpenPrivacyPolicy),
            PageLink("terms_button", "icons/document", Languagecontroller.settings_popup_term_of_use, OpenTermOfUse),
        ]);
    }

    /// <param name="svg">The setting's picture while on; the one named with "_off" after it shows it off.</param>
    private static Image Setting(string svg, string caption, ToggleSwitch toggle)
    {
        var icon = new Image(svg, 104);
        // Must be set before the switch starts, because the switch reports its stored position
        // from OnStart. Until then the icon has no picture of its own state: with sound stored as
        // off, that first report is what turns "icons/sound" into "icons/sound_off".
        toggle.Switched = isOn => icon.Picture = Picture.Svg(isOn ? svg : $"{svg}_off");
        return new(new Slab(Palette.Dusk) { Lip = 8 })
        {
            Size = new(RowWidth, 144),
            Children =
            [
                new Row
                {
                    // Picture 104, caption 410 and switch 200 with two gaps of 28 take 770 of the
                    // row's 820. A wider caption has only those 50 to grow into.
                    Spacing = 28,
                    Reversed = Languagecontroller.IsRTLLanguage(),
                    Children =
                    [
                        icon,
                        new Headline(caption, 64, Palette.Dusk) { Size = new(410, 90), Align = GameLabel.ReadingSide },
                        toggle,
                    ],
                },
            ],
        };
    }

    private static GameButton PageLink(string name, string svg, string caption, Action open) =>
        new(Palette.Dusk, caption, 426, 96)
        {
            Name = name,
            Icon = Picture.Svg(svg),
            Tapped = open,
            Caption = { FontSize = 42 },
        };
}
