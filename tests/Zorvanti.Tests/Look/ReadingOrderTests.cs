/*
 * Checks that a right-to-left language mirrors the lobby, the game table and single cards. Each
 * test sets the current language before it builds or opens anything, then compares world
 * positions, fill directions or alignment. An order from the right is proved by sorting the X
 * values downwards and expecting the list unchanged.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Tests.Play;

namespace Zorvanti.Tests.Look;

public sealed class ReadingOrderTests : TableTest
{
    private const int Hebrew = 8;

    [Fact]
    public void In_hebrew_the_tabs_the_pages_and_the_experience_bar_start_on_the_right()
    {
        GameData.Instance.currentLang = LanguagesData.LangObjets[Hebrew];
        game.Open(SceneIndex.Lobby);

        // One X for each page in the order of the enum, so a new page needs a tab that NameOf can
        // name.
        float[] tabs = [.. Enum.GetValues<Screens>().Select(page => game.Named(BottomBarAnim.NameOf(page))!.WorldPosition.X)];
        Assert.Equal(tabs.OrderDescending(), tabs);
        Assert.True(game.Get<TopBar>().LevelBar.Children.OfType<ProgressBar>().Single().Bar.FillsFromRight);

        // The gifts lie to the left of the lobby, so they are pulled in from there.
        game.Drag(new(-300, 0), new(500, 0));
        Assert.Equal((int)Screens.Gifts, game.Get<BottomBarContorller>().currentAnimIndex);
    }

    [Fact]
    public void In_hebrew_the_ladder_and_the_calls_run_from_the_right_and_energy_fills_from_there()
    {
        GameData.Instance.currentLang = LanguagesData.LangObjets[Hebrew];
        Start(1, 2);
        WaitForBall(2);
        game.Wait(1);

        float[] places = [.. Nodes("LadderPlace").Select(place => place.WorldPosition.X)];
        // An empty or single-item list would pass the order check below without proving anything.
        Assert.True(places.Length > 2);
        Assert.Equal(places.OrderDescending(), places);
        Assert.All(Nodes("EnergyGauge").Single().Children.OfType<Image>(), bar => Assert.True(bar.FillsFromRight));
        Assert.True(game.Named("first_slot")!.WorldPosition.X > game.Named("second_slot")!.WorldPosition.X);

        // The newest call stands in the ring on the right, and the one before has rolled away to its left.
        var calls = Nodes("Ball").Where(ball => ball.Visible).Cast<BallFace>().OrderByDescending(ball => ball.WorldPosition.X);
        Assert.Equal([2, 1], calls.Select(ball => ball.Number));
        Assert.True(game.Named("sheet")!.WorldPosition.X < calls.Last().WorldPosition.X);
    }

    [Fact]
    public void A_mirrored_card_turns_its_row_and_text_round_but_spells_the_logo_as_ever()
    {
        GameData.Instance.currentLang = LanguagesData.LangObjets[Hebrew];
        var (logo, row, text) = (new Logo(400), new Row(), new BodyText("") { Align = TextAlign.Left });
        // The three nodes hang under one parent, so a single call has to treat each by its kind:
        // the row is reversed, left text turns right, and the logo's letters keep rising X values.
        new Node { Children = [logo, row, text] }.InReadingOrder();

        float[] balls = [.. logo.Children.Take(BallFace.Letters.Length).Select(ball => ball.Position.X)];
        Assert.Equal(balls.Order(), balls);
        Assert.Equal((true, TextAlign.Right), (row.Reversed, text.Align));
    }

    /// <summary>
    /// Compares the name of the exact runtime type, so a subclass is not found and a renamed class
    /// must be renamed here too.
    /// </summary>
    private IEnumerable<Node> Nodes(string type) => game.Nodes<Node>().Where(node => node.GetType().Name == type);
}
