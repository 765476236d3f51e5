/*
 * Drives the game through its interface with GameDriver, while a Bot plays the rounds, and then
 * restarts it to see what was kept. One test takes a new player from the login dialog to level 2;
 * the other quits in the middle of a paid game. Play and BackToLobby form one full round, which
 * starts and ends in the lobby without a dialog.
 */
using Zorvanti.Game.Lobby.Rooms;

namespace Zorvanti.Tests.Scenes;

/// <summary>The whole game from an empty folder, by taps alone.</summary>
public sealed class JourneyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_plays_to_level_2_and_finds_it_all_after_a_restart(int seed)
    {
        using var game = new GameDriver(seed).Launch();
        game.WaitForDialog("login");
        game.Tap("name_field");
        game.Press(Key.SelectAll);
        game.Type("Ana Maria");
        game.Tap("login_apply");
        new Bot(game).PlayTutorial();
        BackToLobby(game);
        Assert.Equal((100, false), (game.Player.coins, game.Player.isTutorial));

        Play(game, new Bot(game) { Claims = false });
        // The bot claims nothing in this game, so the balance shows the bare fee: 100 coins less
        // 20.
        Assert.Equal(80, game.Player.coins);
        Assert.True(game.Player.isXpTutorialShowed);

        // Both conditions must hold to leave the loop: level 2, and a won record whose id is above
        // 0.
        while (game.Player.level < 2
            || !GameResult.Instance.resultsData.Exists(record => record is { id: > 0, isPlayerWonPrize: true }))
        {
            // Checked before each further game, so the test fails at a count of 9 instead of
            // playing on without end.
            Assert.InRange(game.Player.numOfGames, 1, 8);
            Play(game, new Bot(game) { UsesBoosters = true });
        }

        Assert.Contains(game.Player.levelRewardsDatas, reward => reward is { level: 2, isTaken: true });
        Assert.Contains("effects/unlock_sound", game.Audio.Played);
        Assert.All(game.Nodes<CurrencyCounter>(), counter => Assert.Equal(Wallet.Amount(counter.Currency), counter.ShownAmount));

        // The tuple holds plain numbers, so the restart cannot change what was noted here.
        var before = Progress(game);
        game.Restart();
        game.WaitForScene(SceneIndex.Lobby);
        Assert.Equal(before, Progress(game));
        Assert.Equal(("ana□maria", RoomLocks.None), (game.Player.userName, game.RoomCard("lantern_lane").Locks));
    }

    [Theory]
    [InlineData(SceneIndex.WaitingRoom)]
    [InlineData(SceneIndex.Game)]
    public void A_game_left_by_quitting_costs_one_fee_and_its_result_waits_at_the_next_start(int scene)
    {
        using var game = new GameDriver().AsVeteran().Open(SceneIndex.Lobby);
        long coins = game.Player.coins;
        game.OpenRoom("lantern_lane").Tap("play");
        game.WaitForScene(scene);

        game.Restart();
        game.WaitForDialog("result");

        var record = Assert.Single(GameResult.Instance.resultsData);
        // The fee of 50 is taken once and the game is counted once, although the restart came
        // before its end.
        Assert.Equal((coins - 50, 24), (game.Player.coins, game.Player.numOfGames));
        Assert.True(record is { isGameFinishedForPlayer: true, isPlayerWonPrize: false, isTookXp: true });
    }

    private static (long, int, int, int, int, int) Progress(GameDriver game) =>
        (game.Player.coins, game.Player.hints, game.Player.currentUserSpins,
            game.Player.level, game.Player.levelXp, game.Player.numOfGames);

    private static void Play(GameDriver game, Bot bot)
    {
        game.OpenRoom("clover_corner").Tap("play");
        bot.PlayToSummary();
        BackToLobby(game);
    }

    /// <summary>Leaves the summary, collects whatever is offered and sees every dialog and bubble off.</summary>
    private static void BackToLobby(GameDriver game)
    {
        game.Tap("summary_ok");
        game.WaitForDialog("result");
        // All 30 rounds run even when nothing can be tapped, because a later dialog or bubble may
        // still open.
        for (int second = 0; second < 30; second++)
        {
            game.Wait(1);
            string[] wanted = ["result_collect", "level_claim", "collect", "close", "bubble_button"];
            // Follows the order of the names, not of the screen: when both can be tapped,
            // "result_collect" goes before "close", so a reward is collected before its dialog is
            // shut.
            var buttons = wanted.SelectMany(name => game.Nodes<Button>().Where(button => button.Name == name));
            if (buttons.FirstOrDefault(game.CanTap) is { } next)
            {
                game.Tap(next);
            }
        }

        Assert.Null(game.Dialog);
    }
}
