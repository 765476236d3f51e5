/*
 * Runs a spin in three stages: TurnWheel takes the price and draws the stop, TurnRoutine moves the
 * wheel for five seconds, and EndTurn fixes the angle and pays the piece found there. The stop is
 * known before the wheel moves, so Settle can cut the turn short without changing the prize.
 * isStarted is true from the draw until EndTurn, and Settle acts only in that time.
 */
using Zorvanti.Game.Look;

namespace Zorvanti.Game.Lobby.LuckyWheel;

// A spin, from its price to its prize.
public sealed partial class LuckyWheelController
{
    private const float maxLerpRotationTime = 5;
    private const float SpinsFlightTime = 2;

    private float startAngle;
    private float finalAngle;
    private int randomChange;
    private bool firstSpin = true;
    private Routine? turning;

    public bool isStarted { get; private set; }

    /// <summary>The piece that was paid last.</summary>
    public int rewardIndex { get; private set; }

    public void TurnWheel()
    {
        HideSpinTutorial();
        if (Player.currentUserSpins <= 0)
        {
            GetFreeSpin();
            return;
        }

        EventsManager.LogEventSpinWheel(Player.totalSpinsUsed);
        // The price is the whole multiplier, while the test above asks for just one spin;
        // ChangeMultiple and the end of EndTurn keep the multiplier within the player's means.
        Wallet.Add(Currency.Spins, -Multiplier);
        Utilities.ReportChallenge(ChallengeTasks.Spin_wheels, Multiplier);
        (turnButton.Interactable, imageBlock.Visible, videoSpin.Visible) = (false, true, false);
        if (++Player.totalSpinsUsed == 2)
        {
            EventsManager.LogEventFirstWheelOpen(Player.numOfGames);
        }

        // Drawn once for each spin and passed to each Progress call, so the motion keeps to one
        // curve.
        randomChange = Dice.Range(0, 3);
        if (firstSpin)
        {
            firstSpin = false;
            var top = PiecesOfWheel[WheelRules.PieceAt(startAngle)];
            ShowInHeader(top.rewardIcon, top.originalReward.ToText());
        }

        int turns = Dice.Range(5, 8);
        float stop = Player.isSpinTutorial ? WheelRules.sectorsAngles[0] : Dice.Pick(WheelRules.sectorsAngles);
        (isStarted, finalAngle) = (true, stop - (360 * turns));
        turning = StartRoutine(TurnRoutine());
    }

    // The spin is paid for and its stop is drawn, so the save of a pause or a quit while it turns holds its prize too.
    public void Settle()
    {
        if (isStarted)
        {
            // Stopped first, so that the routine cannot reach EndTurn again and pay a second time.
            turning?.Stop();
            EndTurn();
        }
    }

    private IEnumerable<Wait> TurnRoutine()
    {
        for (float currentLerpRotationTime = 0; currentLerpRotationTime < maxLerpRotationTime;)
        {
            // The time share stays below 1 in this loop, so the exact stop is set only by EndTurn.
            float progress = WheelRules.Progress(randomChange, currentLerpRotationTime / maxLerpRotationTime);
            TurnTo(startAngle + ((finalAngle - startAngle) * progress));
            yield return Wait.Frame;
            currentLerpRotationTime += App.DeltaTime;
        }

        EndTurn();
    }

    private void TurnTo(float angle)
    {
        stopper.Follow(wheelParent.Rotation, angle);
        wheelParent.Rotation = angle;
    }

    private void EndTurn()
    {
        TurnTo(finalAngle);
        isStarted = false;
        // Keeps the angle small for the next spin: -2070 becomes -270, so PieceAt has to accept
        // negative angles. Set without TurnTo, so that the pointer does not follow the jump.
        wheelParent.Rotation = startAngle = finalAngle % 360;
        // Has to come before UpdateMultiple, which rewrites currentReward; otherwise a spin could
        // be paid at a lower multiplier than its price.
        GiveAwardByAngle();
        UpdateMultiple(WheelRules.AffordablePosition(multiplePos, Player.currentUserSpins));
        if (Player.isSpinTutorial)
        {
            StartRoutine(TutoiralHandle());
        }
    }

    private void GiveAwardByAngle() => ClaimReward(rewardIndex = WheelRules.PieceAt(startAngle));

    private void ClaimReward(int rewardIndex)
    {
        var piece = PiecesOfWheel[rewardIndex];
        // Won spins keep the button locked until WaitForSpinsAnim ends. Other prizes free it at
        // once, but in the tutorial imageBlock stays up until TutoiralHandle.
        if (piece.rewardCategory == RewardEnum.Spins)
        {
            StartRoutine(WaitForSpinsAnim());
        }
        else
        {
            (turnButton.Interactable, imageBlock.Visible) = (true, Player.isSpinTutorial);
        }

        SoundController.instance.Play("reward");
        if (piece.PaidIn is { } currency)
        {
            Wallet.Grant(currency, piece.currentReward, turnButton);
        }
        else
        {
            GainExperience(WheelRules.ExperienceFor(piece.currentReward, Player.levelXpMax));
        }

        // TurnWheel hid the video offer and spent spins, so the button's face has to be chosen
        // again.
        UpdateButtonSpin();
        Celebrate(pieces[rewardIndex]);
    }

    private void GainExperience(int xp)
    {
        var gain = Experience.Gain(xp);
        PopUpManager.instance?.OpenLevelUp(gain);
        levelSlider.UpdateXpAnim(gain);
        Utilities.ReportChallenge(ChallengeTasks.Get_XP_points, xp);
    }

    private IEnumerable<Wait> WaitForSpinsAnim()
    {
        yield return Wait.Seconds(SpinsFlightTime);
        (turnButton.Interactable, imageBlock.Visible) = (true, false);
    }

    private void Celebrate(PieceObject winner)
    {
        winner.rewardIcon.Add(new Sparkles(190, 10));
        winner.rewardIcon.Animate().Bump(1.5f, 0.6f);
        header.Animate().Bump(1.2f, 0.5f);
        header.Add(new Sparkles(320, 12));
    }

    private void ShowInHeader(int piece) => ShowInHeader(PiecesOfWheel[piece].rewardIcon, PiecesOfWheel[piece].AmountText);

    private void ShowInHeader(Picture icon, string amount)
    {
        (rewardImageHeader.Picture, rewardImageHeader.Visible) = (icon, true);
        rewardTextHeader.Text = amount;
    }
}
