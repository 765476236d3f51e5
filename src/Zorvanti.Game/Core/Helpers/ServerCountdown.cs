namespace Zorvanti.Game.Core.Helpers;

/// <summary>
/// Counts a label down to a moment of the internet clock. It is computed afresh whenever it is shown or the clock is
/// fetched, and in between moves one second for every second of frame time.
/// </summary>
/// <param name="target">The moment to count to, given the present one; both in Unix seconds.</param>
public sealed class ServerCountdown(Label timer, Func<long, long> target) : Component
{
    private long currentTime;
    private float oneSec;
    private bool hasExpired;

    /// <summary>The moment counted to, in Unix seconds.</summary>
    public long endDay { get; private set; }

    /// <summary>Whether a day or more is shown as days and hours.</summary>
    public bool ShowsDays { get; init; }

    /// <summary>Whether the countdown stands still while the internet clock has no answer.</summary>
    public bool NeedsInternet { get; init; }

    /// <summary>Runs after every fresh computation.</summary>
    public Action? Computed { get; init; }

    /// <summary>Runs once on reaching zero.</summary>
    public Action? Expired { get; init; }

    /// <summary>Runs when a fresh computation finds the moment gone by before the count reached it.</summary>
    public Action? Overtaken { get; init; }

    public void TakeInternetTime()
    {
        currentTime = GameHelper.instance.ServerNow;
        if (!hasExpired && endDay > 0 && currentTime >= endDay)
        {
            Overtaken?.Invoke();
        }

        endDay = target(currentTime);
        hasExpired = false;
        Redraw();
        Computed?.Invoke();
    }

    protected override void OnEnable()
    {
        if (HasStarted)
        {
            TakeInternetTime();
        }
    }

    protected override void OnStart()
    {
        TakeInternetTime();
        GameHelper.instance.takeInternetTime.Add(TakeInternetTime);
    }

    protected override void OnUpdate()
    {
        if (hasExpired || (NeedsInternet && !GameHelper.instance.hasInternet) || (oneSec += App.DeltaTime) < 1)
        {
            return;
        }

        // The remainder is kept, or the countdown would run late by part of a frame every second.
        oneSec -= 1;
        hasExpired = ++currentTime >= endDay;
        if (!ShowsDays || ServerTime.DaysTextChangesAt(endDay - currentTime))
        {
            Redraw();
        }

        if (hasExpired)
        {
            Expired?.Invoke();
        }
    }

    private void Redraw() =>
        timer.Text = ShowsDays ? ServerTime.DaysText(endDay - currentTime) : ServerTime.ClockText(endDay - currentTime);
}
