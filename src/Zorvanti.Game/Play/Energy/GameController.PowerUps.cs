namespace Zorvanti.Game.Play;

// What the four power-ups do. Their marks count as daubs, but earn neither energy nor a grade.
public sealed partial class GameController
{
    /// <summary>The cells whose flicker the free daub has paused.</summary>
    private List<CardCell> flickeringNumbersAnimation = [];

    public int daubHintCount { get; private set; }

    public int pickABallHintCount { get; internal set; }

    /// <summary>Closes whichever power-up screen is open.</summary>
    public void ActiveMainScreen()
    {
        daubScreen.Close();
        pickABallScreen.Close();
        if (isTutorial)
        {
            TutorialPowerUpDone();
        }
        else if (IsBeginner)
        {
            ballSpawner.flickeringOff = false;
            flickeringNumbersAnimation.FindAll(cell => !cell.IsMarked).ForEach(cell => cell.IsFlickering = true);
            flickeringNumbersAnimation = [];
        }
    }

    /// <summary>Takes the card back from a screen that is still fading, so that another layer can borrow it.</summary>
    internal void ReturnCard()
    {
        daubScreen.ReturnCard();
        pickABallScreen.ReturnCard();
    }

    internal void MarkByPowerUp(CardCell cell, bool soundON = true)
    {
        MarkNumberButton(cell.Number, cell, 0, soundON);
        cell.Flick();
    }

    private void UsePowerUp(PowerUp kind)
    {
        switch (kind)
        {
            case PowerUp.FreeDaub:
                HandleDaubBallHintClick();
                break;
            case PowerUp.PickABall:
                HandlePickABallHintClick();
                break;
            case PowerUp.OneRandomBall:
                HandleOneRandomBallHintClick();
                break;
            case PowerUp.TwoRandomBalls:
                HandleTwoRandomBallHintClick();
                break;
        }
    }

    private void HandleDaubBallHintClick()
    {
        daubScreen.Open();
        if (isTutorial)
        {
            TutorialDaubBallClicked();
        }
        else if (IsBeginner)
        {
            // A flicker would lure the player into wasting the free daub on a number that was called anyway.
            ballSpawner.flickeringOff = true;
            flickeringNumbersAnimation = UnmarkedCells().FindAll(cell => cell.IsFlickering);
            flickeringNumbersAnimation.ForEach(cell => cell.IsFlickering = false);
        }
    }

    private void HandlePickABallHintClick()
    {
        var cells = ShuffledUnmarkedCells();
        if (cells.Count < pickABallScreen.randomBalls.Count)
        {
            return;
        }

        if (isTutorial)
        {
            cells.Remove(TutorialPickedCell);
            cells.Insert(TutorialPickedBall, TutorialPickedCell);
        }

        pickABallScreen.Offer(cells);
        if (isTutorial)
        {
            TutorialPickABallClicked();
        }
    }

    private void HandleOneRandomBallHintClick()
    {
        if (ShuffledUnmarkedCells() is [var first, _, ..])
        {
            MarkByPowerUp(first);
        }
    }

    private void HandleTwoRandomBallHintClick()
    {
        var cells = ShuffledUnmarkedCells();
        if (isTutorial)
        {
            (cells[0], cells[1]) = TutorialRandomCells;
            TutorialAfterTwoRedClick();
        }

        if (cells is [var first, var second, _, ..])
        {
            MarkByPowerUp(first);
            MarkByPowerUp(second, soundON: false);
        }
    }

    private List<CardCell> ShuffledUnmarkedCells()
    {
        var cells = UnmarkedCells();
        cells.Shuffle();
        return cells;
    }
}
