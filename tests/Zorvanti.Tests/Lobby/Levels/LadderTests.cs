/*
 * Checks the level ladder: which rewards a level has, which rows can be claimed, and that each is
 * paid once. The reward table is read directly, while the other tests raise or prepare a player,
 * open the ladder in the lobby and claim through its buttons. They compare the wallet and the rows
 * still on offer, so a change to the reward table also changes the sums expected there.
 */
using Zorvanti.Game.Lobby.Levels;
using Zorvanti.Game.Lobby.Results;

namespace Zorvanti.Tests.Lobby.Levels;

public sealed class LadderTests : GameTest
{
    private (long Coins, int Boosters, int Spins, int Red) Purse =>
        (game.Player.coins, game.Player.hints, game.Player.currentUserSpins, game.Player.redTickets);

    /// <summary>
    /// Sorted by level, so the comparisons do not depend on the order of the rows in the scene.
    /// </summary>
    private IEnumerable<int> OfferedLevels =>
        game.Nodes<LevelPopUp>().Where(row => row.CollectButton.Visible).Select(row => row.Level).Order();

    /// <summary>
    /// A level fills three slots and pads them with "none 0". Without coins the remaining rewards
    /// keep their order and the padding moves to the end.
    /// </summary>
    [Theory]
    [InlineData(1, true, "none 0, none 0, none 0")]
    [InlineData(2, true, "spins 2, hints 2, coins 166")]
    [InlineData(5, true, "red 1, coins 282, none 0")]
    [InlineData(11, true, "spins 5, hints 5, coins 742")]
    [InlineData(20, true, "gold 1, coins 2628, none 0")]
    [InlineData(7, false, "spins 3, hints 3, none 0")]
    [InlineData(10, false, "gold 1, spins 4, hints 4")]
    public void Each_level_has_its_rewards(int level, bool withCoins, string rewards)
    {
        FireStoreData.Instance.levelUpRewardsWithCoins = withCoins;

        Assert.Equal(rewards, string.Join(", ", new LevelPrizes(21).Of(level).Select(slot => $"{slot.reward} {slot.amount}")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Two_levels_at_once_offer_exactly_those_two_and_pay_each_once(int level)
    {
        game.AsVeteran(level);
        // A room open from level 1 suits both starting levels.
        var record = game.PrepareFinishedRecord(GameRooms.Instance.rooms.FindIndex(room => room.levelOpen == 1), 0);
        // Twice the need of the current level has to lift the player by two levels, but not by
        // three.
        record.levelXp = game.Player.levelXpMax * 2;
        game.Open(SceneIndex.Lobby).WaitForDialog("result");
        game.Tap("result_collect");
        var ladder = (PopUpLevelUp)game.WaitForDialog("level_up");

        // Neither Escape nor a tap beside the buttons may close the ladder early, and no row can
        // be claimed until the exit button works.
        game.Press(Key.Escape);
        game.TapAt(new(-530, -950));
        Assert.False(ladder.IsClosing);
        Assert.Empty(OfferedLevels);
        game.WaitUntil(() => game.CanTap(ladder.ExitButton));
        Assert.Equal([level + 1, level + 2], OfferedLevels);

        int boosters = game.Player.hints;
        game.Tap("level_claim");
        game.Tap("level_claim");
        // Both rows are paid by now; calling the collector directly for each row tries to be paid
        // again.
        game.Nodes<LevelPopUp>().ToList().ForEach(ladder.PrizeCollect);
        game.Wait(3);

        Assert.Empty(OfferedLevels);
        // From level 1 the rewards of levels 2 and 3 add 2 + 2 boosters, from level 6 those of
        // levels 7 and 8 add 3 + 4.
        Assert.Equal(boosters + (level == 1 ? 2 + 2 : 3 + 4), game.Player.hints);
        Assert.Contains($"{game.Player.levelXp}/{game.Player.levelXpMax}", game.Texts(ladder));
        Assert.Contains($"{level + 2}", game.Texts(game.Get<LevelSlider>()));

        // Both gains pass a level at which a room opens.
        game.Tap("close");
        game.WaitUntil(() => game.Audio.Played.Contains("effects/unlock_sound"));
    }

    [Fact]
    public void The_vip_button_doubles_old_rewards_but_not_their_tickets()
    {
        var player = game.AsVeteran(level: 12).Player;
        // Leaves just levels 2 and 5 to claim, one with spins and boosters, the other with a red
        // ticket, and both with coins.
        player.levelRewardsDatas.ForEach(entry => entry.isTaken = entry.level is not (2 or 5));
        game.Open(SceneIndex.Lobby).Tap("level_bar");
        game.WaitForDialog("level_up");
        game.Tap("level_vip");
        // The purchase leads to a ladder that no longer offers the button, so the dialog is
        // fetched again.
        var ladder = game.WaitForDialog("level_up");
        Assert.Null(game.Named("level_vip"));
        Assert.Equal("level", game.Cloud.Logged("buy_subscription").Single()["subscription_from"]);
        (player.coins, player.hints, player.currentUserSpins, player.redTickets) = (0, 0, 0, 0);
        AppDataHelper.isNeedToUpdateLeaderBoard = false;

        var list = game.Nodes<ScrollView>(ladder).Single();
        // A claim button can be tapped only while its row is in view, so the list is scrolled to
        // its end and tried after each drag.
        while (list.Progress < 1)
        {
            game.Drag(list.WorldPosition, new(0, 500));
            if (game.Named("level_claim") is { } claim && game.CanTap(claim))
            {
                game.TapText("CLAIM X2");
            }
        }

        // Level 2 gives 166 coins, 2 boosters and 2 spins, level 5 gives 282 coins and a red
        // ticket. Doubled that is 332 + 564, 4 and 4, while the ticket stays at 1.
        Assert.Equal((332 + 564, 4, 4, 1), Purse);
        Assert.False(AppDataHelper.isNeedToUpdateLeaderBoard);
    }
}
