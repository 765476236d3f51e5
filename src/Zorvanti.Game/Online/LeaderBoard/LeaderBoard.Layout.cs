/*
 * Lays out two tabs above two lists that share one area, with a spinner for the time when neither
 * list shows. Both lists start hidden, and Select later shows at most one of them, keeping the
 * spinner while the chosen one has no rows. The tabs start in the colours that Select gives for
 * the world list, in step with the initial isWorldSelected.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Online.LeaderBoard;

public sealed partial class LeaderBoard
{
    private readonly GameButton worldButton;
    private readonly GameButton localButton;
    private readonly LeaderBoardScroll worldLeaderBoardScreen;
    private readonly LeaderBoardScroll localLeaderBoardScreen;
    private readonly Spinner waitingLoader;

    public LeaderBoard()
    {
        Stretch = Axes.Both;
        // The tabs start 10 down and are 90 high, so both lists begin 28 below them.
        var belowTabs = new Insets(Top: 128);
        Children =
        [
            new Row
            {
                Dock = At.Top,
                Position = new(0, -10),
                Spacing = 24,
                Children =
                [
                    worldButton = new GameButton(Palette.Blue, Languagecontroller.leaderboard_world, 380, 90)
                    {
                        Name = "leaderboard_world",
                        Icon = Picture.Svg("icons/globe"),
                        Tapped = OpenWorld,
                    },
                    localButton = new GameButton(Palette.Dusk, Languagecontroller.leaderboard_local, 380, 90)
                    {
                        Name = "leaderboard_local",
                        Icon = GameHelper.instance.GetCountryFlag(GameData.Instance.countryCode),
                        Tapped = OpenLocal,
                    },
                ],
            }.InReadingOrder(),
            worldLeaderBoardScreen = new LeaderBoardScroll { Margin = belowTabs, Visible = false },
            localLeaderBoardScreen = new LeaderBoardScroll { Margin = belowTabs, Visible = false },
            waitingLoader = new Spinner(150),
        ];
    }
}
