using System.Text.Json.Nodes;
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Online.LeaderBoard;

/// <summary>The world list and that of the player's country, fetched once for each visit of the lobby.</summary>
public sealed partial class LeaderBoard : Component
{
    private bool isWorldSelected = true;

    public static LeaderBoard? instance => App.Find<LeaderBoard>();

    private static QuorvelApi Api => QuorvelApi.instance;

    private static (int Level, long Coins) Standing => (GameData.Instance.level, GameData.Instance.coins);

    public void OpenWorld() => Select(world: true);

    public void OpenLocal() => Select(world: false);

    protected override void OnStart() => UpdateLeaderboard();

    private void UpdateLeaderboard()
    {
        if (!AppDataHelper.isNeedToUpdateLeaderBoard)
        {
            CreateWorldLeaderBoard();
            CreateLocalLeaderBoard();
            return;
        }

        var uploaded = Standing;
        Api.UpdateLeaderboardSystem(GameConsts.LEADERBOARD_TYPE, Api.GetPlayerId(), (answer, error) =>
        {
            // Without an answer from the service there is nothing to show either.
            if (answer is not JsonObject)
            {
                return;
            }

            QuorvelApi.LogUpload(answer);

            // A refused upload, or a prize collected while it was on its way, is reported at the next visit.
            AppDataHelper.isNeedToUpdateLeaderBoard = error || Standing != uploaded;
            CreateWorldLeaderBoard();
            CreateLocalLeaderBoard();
        });
    }

    private void CreateWorldLeaderBoard() =>
        Api.GetLeaderboard(GameConsts.LEADERBOARD_TYPE, Api.GetPlayerId(), Filling(worldLeaderBoardScreen));

    private void CreateLocalLeaderBoard() =>
        Api.GetLocalLeaderboard(GameConsts.LEADERBOARD_TYPE, Api.GetPlayerId(), Filling(localLeaderBoardScreen));

    // An element that the service refused holds no list: the page shows the player alone rather than wait for ever.
    private AnswerHandler Filling(LeaderBoardScroll list) => (answer, _) =>
    {
        if (answer is JsonObject element && !IsDestroyed)
        {
            list.InitData(Ranking.Read(element["data"] as JsonObject, Api.GetPlayerId(), list == worldLeaderBoardScreen));
            Select(isWorldSelected);
        }
    };

    private void Select(bool world)
    {
        isWorldSelected = world;
        worldButton.Hue = world ? Palette.Blue : Palette.Dusk;
        localButton.Hue = world ? Palette.Dusk : Palette.Blue;
        worldLeaderBoardScreen.Visible = world && worldLeaderBoardScreen.HasRows;
        localLeaderBoardScreen.Visible = !world && localLeaderBoardScreen.HasRows;
        waitingLoader.Visible = !worldLeaderBoardScreen.Visible && !localLeaderBoardScreen.Visible;
    }
}
