/*
 * Checks the daily login reward over consecutive days, restarts, changes of scene and midnights. A
 * test moves the clocks, returns to the lobby or relaunches the game, waits for the daily_reward
 * dialog and collects. It then compares the player's holdings with those from before, because the
 * main rule is that a due reward is not lost and is paid once. The last test covers the delivery
 * of notifications to a component in the scene.
 */
using Zorvanti.Game.Lobby.DailyReward;

namespace Zorvanti.Tests.Lobby.DailyReward;

public sealed class DailyRewardTests : GameTest
{
    /// <summary>
    /// A snapshot by value of the three things that the rewards consist of, so an earlier reading
    /// can serve as the base of the expected sum.
    /// </summary>
    private (int Boosters, int Spins, int Red) Holdings =>
        (game.Player.hints, game.Player.currentUserSpins, game.Player.redTickets);

    [Fact]
    public void Twelve_days_of_logins_across_the_turn_of_a_year()
    {
        (int Boosters, int Spins, int Red)[] rewards =
        [
            (0, 3, 0), (3, 0, 0), (0, 4, 0), (5, 0, 0), (0, 0, 1), (8, 0, 0),
            (0, 7, 0), (12, 0, 0), (0, 10, 0), (0, 0, 2), (20, 25, 3), (0, 3, 0),
        ];
        // The year changes in the middle of the run: twelve steps from 25 December 2028 end on 6
        // January 2029.
        game.Clock.Now = game.ServerClock.Now = new(2028, 12, 25, 9, 0, 0, TimeSpan.Zero);
        game.AsVeteran().Player.counterDailyRewards = 0;

        foreach (var (day, reward) in rewards.Index())
        {
            // Yesterday's videos are used up, and its first offer was taken.
            var offers = game.Player.offersPopupData;
            // Both video counts are emptied before the day changes, so the 5 and 5 expected later
            // prove that the new day refills them.
            game.Player.videoLuckyWheelAmount = game.Player.videoShopAmount = 0;
            (offers.isBoughtLastTime, offers.firstPopUpAvailability) = (true, 1);
            offers.minimumBoughtPopUp = offers.currentMinimumPopUpIndex;
            game.Quit();
            // The steps alternate between 23 and 24 hours, so a new day has to be recognised by
            // its date and not by a full 24 hours having passed.
            game.MoveClocks(TimeSpan.FromHours(23 + (day % 2)));
            game.Relaunch();
            game.WaitForDialog("daily_reward");
            // The calendar has eleven cells and then starts over: index 0 marks cell 1 as today,
            // index 10 marks cell 11 and index 11 marks cell 1 again. The twelfth reward therefore
            // equals the first.
            var days = Enumerable.Range(1, 11).ToList();
            Assert.Equal(
                days.Select(each => each == (day % 11) + 1 ? Languagecontroller.popup_daily_today : Languagecontroller.popup_daily_day.Format(each)),
                days.Select(each => game.Texts(game.Named($"day_{each.ToText()}")).First()));

            var before = Holdings;
            // The time is taken before the tap because the wait below moves the clock, and the
            // reminder is due 24 hours after collecting.
            var collectedAt = game.Clock.Now;
            game.Tap("collect");
            game.Wait(2);

            Assert.Equal((before.Boosters + reward.Boosters, before.Spins + reward.Spins, before.Red + reward.Red), Holdings);
            Assert.Equal(((day % 11) + 1).ToText(), game.Cloud.Logged("daily_rewards").Last()["day"]);
            Assert.Equal((5, 5), (game.Player.videoLuckyWheelAmount, game.Player.videoShopAmount));
            offers = game.Player.offersPopupData;
            // With each day's offer bought, the lowest offer rises by one a day and stops at 4,
            // and its availability returns to 0.
            Assert.Equal((Math.Min(day + 1, 4), 0), (offers.currentMinimumPopUpIndex, offers.firstPopUpAvailability));
            Assert.All(game.Nodes<CurrencyCounter>(), each => Assert.Equal(Wallet.Amount(each.Currency), each.ShownAmount));
            // Exactly one reminder may be pending, so collecting on a later day must not leave the
            // previous one beside it.
            var reminder = Assert.Single(game.Notifications.Pending);
            Assert.Equal(("daily", collectedAt.AddHours(24)), (reminder.Data, reminder.Time));
        }

        Assert.Equal(2029, game.Player.year);
    }

    /// <summary>
    /// Streaks of 0 and 1 both lead to the first day's three spins, whichever control is used.
    /// </summary>
    [Theory]
    [InlineData("calendar", 0)]
    [InlineData("close", 1)]
    [InlineData("backdrop", 1)]
    public void Any_control_collects_once(string control, int streak)
    {
        game.AsVeteran().Player.counterDailyRewards = streak;
        game.Open(SceneIndex.Lobby).ShowDialog("daily_reward");
        int spins = game.Player.currentUserSpins;

        game.Tap(control);
        game.Wait(1.5f);
        // The dialog is still open 1.5 seconds after collecting. A further tap neither closes it
        // early nor pays again; it closes by itself within the next 0.3 seconds.
        game.Tap("close");
        Assert.Equal("daily_reward", game.Dialog?.Name);
        game.Wait(0.3f);

        Assert.Null(game.Dialog);
        Assert.Equal(spins + 3, game.Player.currentUserSpins);
    }

    [Fact]
    public void A_beginner_gets_the_first_day_in_place_of_the_starter_spins()
    {
        game.StartedUp().Open(SceneIndex.Lobby).WaitForDialog("daily_reward");
        game.Tap("collect");

        // The total is exactly 3, so the first day's spins are not added on top of a starter
        // amount.
        Assert.Equal(3, game.Player.currentUserSpins);
    }

    [Theory]
    [InlineData("not opened")]
    [InlineData("queued")]
    [InlineData("open")]
    [InlineData("collected")]
    public void A_due_reward_outlives_the_run_and_is_paid_once(string dialog)
    {
        StartSecondDay();
        int boosters = game.Player.hints;
        if (dialog == "queued")
        {
            // With the settings already open, the reward dialog has to queue behind them and is
            // not on screen when the game restarts.
            game.ShowDialog("settings");
        }

        if (dialog != "not opened")
        {
            game.Get<PopUpManager>().OpenDailyRewardPopup();
            game.Wait(0.5f);
        }

        if (dialog == "collected")
        {
            game.Tap("collect");
        }

        game.Restart();
        game.WaitForScene(SceneIndex.Lobby);
        // An uncollected reward has to be offered again after the restart. It is then collected
        // and the game restarted once more, so all four cases end with 3 boosters paid and no
        // dialog open.
        if (dialog != "collected")
        {
            game.WaitForDialog("daily_reward");
            game.Tap("collect");
            game.Restart();
            game.WaitForScene(SceneIndex.Lobby);
        }

        Assert.Equal(boosters + 3, game.Player.hints);
        Assert.Null(game.Named("daily_reward"));
        Assert.Single(game.Notifications.Pending);
    }

    [Fact]
    public void A_reward_stays_due_when_the_lobby_is_left_or_midnight_passes_before_it_is_collected()
    {
        StartSecondDay();
        var before = Holdings;
        // This dialog is open first, so the reward is still queued when the player leaves for the
        // wheel, and it has to appear on the return.
        game.ShowDialog("buy_boosters");
        game.Get<PopUpManager>().OpenDailyRewardPopup();
        game.Tap("wheel_button");
        game.WaitForScene(SceneIndex.LuckyWheel);
        game.Tap("back_button");
        game.WaitForDialog("daily_reward");

        // Midnight passes with the dialog open. Collecting then still pays the second day's 3
        // boosters, and the next visit to the lobby brings the third day's 4 spins.
        game.Away(TimeSpan.FromDays(1));
        game.Wait(0.5f);
        game.Tap("collect");
        game.Open(SceneIndex.Lobby).WaitForDialog("daily_reward");
        game.Tap("collect");

        Assert.Equal((before.Boosters + 3, before.Spins + 4, before.Red), Holdings);
    }

    [Fact]
    public void A_notification_that_falls_due_reaches_the_scene()
    {
        var listener = game.AsVeteran().App.Scene.Add(new Listener());
        NotificationController.CreateNewGameNotification(game.Clock.Now.AddSeconds(1), gameId: 17);
        Assert.True(Assert.Single(game.Notifications.Pending).Reschedule);

        // The notification is due after one second, so 1.1 seconds carry the clock just past it.
        // The game id arrives at the listener as text.
        game.Wait(1.1f);

        Assert.Equal("17", listener.Data);
        Assert.Equal(new("notifications", "Notifications", "Game notifications"), game.Notifications.Channel);
    }

    /// <summary>
    /// Leaves the reward of the second day, 3 boosters, due in an open lobby by letting a day pass
    /// while the player is away.
    /// </summary>
    private void StartSecondDay()
    {
        game.AsVeteran().Open(SceneIndex.Lobby).Away(TimeSpan.FromDays(1));
        game.Wait(0.5f);
    }

    /// <summary>
    /// Stands in the scene as an ordinary component and keeps the last data it receives, so a test
    /// can see that the notification got there.
    /// </summary>
    private sealed class Listener : Component, INotificationListener
    {
        public string? Data { get; private set; }

        public void NotificationGameWaitingToCollect(string notificationData) => Data = notificationData;
    }
}
