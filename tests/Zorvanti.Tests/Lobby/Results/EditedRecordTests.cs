using Zorvanti.Game.Lobby.Frame;
using Zorvanti.Game.Lobby.Results;

namespace Zorvanti.Tests.Lobby.Results;

public sealed class EditedRecordTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hand_made_record_without_players_does_not_stop_the_lobby(bool isFinished)
    {
        game.AsVeteran().Player.isPopUpResultOpen = true;
        GameResult.Instance.Add(new RegularResultData { id = 24, playersNum = 5, prizes = [300, 200, 100], playersPrizeLength = 3 });
        GameResult.Instance.Add(new RegularResultData
        {
            id = 25,
            playersNum = 5,
            prizes = [300, 200, 100],
            playersPrizeLength = 3,
            isGameFinishedForPlayer = isFinished,
            isPrizeClaimed = isFinished,
        });
        SaveManager.Instance.SaveData();
        game.Relaunch();
        game.Tap("ok");
        game.WaitForScene(SceneIndex.Lobby);

        var records = GameResult.Instance.resultsData;
        Assert.Equal(isFinished ? [25] : [], records.Select(record => record.id));
        if (isFinished)
        {
            game.WaitForDialog("result");
        }

        while (game.Dialog is { } dialog)
        {
            dialog.ClosePopUp();
            game.Wait(0.5f);
        }

        game.OpenPage(Screens.Results);
        Assert.Equal(records.Count, game.Nodes<Result>().Count());
    }
}
