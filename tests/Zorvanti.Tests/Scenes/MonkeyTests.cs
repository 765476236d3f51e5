namespace Zorvanti.Tests.Scenes;

/// <summary>A short run of the random player. The benchmarks' "monkey" command makes the long ones.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_random_player_cannot_break_the_game(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Run(actions: 1000);

        Assert.NotEqual(0, monkey.Tally.Games);
    }
}
