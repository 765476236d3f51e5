/*
 * Checks the daily challenges at two levels. Build passes small JSON tables directly to
 * ChallengeRules, while the other tests play through the lobby and feed progress in with Report.
 * They open the lobby first, because the player has no challenge day until the clock has answered.
 * Purse is read before and after a claim or a change of day, so that a payment that is missing,
 * doubled or wrongly made shows up as a difference.
 */
using System.Text.Json.Nodes;
using Zorvanti.Game.Lobby.Challenges;
using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Tests.Lobby.Challenges;

// The driver starts on a Wednesday: 4 bingos for 200 coins, 60 daubs for 3 spins and 3 spins for 3 boosters, then
// 300 coins, 3 boosters and 3 spins for all three.
public sealed class ChallengeTests : GameTest
{
    /// <summary>
    /// Being a value tuple, this is a snapshot: a copy kept in a local does not change when the
    /// player is paid.
    /// </summary>
    private (long Coins, int Boosters, int Spins) Purse => (game.Player.coins, game.Player.hints, game.Player.currentUserSpins);

    [Fact]
    public void Unknown_kinds_take_the_default_task_and_a_map_without_a_kind_is_done_at_once()
    {
        var day = Build("""
            {"tasks": [{"17": 5, "red": 2}, {"gold": 1}, {"2": 1000, "coins": 9}], "finishPrizes": {"wheels": 3, "coins": 7}}
            """);

        // Kind 17 is unknown, so the task becomes Total_daubs with the 80 that Build supplies, and
        // its own amount of 5 is ignored. The second map has no numeric key and gives an amount of
        // 0. The third is read as written.
        Assert.Equal(
            [
                (ChallengeTasks.Total_daubs, 80, ChallengePrizes.red),
                (ChallengeTasks.Get_XP_points, 0, ChallengePrizes.gold),
                (ChallengeTasks.Play_games, 1000, ChallengePrizes.coins),
            ],
            day.challengeTasks.Select(task => (task.challengeTasks, task.amountTask, task.finishPrizes)));
        Assert.Equal([ChallengePrizes.wheels, ChallengePrizes.coins], day.finishPrizes.Select(prize => prize.finishPrizes));
        day.challengeProgress[2] = 300;
        // The tasks stand at 0 of 80, at 0 of 0, which counts as complete, and at 300 of 1000. The
        // average of 0, 100 and 30 percent is 43.3, shown as 43.
        Assert.Equal(43, day.Percent());
    }

    /// <summary>
    /// The tables have, in turn, too few tasks, a negative kind, an unknown prize, no finish
    /// prizes, a negative task prize, a negative amount and a negative finish prize. A negative
    /// kind is refused, unlike the unknown kind 17, which falls back to the default.
    /// </summary>
    [Theory]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}], "finishPrizes": {}}""")]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}, {"-2": 1}], "finishPrizes": {}}""")]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}, {"2": 1, "gems": 4}], "finishPrizes": {}}""")]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}, {"2": 1}]}""")]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}, {"2": 1, "coins": -9}], "finishPrizes": {}}""")]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}, {"2": -1}], "finishPrizes": {}}""")]
    [InlineData("""{"tasks": [{"0": 1}, {"1": 1}, {"2": 1}], "finishPrizes": {"coins": -400}}""")]
    public void A_faulty_day_is_refused(string table) => Assert.Throws<FormatException>(() => Build(table));

    [Fact]
    public void No_day_is_built_until_the_clock_answers_a_retry()
    {
        game.Web.Mode = NetworkMode.Down;
        OpenLobby();
        Assert.Null(game.Player.challengeDay);

        game.Web.Mode = NetworkMode.Up;
        game.TapAndWait("challenge_retry");
        Assert.Equal((int)DayOfWeek.Wednesday, game.Player.challengeDay!.day);
        Assert.Contains("0%", game.Texts(game.Get<LobbyChallenge>()));
    }

    [Fact]
    public void Every_prize_of_a_day_is_paid_once()
    {
        OpenLobby();
        var before = Purse;
        // Nine bingos exceed the goal of four and are shown as 4/4, while 21 of 60 daubs give 35%.
        // Only the bingo task is complete, hence the single notification.
        Report(bingos: 9, daubs: 21, spins: 0);
        Assert.Single(game.Nodes<NotificationChallengeComplete>());
        game.TapAndWait("challenge_card");
        Assert.Superset(
            new HashSet<string> { "4/4", "100%", "21/60", "35%" },
            game.Texts(game.Get<ChallengeScreen>()).ToHashSet());

        game.Tap("challenge_collect_0");
        // The second tap hits a task that is already collected, and the purse must still have
        // grown by just 200 coins.
        game.Tap("challenge_row_0");
        Assert.Equal(before with { Coins = before.Coins + 200 }, Purse);
        // This task is still open, so tapping it leaves the challenge screen and pays nothing.
        // That is why the card is tapped again below.
        game.TapAndWait("challenge_row_1");
        Report(bingos: 0, daubs: 39, spins: 3);
        game.TapAndWait("challenge_card");
        game.TapAndWait("challenge_reward");
        game.TapAndWait("challenge_claim_all");
        game.Wait(2);

        // Coins grow by 200 + 300, boosters by 3 + 3 and spins by 3 + 3: the three task prizes
        // plus the prize for finishing all of them, each paid once.
        Assert.Equal((before.Coins + 500, before.Boosters + 6, before.Spins + 6), Purse);
        Assert.All(game.Nodes<CurrencyCounter>(), counter => Assert.Equal(Wallet.Amount(counter.Currency), counter.ShownAmount));
        Assert.Equal(3, game.Cloud.Logged("finish_challenge").Count);
        Assert.Single(game.Cloud.Logged("finish_dailychallenge"));
        game.TapAndWait("challenge_card");
        Assert.Null(game.Named("challenge_reward"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Midnight_closes_the_open_screen_and_pays_nothing_of_the_new_day(bool onRewardScreen)
    {
        // The clock is set seconds before Thursday so that midnight passes while the chosen screen
        // is open.
        game.MoveClocks(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(10));
        OpenLobby();
        var before = Purse;
        Report(bingos: 4, daubs: 60, spins: 3);
        game.TapAndWait("challenge_card");
        if (onRewardScreen)
        {
            game.TapAndWait("challenge_reward");
        }

        game.WaitUntil(() => game.Player.challengeDay!.day == (int)DayOfWeek.Thursday);
        // If the reward screen still exists at the moment the day changes, a claim is tried on it.
        // Wednesday's finished tasks must not release a payment once the record belongs to
        // Thursday.
        game.App.Find<RewardAllChallenge>()?.ClaimButton();
        game.Wait(1);

        Assert.Null(game.App.Find<ChallengePages>());
        Assert.Equal(before, Purse);
        game.TapAndWait("challenge_card");
        // A goal of 28 is none of Wednesday's 4, 60 and 3, so this text shows the new day's tasks,
        // with no progress carried over.
        Assert.Contains("0/28", game.Texts(game.Get<ChallengeScreen>()));
    }

    /// <summary>
    /// The steps are days moved one after another. Going back, or back and forth to the same date,
    /// keeps the record, while -1 then 2 ends one day ahead and replaces it. The single 7 lands on
    /// the same weekday a week later and still replaces it, so the weekday alone cannot decide.
    /// </summary>
    [Theory]
    [InlineData("-1", false)]
    [InlineData("-1 1", false)]
    [InlineData("-7 7", false)]
    [InlineData("-1 2", true)]
    [InlineData("7", true)]
    public void Only_a_day_after_the_record_replaces_it(string daysAway, bool isReplaced)
    {
        OpenLobby();
        var day = game.Player.challengeDay!;
        // The flag marks this record, since a newly built day starts with it unset.
        day.isClaimBigRewards = true;
        foreach (var days in daysAway.Split(' ').Select(int.Parse))
        {
            game.Away(TimeSpan.FromDays(days));
            game.Wait(0.5f);
        }

        Assert.Equal(isReplaced, game.Player.challengeDay != day);
        Assert.Equal(!isReplaced, game.Player.challengeDay!.isClaimBigRewards);
    }

    [Fact]
    public void A_return_a_week_later_or_after_an_unwatched_midnight_brings_new_tasks()
    {
        OpenLobby();
        game.Player.challengeDay!.isClaimBigRewards = true;
        game.Quit();
        // Seven days later it is Wednesday again and the day number is unchanged, so only the
        // cleared flag can show that the tasks are new.
        game.MoveClocks(TimeSpan.FromDays(7));
        game.Relaunch();
        game.WaitForDialog("daily_reward");
        game.Tap("collect");
        game.Wait(2);
        Assert.False(game.Player.challengeDay!.isClaimBigRewards);

        // Midnight passes while no lobby watches the clock, and the clock answers only after the lobby has started.
        game.MoveClocks(TimeSpan.FromHours(13));
        game.Web.Mode = NetworkMode.Hanging;
        game.Open(SceneIndex.Lobby).Wait(0.5f);
        game.Web.Release();
        game.Wait(0.5f);
        Assert.Equal((int)DayOfWeek.Thursday, game.Player.challengeDay!.day);
        game.WaitForDialog("daily_reward");
    }

    /// <summary>
    /// The expected page is null for the wheel because no main menu exists in that scene.
    /// </summary>
    [Theory]
    [InlineData(ChallengeTasks.Watch_videos, SceneIndex.LuckyWheel, null)]
    [InlineData(ChallengeTasks.Buy_coins, SceneIndex.Lobby, Screens.Shop)]
    [InlineData(ChallengeTasks.Play_games, SceneIndex.Lobby, Screens.Lobby)]
    public void An_open_task_leads_to_where_it_is_done(ChallengeTasks kind, int scene, Screens? page)
    {
        OpenLobby();
        // The kind of the first task is overwritten while its progress is still zero, so the tap
        // on its row finds an open task.
        game.Player.challengeDay!.challengeTasks[0].challengeTasks = kind;
        game.TapAndWait("challenge_card");
        game.TapAndWait("challenge_row_0");

        Assert.Equal(
            (scene, page, null),
            (game.App.SceneIndex, MainMenuController.instance?.CurrentPage, game.App.Find<ChallengePages>()));
    }

    private static ChallengeDay Build(string table) =>
        ChallengeRules.Build(0, [JsonNode.Parse(table)!.AsObject()], new() { ["Total_daubs"] = 80 });

    private void OpenLobby() => game.AsVeteran().Open(SceneIndex.Lobby).Wait(0.5f);

    /// <summary>
    /// Progress adds up over calls, so 21 daubs and later 39 complete the 60, and a zero leaves
    /// that task as it was.
    /// </summary>
    private void Report(int bingos, int daubs, int spins)
    {
        Utilities.ReportChallenge(ChallengeTasks.Total_bingos, bingos);
        Utilities.ReportChallenge(ChallengeTasks.Total_daubs, daubs);
        Utilities.ReportChallenge(ChallengeTasks.Spin_wheels, spins);
    }
}
