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

    public static string Shown(string? name, int longest = Longest)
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
}
