/*
 * Plays the scripted tutorial from start to finish with a bot and checks that its steps, balls,
 * power-ups and prize come out the same whatever the player does. Begin starts a game with a seed
 * and a number of boosters, prepares the tutorial record and opens the table. Bot then plays until
 * a condition holds, and AssertFinished compares the logged steps, the called numbers and the
 * result with the script.
 */
using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play.Tutorial;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0f, 10)]
    [InlineData(0.35f, 0)]
    [InlineData(2.45f, 10)]
    [InlineData(12f, 10)]
    public void The_script_holds_for_a_player_of_any_speed_with_or_without_boosters(float reactionTime, int boosters)
    {
        using var game = Begin(seed: 1, boosters);
        var bot = new Bot(game) { ReactionTime = reactionTime };
        bot.PlayTutorial();

        AssertFinished(game);
        Assert.Equal([PowerUp.FreeDaub, PowerUp.PickABall, PowerUp.TwoRandomBalls, PowerUp.FreeDaub], bot.PowerUpsUsed);
        // The tutorial takes one booster if there is one: 10 become 9, and 0 stays 0.
        Assert.Equal(Math.Max(boosters - 1, 0), game.Player.hints);
    }

    [Fact]
    public void Its_power_ups_arrive_with_the_energy_that_the_script_counts_on()
    {
        using var game = Begin(seed: 1, boosters: 10);
        // The reaction time is fixed because the speed of a daub decides how much energy it pays.
        var (table, bot) = (game.Get<GameController>(), new Bot(game) { ReactionTime = 1 });
        Assert.All([0.16f, 0.12f, 0.08f, 0.44f], (surplus, used) =>
        {
            // used is the index of the expected value, so play stops as soon as power-up number
            // used + 1 has been spent and the energy shows what is left.
            bot.PlayUntil(() => bot.PowerUpsUsed.Count > used);
            Assert.Equal(surplus, table.energy.Shown, 0.001f);
        });
    }

    [Fact]
    public void A_player_who_also_taps_everywhere_else_cannot_derail_it()
    {
        for (int seed = 1; seed <= 25; seed++)
        {
            using var game = Begin(seed, boosters: seed % 3);
            // Seeding the taps as well as the game makes a failing round repeatable.
            var (table, fingers) = (game.Get<GameController>(), new Random(seed));
            var bot = new Bot(game) { ReactionTime = seed % 4 };
            // The stop condition doubles as the place for stray taps, made on about one check in
            // four. The button that confirms leaving is spared, since it would end the tutorial
            // early.
            bot.PlayUntil(() =>
            {
                var point = new Vector2(fingers.Next(-540, 540), fingers.Next(-960, 960));
                if (fingers.Next(4) == 0 && game.App.Input.NodeAt(point)?.Name != "exit_game_ok")
                {
                    // Twice, as an impatient finger does.
                    Press(game, point);
                    Press(game, point);
                }

                return table.isGameFinish;
            });
            // A stray tap may have opened the exit dialog, which has to be closed before the
            // summary can appear.
            game.WaitUntil(() =>
            {
                (game.Dialog as PopUpExitGame)?.ClosePopUp();
                return game.Dialog is PopUpFinishGame;
            });
            AssertFinished(game);
        }
    }

    [Fact]
    public void Leaving_logs_the_remaining_steps_and_still_wins_the_prize()
    {
        using var game = Begin(seed: 1, boosters: 10);
        var table = game.Get<GameController>();
        // One daub leaves most of the script unplayed, so the remaining steps can only be logged
        // by the exit.
        new Bot(game).PlayUntil(() => table.daubCount == 1);
        game.Tap("exit");
        game.WaitForDialog("exit_game");
        game.Tap("exit_game_ok");
        game.WaitForDialog("finish_game");

        Assert.Equal(Enumerable.Range(1, 13), Steps(game));
        Assert.Equal(1, GameResult.Instance.resultsData[0].playerPlace);
    }

    private static GameDriver Begin(int seed, int boosters)
    {
        var game = new GameDriver(seed).StartedUp();
        game.Player.hints = boosters;
        game.PrepareTutorialRecord();
        return game.Open(SceneIndex.Game);
    }

    /// <summary>
    /// Sends the pointer to a bare position, so it hits whatever lies there, or nothing.
    /// </summary>
    private static void Press(GameDriver game, Vector2 point)
    {
        game.App.Input.PointerDown(point);
        game.App.Input.PointerUp(point);
    }

    /// <summary>
    /// Keeps the order of logging, so comparing with 1 to 13 also catches a step that is repeated,
    /// skipped or out of turn.
    /// </summary>
    private static IEnumerable<int> Steps(GameDriver game) => game.Cloud.Events
        .Where(logged => logged.Name == EventsManager.EventTutorialSteps)
        .Select(logged => int.Parse(logged["count"], System.Globalization.CultureInfo.InvariantCulture));

    private static void AssertFinished(GameDriver game)
    {
        var table = game.Get<GameController>();
        Assert.Equal(Enumerable.Range(1, 13), Steps(game));
        Assert.Equal([38, 3, 52, 17, 33, 7, 44, 73, 22, 25, 70, 58, 64], table.numbersSpawnedAndMarked);
        // The script must leave no cell hidden or moved off the card.
        Assert.All(table.boardNumbersButtons, cell => Assert.True(cell.IsActive && cell.IsWithin(game.Get<Card>())));
        Assert.True(GameResult.Instance.resultsData[0] is { playerPlace: 1, isPlayerNotLeft: true });
    }
}
