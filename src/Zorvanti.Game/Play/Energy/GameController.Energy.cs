namespace Zorvanti.Game.Play;

// Energy, the booster that adds to it, and the power-ups that it earns.
public sealed partial class GameController
{
    /// <summary>How many power-ups, over all games, come with a hand that points at them.</summary>
    private const int PowerUpsPointedAt = 4;

    public readonly EnergyBar energy = new();

    /// <summary>Boosters used in this game.</summary>
    public int hintsUsedCount { get; private set; }

    public void FillNumberHandler(float fillBarAdded) => energy.FillBar(fillBarAdded);

    public void FillBarSpanwedBalls(float fillAmount) => FillNumberHandler(fillAmount);

    /// <summary>Adds a booster's energy, unless it would be wasted.</summary>
    public bool FillHintHandler(float fillBarAdded)
    {
        if (energy.IsBrimming)
        {
            return false;
        }

        energy.FillBar(fillBarAdded);
        return true;
    }

    public bool CheckIfBarFull() => energy.state == FillBarStates.barFull;

    public bool CheckIfHandHintActive() => handHint.Visible;

    public void HandBoosterActive(bool isActive) => handBooster.Visible = isActive;

    /// <summary>The booster button.</summary>
    public void Hint()
    {
        if (isGameFinish || CheckIfBarFull() || (gameHintsController.currentHints <= 0 && !isTutorial)
            || !FillHintHandler(isTutorial ? TutorialBoosterEnergy : FireStoreData.Instance.gamePlayBoosterValue))
        {
            return;
        }

        if (isTutorial)
        {
            TutorialBoosterClicked();
        }
        else
        {
            HandBoosterActive(false);
            Player.isClickedOnBooster = true;
        }

        gameHintsController.HintClick();
        hintsUsedCount++;
        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Use_boosters, 1);
        Player.isUsedBoostersFirstGame |= Player.numOfGames == 1;
    }

    public void HandleGiveHint(PowerUpSlot slot, PowerUp kind)
    {
        SoundController.instance.Play("get_hint");

        // Two marks at once could finish a pattern before the fastest rival has had its frame to answer.
        slot.Receive(kind == PowerUp.TwoRandomBalls && IsPhysicalPrizeOpen ? PowerUp.PickABall : kind, hintFill);
        if (firstHintButton.IsHeld && secondHintButton.IsHeld)
        {
            ShineActive();
            energy.state = FillBarStates.barFull;
            HandBoosterActive(false);
        }
    }

    /// <summary>A tap on a held slot. The power-up is spent whether or not it marks a cell.</summary>
    public void BallHintClicks(PowerUpSlot slot)
    {
        UsePowerUp(slot.Held);
        slot.Empty();
        if (slot == firstHintButton)
        {
            handHint.Visible = false;
        }

        energy.SpendUnit(movesRunningFill: !isTutorial);
        ChallengeUpdate.UpdateChallenge(ChallengeTasks.Use_helpers, 1);
        Player.isUsedHelpersFirstGame |= Player.numOfGames == 1;
    }

    private void UpdateEnergy()
    {
        if (!isGameFinish && energy.Advance(App.DeltaTime))
        {
            GiveHint();
        }

        hintFill.Show(energy);
    }

    private void EmptyBar()
    {
        if (!isTutorial && !CheckIfBarFull())
        {
            energy.Empty();
            hintFill.Spill();
        }
    }

    private void GiveHint()
    {
        var kind = (PowerUp)Dice.Range(1, 5);
        if (firstHintButton.IsHeld)
        {
            HandleGiveHint(secondHintButton, kind);
            return;
        }

        HandleGiveHint(firstHintButton, isTutorial ? TutorialHintShow() : kind);
        if (!isTutorial && Player.handGameHints < PowerUpsPointedAt)
        {
            handHint.Visible = true;
            Player.handGameHints++;
            HandBoosterActive(false);
        }
    }

    /// <summary>Makes the two slots shine out of step.</summary>
    private void ShineActive()
    {
        firstHintButton.Shine(0);
        secondHintButton.Shine(PowerUpSlot.OutOfStep);
    }
}
