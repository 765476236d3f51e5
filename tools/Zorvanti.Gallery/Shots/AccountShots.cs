/*
 * Brings games to the states that the gallery pictures for the daily reward, the account page, the
 * settings and the tournament. Shot.All finds the methods by their attribute through reflection,
 * so a new one needs only the mark and a static signature that takes a GameDriver. Shot.Take calls
 * the method on a new game and takes the screenshot right after it returns, so each method must
 * itself wait or run a frame for whatever should still happen before the picture.
 */
using Zorvanti.Game.Lobby.Account;
using Zorvanti.Game.Lobby.Frame;

namespace Zorvanti.Gallery.Shots;

/// <summary>The daily reward, the account page, the settings and the tournament views.</summary>
internal static class AccountShots
{
    [Shot("daily_reward")]
    public static void DailyReward(GameDriver game) => Calendar(game, day: 5);

    [Shot("daily_reward_bundle")]
    public static void Bundle(GameDriver game) => Calendar(game, day: 11);

    [Shot("daily_reward_collected")]
    public static void Collected(GameDriver game)
    {
        Calendar(game, day: 11);
        // Starts from the same day as the bundle's picture, then collects; the wait lets half a
        // second of the game pass after the tap.
        game.Tap("collect");
        game.Wait(0.5f);
    }

    [Shot("account")]
    public static void Account(GameDriver game) => OpenAccount(game.AsVeteran());

    // A name edited into the save by hand: long, on many lines, with a direction mark and a size mark in it.
    [Shot("account_odd_name")]
    public static void OddName(GameDriver game)
    {
        // Ten characters repeated 1,000 times make 10,000 on 1,000 lines. U+202E forces
        // right-to-left order on the text after it. The name is set before the lobby opens, so the
        // page is built with it.
        game.AsVeteran().Player.userName = $"\u202E<size=500>{string.Concat(Enumerable.Repeat("WIDE NAME\n", 1_000))}";
        OpenAccount(game);
    }

    [Shot("settings")]
    public static void Settings(GameDriver game)
    {
        // Music and sound are switched off before the dialog opens, so it is built with both off.
        var player = game.AsVeteran().Player;
        (player.isMusicOn, player.isSoundOn) = (false, false);
        game.Open(SceneIndex.Lobby).ShowDialog("settings");
    }

    [Shot("settings_no_browser")]
    public static void NoBrowser(GameDriver game)
    {
        // Builds on the settings picture, so music and sound are off here too. The browser must be
        // gone before the tap that would need it.
        Settings(game);
        game.Device.HasBrowser = false;
        game.Tap("privacy_button");
        game.Wait(0.5f);
    }

    [Shot("start_tournament")]
    public static void StartTournament(GameDriver game) => game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("start_tournament");

    [Shot("tournament")]
    public static void Tournament(GameDriver game)
    {
        var dialog = (PopUpTournament)game.AsVeteran().Open(SceneIndex.Lobby).ShowDialog("tournament");
        // Must come before the loop, which reads tournamentData without a null check.
        GameTournament.Instance.CreateNewTournament();
        foreach (var (place, player) in GameTournament.Instance.tournamentData!.playersTournamentDatas.Take(10).Index())
        {
            // Places count from 0, so the scores fall from 480 by 37 each time to 147 for the
            // tenth player.
            player.daubAmount = 480 - (place * 37);
            dialog.Rows.Add(new UserTournament(player));
        }

        // The rows were added after the dialog was shown, so a frame runs before the picture is
        // taken.
        game.Frame();
    }

    [Shot("tournament_icon")]
    public static void TournamentIcon(GameDriver game)
    {
        var row = game.AsVeteran().App.Scene.Add(new Row { Spacing = 60, Children = [new TournamentIconLobby()] });
        game.Frame();
        // The first icon has had a frame at the veteran's own level; the second is created only
        // after the change to 11, so the order of these steps decides what the row shows.
        game.Player.level = 11;
        row.Add(new TournamentIconLobby());
        game.Frame();
    }

    private static void Calendar(GameDriver game, int day)
    {
        // The counter is set before the dialog opens, so the calendar is built for that day.
        game.AsVeteran().Player.counterDailyRewards = day;
        game.Open(SceneIndex.Lobby).ShowDialog("daily_reward");
    }

    private static void OpenAccount(GameDriver game)
    {
        // The enum value serves as the page's index, so the order of Screens has to agree with the
        // order of the pager's pages.
        game.Open(SceneIndex.Lobby).Get<Pager>().GoTo((int)Screens.Account);
        game.Wait(1);
    }
}
