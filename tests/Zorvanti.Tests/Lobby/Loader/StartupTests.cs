/*
 * Checks the way from the launch to the login or the lobby, including the failures that end in the
 * no_internet dialog. The tests set the cloud and the web separately to up, down or hanging,
 * because the start judges them together: a missing cloud alone falls back on the built-in
 * configuration, while a failed connection test stops the start. After a failure they restore the
 * services and tap try_again, which has to complete the interrupted start. Time limits matter
 * here, as a hanging service shows itself only through a time-out.
 */
using Zorvanti.Game.Lobby.Loader;

namespace Zorvanti.Tests.Lobby.Loader;

public sealed class StartupTests : GameTest
{
    /// <summary>
    /// The figure is lowest at 05:00 and highest at 20:00; 12:30 lies midway between them and gives
    /// the mean, 6000.
    /// </summary>
    [Theory]
    [InlineData(0, 6000)]
    [InlineData(5 * 3600, 4000)]
    [InlineData(12.5 * 3600, 6000)]
    [InlineData(20 * 3600, 8000)]
    [InlineData(86_399, 6000)]
    public void The_online_figure_follows_the_day_and_the_week(double second, int expected)
    {
        // At this offset Wednesday's first nine hours are still Tuesday in UTC, so the result has
        // to go by the clock of the value passed in.
        var wednesday = new DateTimeOffset(2026, 6, 10, 0, 0, 0, TimeSpan.FromHours(9)).AddSeconds(second);
        // The six days run from Wednesday to Monday, and Friday, Saturday and Sunday get 2000
        // more.
        Assert.Equal(
            [expected, expected, expected + 2000, expected + 2000, expected + 2000, expected],
            Enumerable.Range(0, 6).Select(days => OnlinePlayers.At(wednesday.AddDays(days), 4000, 8000)));
    }

    [Theory]
    [InlineData(false, 1, 2)]
    [InlineData(true, 0, 0)]
    public void The_title_shows_for_its_time_and_starts_the_services(bool isLoggedIn, int featureVersion, int bingoLessons)
    {
        (game.Player.isUserLogin, game.Player.tipsIndex) = (isLoggedIn, 4);
        // Stops a tenth of a second short of the title's time, when nothing may have opened yet;
        // the wait at the end then allows only half a second for the next step.
        game.Launch().Wait(LoaderController.loadingTime - 0.1f);

        Assert.True(game.Dialog is null && !SceneController.instance.IsLeaving);
        Assert.True(game.Shows(Languagecontroller.loader_tip_5));
        // Index 4 showed the fifth tip, and the stored index has wrapped round to 0 for the next
        // start.
        Assert.Equal((0, "US", true), (game.Player.tipsIndex, game.Player.countryCode, GameHelper.instance.hasInternet));
        Assert.Equal((featureVersion, bingoLessons), (game.Player.versionForFeatures, game.Player.isBingoTutorial));

        game.WaitUntil(() => isLoggedIn ? game.App.SceneIndex == SceneIndex.Lobby : game.Dialog is PopUpLogin, seconds: 0.5f);
    }

    [Theory]
    [InlineData("no platform", "time_pass")]
    [InlineData("silent cloud", "time_pass")]
    [InlineData("missing settings", "time_pass")]
    [InlineData("faulty rooms", "time_pass")]
    [InlineData("silent connection test", "time_pass")]
    [InlineData("offline", "internet_check")]
    public void A_failed_start_ends_in_one_dialog_whose_retry_works(string failure, string reported)
    {
        var (cloud, web) = (game.Cloud, game.Web);
        // Copies the list of entries before the failure removes or replaces one, so that the retry
        // can have them back.
        var documents = cloud.Documents.ToList();
        // The arms are assignments of different types; the cast to object gives the switch
        // expression one type.
        _ = failure switch
        {
            "no platform" => (object)(cloud.DependenciesAvailable = false),
            "silent cloud" => cloud.Mode = NetworkMode.Hanging,
            "missing settings" => cloud.Documents.Remove("General/generalData"),
            "faulty rooms" => cloud.Documents["General/roomsDataNew"] = [],
            "silent connection test" => (cloud.Mode, web.Mode) = (NetworkMode.Down, NetworkMode.Hanging),
            _ => cloud.Mode = web.Mode = NetworkMode.Down,
        };

        var dialog = (PopUpNoInternet)game.Launch().WaitForDialog("no_internet", seconds: 5.3f);
        // Requests that fail late, Escape and six more seconds must neither close the dialog nor
        // add a second one.
        web.FailHung();
        game.Press(Key.Escape);
        game.Wait(6);
        Assert.Equal(reported, dialog.notInternetFrom);
        Assert.Same(dialog, Assert.Single(game.App.Root.Descendants().OfType<PopUp>()));
        // The event can be sent only if the platform was available, which one of the cases rules
        // out.
        Assert.Equal(cloud.DependenciesAvailable, cloud.Events.Any(sent => sent.Name == "connection_failed_before_login"));

        (cloud.DependenciesAvailable, cloud.Mode, web.Mode) = (true, NetworkMode.Up, NetworkMode.Up);
        documents.ForEach(document => cloud.Documents[document.Key] = document.Value);
        game.Tap("try_again");
        game.WaitForDialog("login");
        Assert.NotEmpty(GameRooms.Instance.rooms);
    }

    [Fact]
    public void With_a_connection_but_no_cloud_the_built_in_configuration_serves()
    {
        // Only the cloud is down, so the connection test succeeds. A refused call is noticed at
        // once, hence the limit of 2 seconds, well under the time-outs elsewhere.
        game.Cloud.Mode = NetworkMode.Down;
        game.Launch().WaitForDialog("login", seconds: 2);

        Assert.NotEmpty(GameRooms.Instance.rooms);
        Assert.Contains(game.Cloud.Events, sent => sent.Name == "fire_fail_internet_sucseed");
    }

    [Theory]
    [InlineData(NetworkMode.Hanging)]
    [InlineData(NetworkMode.Down)]
    public void The_games_own_service_is_never_mistaken_for_missing_internet(NetworkMode mode)
    {
        (game.Cloud.IsEmbedded, game.Cloud.Mode, game.Web.Mode) = (true, mode, mode);
        // Even with both services silent or down the login has to appear; the limit leaves room
        // for the time-out of the hanging case.
        game.Launch().WaitForDialog("login", seconds: 5.5f);

        Assert.NotEmpty(GameRooms.Instance.rooms);
    }

    [Fact]
    public void An_answer_after_the_time_out_waits_for_the_retry()
    {
        // A player who is logged in goes on to the lobby, so a start that wrongly continued would
        // show as a change of scene.
        game.StartedUp().Player.isUserLogin = true;
        AppDataHelper.isInitApp = false;
        game.Cloud.Mode = NetworkMode.Hanging;
        game.Launch().WaitForDialog("no_internet");

        // The held answers arrive while the dialog is open; they must not move the player on
        // before try_again is tapped.
        game.Cloud.Release();
        game.Wait(2);
        Assert.Equal(SceneIndex.Loader, game.App.SceneIndex);

        game.Tap("try_again");
        game.WaitForScene(SceneIndex.Lobby);
    }

    [Fact]
    public void A_lobby_without_rooms_offers_the_retry()
    {
        game.AsVeteran();
        // Emptied after the start-up, so the lobby itself has to notice the missing rooms.
        GameRooms.Instance.rooms.Clear();
        game.Open(SceneIndex.Lobby).WaitForDialog("no_internet");

        Assert.Equal("lobby", game.Cloud.Logged("internet_connection_failed").Single()["no_internet_from"]);
        game.Tap("try_again");
        // The retry goes back through the loader, since the lobby cannot fetch the rooms on its
        // own.
        game.WaitForScene(SceneIndex.Loader);
    }
}
