/*
 * Finds complete patterns and turns a tap on BINGO into a finished game. CheckBingo runs after
 * each mark, refreshes the patterns and, the first time one is complete, lights the button and
 * opens the claim. BingoClick then closes the claim, stars the won cells, takes a place on the
 * ladder and ends the game.
 */
using Zorvanti.Game.Play.Rules;

namespace Zorvanti.Game.Play;

// Complete patterns, and the tap on BINGO that claims them.
public sealed partial class GameController
{
    private const float SecondsBetweenStars = 0.2f;

    /// <summary>The patterns that can still be won.</summary>
    public readonly List<BingoOptions> bingoOptions = BingoOptions.All();

    /// <summary>Whether a complete pattern has been announced in this game.</summary>
    public bool isHaveBingo { get; private set; }

    /// <summary>
    /// True from the announcement of a pattern until the claim, so that a second tap does nothing.
    /// </summary>
    public bool canClickBingo { get; private set; }

    public void BingoClick()
    {
        if (!canClickBingo)
        {
            return;
        }

        CountBingoTeachingDown();
        canClickBingo = false;
        // A list of its own, because the routines and the count still need these patterns after
        // they leave bingoOptions. It also holds patterns completed between the announcement and
        // the tap.
        var won = bingoOptions.FindAll(pattern => pattern.HasBingo);
        won.ForEach(pattern => StartRoutine(TurnToStars(pattern)));
        if (won.Count > 1)
        {
            ChallengeUpdate.UpdateChallenge(ChallengeTasks.Total_double_bingos, 1);
        }

        // Counts once for each claim, however many patterns it holds.
        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Total_bingos, 1);
        if (isTutorial)
        {
            FinishTutorial();
        }

        bingoOptions.RemoveAll(pattern => pattern.HasBingo);
        bingoPlayers.PlayerFinish(isUser: true);
        GameFinished(PopupResultTime.bingo);
    }

    private void CheckBingo()
    {
        Bingo.CheckBingo(numbersSpawnedAndMarked, boardArray, bingoOptions);
        if (IsPhysicalPrizeOpen && Bingo.IsOneShort(numbersSpawnedAndMarked, boardArray))
        {
            // The fastest rival finishes now, and the clock gives it first place on the next frame.
            Record.playerResultDatas[0].playTime = (int)gameTimer.currentTime;
        }

        // Later marks stop here, after the patterns were refreshed, so the sound and the button's
        // lighting do not repeat.
        if (isHaveBingo || !bingoOptions.Exists(pattern => pattern.HasBingo))
        {
            return;
        }

        SoundController.instance.Play("bingo_available");
        bingoButton.LightUp();
        canClickBingo = isHaveBingo = true;
        Player.isHadBingoFirstGame |= Player.numOfGames == 1;
        if (!isTutorial && Player is { level: <= 3, isBingoTutorial: > 0 })
        {
            bingoTeaching = StartRoutine(UserBingoTeach());
        }
    }

    /// <summary>
    /// The corners and the centre turn together, without a wait. Other patterns turn cell by cell,
    /// so the fifth star comes 0.8 seconds after the first.
    /// </summary>
    private IEnumerable<Wait> TurnToStars(BingoOptions pattern)
    {
        bool isCorners = pattern.options == options.corners;
        foreach (int cell in isCorners ? pattern.Cells.Append(Board.CentreCell) : pattern.Cells)
        {
            boardNumbersButtons[cell].TurnToStar();
            if (!isCorners)
            {
                yield return Wait.Seconds(SecondsBetweenStars);
            }
        }
    }
}
