/*
 * Checks services that work on the running scene: the dialog queue, scene changes, currency
 * counters, sound and the shared font size. Each test adds nodes to the simulated game's scene or
 * calls a service, then advances time with Frame or Wait, since dialogs, flying icons and sound
 * routines need it to progress. Results are read from the scene's nodes and texts, or from the
 * list of clips played.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Core.Helpers;

public sealed class ServicesTests : GameTest
{
    [Fact]
    public void Dialogs_show_one_at_a_time_and_a_double_tap_closes_only_one()
    {
        var manager = game.App.Scene.Add(new PopUpManager(
        [
            new("first", () => new Dialog("1", 300)),
            new("second", () => new Dialog("2", 300)),
            new("firm", () => new Dialog("3", 300) { canClosePopUp = false }),
        ]));
        int emptied = 0;
        manager.popUpQueueEmpty.Add(() => emptied++);
        // The unknown id is skipped without an error; the other three wait their turn in the order
        // requested.
        Array.ForEach(["first", "unknown", "second", "firm"], id => manager.Show(id));
        var first = game.WaitForDialog("first");

        game.TapAt(new(0, 800));
        // The second tap and the direct ClosePopUp reach a dialog that is already closing, and
        // must not carry over to the one queued behind it.
        game.TapAt(new(0, 800));
        first.ClosePopUp();
        game.WaitForDialog("second");
        Assert.True(first.IsDestroyed);

        game.Press(Key.Escape);
        game.WaitForDialog("firm");
        // This dialog has canClosePopUp set to false, so Escape is ignored and it stays in the
        // queue. Its close button still works, and only then does popUpQueueEmpty fire, once.
        game.Press(Key.Escape);
        Assert.Equal((true, 0), (manager.IsWaitingPopUps(), emptied));
        game.Tap("close");
        Assert.Equal((false, 1), (manager.IsWaitingPopUps(), emptied));
    }

    [Fact]
    public void A_scene_change_takes_no_taps_and_no_second_request()
    {
        game.App.SceneBuilder = _ => new Node
        {
            Stretch = Axes.Both,
            Children = [new Button { Name = "button", Size = new(100) }],
        };
        SceneController.instance.LoadGame();
        // Asked for while the first change is still under way, so it is dropped; the check after a
        // second shows that it was not postponed either.
        SceneController.instance.LoadMainMenu();
        game.WaitUntil(() => game.App.SceneIndex == SceneIndex.Game);
        // The new scene already exists here but must not take taps until the transition has ended.
        Assert.False(game.CanTap(game.Named("button")!));

        game.Wait(1);
        Assert.Equal(SceneIndex.Game, game.App.SceneIndex);
        Assert.True(game.CanTap(game.Named("button")!));
    }

    /// <summary>
    /// Small grants send one icon per coin; larger ones send far fewer, 28 for 1000. The last row
    /// also redraws a counter while its icons are in flight.
    /// </summary>
    [Theory]
    [InlineData(18, 18, false)]
    [InlineData(37, 19, false)]
    [InlineData(1000, 28, true)]
    public void A_grant_is_saved_at_once_and_shown_as_its_icons_land(int amount, int icons, bool redrawnInFlight)
    {
        game.Player.coins = 5000;
        // Two counters for one currency: the icon total must not double, and both must end on the
        // new balance.
        game.App.Scene.AddRange([new CounterPill(Currency.Coins, 300), new CounterPill(Currency.Coins, 300)]);
        game.Frame();

        Wallet.Grant(Currency.Coins, amount);
        Assert.Equal((5000 + amount, icons), (game.Player.coins, game.Nodes<RewardIcon>().Count()));
        // The balance has already changed, but the labels keep the old amount until the icons
        // land.
        Assert.Equal(["5,000", "5,000"], game.Texts());
        if (redrawnInFlight)
        {
            // A redraw in mid-flight must not make the landing icons add their share a second
            // time; the end value stays 6,000.
            game.Get<CoinsController>().UpdateGems();
        }

        game.Wait(2);
        Assert.All(game.Nodes<CoinsController>(), counter => Assert.Equal(5000 + amount, counter.ShownAmount));
        Assert.Empty(game.Nodes<RewardIcon>());
    }

    [Fact]
    public void A_counter_that_was_hidden_during_a_grant_catches_up()
    {
        var pill = game.App.Scene.Add(new CounterPill(Currency.Coins, 300));
        game.Frame();
        pill.Visible = false;
        Wallet.Add(Currency.Coins, 70);
        pill.Visible = true;

        // Read without another frame, so the counter has to refresh at the moment it becomes
        // visible.
        Assert.Equal(["70"], game.Texts());
    }

    [Fact]
    public void Daubs_climb_to_the_last_clip_and_nothing_sounds_while_sound_is_off()
    {
        var sound = SoundController.instance;
        sound.Daub(0);
        // Numbers start at 0 and clip names at 1; 99 is held at the last clip, 12.
        sound.Daub(99);
        sound.Play("unknown");
        sound.StartRoutine(sound.PlayBallNum(74));
        game.Player.isSoundOn = false;
        sound.Play("bingo");
        sound.Daub(1);
        sound.StartRoutine(sound.PlayBallNum(0));
        // Gives the started routines time to run, so a clip wrongly played with sound off would be
        // in the list.
        game.Wait(0.3f);

        Assert.Equal(["daub/01", "daub/12", "balls/75"], game.Audio.Played);
    }

    [Fact]
    public void Marked_labels_share_the_smallest_fitted_size()
    {
        // The CompareFontSize child marks a label as a member of the group that EqualFontSize
        // brings to one size.
        BodyText Marked(string text) => new(text, 60) { Size = new(300, 80), Children = [new CompareFontSize()] };
        var (shortOne, longOne) = (Marked("a"), Marked("a much longer one"));
        game.App.Scene.AddRange([shortOne, longOne, new EqualFontSize()]);
        game.Frame();

        // An upper bound of 59 shows that the short text gave up its requested 60 to match the
        // long one.
        Assert.InRange(shortOne.UsedFontSize, 24, 59);
        Assert.Equal(longOne.UsedFontSize, shortOne.UsedFontSize);
    }
}
