/*
 * Handles a tap on a cell and each mark that follows. NumberClick decides whether the tap is a
 * free daub, a hit on a called number or a miss; hits are graded by the time left on the current
 * ball. Marks go through MarkNumberButton, which updates the cell, the pattern check, the energy
 * bar and the counters.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Play;

// Taps on the card, their grades, and the marks.
public sealed partial class GameController
{
    /// <summary>
    /// Quality is the ball's time left over 2.75 seconds, capped at 1. A normal ball starts at 3.25
    /// seconds, so a daub is perfect for about 1.05 seconds and great until about 1.88. A fast ball
    /// starts at 1 second, or 0.36, and earns neither.
    /// </summary>
    private const float perfectDaubAmount = 0.8f;
    private const float greatDaubAmount = 0.5f;

    /// <summary>The cells, column by column.</summary>
    public IReadOnlyList<CardCell> boardNumbersButtons => mainBoard.Cells;

    /// <summary>Every mark, those of power-ups included.</summary>
    public int daubCount { get; private set; }

    public int perfectDaubCount { get; private set; }

    public int greatDaubCount { get; private set; }

    /// <summary>Whether the player still gets a flickering cell for a number that was overlooked.</summary>
    internal static bool IsBeginner => Player is { gameFlickeringFastAmount: > 0, numOfGames: <= 3 };

    /// <summary>
    /// Builds a new list at each call, so callers may mark cells while they go through it.
    /// </summary>
    public List<CardCell> UnmarkedCells() => [.. boardNumbersButtons.Where(cell => !cell.IsMarked)];

    public void NumberClick(int numberText, CardCell currentButton)
    {
        // With the daub screen open the number need not have been called. The mark adds no energy
        // and gets no grade, and the screen closes after one cell.
        if (daubScreen.IsOpen)
        {
            MarkNumberButton(numberText, currentButton, 0, soundON: true);
            daubHintCount++;
            ActiveMainScreen();
        }
        else if (availableNumbers.Contains(numberText))
        {
            float quality = ballSpawner.GetClickPrecent(numberText);
            Grade(quality);
            if (isTutorial)
            {
                TutorialNumberClicked();
            }

            // Energy runs from 0.2 for an older ball, whose quality is 0, to 0.6 for full quality.
            MarkNumberButton(numberText, currentButton, isTutorial ? TutorialDaubEnergy : (quality / 2.5f) + 0.2f, soundON: true);
        }
        else
        {
            ShowFeedback(ExtraTexts.game_not_called, Palette.Red, isPraise: false);
            currentButton.Refuse();
            EmptyBar();
        }
    }

    public void MarkNumberButton(int numberText, CardCell currentButton, float fillBarAdded, bool soundON)
    {
        // Read before Mark, which ends the flicker.
        bool wasHinted = currentButton.IsFlickering;
        currentButton.Mark();
        // The pattern check reads this collection, so the number has to be in it first.
        numbersSpawnedAndMarked.Add(numberText);
        CheckBingo();
        FillNumberHandler(fillBarAdded);
        if (soundON)
        {
            // Gets the count before this mark is added, so the first daub passes 0.
            SoundController.instance.Daub(daubCount);
            Services.Haptics.Play(HapticPreset.HeavyImpact);
        }

        daubCount++;
        // A mark made without the flickering hint uses up one of the player's remaining hints. At
        // 0, IsBeginner turns false and cells no longer start to flicker.
        if (!wasHinted && Player.gameFlickeringFastAmount > 0 && !isTutorial)
        {
            Player.gameFlickeringFastAmount--;
        }

        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Total_daubs, 1);
    }

    /// <summary>
    /// Below 0.5 the daub still counts as a mark, but brings no word, sound or challenge progress
    /// of its own.
    /// </summary>
    private void Grade(float quality)
    {
        if (quality >= perfectDaubAmount)
        {
            ChallengeUpdate.UpdateChallenge(ChallengeTasks.Get_perfect_daubs, 1);
            SoundController.instance.Play("perfect");
            ShowFeedback(ExtraTexts.game_perfect, Palette.Pink, isPraise: true);
            perfectDaubCount++;
        }
        else if (quality >= greatDaubAmount)
        {
            ChallengeUpdate.UpdateChallenge(ChallengeTasks.Get_great_daubs, 1);
            SoundController.instance.Play("great");
            ShowFeedback(ExtraTexts.game_great, Palette.Blue, isPraise: true);
            greatDaubCount++;
        }
    }

    private void ShowFeedback(string text, Hue hue, bool isPraise)
    {
        // Two words on one spot could not be read.
        feedBackParent.DestroyChildren();
        feedBackParent.Add(new DaubFeedback(text, hue, isPraise));
    }
}
