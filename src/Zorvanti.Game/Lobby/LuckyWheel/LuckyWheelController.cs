/*
 * Holds the wheel scene's state and its multiplier, which sets both the price of a spin and the
 * size of its prize. OnStart begins with the first multiplier, fits the buttons to the player's
 * spins and videos, and starts the tutorial if it is still due. multiplePos is a place in
 * MULTIPLE_SPINS_ARRAY and is changed only by UpdateMultiple, so that the label, the buttons and
 * the rewards follow it.
 */
namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>The lucky wheel's scene. A spin costs as many spins as the multiplier, and pays its piece as many times.</summary>
public sealed partial class LuckyWheelController : Component, ISpinButton, IPrizeUnderway
{
    private readonly PieceFeatures[] PiecesOfWheel = PieceFeatures.CreateWheel();
    private int multiplePos;

    public enum RewardEnum
    {
        Hints,
        Coins,
        Spins,
        Xp,
    }

    public static LuckyWheelController? instance => App.Find<LuckyWheelController>();

    private static GameData Player => GameData.Instance;

    private int Multiplier => GameConsts.MULTIPLE_SPINS_ARRAY[multiplePos];

    public static void LoadMainMenu() => SceneController.instance.LoadMainMenu();

    public static void SoundClick() => SoundController.instance.Play("click");

    public void ChangeMultiple(bool isIncrease)
    {
        int pos = multiplePos + (isIncrease ? 1 : -1);
        // Also false for a place outside the array, so a step past either end does nothing.
        if (CanAfford(pos))
        {
            UpdateMultiple(pos);
            multipleAmount.Animate().Bump();
        }
    }

    /// <summary>Fits the spin button and the multiplier's buttons to the spins that the player has now.</summary>
    public void UpdateButtonSpin()
    {
        spinText.Visible = Player.currentUserSpins > 0;
        videoSpin.Visible = !spinText.Visible;
        ShadeSpinButton();
        UpdateMultipleButtons();
    }

    protected override void OnStart()
    {
        UpdateMultiple(0);
        UpdateButtonSpin();
        UpdateAvailableVideoSpinAmount();
        GameHelper.instance.GetInternetTimeIfDayTurned();
        if (Player.isSpinTutorial)
        {
            ShowSpinTutorial();
        }
    }

    private static bool CanAfford(int pos) =>
        pos >= 0 && pos < GameConsts.MULTIPLE_SPINS_ARRAY.Length
        && Player.currentUserSpins >= GameConsts.MULTIPLE_SPINS_ARRAY[pos];

    private void UpdateMultiple(int pos)
    {
        // Set first, because Multiplier reads it for the label and the rewards below.
        multiplePos = pos;
        multipleAmount.Text = $"X{Multiplier.ToText()}";
        UpdateMultipleButtons();
        for (int i = 0; i < pieces.Length; i++)
        {
            // Multiplied from originalReward, so changes do not add up: a reward of 20 goes to 100
            // at X5 and back to 20 at X1.
            PiecesOfWheel[i].currentReward = PiecesOfWheel[i].originalReward * Multiplier;
            pieces[i].SetValues();
        }
    }

    /// <summary>
    /// Grey only when neither a spin nor a video is left.
    /// </summary>
    private void ShadeSpinButton() =>
        turnButton.Shade = Player.currentUserSpins > 0 || Player.videoLuckyWheelAmount > 0 ? Shade.None : Shade.Grey;

    private void UpdateMultipleButtons()
    {
        minusButton.Interactable = multiplePos > 0;
        plusButton.Interactable = CanAfford(multiplePos + 1);
    }
}
