namespace Zorvanti.Game.Play;

public enum FillBarStates
{
    firstFill = 0,
    secondFill = 1,

    /// <summary>Both slots are held, and the bar takes no energy.</summary>
    barFull = 2,
}

/// <summary>The energy bar's arithmetic. It holds two units, shown as two fills of one bar, and each earns a power-up.</summary>
public sealed class EnergyBar
{
    private const float Capacity = 2;
    private const float SecondsPerUnit = 1.1f;

    public FillBarStates state;

    // The running fill: where it stands, where it set out from, and where it is bound, even beyond the capacity.
    private float fill;
    private float fillStart;
    private float hintBarValueNonLimit;
    private bool gaveFirstUnit;

    /// <summary>Seconds since the fill last set out.</summary>
    private float timeFillBar;

    public bool isFilling { get; private set; }

    /// <summary>How much of the current unit shows, from 0 to 1.</summary>
    public float Shown { get; private set; }

    /// <summary>Whether more energy would be wasted.</summary>
    public bool IsBrimming => isFilling && hintBarFinalValue >= Capacity;

    private float hintBarFinalValue => MathF.Min(hintBarValueNonLimit, Capacity);

    /// <summary>Starts a fill, or sends the running one further.</summary>
    public void FillBar(float precentAdd)
    {
        if (!isFilling)
        {
            if (state == FillBarStates.barFull || precentAdd == 0)
            {
                return;
            }

            fill = hintBarValueNonLimit = state == FillBarStates.firstFill ? Shown : Shown + 1;
            (isFilling, gaveFirstUnit) = (true, false);
        }

        hintBarValueNonLimit += precentAdd;
        (fillStart, timeFillBar) = (fill, 0);
    }

    /// <summary>Moves the fill on, and answers whether that has earned a power-up.</summary>
    public bool Advance(float seconds)
    {
        if (!isFilling)
        {
            return false;
        }

        if (fill >= hintBarFinalValue)
        {
            isFilling = false;
            return Shown == 1 && state == FillBarStates.secondFill;
        }

        timeFillBar += seconds;
        float progress = Ease.InOut.At(timeFillBar / ((hintBarFinalValue - fillStart) * SecondsPerUnit));
        fill = (hintBarFinalValue * progress) + (fillStart * (1 - progress));
        Shown = fill >= 1 ? fill - 1 : fill;
        if (fill < 1 || gaveFirstUnit || state != FillBarStates.firstFill)
        {
            return false;
        }

        (state, gaveFirstUnit) = (FillBarStates.secondFill, true);
        return true;
    }

    /// <summary>Loses the progress within the current unit.</summary>
    public void Empty()
    {
        if (state != FillBarStates.barFull)
        {
            (Shown, isFilling) = (0, false);
        }
    }

    /// <summary>Gives up the unit of a power-up that was used.</summary>
    /// <param name="movesRunningFill">Whether a fill in progress goes on one unit lower, with what overflowed.</param>
    public void SpendUnit(bool movesRunningFill)
    {
        if (state == FillBarStates.barFull)
        {
            (Shown, state) = (0, FillBarStates.secondFill);
            return;
        }

        state = FillBarStates.firstFill;
        if (isFilling && movesRunningFill)
        {
            hintBarValueNonLimit--;
            fillStart = --fill;
            (timeFillBar, gaveFirstUnit) = (0, false);
        }
    }
}
