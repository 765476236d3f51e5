using System.Globalization;
using Zorvanti.Game.Core.Text;

namespace Zorvanti.Desktop.Launch;

/// <summary>
/// A reason why the game cannot run: one line for standard error, and where it helps, words for a player who started
/// the game from a desktop and sees no terminal.
/// </summary>
/// <param name="explanation">Filled with <paramref name="subject"/>; without one the player reads the line itself.</param>
public sealed class StartupException(string message, Phrase? explanation = null, string subject = "")
    : Exception(message.ReplaceLineEndings(" "))
{
    public string ForPlayer(int language) => explanation is null
        ? string.Format(CultureInfo.InvariantCulture, ExtraTexts.startup_failed[language], Message)
        : string.Format(CultureInfo.InvariantCulture, explanation[language], subject);
}
