/*
 * Checks the account page, the settings dialog and the tournament countdown by opening the lobby
 * and tapping controls as a player would. OpenAccount and OpenSettings bring the game to the right
 * place, after which the tests compare displayed texts with the player's state and with the
 * driver's audio, haptics and device. The base class starts from a veteran's game, which supplies
 * the name and balances that the tests expect.
 */
using Zorvanti.Game.Lobby.Account;
using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Loader;
using Zorvanti.Game.Lobby.Offers;
using Zorvanti.Game.Look;

namespace Zorvanti.Tests.Lobby.Account;

public sealed class AccountTests : VeteranTest
{
    [Fact]
    public void The_page_shows_the_saved_state_and_follows_the_wallet()
    {
        var page = OpenAccount();
        Assert.All(["lucky_otter042", "Total Games: 23", "12,350", "5", "4", "6"], x => Assert.Contains(x, game.Texts(page)));

        // The veteran's 12,350 coins plus 1,000,000 make the 1,012,350 expected after one frame.
        Wallet.Add(Currency.Coins, 1_000_000);
        game.Frame();
        Assert.Contains("1,012,350", game.Texts(page));

        (game.Player.redTickets, game.Player.goldTickets, game.Player.buyingRedTicketThisWeek) = (70, 80, 4);
        // The redemption raises 70 red tickets to 73 and 80 gold ones to 81, and the page has to
        // show both without another frame.
        OfferManager.instance.RedeemRedTicket3();
        Assert.All(["73", "81"], count => Assert.Contains(count, game.Texts(page)));
    }

    [Fact]
    public void A_name_chosen_in_the_login_dialog_shows_on_the_page()
    {
        var page = OpenAccount();
        game.Tap("edit_profile");
        ((PopUpLogin)game.WaitForDialog("login")).GenerateRandomNameButton();
        game.TapText(Languagecontroller.login_screen_apply_button);

        Assert.NotEqual("lucky_otter042", game.Player.userName);
        Assert.Contains(game.Player.userName, game.Texts(page));
    }

    /// <summary>
    /// In the first case the direction mark is dropped, the tag stays as plain text, line breaks
    /// become spaces and the excess is cut with an ellipsis. In the second, the symbols and Chinese
    /// characters are dropped and the spaces around them shrink to one.
    /// </summary>
    [Theory]
    [InlineData("\u202E<size=500>", "WIDE NAME\n", 1_000, "<size=500>WIDE NAME WID…")]
    [InlineData("Ana \U0001F98A 李小龍 ☺", " Lee", 1, "Ana Lee")]
    public void A_long_and_odd_name_keeps_to_one_line_inside_its_plate(string start, string part, int times, string shown)
    {
        game.Player.userName = start + string.Concat(Enumerable.Repeat(part, times));
        var name = game.Nodes<NameText>(OpenAccount()).Single();

        Assert.Equal(shown, name.Text);
        Assert.False(name.Overflows || name.LacksGlyphs);
    }

    [Fact]
    public void The_switches_take_effect_and_survive_a_restart()
    {
        OpenSettings();
        string[] switches = ["sound_switch", "music_switch", "vibration_switch"];
        Array.ForEach(switches, game.Tap);
        // The list is cleared after the three switches so that it can only hold the sound of
        // closing, and there must be none with the sound off.
        game.Audio.Played.Clear();
        game.Tap("close");
        Assert.Empty(game.Audio.Played);
        Assert.False(game.Haptics.Enabled);

        // Turning haptics on here means that the false read after the restart must come from the
        // saved settings and not from a leftover value.
        game.Haptics.Enabled = true;
        game.Restart();
        Assert.Equal((false, false, false), (game.Player.isSoundOn, game.Player.isMusicOn, game.Haptics.Enabled));
        game.AsVeteran();
        OpenSettings();
        Assert.Equal([false, false, false], game.Nodes<ToggleSwitch>().Select(each => each.IsOn));

        // The tap that turns the sound on makes no click itself; the next tap is the first one
        // heard.
        game.Tap("sound_switch");
        Assert.Empty(game.Audio.Played);
        game.Tap("vibration_switch");
        Assert.Equal(["effects/click"], game.Audio.Played);
        Assert.Equal((true, false, true), (game.Player.isSoundOn, game.Player.isMusicOn, game.Haptics.Enabled));
        // The icons follow the new states: music was not switched back on, so it alone has the off
        // picture. The gear is left out because it belongs to no switch.
        Assert.Equal(
            ["icons/sound", "icons/music_off", "icons/vibration"],
            game.Nodes<Image>(game.Dialog).Select(image => image.Picture).OfType<SvgPicture>().Select(svg => svg.Name)
                .Where(name => name.StartsWith("icons/", StringComparison.Ordinal) && name != "icons/gear").Take(3));
    }

    [Fact]
    public void The_settings_lead_to_the_legal_pages_and_the_languages()
    {
        OpenSettings();
        game.Tap("privacy_button");
        game.Wait(0.1f);
        Assert.Equal("", game.Notice);
        // Without a browser the address is still recorded, but the player gets a notice, whereas
        // the first link left the notice empty.
        game.Device.HasBrowser = false;
        game.Tap("terms_button");
        game.Wait(0.1f);
        Assert.Equal(["/privacy", "/terms"], game.Device.OpenedUrls);
        Assert.Equal(ExtraTexts.web_page_unavailable.Text, game.Notice);

        game.Tap("language_button");
        game.WaitForDialog("languages");
        game.Press(Key.Escape);
        Assert.Null(game.Dialog);
    }

    /// <summary>
    /// Both cases count to midnight at the start of 18 June 2026, a Thursday: from noon on the 15th
    /// that is two days and twelve hours, from 18:00 on the 17th six hours. Below one day the
    /// format changes to hours, minutes and seconds.
    /// </summary>
    [Theory]
    [InlineData(15, 12, "2D 12H")]
    [InlineData(17, 18, "06:00:00")]
    public void The_tournament_dialog_counts_to_the_next_tournament_day(int dayOfJune, int hour, string expected)
    {
        game.Open(SceneIndex.Lobby);
        game.MoveClocks(new DateTimeOffset(2026, 6, dayOfJune, hour, 0, 0, TimeSpan.Zero) - game.Clock.Now);
        game.ShowDialog("start_tournament");

        Assert.Equal([expected], game.Texts(game.Named("tournament_timer")));
    }

    private AccountScreen OpenAccount()
    {
        // The page is asked for by its pager index, and a second passes before it is used so that
        // the pager can settle.
        game.Open(SceneIndex.Lobby).Get<Pager>().GoTo((int)Screens.Account);
        game.Wait(1);
        return game.Get<AccountScreen>();
    }

    private void OpenSettings()
    {
        game.Open(SceneIndex.Lobby).Tap("settings_button");
        game.WaitForDialog("settings");
    }
}
