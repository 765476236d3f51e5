using System.Globalization;
using System.Text;

namespace Zorvanti.Game.Core.Text;

/// <summary>
/// How a name that a player chose is shown. It may come from this device, a leaderboard or an invitation, so it may
/// hold anything: it is shown on one line, without control or direction characters, and no longer than a card allows.
/// </summary>
public static class PlayerName
{
    /// <summary>Letters shown at most; a longer name is cut and ends in an ellipsis.</summary>
    public const int Longest = 24;

    // Enough for any accent or vowel point; more only piles up above and below the line.
    private const int MarksPerLetter = 2;

    /// <summary>The name as it is drawn: <see cref="Cleaned"/>, and Hebrew letters in the order in which they are seen.</summary>
    public static string Shown(string? name, int longest = Longest)
    {
        string cleaned = Cleaned(name, longest);

        // Labels draw from the left only, and know nothing of the direction of a player's own letters.
        return cleaned.Any(IsHebrew) ? RightToLeft.Reverse(RightToLeft.Prepare(cleaned)) : cleaned;
    }

    /// <summary>The name as it is kept and sent: on one line, without control or direction characters, and cut.</summary>
    public static string Cleaned(string? name, int longest = Longest)
    {
        var line = new StringBuilder();
        bool gap = false;
        int marks = 0;
        foreach (var rune in (name ?? "").EnumerateRunes())
        {
            var kind = Rune.GetUnicodeCategory(rune);
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || kind is UnicodeCategory.LineSeparator)
            {
                gap = line.Length > 0;
            }
            else if (kind is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark)
            {
                if (line.Length > 0 && !gap && marks++ < MarksPerLetter)
                {
                    line.Append(rune.ToString());
                }
            }
            else if (kind is not (UnicodeCategory.Format or UnicodeCategory.PrivateUse) && rune != Rune.ReplacementChar)
            {
                line.Append(gap ? " " : "").Append(rune.ToString());
                (gap, marks) = (false, 0);
            }
        }

        var letters = new StringInfo(line.ToString());
        return letters.LengthInTextElements <= longest
            ? letters.String
            : $"{letters.SubstringByTextElements(0, Math.Max(1, longest - 1)).TrimEnd()}…";
    }

    private static bool IsHebrew(char letter) => letter is >= '\u0590' and <= '\u05FF';
}
