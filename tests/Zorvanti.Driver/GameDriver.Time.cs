using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvanti.Driver;

// Frames, clocks and pauses.
public sealed partial class GameDriver
{
    public event Action? FrameEnded;

    /// <summary>The length of the frames that pass while waiting. Long ones make hours of play quick.</summary>
    public float WaitingFrameTime { get; set; } = FrameTime;

    /// <summary>Runs one frame; both wall clocks move with it.</summary>
    public void Frame(float seconds = FrameTime)
    {
        App.Enter();
        MoveClocks(TimeSpan.FromSeconds(seconds));
        Notifications.ReportExpired();
        App.Frame(seconds);
        ThrowFaults();
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (int frames = (int)MathF.Ceiling((seconds / WaitingFrameTime) - 0.01f); frames > 0; frames--)
        {
            Frame(WaitingFrameTime);
        }
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.Enter();
        for (float waited = 0; !condition(); waited += WaitingFrameTime)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"After {seconds} s still not: {what}. {Describe()}");
            }

            Frame(WaitingFrameTime);
        }
    }

    /// <summary>Waits for what a real service does. Frames run, but no game time passes, so no time-out fires.</summary>
    public void WaitForNetwork(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        App.Enter();
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1))
            {
                throw new TimeoutException($"The network never brought: {what}. {Describe()}");
            }

            Frame(0);
        }
    }

    /// <summary>Waits until the scene is on screen and its fade is over.</summary>
    public void WaitForScene(int scene, float seconds = 30) =>
        WaitUntil(() => App.SceneIndex == scene && !SceneController.instance.IsChanging, seconds, $"scene {scene}");

    /// <summary>Waits until the dialog is open and has finished its entrance.</summary>
    public PopUp WaitForDialog(string id, float seconds = 30)
    {
        WaitUntil(() => Dialog?.Name == id, seconds, $"dialog {id}");
        var dialog = Dialog!;
        Wait(0.35f);
        return dialog;
    }

    /// <summary>Moves the device's and the server's clock without running a frame.</summary>
    public void MoveClocks(TimeSpan span)
    {
        Clock.Advance(span);
        ServerClock.Advance(span);
    }

    public void Pause()
    {
        App.Pause();
        Frame(0);
    }

    public void Resume()
    {
        App.Resume();
        Frame(0);
    }

    /// <summary>Minimises the game for a while and comes back.</summary>
    public void Away(TimeSpan span)
    {
        Pause();
        MoveClocks(span);
        Resume();
    }
}
