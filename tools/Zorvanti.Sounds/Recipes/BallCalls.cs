using Zorvanti.Sounds.External;
using Zorvanti.Sounds.Synthesis;

namespace Zorvanti.Sounds.Recipes;

/// <summary>The caller's voice: each ball's letter and number.</summary>
internal static class BallCalls
{
    public const int Count = 75;

    private const string Letters = "BINGO";

    /// <summary>The call of a ball from 1 to <see cref="Count"/>.</summary>
    public static Sound Render(int ball)
    {
        var letter = Letters[(ball - 1) / (Count / Letters.Length)];
        return Speech.Say($"{letter}, {ball}!")
            .HighPass(140)
            .Boost(hertz: 3500, decibels: 6)
            .AtLoudness(-18)
            .Compressed(threshold: -20)
            .InRoom(wet: 0.12, seconds: 0.35)
            .Finished(loudness: -19);
    }
}
