/*
 * Runs the energy bar by itself, without a table. FillBar queues an amount, Advance moves the bar
 * by one frame and reports when a unit is full, and SpendUnit or Empty takes energy away again.
 * The tests count the completed units and compare what the bar shows at rest.
 */
using Zorvanti.Game.Play;

namespace Zorvanti.Tests.Play.Energy;

public sealed class EnergyBarTests
{
    /// <summary>
    /// In the second case 0.45 + 0.6 = 1.05, which earns one power-up and leaves 0.05. The last
    /// case adds up to 2.7, but the bar has two units, so it earns two and shows a full bar.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.15f, 0.15f, 0.6f }, 0, 0.9f)]
    [InlineData(new[] { 0.15f, 0.15f, 0.15f, 0.6f }, 1, 0.05f)]
    [InlineData(new[] { 0.5f, 0.5f }, 1, 0f)]
    [InlineData(new[] { 0.9f, 0.9f, 0.9f }, 2, 1f)]
    public void Each_full_unit_earns_a_power_up_however_the_energy_arrives(float[] amounts, int earned, float shown)
    {
        // After 0.1 seconds the next amount arrives in the middle of a fill, after 3 seconds once
        // the bar rests. Both must earn the same.
        foreach (float gap in (float[])[0.1f, 3])
        {
            var bar = new EnergyBar();
            int total = 0;
            foreach (float amount in amounts)
            {
                bar.FillBar(amount);
                total += Run(bar, gap);
            }

            Assert.Equal(earned, total + Run(bar, 3));
            Assert.Equal(shown, bar.Shown, 0.001f);
        }
    }

    [Fact]
    public void Using_a_power_up_during_a_fill_keeps_the_overflow_and_the_next_power_up()
    {
        var bar = new EnergyBar();
        bar.FillBar(2.3f);
        Assert.Equal(1, Run(bar, 1.3f));
        bar.SpendUnit(movesRunningFill: true);

        // Of 2.3 units one is spent, so 1.3 remain: the second power-up is still earned and the
        // second unit shows 0.3.
        Assert.Equal(1, Run(bar, 3));
        Assert.Equal(FillBarStates.secondFill, bar.state);
        Assert.Equal(0.3f, bar.Shown, 0.001f);
    }

    [Fact]
    public void Emptying_loses_only_the_current_unit()
    {
        var bar = new EnergyBar();
        bar.FillBar(1.5f);
        Run(bar, 3);
        // This drops the half unit above the one earned. The next 0.9 is then not enough, and 0.2
        // more makes 1.1, which earns one.
        bar.Empty();
        bar.FillBar(0.9f);
        Assert.Equal(0, Run(bar, 3));
        bar.FillBar(0.2f);
        Assert.Equal(1, Run(bar, 3));
    }

    /// <summary>
    /// Steps at 60 frames a second, so 3 seconds are 180 steps, and counts those in which a unit
    /// became full.
    /// </summary>
    private static int Run(EnergyBar bar, float seconds) =>
        Enumerable.Range(0, (int)(seconds * 60)).Count(_ => bar.Advance(1 / 60f));
}
