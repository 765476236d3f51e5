/*
 * Sends taps, swipes, wheel turns and keys to a Stage and checks which node takes them and how
 * lists, pagers and text fields answer. Buttons from Counting add to the field taps, which shows
 * whether a gesture got through as a tap. Positions are in canvas units, with the origin in the
 * middle and y pointing up.
 */
namespace Zorvanti.Tests.Engine;

public sealed class InputTests
{
    private readonly Stage stage = new();
    private int taps;

    [Fact]
    public void A_tap_passes_decorations_but_not_blockers_locks_or_pauses()
    {
        stage.Add(Counting());
        var cover = stage.Add(new Box(default) { Size = new(400) });
        // This press is never released, and the tap after it must still count just once.
        stage.App.Input.PointerDown(Vector2.Zero);
        stage.Tap(0, 0);
        Assert.Equal(1, taps);

        // The blocker, the lock and the pause each stop one tap, and each obstacle is lifted
        // before the next is tried, so the count stays at 1.
        cover.TakesTaps = true;
        stage.Tap(0, 0);
        cover.Visible = false;
        stage.App.Input.IsLocked = true;
        stage.Tap(0, 0);
        stage.App.Input.IsLocked = false;
        stage.App.Pause();
        stage.Tap(0, 0);
        Assert.Equal(1, taps);

        // The overlay still takes taps while the app is paused.
        stage.App.Overlay.Add(Counting());
        stage.Tap(0, 0);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void A_drag_goes_to_the_list_or_the_pager_by_its_direction_and_is_no_tap()
    {
        var rows = new Column { Children = [.. Enumerable.Range(0, 40).Select(_ => Counting())] };
        var list = new ScrollView(rows) { Stretch = Axes.Both };
        var pager = stage.Add(new Pager([list, new Node()], 0) { Stretch = Axes.Both });

        stage.Swipe(Vector2.Zero, new(10, 300));
        float released = list.Distance;
        stage.Run(3);
        // The list must coast at least 100 units further after the release, yet not past its end.
        Assert.InRange(list.Distance, released + 100, list.MaxDistance);
        Assert.Equal(0, pager.Page);

        stage.Swipe(Vector2.Zero, new(-300, 10));
        Assert.Equal((1, 0), (pager.Page, taps));
    }

    [Fact]
    public void Read_from_the_right_a_sideways_list_a_grid_and_a_pager_turn_round()
    {
        Node[] items = [.. Enumerable.Range(0, 10).Select(_ => new Node { Size = new(200) })];
        var row = new Row { Reversed = true, Children = items };
        var list = new ScrollView(row, Axes.X) { Reversed = true, Size = new(600, 200) };
        row.Dock = At.Right;
        var grid = new Grid(3, new(100)) { Reversed = true, Children = [.. Enumerable.Range(0, 4).Select(_ => new Node())] };
        var pager = stage.Add(new Pager([new Node { Children = [list, grid] }, new Node()], 0) { Stretch = Axes.Both, Reversed = true });

        // The list spans -300 to 300, so a first item 200 wide at its right edge has its centre at
        // 200. The grid also fills from the right, and the lone fourth cell is centred in its row.
        Assert.Equal(200, items[0].WorldPosition.X, 0.01);
        Assert.Equal([100f, 0, -100, 0], grid.Children.Select(cell => cell.Position.X));
        // The list is 600 wide, 400 more than one item, so the way from the first item to the last
        // is 400 longer than the list can scroll.
        Assert.Equal(list.MaxDistance, list.DistanceOf(items[^1]) - list.DistanceOf(items[0]) - 400, 0.01);

        stage.Swipe(Vector2.Zero, new(250, 0));
        Assert.InRange(list.Distance, 200, list.MaxDistance);
        Assert.Equal(0, pager.Page);

        // This swipe starts below the list, so the pager takes it, and rightwards is forward when
        // reversed.
        stage.Swipe(new(0, -300), new(300, 0));
        Assert.Equal(1, pager.Page);
    }

    [Fact]
    public void A_press_on_a_button_in_a_coasting_list_catches_the_list()
    {
        var buttons = new Column { Children = [.. Enumerable.Range(0, 40).Select(_ => Counting())] };
        var list = stage.Add(new ScrollView(buttons) { Stretch = Axes.Both });
        stage.Swipe(Vector2.Zero, new(0, 300));
        float caught = list.Distance;

        // The finger stays down: the press alone must stop the list, before any release.
        stage.App.Input.PointerDown(Vector2.Zero);
        stage.Run(0.5f);

        Assert.Equal(caught, list.Distance);
    }

    [Fact]
    public void A_long_list_reuses_a_few_cells_and_follows_fractions_of_the_wheel()
    {
        var list = stage.Add(new RecyclingList<Node>(100, () => new Node()) { Size = new(500), Source = new Numbers() });
        stage.App.Input.Wheel(Vector2.Zero, -0.25f);
        stage.Run(1);
        Assert.Equal(40, list.Distance, 0.01);

        list.Progress = 1;
        stage.Run(0);
        // The window shows five rows of 100, yet seven cells exist; at the end they hold the last
        // seven of 1000 items.
        Assert.Equal(
            ["993", "994", "995", "996", "997", "998", "999"],
            list.Cells.OrderBy(cell => -cell.Position.Y).Select(cell => cell.Name));
    }

    [Fact]
    public void A_field_edits_selects_and_pastes_within_its_length()
    {
        var label = new Label("", Stage.Text(40));
        var field = stage.Add(new TextField(label) { Size = new(600, 100), Text = "abcd", MaxLength = 6 });
        var input = stage.App.Input;
        // The tap near the right edge puts the caret behind "abcd". Backspace leaves "abc", the
        // cut takes the "c", and pasting it at the start gives "cab".
        stage.Tap(280, 0);
        input.Press(Key.Backspace);
        input.Press(Key.Left, shift: true);
        input.Press(Key.Cut);
        input.Press(Key.Home);
        input.Press(Key.Paste);
        Assert.Equal("cab", field.Text);

        // The caret stands behind the "c" and three places are free, so the line break is dropped
        // and only "123" fits.
        stage.Clipboard.Text = "1\n2345";
        input.Press(Key.Paste);
        Assert.Equal("c123ab", field.Text);
        stage.Run(0);
        input.Press(Key.SelectAll);
        stage.Run(0);
        Assert.True(field.Children.OfType<Box>().First().Size.X > 40, "the whole text shows as selected");
        input.Type("x");
        Assert.Equal("x", field.Text);
        Assert.Empty(stage.Faults);
    }

    private Button Counting() => new() { Size = new(200), Tapped = () => taps++ };

    private sealed class Numbers : IListSource<Node>
    {
        public int GetItemCount() => 1000;

        public void SetCell(Node cell, int index) => cell.Name = index.ToText();
    }
}
