namespace Zorvanti.Game.Play;

// Teaches a new player to claim. Each of its two levels is passed by a claim within three seconds.
public sealed partial class GameController
{
    private Routine? bingoTeaching;

    /// <summary>Whether the player let the three seconds pass.</summary>
    private bool isbingoTeach;

    private IEnumerable<Wait> UserBingoTeach()
    {
        bool isFirstLevel = Player.isBingoTutorial > 1;
        if (isFirstLevel)
        {
            tutorialDarkParent.PointAt(bingoButton);
        }

        yield return Wait.Seconds(3);
        isbingoTeach = true;
        if (isFirstLevel)
        {
            tutorialDarkParent.Spotlight(bingoButton);
            handHint.Visible = handBooster.Visible = false;
        }

        tutorialDarkParent.PointAt(bingoButton);
    }

    private void CountBingoTeachingDown()
    {
        if (bingoTeaching != null && !isbingoTeach)
        {
            Player.isBingoTutorial--;
        }
    }
}
