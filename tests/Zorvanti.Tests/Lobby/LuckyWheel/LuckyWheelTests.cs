/*
 * Checks the lucky wheel: the draw, the multiplier, the tutorial, the supply of spins through
 * videos and offers, and the safety of a prize when the app stops in mid-turn. Open sets the spins
 * and then enters the scene, and Spin taps and waits until the turn and its payment are over.
 * Where the outcome must be known, the tests switch the spin tutorial on, because its turn stops
 * at piece 0 and pays 100 coins. Otherwise the draw is open, so the tests derive the expected sums
 * from the piece that came up or repeat the spin until the wanted case occurs.
 */
using Zorvanti.Game.Lobby.LuckyWheel;

namespace Zorvanti.Tests.Lobby.LuckyWheel;

public sealed class LuckyWheelTests : VeteranTest
{
    private LuckyWheelController Wheel => game.Get<LuckyWheelController>();

    [Fact]
    public void The_piece_drawn_under_the_pointer_is_the_piece_paid()
    {
        Open(spins: 500);
        // One tap doubles the stake: each turn costs two spins and pays twice the piece's reward.
        game.Tap("plus");
        HashSet<int> seen = [];
        // The draw is random, so the loop runs until every piece has come up once.
        while (seen.Count < WheelRules.Pieces)
        {
            var player = game.Player;
            // Starting each turn at zero makes the experience afterwards equal to the prize alone.
            player.levelXp = 0;
            var (coins, hints, spins) = (player.coins, player.hints, player.currentUserSpins - 2);
            Spin();

            var pointer = game.Named("pointer")!.WorldPosition;
            // The piece is found by where its icon stands on screen, independently of the index
            // that the wheel reports.
            var piece = game.Nodes<PieceObject>().MinBy(each => Vector2.Distance(each.rewardIcon.WorldPosition, pointer))!;
            string text = Assert.Single(game.Texts(piece));
            int amount = int.Parse(text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
            // The amount counts only for the currency whose icon the piece carries, so at most one
            // of the four sums below changes.
            int Due(string icon) => piece.rewardIcon.Picture == Picture.Svg($"icons/{icon}") ? amount : 0;
            // Adding 99 before dividing by 100 rounds up: 5 percent of 71 is 355 hundredths, 454 /
            // 100 gives 4.
            int xp = ((player.levelXpMax * Due("xp_star")) + 99) / 100;

            Assert.Equal(pointer.X, piece.rewardIcon.WorldPosition.X, tolerance: 0.5f);
            Assert.Equal(2 * PieceFeatures.CreateWheel()[piece.index].originalReward, amount);
            Assert.Equal([text], game.Texts(game.Named("prize_header")));
            Assert.Equal(
                (coins + Due("coin"), hints + Due("booster"), spins + Due("spin"), xp),
                (player.coins, player.hints, player.currentUserSpins, player.levelXp));
            AssertCountersShowTheWallet();
            seen.Add(piece.index);
        }
    }

    [Fact]
    public void The_multiplier_follows_the_spins_and_nothing_takes_taps_while_the_wheel_turns()
    {
        Open(spins: 7);
        for (int taps = 0; taps < 6; taps++)
        {
            game.Tap("plus");
        }

        // Further taps stop at the highest multiplier that 7 spins can pay for.
        Assert.True(game.Shows("X5"));
        game.Tap("spin");
        Assert.Equal(2, game.Player.currentUserSpins);
        Assert.Equal("0", game.Cloud.Logged("spin_wheel").Single()["count"]);
        Assert.All(["plus", "minus", "back_button", "spin", "watch_video"], name => Assert.False(game.CanTap(game.Named(name)!)));

        game.Wait(7.5f);
        // The turn leaves 2 spins, enough for X2 only. If it paid spins, at five times the reward,
        // the balance is at least 7 and X5 stays.
        Assert.True(game.Shows(game.Player.currentUserSpins == 2 ? "X2" : "X5"));
        game.Tap("back_button");
        game.WaitForScene(SceneIndex.Lobby);
    }

    [Fact]
    public void Experience_that_crosses_levels_opens_the_ladder_once()
    {
        Open(spins: 5000);
        // The highest stake makes the experience of a single piece large enough to cross more than
        // one level.
        while (!game.Shows("X50"))
        {
            game.Tap("plus");
        }

        // Only experience changes the level, so the wheel is turned until such a piece has been
        // drawn.
        while (game.Player.level == 7)
        {
            Spin();
        }

        // Two and a half levels' worth of level 7, on top of the five eighths that the player had.
        Assert.Equal([8, 9], game.Player.levelRewardsDatas.Where(prize => !prize.isTaken).Select(prize => prize.level));
        // Two levels were gained, yet they share one ladder.
        Assert.Equal("level_up", Assert.Single(game.App.Root.Descendants().OfType<PopUp>()).Name);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void The_tutorial_leads_from_the_lobby_through_one_spin_and_back(int spins)
    {
        var player = game.Player;
        (player.isSpinTutorial, player.currentUserSpins, player.coins) = (true, spins, 0);
        game.Open(SceneIndex.Lobby);
        Assert.NotNull(game.Named("wheel_hand"));
        game.Tap("wheel_icon");
        game.WaitForScene(SceneIndex.LuckyWheel);
        Assert.False(game.CanTap(game.Named("back_button")!));
        // Without spins the first tap brings two of them instead of turning the wheel; the second
        // tap then starts the turn as in the other case.
        if (spins == 0)
        {
            game.Tap("spin");
            game.WaitUntil(() => player.currentUserSpins == 2);
            game.Wait(0.2f);
        }

        game.Tap("spin");
        game.WaitUntil(() => !Wheel.isStarted);
        Assert.Equal((0, 100), (Wheel.rewardIndex, player.coins));
        Assert.False(game.CanTap(game.Named("spin")!));

        // From piece 6 round to piece 0 is two pins, and every further turn is eight.
        int ticks = game.Audio.Played.Count(clip => clip == "effects/wheel_tick");
        Assert.Contains(ticks, (int[])[42, 50, 58]);

        game.Wait(2);
        game.Tap("tutorial_back_button");
        game.WaitForScene(SceneIndex.Lobby);
        Assert.False(player.isSpinTutorial);
        Assert.Null(game.Named("wheel_hand"));
        Assert.Single(game.Cloud.Logged("finish_tutorial_spin"));
    }

    [Fact]
    public void The_wheel_is_locked_at_level_one()
    {
        game.Player.level = 1;
        game.Open(SceneIndex.Lobby).Tap("wheel_icon_lock");
        game.Wait(1);
        Assert.Equal(SceneIndex.Lobby, game.App.SceneIndex);
        Assert.Null(game.Named("wheel_icon"));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, 2, 4)]
    [InlineData(AdOutcome.ClosedEarly, 0, 5)]
    public void Only_a_watched_video_pays(AdOutcome outcome, int spins, int videosLeft)
    {
        // A video closed early costs neither a spin nor one of the five videos.
        game.Ads.Outcome = outcome;
        Open(spins: 0);
        game.Tap("watch_video");
        game.Wait(0.5f);

        Assert.Equal((spins, videosLeft), (game.Player.currentUserSpins, game.Player.videoLuckyWheelAmount));
        Assert.Equal(spins == 0, game.Named("video_spin") != null);
        Assert.Contains(videosLeft.ToText(), game.Texts(game.Named("watch_video")));
        AssertCountersShowTheWallet();
    }

    [Fact]
    public void Without_a_video_the_button_rests_for_a_moment()
    {
        game.Ads.Available.Clear();
        Open(spins: 0);
        game.Tap("watch_video");
        game.WaitForDialog("no_ads_available");
        var button = (Button)game.Named("watch_video")!;
        Assert.False(button.Interactable);

        // The pause is short and the missing ad has not been counted as a video.
        game.Wait(3);
        Assert.True(button.Interactable);
        Assert.Equal((0, 5), (game.Player.currentUserSpins, game.Player.videoLuckyWheelAmount));
    }

    [Fact]
    public void Used_up_videos_come_back_at_midnight()
    {
        game.Player.videoLuckyWheelAmount = 0;
        // Leaves the clock a few seconds before midnight, so that the refill happens while the
        // scene is open.
        game.Away(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(3));
        Open(spins: 0);
        // With no spins and no videos left, neither button may start an ad.
        game.Tap("spin");
        game.Tap("watch_video");
        Assert.Empty(game.Ads.Shown);
        Assert.NotNull(game.Named("video_timer"));

        game.Wait(5);
        game.Tap("watch_video");
        game.WaitUntil(() => game.Player.currentUserSpins == 2);
    }

    [Fact]
    public void The_offer_of_spins_unlocks_the_multiplier()
    {
        Open(spins: 0);
        game.Tap("spins_40");
        // The purchase takes effect at once; the wait after it gives the counters time to reach
        // the new balance.
        Assert.Null(game.Named("video_spin"));
        game.Wait(2);
        game.Tap("plus");

        Assert.Equal(40, game.Player.currentUserSpins);
        Assert.True(game.Shows("X2"));
        AssertCountersShowTheWallet();
    }

    [Fact]
    public void Quitting_while_the_wheel_turns_keeps_the_prize()
    {
        (game.Player.isSpinTutorial, game.Player.coins) = (true, 0);
        Open(spins: 3);
        game.Tap("spin");
        game.Wait(1);
        // The wheel is still turning after one second, so the prize has to be settled without
        // waiting for it to stop.
        game.Restart();

        Assert.Equal((100, 2), (game.Player.coins, game.Player.currentUserSpins));
    }

    [Fact]
    public void A_spin_minimised_while_it_turns_is_saved_with_its_prize_and_paid_once()
    {
        (game.Player.isSpinTutorial, game.Player.coins) = (true, 0);
        Open(spins: 3);
        game.Tap("spin");
        game.Wait(1);
        game.Pause();
        game.Resume();
        // The turn ends after the pause has already saved the prize; its end must not pay again,
        // neither now nor after the relaunch.
        game.Wait(7);
        Assert.Equal((100, 2), (game.Player.coins, game.Player.currentUserSpins));

        game.Relaunch();
        Assert.Equal((100, 2), (game.Player.coins, game.Player.currentUserSpins));
    }

    [Fact]
    public void A_minimise_that_only_one_save_gets_through_never_keeps_a_spin_without_its_prize()
    {
        // This test has a driver of its own, because the disk that can refuse writes has to be
        // provided when the driver is created.
        var disk = new MemoryDisk();
        using var run = new GameDriver(provide: each => each.App.Provide<IFileStore>(disk));
        (run.AsVeteran().Player.isSpinTutorial, run.Player.coins, run.Player.currentUserSpins) = (true, 0, 3);
        run.Open(SceneIndex.LuckyWheel);
        run.Tap("spin");
        run.Wait(1);

        // The disk fills up as soon as one save has been written.
        disk.Written += path => disk.RefusesWrites |= path.Contains("reward_status");
        run.Pause();
        // The relaunch gets a working disk again, but finds only what was written before the
        // refusal.
        disk.RefusesWrites = false;
        run.Relaunch();

        Assert.Equal((100, 2), (run.Player.coins, run.Player.currentUserSpins));
    }

    /// <summary>
    /// One percent of 60 is 0.6 and counts as 1, five percent is exactly 3, and shares above 100
    /// are allowed: 500 percent of 71 is 355.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 1)]
    [InlineData(5, 60, 3)]
    [InlineData(500, 71, 355)]
    public void Experience_is_a_share_of_the_level_rounded_up(int percent, int levelXpMax, int expected) =>
        Assert.Equal(expected, WheelRules.ExperienceFor(percent, levelXpMax));

    private void Open(int spins)
    {
        // Set before the scene opens, so that the buttons and counters are built from this
        // balance.
        game.Player.currentUserSpins = spins;
        game.Open(SceneIndex.LuckyWheel);
    }

    private void Spin()
    {
        game.Tap("spin");
        // Long enough for the turn and its payment, as the callers read the wallet right
        // afterwards.
        game.Wait(7.2f);
    }

    /// <summary>
    /// Compares what each counter displays with the balance, which catches a payment that did not
    /// reach the screen.
    /// </summary>
    private void AssertCountersShowTheWallet() =>
        Assert.All(game.Nodes<CurrencyCounter>(), counter => Assert.Equal(Wallet.Amount(counter.Currency), counter.ShownAmount));
}
