namespace Zorvanti.Game.Lobby.LuckyWheel;

/// <summary>Nudges a button now and then while the player has spins to use.</summary>
public sealed class ShakeButtonWheel(Node shakeButton) : Component
{
    private const float shakeTime = 4;
    private const float shakeMgnitude = 22;
    private const float shakeDuration = 0.7f;

    private float currentTime = shakeTime;
    private Tween? shake;

    protected override void OnUpdate()
    {
        currentTime -= App.DeltaTime;
        if (currentTime <= 0 && GameData.Instance.currentUserSpins > 0)
        {
            currentTime = shakeTime;
            (shake ??= shakeButton.Animate().Punch(new(shakeMgnitude, 0), shakeDuration)).Replay();
        }
    }
}
