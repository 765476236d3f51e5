using System.Text.RegularExpressions;

namespace Zorvanti.Game.Core.Text;

/// <summary>Labels draw from left to right only, so Hebrew is shown by reversing the whole string.</summary>
public static partial class RightToLeft
{
    private const string Brackets = "()[]<>";
    private const string Word = @"(?:[A-Za-z0-9]|\{0(?::\w+)?\})+";

    public static string Reverse(string text) => string.Create(text.Length, text, static (reversed, source) =>
    {
        source.CopyTo(reversed);
        reversed.Reverse();
    });

    /// <summary>
    /// Turns Hebrew as it is read into the form that survives <see cref="Reverse"/>: whatever the reversal would spoil
    /// (the order of lines, Latin words, numbers, the placeholder, the side a bracket faces) is turned round beforehand.
    /// </summary>
    public static string Prepare(string text)
    {
        var turned = LeftToRightRun().Replace(string.Concat(text.Select(Mirror)), run => Reverse(run.Value));
        return string.Join('\n', Enumerable.Reverse(turned.Split('\n')));
    }

    private static char Mirror(char letter) => Brackets.IndexOf(letter) is >= 0 and var at ? Brackets[at ^ 1] : letter;

    // Reads as one piece: "BINGO ZORVANTI", "+20%", "1,000", "{0}/3".
    [GeneratedRegex($@"\+?{Word}(?:(?:[.,:/'-]|(?<=[A-Za-z]) ){Word})*%?")]
    private static partial Regex LeftToRightRun();
}
