/*
 * Saves result records whose fields contradict each other, relaunches the game and checks that the
 * lobby still opens. The records go into GameResult, SaveData writes them out and Relaunch makes
 * the game read them back, so the save must come before the relaunch. The first test also checks
 * which records survive and that they can be shown.
 */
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
        // Record 24 has neither players nor a finish and is dropped in both cases. Record 25 stays
        // only when it is marked finished and claimed.
        Assert.Equal(isFinished ? [25] : [], records.Select(record => record.id));
        if (isFinished)
        {
            game.WaitForDialog("result");
        }

        // Closing one dialog can bring up the next, so the loop goes on until none is left and the
        // results page can be opened.
        while (game.Dialog is { } dialog)
        {
            dialog.ClosePopUp();
            game.Wait(0.5f);
        }

        game.OpenPage(Screens.Results);
        Assert.Equal(records.Count, game.Nodes<Result>().Count());
    }

    /// <summary>
    /// The rows are a player count of 0 against five listed players, no prize places at all, and a
    /// user behind four faster rivals with only three prize places. Reaching the lobby is the whole
    /// check.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(5, 0, 4)]
    [InlineData(5, 3, 4)]
    public void A_hand_made_open_record_with_figures_that_do_not_fit_its_players_does_not_stop_the_lobby(
        int playersNum, int prizePlaces, int fastRivals)
    {
        game.AsVeteran().Player.isPopUpResultOpen = true;
        GameResult.Instance.Add(new RegularResultData
        {
            id = 30,
            playersNum = playersNum,
            prizes = [300, 200, 100],
            playersPrizeLength = prizePlaces,
            isPlayerNotLeft = true,
            userFinishTime = 50,
            lastPlayerFinishTime = 100,
            playerResultDatas =
            [
                new() { isUserPlayer = true, playTime = 50 },
                .. Enumerable.Range(0, 4).Select(rival => new PlayerResultData { playTime = rival < fastRivals ? 10 : 100 }),
            ],
        });
        SaveManager.Instance.SaveData();
        game.Relaunch();
        game.WaitForScene(SceneIndex.Lobby);
    }
}
