/*
 * Checks the login dialog, both as the compulsory step of a first start and as the profile editor
 * opened from the lobby. The tests type, pick an avatar and apply, then look at the player, the
 * prepared game and the cloud for the outcome. Where a first login leads depends on the tutorial
 * flag: into a tutorial game while it is set, otherwise to the lobby.
 */
using Zorvanti.Game.Lobby.Loader;

namespace Zorvanti.Tests.Lobby.Loader;

public sealed class LoginTests : GameTest
{
    [Fact]
    public void A_new_player_chooses_a_name_and_an_avatar_and_enters_the_tutorial()
    {
        // The link has to arrive before the launch; its udid names the inviteUsers document that
        // receives the new player at login.
        game.Cloud.OpenLink("http://cloud.test/product/?udid=friend");
        game.Launch().WaitForDialog("login");
        // The first login cannot be dismissed, neither by a tap outside nor by a close button.
        game.Tap("backdrop");
        Assert.Null(game.Named("close"));

        // The name is turned to lower case, its blanks are replaced and it is cut to 20
        // characters, so the last five digits are lost.
        Rename("Queen Of Daubs_1234567890");
        game.Tap("change_avatar");
        game.Tap("avatar_5");
        game.Tap("avatar_ok");
        game.Tap("login_apply");
        game.WaitForScene(SceneIndex.Game);

        var record = Assert.IsType<RegularResultData>(Assert.Single(GameResult.Instance.resultsData));
        Assert.Equal((5, 100, true), (record.playerResultDatas.Length, record.prizes.Single(), game.Player.isPopUpResultOpen));
        Assert.True(
            record.playerResultDatas[0] is { playerNickName: "queen□of□daubs_12345", playerPhoto: 5, isUserPlayer: true });
        Assert.Equal("queen□of□daubs_12345", (string?)game.Cloud.Documents["inviteUsers/friend"]["invitees"]![0]!["user_name"]);
        Assert.Single(game.Cloud.Logged("finish_login"));
    }

    [Fact]
    public void An_empty_name_is_refused_and_a_player_past_the_tutorial_goes_to_the_lobby()
    {
        game.Player.isTutorial = false;
        game.Launch().WaitForDialog("login");

        Rename("");
        // The Enter key and the apply button must both refuse the empty name.
        game.Press(Key.Enter);
        game.Tap("login_apply");
        Assert.Equal((false, "default"), (game.Player.isUserLogin, game.Player.userName));

        game.Tap("random_name");
        game.Tap("login_apply");
        game.WaitForScene(SceneIndex.Lobby);
        Assert.Matches(@"^[a-z]+_[a-z]+\d{3}$", game.Player.userName);
    }

    [Theory]
    [InlineData(9, 15)]
    [InlineData(10, 23)]
    [InlineData(15, 31)]
    public void Avatar_packs_open_with_the_level(int level, int lastOpen)
    {
        int applied = 0;
        var login = (PopUpLogin)game.AsVeteran(level).Open(SceneIndex.Lobby).ShowDialog("login");
        login.applyClick.Add(() => applied++);
        game.Tap("change_avatar");
        // Takes the last open avatar and the one after it, if there is one. At level 9 these are
        // 15 and 16: the tap on 16 must leave 15 chosen.
        foreach (var cell in game.Nodes<AvatarCell>().Skip(lastOpen).Take(2).ToList())
        {
            game.ScrollTo(cell);
            game.Tap(cell);
        }

        game.Tap("avatar_ok");
        game.Tap("login_apply");

        Assert.Equal((lastOpen, "lucky_otter042", 1), (game.Player.userPhoto, game.Player.userName, applied));
        Assert.True(login.IsClosing);
    }

    private void Rename(string name)
    {
        game.Tap("name_field");
        // Selecting the old text first makes the typed name replace it instead of joining it.
        game.Press(Key.SelectAll);
        game.Type(name);
    }
}
