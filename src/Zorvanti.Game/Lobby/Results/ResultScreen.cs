/*
 * Switches one area between the stored games, shown first, and a leaderboard node supplied by the
 * caller. Both tabs end in Select, which swaps visibility and hues and slides in subPages, the
 * parent the two pages share. The leaderboard joins that parent only when its tab is first opened.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.Results;

/// <summary>The Results page: two tabs, over the stored games or the leaderboard.</summary>
public sealed class ResultScreen : ScreenDefaults
{
    private readonly Node leaderBoardScreen;
    private readonly GameResultScreen resultScreen;
    private readonly GameButton resultButton;
    private readonly GameButton leaderBoardButton;
    private readonly Node subPages;
    private bool isLeaderBoardCreated;

    /// <param name="leaderBoard">Stretched over the area under the tabs. It starts when its tab is first chosen.</param>
    public ResultScreen(Node leaderBoard)
    {
        leaderBoardScreen = leaderBoard;
        Children =
        [
            subPages = new Node { Margin = new(Top: 186), Children = [resultScreen = new GameResultScreen()] },
            new Image(new Well(52))
            {
                Dock = At.Top,
                Position = new(0, -28),
                Size = new(1000, 140),
                Children =
                [
                    resultButton = Tab("results_tab", Languagecontroller.results_title, "icons/games", -245, OpenResult),
                    leaderBoardButton =
                        Tab("leaderboard_tab", Languagecontroller.tabbar_leaderboard, "icons/trophy", 245, OpenLeaderBoard),
                ],
            }.InReadingOrder(),
        ];
        // Agrees with the starting state, in which the list is the visible page.
        resultButton.Hue = Palette.Pink;
    }

    public void OpenResult() => Select(leaderBoard: false);

    public void OpenLeaderBoard()
    {
        // Comes before Select, so the page is already in subPages when the slide begins.
        InitLeaderBoard();
        Select(leaderBoard: true);
    }

    /// <summary>
    /// At 245 either side of the middle, two tabs 474 wide leave a gap of 16.
    /// </summary>
    private static GameButton Tab(string name, string caption, string icon, float x, Action open) =>
        new(Palette.Dusk, caption, 474, 100) { Name = name, Icon = Picture.Svg(icon), Position = new(x, 5), Tapped = open };

    private void InitLeaderBoard()
    {
        // Keeps later taps from adding the same node again.
        if (!isLeaderBoardCreated)
        {
            isLeaderBoardCreated = true;
            subPages.Add(leaderBoardScreen);
        }
    }

    private void Select(bool leaderBoard)
    {
        // The list's visibility stands for the chosen tab. If it shows and is asked for again,
        // true != false ends the call, so a tap on the current tab replays nothing.
        if (resultScreen.Visible != leaderBoard)
        {
            return;
        }

        (leaderBoardScreen.Visible, resultScreen.Visible) = (leaderBoard, !leaderBoard);
        (leaderBoardButton.Hue, resultButton.Hue) = leaderBoard ? (Palette.Pink, Palette.Dusk) : (Palette.Dusk, Palette.Pink);
        // After a quick change of tabs the earlier slide would still be moving and fading the same
        // node.
        subPages.StopTweens();

        // The page comes in from the side of its tab, which is the right one only when read from the left.
        float side = MathF.Sign(leaderBoardButton.Position.X - resultButton.Position.X) * 140;
        // With the tabs at 245 and -245 side is 140, so the leaderboard enters from the right and
        // the list from the left. If the tabs trade places, the sign turns both round.
        subPages.Animate().FadeTo(0).OffsetTo(new(leaderBoard ? side : -side, 0)).FadeTo(1, 0.15f).OffsetTo(Vector2.Zero, 0.25f);
    }
}
