/*
 * Covers what depends on date, server time and country: the daily turn and reward streak, the time
 * fetch, countdown labels, the country flag and the "played ago" text. The date rules are called
 * directly with dates, while the other tests drive the simulated game. There a test moves a clock
 * or scripts a web answer, triggers a start or a resume through Away, and then lets frames pass so
 * that the answer can arrive before it reads the player. The server clock can be moved separately
 * from the device clock, which lets a test change the day without any time passing in play.
 */
namespace Zorvanti.Tests.Core.Helpers;

public sealed class ClockTests : GameTest
{
    /// <summary>
    /// Looked up on each use, so it follows the current instance instead of one remembered from
    /// before start-up.
    /// </summary>
    private static GameHelper Helper => GameHelper.instance;

    /// <summary>
    /// Comparison uses whole dates, not the day of the year alone: going back from 1 January to 31
    /// December raises the day number from 1 to 365, yet is no new day.
    /// </summary>
    [Theory]
    [InlineData(null, "2026-03-05", DayTurn.First)]
    [InlineData("2026-03-05", "2026-03-05", DayTurn.None)]
    [InlineData("2026-03-05", "2026-03-04", DayTurn.None)]
    [InlineData("2026-03-05", "2026-02-26", DayTurn.None)]
    [InlineData("2026-03-05", "2026-03-06", DayTurn.Next)]
    [InlineData("2026-03-05", "2026-03-07", DayTurn.Later)]
    [InlineData("2026-12-31", "2027-01-01", DayTurn.Next)]
    [InlineData("2027-01-01", "2026-12-31", DayTurn.None)]
    public void Only_a_day_after_the_last_one_seen_is_a_new_day(string? lastSeen, string today, DayTurn turn) =>
        Assert.Equal(turn, DayRules.Turn(lastSeen is null ? null : Date(lastSeen), Date(today)));

    /// <summary>
    /// The next day adds one and after 11 the counter starts again at 1, as it does after a gap.
    /// 2028 is a leap year, so its last day is number 366. The same day a year later has an equal
    /// day number but still counts as a gap.
    /// </summary>
    [Theory]
    [InlineData("2026-12-31", 4, "2027-01-01", 5, true)]
    [InlineData("2028-12-31", 4, "2029-01-01", 5, true)]
    [InlineData("2026-03-01", 11, "2026-03-02", 1, true)]
    [InlineData("2026-03-01", 11, "2026-03-01", 11, false)]
    [InlineData("2026-03-01", 4, "2026-03-03", 1, true)]
    [InlineData("2026-03-01", 4, "2027-03-01", 1, true)]
    [InlineData("2026-03-05", 4, "2026-03-04", 4, false)]
    [InlineData("2026-03-05", 4, "2026-02-26", 4, false)]
    public void The_streak_follows_real_dates(string lastSeen, int counter, string today, int expected, bool due)
    {
        // The last date is stored as year and day of year; the two must be set together to mean a
        // date.
        var player = game.Player;
        (player.year, player.dayOfYear, player.counterDailyRewards) = (Date(lastSeen).Year, Date(lastSeen).DayOfYear, counter);

        // See runs first, as an argument, and its verdict decides what StepStreak does. Between
        // them the stored date moves forward only; an earlier date leaves it and the counter
        // untouched.
        Assert.Equal(due, DayRules.StepStreak(player, DayRules.See(player, Date(today))));
        Assert.Equal(expected, player.counterDailyRewards);
        Assert.Equal(due ? Date(today) : Date(lastSeen), DayRules.LastSeen(player));
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_pays_nothing_twice()
    {
        var player = game.AsVeteran().Player;
        (player.counterDailyRewards, Helper.isNeedToShowDailyPopup) = (4, false);
        var offers = player.offersPopupData;

        // Each step back is followed by an equal step forward, so the clock never passes the
        // latest day already seen. The values are set again in each pass and differ from what a
        // daily reset would write (5, 5, false, 0), so one wrong reset shows.
        foreach (var days in (int[])[-1, 1, -7, 7])
        {
            (player.videoShopAmount, player.videoLuckyWheelAmount, player.isTookShopFreeCoins) = (0, 1, true);
            (offers.firstPopUpAvailability, offers.currentMinimumPopUpIndex) = (3, 2);
            game.ServerClock.Advance(TimeSpan.FromDays(days));
            // A resume without time away: only the server's date has moved, which keeps other
            // effects of absence out of the result.
            game.Away(TimeSpan.Zero);
            game.Wait(0.1f);

            Assert.Equal(
                (0, 1, true, 3, 2, 4, false),
                (player.videoShopAmount, player.videoLuckyWheelAmount, player.isTookShopFreeCoins,
                    offers.firstPopUpAvailability, offers.currentMinimumPopUpIndex, player.counterDailyRewards,
                    Helper.isNeedToShowDailyPopup));
        }

        // First day beyond the last one seen, so the allowances are refilled, the streak goes from
        // 4 to 5 and the popup falls due.
        game.ServerClock.Advance(TimeSpan.FromDays(1));
        game.Away(TimeSpan.Zero);
        game.Wait(0.1f);
        Assert.Equal(
            (5, 5, false, 0, 5, true),
            (player.videoShopAmount, player.videoLuckyWheelAmount, player.isTookShopFreeCoins,
                offers.firstPopUpAvailability, player.counterDailyRewards, Helper.isNeedToShowDailyPopup));
    }

    [Fact]
    public void A_resume_on_a_new_day_resets_the_daily_allowances_even_after_2038()
    {
        var player = game.AsVeteran().Player;
        (player.videoShopAmount, player.videoLuckyWheelAmount, player.isTookShopFreeCoins) = (0, 1, true);
        // An hour away stays within the same day, so the used-up allowance must still read 0.
        game.Away(TimeSpan.FromHours(1));
        game.Wait(0.1f);
        Assert.Equal(0, player.videoShopAmount);

        // Lies beyond the range of a signed 32-bit count of Unix seconds, so a narrower type
        // anywhere on the way would yield a wrong date.
        game.ServerClock.Now = new(2040, 1, 1, 0, 0, 0, TimeSpan.Zero);
        game.Away(TimeSpan.Zero);
        game.Wait(0.1f);
        Assert.Equal(
            (5, 5, false, true),
            (player.videoShopAmount, player.videoLuckyWheelAmount, player.isTookShopFreeCoins, Helper.isNeedToShowDailyPopup));
        Assert.InRange(Helper.ServerNow - game.ServerClock.Now.ToUnixTimeSeconds(), -1, 1);
    }

    /// <summary>
    /// Text, a fraction, a whole number far beyond any date DateTimeOffset can hold, and a good
    /// number sent with an error status all count as failures.
    /// </summary>
    [Theory]
    [InlineData("soon", 200)]
    [InlineData("1781092800.5", 200)]
    [InlineData("99999999999999999", 200)]
    [InlineData("1781092800", 500)]
    public void A_bad_time_answer_is_a_failed_fetch_that_can_be_repeated(string answer, int status)
    {
        // Scripted before start-up, because that is when the first time request goes out.
        game.Web.Script("/servertime.php", answer, status);
        game.StartedUp();
        Assert.False(Helper.hasInternet);
        Assert.Equal("api_clock_not_working", game.Cloud.Events[^1].Name);

        // With the normal answer restored, a second call succeeds, so a failure must not block
        // later attempts.
        game.Web.Unscript("/servertime.php");
        Helper.GetInternetTime();
        game.Frame();
        Assert.True(Helper.hasInternet);
    }

    [Fact]
    public void The_return_from_a_web_page_refreshes_countdowns_without_a_fetch()
    {
        game.AsVeteran();
        var label = new Zorvanti.Game.Look.BodyText("");
        game.App.Scene.Add(new ServerCountdown(label, ServerTime.NextMidnight));
        // The game starts at noon, 12 hours before midnight, so two full seconds later the label
        // reads 11:59:58.
        game.Wait(2.1f);
        Assert.Equal("11:59:58", label.Text);
        int requests = game.Web.Requests.Count;

        // Leaving for a web page and coming back two hours later must bring the label to 09:59:58
        // from the clocks alone; the request count taken above proves that nothing was fetched.
        Utilities.OpenURL("/privacy");
        game.MoveClocks(TimeSpan.FromHours(2));
        game.Wait(0.1f);

        Assert.Equal(("09:59:58", requests), (label.Text, game.Web.Requests.Count));
    }

    /// <summary>
    /// QQ has no flag and ./ is not made of letters; both become WW quietly. USA has the wrong
    /// length and is reported as well.
    /// </summary>
    [Theory]
    [InlineData("IL", "IL", false)]
    [InlineData("QQ", "WW", false)]
    [InlineData("./", "WW", false)]
    [InlineData("USA", "WW", true)]
    public void Only_two_letters_with_a_flag_become_the_country(string answer, string country, bool reported)
    {
        game.Web.Country = answer;
        game.StartedUp();
        Helper.LoadCountryFlag();
        game.Frame();

        Assert.Equal(country, game.Player.countryCode);
        Assert.Equal(reported, game.Cloud.Events.Exists(sent => sent.Name == "user_fail_get_ip"));
    }

    [Fact]
    public void Every_listed_country_has_a_flag_and_a_path_names_none()
    {
        game.StartedUp();
        Assert.All(
            CountryCode.allCountiresCodes,
            code => Assert.Equal(Picture.Svg($"all_flags/{code}"), Helper.GetCountryFlag(code)));
        // A name that is a path must not reach another picture in the assets; it gets the WW flag.
        // Together with the null lookup after it, it leaves a single missing_flag event.
        Assert.Equal(Picture.Svg("all_flags/WW"), Helper.GetCountryFlag("../icons/coin"));
        Helper.GetCountryFlag(null);
        Assert.Single(game.Cloud.Logged("missing_flag"));
    }

    /// <summary>
    /// A time 50 seconds in the future still reads as 1 minute, the least shown. Units are cut, not
    /// rounded (3599 s gives 59 minutes), and from exactly one day on the date appears, day first.
    /// </summary>
    [Theory]
    [InlineData(-50, "1 Minute ago")]
    [InlineData(3599, "59 Minute ago")]
    [InlineData(86_399, "23 Hours ago")]
    [InlineData(86_400, "09/6/2026")]
    public void Played_ago_goes_from_minutes_to_hours_to_the_date(int seconds, string text) =>
        Assert.Equal(text, Utilities.GetDateTimePlayedAgo(game.Clock.Now.AddSeconds(-seconds)));

    /// <summary>
    /// The fixed culture makes the rows parse alike on any machine.
    /// </summary>
    private static DateOnly Date(string text) => DateOnly.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
}
