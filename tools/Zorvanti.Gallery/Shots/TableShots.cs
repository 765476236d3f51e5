/*
 * Plays real games with a Bot up to a chosen moment and captures the table there. Shots of a
 * running game mostly start from MidGame, and go on with a tap, a power-up or a second bot that
 * plays to the end. Tutorial shots go through Tutorial, which starts a tutorial record and stops
 * at the step that a condition describes. After the moment is reached, a short wait lets the
 * screen move on to the picture wanted.
 */
using Zorvanti.Game.Look;
using Zorvanti.Game.Play;

namespace Zorvanti.Gallery.Shots;

/// <summary>The game scene, from its tutorial to its endings.</summary>
internal static class TableShots
{
    [Shot("game")]
    private static void Playing(GameDriver game)
    {
        var table = MidGame(game);
        int daubs = table.perfectDaubCount;
        // Stops at the next perfect daub after MidGame, for example at 4 if the count was 3. The
        // check for a finished game ends the play if no such daub comes.
        new Bot(game).PlayUntil(() => table.perfectDaubCount > daubs || table.isGameFinish);
        game.Wait(0.75f);
    }

    [Shot("game_long_ladder")]
    private static void LongLadder(GameDriver game)
    {
        game.AsVeteran();
        var record = game.PrepareRecord(GameRooms.Instance.rooms.FindLastIndex(room => room is SpecialRoomData));
        // Stays away one second longer than the second entry's play time, so that entry has
        // finished on return. The record has to be prepared first, because the time is read from
        // it.
        game.Open(SceneIndex.Game).Away(TimeSpan.FromSeconds(record.playerResultDatas[1].playTime + 1));
        game.Wait(1.5f);
    }

    [Shot("game_beginner")]
    private static void Beginner(GameDriver game)
    {
        var player = game.AsVeteran().Player;
        (player.numOfGames, player.gameFlickeringFastAmount, player.isClickedOnBooster) = (0, 3, false);
        game.PrepareRecord(0);
        var table = game.Open(SceneIndex.Game).Get<GameController>();
        game.Wait(16);
        // Picks a cell that is neither marked nor among the available numbers, so the tap is a
        // wrong one. Last throws if there is no such cell.
        game.Tap(table.UnmarkedCells().Last(cell => !table.availableNumbers.Contains(cell.Number)));
        game.Wait(0.2f);
    }

    [Shot("game_sheet")]
    private static void Sheet(GameDriver game)
    {
        MidGame(game);
        game.Tap("sheet");
        game.Wait(0.5f);
    }

    [Shot("game_free_daub")]
    private static void FreeDaub(GameDriver game) => Use(game, PowerUp.FreeDaub);

    [Shot("game_pick_a_ball")]
    private static void PickABall(GameDriver game) => Use(game, PowerUp.PickABall);

    /// <summary>
    /// This shot and the next two play the same game and differ only in the time after its end:
    /// 0.95, 2.3 and 4.6 seconds.
    /// </summary>
    [Shot("game_claim")]
    private static void Claim(GameDriver game) => AfterClaim(game, 0.95f);

    [Shot("game_bingo")]
    private static void Bingo(GameDriver game) => AfterClaim(game, 2.3f);

    [Shot("finish_game")]
    private static void Summary(GameDriver game) => AfterClaim(game, 4.6f);

    [Shot("game_times_up")]
    private static void TimesUp(GameDriver game)
    {
        MidGame(game);
        // Five minutes away is meant to outlast the rest of the game, so on return its time is up.
        game.Away(TimeSpan.FromMinutes(5));
        game.Wait(1);
    }

    [Shot("exit_game")]
    private static void Exit(GameDriver game)
    {
        MidGame(game);
        game.Tap("exit");
        game.WaitForDialog("exit_game");
    }

    [Shot("tutorial_daub")]
    private static void TutorialDaub(GameDriver game) => Bubble(game, Languagecontroller.tutorial_gameplay_bubble_daub);

    [Shot("tutorial_speed")]
    private static void TutorialSpeed(GameDriver game) => Bubble(game, Languagecontroller.tutorial_gameplay_bubble_daub2);

    [Shot("tutorial_slot")]
    private static void TutorialSlot(GameDriver game) => Bubble(game, Languagecontroller.tutorial_gameplay_bubble_powerups);

    [Shot("tutorial_energy")]
    private static void TutorialEnergy(GameDriver game) =>
        Bubble(game, Languagecontroller.tutorial_gameplay_bubble_missing_number);

    [Shot("tutorial_booster")]
    private static void TutorialBooster(GameDriver game) => Bubble(game, Languagecontroller.tutorial_gameplay_bubble_booster);

    [Shot("tutorial_bingo")]
    private static void TutorialBingo(GameDriver game) => Bubble(game, Languagecontroller.tutorial_gameplay_bubble_bingo);

    [Shot("tutorial_point")]
    private static void TutorialPoint(GameDriver game) => PointedCell(game, 33);

    [Shot("tutorial_point_late")]
    private static void TutorialPointLate(GameDriver game) => PointedCell(game, 22);

    [Shot("tutorial_varieties")]
    private static void TutorialVarieties(GameDriver game) =>
        Tutorial(game, () => game.Shows(Languagecontroller.tutorial_gameplay_bingo_varieties_title));

    [Shot("tutorial_power_ups")]
    private static void TutorialPowerUps(GameDriver game) => Tutorial(game, () => game.Shows(ExtraTexts.power_up_two_balls));

    [Shot("tutorial_free_daub")]
    private static void TutorialFreeDaub(GameDriver game) => Tutorial(game, () => game.Get<GameController>().daubScreen.IsOpen);

    [Shot("tutorial_pick")]
    private static void TutorialPick(GameDriver game) => Tutorial(game, () => game.Get<GameController>().pickABallScreen.IsOpen);

    /// <summary>A game with a handful of daubs, in which two rivals have just finished.</summary>
    private static GameController MidGame(GameDriver game)
    {
        game.AsVeteran().Player.easeMechanism = 4;
        var lines = game.PrepareRecord(4).playerResultDatas;
        (lines[0].playTime, lines[1].playTime) = (12, 16);
        var table = game.Open(SceneIndex.Game).Get<GameController>();
        // With Claims off the bot leaves the game unfinished for the caller. Play goes on past
        // 19.5 seconds while a power-up screen is open, because callers tap the table next and an
        // open screen would be in the way.
        new Bot(game) { Claims = false }.PlayUntil(() =>
            table is { gameTimer.currentTime: > 19.5f, daubScreen.IsOpen: false, pickABallScreen.IsOpen: false });
        return table;
    }

    private static void Use(GameDriver game, PowerUp kind)
    {
        var table = MidGame(game);
        // Gives the power-up to the first button directly, so the shot doesn't depend on which one
        // the game would hand out; the tap then uses it.
        table.HandleGiveHint(table.firstHintButton, kind);
        game.Tap(table.firstHintButton);
        game.Wait(1.6f);
    }

    private static void AfterClaim(GameDriver game, float seconds)
    {
        var table = MidGame(game);
        // A new bot takes over from the one in MidGame, without its Claims = false, so this one
        // can bring the game to its end.
        new Bot(game) { UsesBoosters = true }.PlayUntil(() => table.isGameFinish);
        game.Wait(seconds);
    }

    /// <summary>
    /// Looks for a hand attached to the cell with this number; hands elsewhere on the screen don't
    /// count.
    /// </summary>
    private static void PointedCell(GameDriver game, int number) =>
        Tutorial(game, () => game.Nodes<Hand>().Any(hand => hand.Parent is CardCell cell && cell.Number == number));

    private static void Bubble(GameDriver game, Phrase text) =>
        Tutorial(game, () => game.Nodes<Bubble>().Any(bubble => bubble.Label.Text == text));

    /// <summary>
    /// The player is only started up, not made a veteran, and the record is prepared before the
    /// scene opens. The bot plays the earlier steps itself until isStep holds, so a condition that
    /// is already true at an earlier step would stop it there.
    /// </summary>
    private static void Tutorial(GameDriver game, Func<bool> isStep)
    {
        game.StartedUp().PrepareTutorialRecord();
        new Bot(game.Open(SceneIndex.Game)).PlayUntil(isStep);
        game.Wait(1.2f);
    }
}
