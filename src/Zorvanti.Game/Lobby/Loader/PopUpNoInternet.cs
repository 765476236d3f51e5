/*
 * Shows an error dialog that is left through its retry button, which closes it and loads the
 * loader scene. Open shows it by name and then notes where the failure arose, which OnStart
 * reports to analytics.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Loader;

/// <summary>Says that the game could not start. The only way on is to try again.</summary>
public sealed class PopUpNoInternet : Dialog
{
    /// <summary>For analytics: "time_pass", "internet_check" or "lobby".</summary>
    public string notInternetFrom = "";

    public PopUpNoInternet()
        : base(ExtraTexts.no_internet_title, wellHeight: 720)
    {
        canClosePopUp = ExitButton.Visible = false;
        Content.AddRange(
        [
            new Image(Picture.Svg("art/no_internet")) { Position = new(0, 105), Size = new(589, 460) },
            new BodyText(Languagecontroller.no_internet_connection_main_text, 48)
            {
                Position = new(0, -235),
                Size = new(780, 190),
                Wrap = true,
            },
        ]);
        Buttons.Add(new GameButton(Palette.Green, Languagecontroller.no_internet_connection_try_again, 600)
        {
            Name = "try_again",
            Icon = Picture.Svg("glyphs/retry"),
            Tapped = TryAgainNotLoading,
        });
    }

    /// <summary>
    /// Does nothing when there is no PopUpManager or Show returns another type. The source is set
    /// after Show returns, so OnStart must not run within Show, or it would log the default.
    /// </summary>
    public static void Open(string from) =>
        (PopUpManager.instance?.Show("no_internet") as PopUpNoInternet)?.notInternetFrom = from;

    public void TryAgainNotLoading()
    {
        ClosePopUp();
        SceneController.instance.LoadLoader();
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventsManager.LogEventNoInternetConnection(notInternetFrom);
        // A failure before the first login is logged as a second event, besides the general one.
        if (!GameData.Instance.isUserLogin)
        {
            EventsManager.LogEventWithLanguageParameter(EventsManager.EventConnectionFailedBeforeLogin);
        }
    }
}
