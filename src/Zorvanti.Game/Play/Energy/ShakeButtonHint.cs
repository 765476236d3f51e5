namespace Zorvanti.Game.Play;

/// <summary>Shakes the booster button when the player has had nothing to daub for a while.</summary>
internal sealed class ShakeButtonHint(GameController game, GameHintsController shakeButton) : Component
{
    private const float shakeTime = 6;
    private const float shakeMgnitude = 10;
    private const float shakeDuration = 0.7f;

    private float currentTime = shakeTime;
    private Tween? shake;

    /// <summary>The number of daubs at the last check.</summary>
    private int letterCount;

    protected override void OnUpdate()
    {
        currentTime -= App.DeltaTime;
        if (currentTime > 0 || shakeButton.currentHints <= 0)
        {
            return;
        }

        if (game.daubCount == letterCount)
        {
            (shake ??= shakeButton.Animate().Shake(shakeMgnitude, shakeDuration)).Replay();
        }

        (currentTime, letterCount) = (shakeTime, game.daubCount);
    }
}
