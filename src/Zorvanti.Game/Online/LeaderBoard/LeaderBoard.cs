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
            if (!error)
            {
                QuorvelApi.LogUpload(answer);

                // A prize collected while the upload was on its way still has to be reported.
                AppDataHelper.isNeedToUpdateLeaderBoard = Standing != uploaded;
                CreateWorldLeaderBoard();
                CreateLocalLeaderBoard();
            }
        });
    }

    private void CreateWorldLeaderBoard() =>
        Api.GetLeaderboard(GameConsts.LEADERBOARD_TYPE, Api.GetPlayerId(), Filling(worldLeaderBoardScreen));

    private void CreateLocalLeaderBoard() =>
        Api.GetLocalLeaderboard(GameConsts.LEADERBOARD_TYPE, Api.GetPlayerId(), Filling(localLeaderBoardScreen));

    private AnswerHandler Filling(LeaderBoardScroll list) => (answer, error) =>
    {
        if (!error && !IsDestroyed && answer["data"] is JsonObject data)
        {
            list.InitData(Ranking.Read(data, Api.GetPlayerId(), list == worldLeaderBoardScreen));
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
