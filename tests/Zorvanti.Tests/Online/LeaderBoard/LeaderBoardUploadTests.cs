/*
 * Opens the leaderboard page and checks that its upload stays due after a refusal, and also when
 * coins are won one frame later, since the entry already sent lacks them.
 */
using Page = Zorvanti.Game.Online.LeaderBoard.LeaderBoard;

namespace Zorvanti.Tests.Online.LeaderBoard;

public sealed class LeaderBoardUploadTests : VeteranTest
{
    [Theory]
    [InlineData(false, 0, false, 2)]
    [InlineData(false, 500, true, 2)]
    [InlineData(true, 0, true, 2)]
    public void An_upload_stays_due_when_it_was_refused_or_overtaken_by_a_prize(bool refused, int prize, bool staysDue, int posts)
    {
        if (refused)
        {
            game.Web.Script("/", """[{"id": "0", "errorId": "x"}]""", 200);
        }

        game.App.Scene.Add(new Page());
        game.Frame();
        Wallet.Add(Currency.Coins, prize);
        game.Wait(3);

        // The lists are asked for even after a refusal, hence two posts in each case.
        Assert.Equal(staysDue, AppDataHelper.isNeedToUpdateLeaderBoard);
        Assert.Equal(posts, game.Web.Requests.Count(request => request.Body != null));
    }
}
