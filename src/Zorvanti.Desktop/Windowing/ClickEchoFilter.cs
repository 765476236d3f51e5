namespace Zorvanti.Desktop.Windowing;

/// <summary>
/// A window manager that intercepts clicks replays them, so a very short one, such as a touchpad's tap, arrives twice.
/// The echo lands on the same spot within two frames, sooner than a finger can click again. Frames are counted rather
/// than time, because the first click may itself cause a long frame.
/// </summary>
public sealed class ClickEchoFilter
{
    private const int EchoFrames = 2;

    private Vector2 releasePoint;
    private int framesLeft;

    public void NextFrame() => framesLeft = Math.Max(0, framesLeft - 1);

    public void Released(Vector2 point) => (releasePoint, framesLeft) = (point, EchoFrames + 1);

    public bool IsEcho(Vector2 pressPoint) => framesLeft > 0 && pressPoint == releasePoint;
}
