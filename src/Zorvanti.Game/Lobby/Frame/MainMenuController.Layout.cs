using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Frame;

public sealed partial class MainMenuController
{
    private readonly Pager pager;
    private readonly TopBar topBar;
    private readonly BottomBarContorller bottomBar;
    private readonly Node notificationGameFinished;
    private readonly Button tutorialSpin;
    private readonly BusyOverlay rateUsLoader;

    /// <param name="pages">In the order of <see cref="Screens"/>.</param>
    /// <param name="overPages">Screens that cover the pages and the tab bar. Their parent is the area below the header.</param>
    /// <param name="gameFinishedToast">Hidden until a finished game waits to be collected.</param>
    /// <param name="toasts">Further banners, drawn over the header. Their parent is the whole canvas.</param>
    public MainMenuController(
        Node levelBar, IReadOnlyList<ScreenDefaults> pages, Node[] overPages, Node gameFinishedToast, Node[] toasts)
    {
        Stretch = Axes.Both;
        Children =
        [
            new SafeAreaFiltter
            {
                Children =
                [
                    pager = new Pager(pages, (int)Screens.Lobby)
                    {
                        Margin = new(Top: TopBar.Height, Bottom: BottomBarContorller.Height),
                        PageChanged = OnPageChanged,
                    }.InReadingOrder(),
                    bottomBar = new BottomBarContorller(GoToPage),
                    new Node { Margin = new(Top: TopBar.Height), Children = overPages },
                    topBar = new TopBar(levelBar, () => Dialogs.OpenSettingsPopUp()),
                    notificationGameFinished = gameFinishedToast,
                    .. toasts,
                ],
            },
            tutorialSpin = new Button
            {
                Name = "xp_tutorial",
                FillsWindow = Axes.Both,
                Reacts = false,
                Visible = false,
                Children = [new Box(Palette.Dimmer) { Stretch = Axes.Both }],
            },
            rateUsLoader = new BusyOverlay(),
        ];
    }
}
