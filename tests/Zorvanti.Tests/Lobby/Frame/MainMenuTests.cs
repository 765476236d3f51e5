/*
 * Drives the lobby's main menu through the game driver: paging, the order and repetition of queued
 * dialogs, the tutorial hands and bubbles, rating, milestones and the carousel. A test usually
 * starts from a veteran, sets the flags and counters that make a dialog due, and only then opens
 * the lobby, because entering the scene is what reads them. Many of those flags are static or
 * belong to singletons, so they are set explicitly instead of relying on their defaults. Queue
 * lists the open dialog before the waiting ones, which makes its order part of what is checked.
 */
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Rooms;
using Zorvanti.Game.Look;
using Zorvanti.Game.Online.Cloud;

namespace Zorvanti.Tests.Lobby.Frame;

public sealed class MainMenuTests : LobbyTest
{
    /// <summary>
    /// Looked up at each use, because the tests open the lobby repeatedly; it presumes that a lobby
    /// has been opened.
    /// </summary>
    private static MainMenuController Menu => MainMenuController.instance!;

    [Fact]
    public void Tabs_and_swipes_follow_each_other()
    {
        int giftsSelected = 0;
        game.AsVeteran().Open(SceneIndex.Lobby);
        // The listener can only be added once the lobby exists.
        Menu.PageSelected(Screens.Gifts).Add(() => giftsSelected++);

        game.Drag(new(300, 0), new(-500, 0));
        Assert.Equal((int)Screens.Gifts, game.Get<BottomBarContorller>().currentAnimIndex);
        Assert.Empty(Queue);

        game.OpenPage(Screens.Gifts).OpenPage(Screens.Lobby);
        Assert.True(game.CanTap(game.RoomCard("clover_corner")));
        // The swipe selects the page once; opening the page that is already in view must not raise
        // the event again.
        Assert.Equal(1, giftsSelected);
    }

    [Fact]
    public void The_first_visit_of_a_run_queues_its_dialogs_once()
    {
        // The first flag says that the menu has not been entered in this run, the second that the
        // daily dialog is due.
        game.AsVeteran();
        (AppDataHelper.isEnterToMainMenuBefore, GameHelper.instance.isNeedToShowDailyPopup) = (false, true);
        FireStoreData.Instance.showPhonePopUp = true;

        game.Open(SceneIndex.Lobby);
        Assert.Equal(["daily_reward", "prize", "invite_friends", "special_offers", "special_offers"], Queue);
        game.WaitForDialog("daily_reward").ClosePopUp();

        // The second visit drops the dialogs still waiting from the first and queues none anew.
        game.Open(SceneIndex.Lobby);
        Assert.Empty(Queue);
    }

    [Fact]
    public void A_game_that_was_left_is_settled_and_shown_before_anything_else()
    {
        var record = game.AsVeteran().PrepareRecord(roomIndex: 0);
        GameHelper.instance.isNeedToShowDailyPopup = FireStoreInit.IsHavePrizeFromInviteFriends = true;

        game.Open(SceneIndex.Lobby);

        // The result comes first although the daily and invitation dialogs were already due.
        Assert.Equal(["result", "daily_reward", "invite_friends"], Queue);
        Assert.True(record.isGameFinishedForPlayer);
        // Both flags are used up by queuing, while the dialogs themselves are still open or
        // waiting.
        Assert.False(game.Player.isPopUpResultOpen || FireStoreInit.IsHavePrizeFromInviteFriends);
    }

    [Fact]
    public void A_beginner_who_left_the_tutorials_result_open_is_credited_once()
    {
        game.StartedUp().PrepareTutorialRecord();
        game.Open(SceneIndex.Lobby).WaitForDialog("result");
        // Escape must not close this result, and the exit button cannot be tapped yet either, so
        // the player cannot skip it.
        game.Press(Key.Escape);
        Assert.Equal("result", game.Dialog?.Name);
        Assert.False(game.CanTap(game.Get<IResultDialog>().ExitButton) || game.Player.isTutorial);

        // The lobby is opened anew without collecting, so the credit cannot depend on the button;
        // the further visit would show a second payment.
        game.Open(SceneIndex.Lobby).WaitForDialog("daily_reward").ClosePopUp();
        game.Open(SceneIndex.Lobby);

        Assert.Equal((100, 3), (game.Player.coins, game.Player.currentUserSpins));
    }

    /// <summary>
    /// Rows two and four show the booster limit: two left bring up buy_boosters, three do not. In
    /// row three there are two left as well, but special_offers takes that place.
    /// </summary>
    [Theory]
    [InlineData(14, 10, false, false, "premium special_offers")]
    [InlineData(15, 2, false, true, "invite_friends buy_boosters")]
    [InlineData(15, 2, true, false, "invite_friends special_offers")]
    [InlineData(5, 3, false, true, "")]
    public void After_a_game_the_due_dialogs_queue_in_order(int games, int boosters, bool isLevelUp, bool won, string expected)
    {
        // The record is made after the lobby has opened, so that the visit does not settle it and
        // queue its result.
        game.AsVeteran().Open(SceneIndex.Lobby).PrepareRecord(roomIndex: 0).isPlayerWonPrize = won;
        (game.Player.numOfGames, game.Player.hints) = (games, boosters);
        // With an interval of 7, the 14 games of the first row make premium due, while 15 and 5 do
        // not.
        FireStoreData.Instance.showPopUpPremiumInterval = 7;
        AppDataHelper.BoostersPopUpCounter = AppDataHelper.offersPopUpCounter = 99;

        Menu.OpenPopUpsEndGame(isLevelUp);

        Assert.Equal(expected, string.Join(' ', Queue));
        // A win counts on from 99 to 100 and leaves the flag down; a loss sets the counter to 0
        // and raises the flag.
        Assert.Equal((won ? 100 : 0, !won), (AppDataHelper.offersPopUpCounter, AppDataHelper.offersPopUpBoolean));
    }

    [Fact]
    public void A_waiting_prize_lights_the_tab_and_a_hand_points_until_it_is_opened()
    {
        var record = game.AsVeteran().PrepareRecord(roomIndex: 0);
        record.isGameFinishedForPlayer = record.isPlayerWonPrize = true;
        game.Player.isPopUpResultOpen = game.Player.isHandNotificationShowd = false;
        GameHelper.instance.isNeedToShowDailyPopup = true;

        game.Open(SceneIndex.Lobby);
        Assert.NotNull(game.Named("results_badge"));
        // The hand waits until the last dialog has closed, whereas the badge shows at once.
        Assert.Null(game.Named("results_hand"));
        CloseDialogs();
        Assert.NotNull(game.Named("results_hand"));

        game.Wait(0.3f);
        // The minute away checks that the hand does not return with the player once the page has
        // been opened.
        game.OpenPage(Screens.Results).Away(TimeSpan.FromMinutes(1));
        Assert.Null(game.Named("results_hand"));
    }

    /// <summary>
    /// The two visits with 2,000,000 coins report one milestone each, the lowest first. Exactly
    /// 10,000 reports nothing, so a milestone has to be exceeded.
    /// </summary>
    [Theory]
    [InlineData(10_000, "")]
    [InlineData(2_000_000, "money_10k money_100k")]
    public void A_visit_reports_at_most_one_passed_milestone(long coins, string events)
    {
        game.AsVeteran().Player.coins = coins;
        game.Open(SceneIndex.Lobby).Open(SceneIndex.Lobby);

        var reported = game.Cloud.Events.Select(sent => sent.Name).Where(name => name.Split('_')[0] == "money");
        Assert.Equal(events, string.Join(' ', reported));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_experience_tutorial_runs_whether_or_not_the_hand_survived(bool rebuilt)
    {
        (game.AsVeteran(level: 1).Player.numOfGames, game.Player.isXpTutorialShowed) = (1, false);
        var header = game.Open(SceneIndex.Lobby).Get<TopBar>();
        // The tutorial's first step is expected once this dialog closes, so a rebuild of the rooms
        // has to happen while it is open.
        game.ShowDialog("not_enough_gems");
        if (rebuilt)
        {
            // Rebuilding the rooms takes the hand out of the scene while the menu still holds a
            // reference to it; the tutorial has to cope with an inactive hand.
            game.Get<LobbyScreen>().RestartRooms();
        }

        CloseDialogs();
        Assert.True(game.Shows(Languagecontroller.tutorial_xp_step1));
        game.TapAt(header.LevelBar.WorldPosition);
        game.Wait(0.4f);
        Assert.True(game.Shows(Languagecontroller.tutorial_xp_step2));
        game.Tap("bubble_button");

        Assert.Equal(!rebuilt, Menu.firstGameHand!.IsActive);
        // The level bar has to be inside the header again after the tutorial, where the next tap
        // opens the ladder as usual.
        Assert.True(game.Player.isXpTutorialShowed && header.LevelBar.IsWithin(header));
        game.Tap(header.LevelBar);
        Assert.Equal(["level_up"], Queue);
    }

    [Fact]
    public void The_experience_tutorial_keeps_its_bubble_at_the_level_bar_when_the_window_is_resized()
    {
        (game.AsVeteran(level: 1).Player.numOfGames, game.Player.isXpTutorialShowed) = (1, false);
        var bar = game.Open(SceneIndex.Lobby).Get<TopBar>().LevelBar;
        game.ShowDialog("not_enough_gems");
        CloseDialogs();
        var bubble = game.Get<Bubble>();
        // Measured before the resize, as the distance that the bubble has to keep.
        var gap = bar.WorldPosition - bubble.WorldPosition;

        // A narrow window makes the canvas taller, so the header rises.
        var before = bar.WorldPosition;
        game.App.Viewport = new(game.App.Viewport.Width * 3 / 4, game.App.Viewport.Height);
        game.Wait(0.1f);

        // Without a bar that really moved, the equal gap below would prove nothing.
        Assert.NotEqual(before, bar.WorldPosition);
        Assert.Equal(gap, bar.WorldPosition - bubble.WorldPosition);
        // The gap runs from the bubble to the bar, so a positive Y puts the bubble lower, and more
        // than half the bar's height puts it beyond the lower edge.
        Assert.True(gap.Y > bar.ActualSize.Y / 2, "The tip hangs under the bar");
    }

    /// <summary>
    /// The prompt is launched only when the store is not preferred and the prompt is available;
    /// both other rows open one page instead.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 1)]
    [InlineData(false, true, 1, 0)]
    [InlineData(false, false, 0, 1)]
    public void A_rating_falls_back_on_the_store_page(bool viaStore, bool promptWorks, int prompts, int pages)
    {
        game.AsVeteran().Open(SceneIndex.Lobby);
        (FireStoreData.Instance.rateUsViaGooglePlay, game.Review.IsAvailable) = (viaStore, promptWorks);

        Menu.RateUsClick();
        game.Wait(0.2f);

        Assert.Equal((prompts, pages), (game.Review.Launches, game.Device.OpenedUrls.Count));
        Assert.True(game.CanTap(game.RoomCard("clover_corner")));
    }

    [Fact]
    public void The_carousel_snaps_to_its_nearest_item()
    {
        Node[] items = [.. Enumerable.Range(0, 3).Select(_ => new Node { Size = new(600) })];
        var carousel = game.App.Scene.Add(new Swipe(new Row { Children = items }) { Size = new(600) });
        game.Frame();

        // Dragging by 400 leaves the carousel between 0 and 600. The second item is nearer, 200
        // away against 400, so it settles at 600 and that item alone has full scale.
        game.Drag(new(200, 0), new(-400, 0));
        game.Wait(2);

        Assert.Equal(600, carousel.Distance, tolerance: 1);
        Assert.Equal([0.8f, 1, 0.8f], items.Select(item => MathF.Round(item.Scale.X, 2)));
    }
}
