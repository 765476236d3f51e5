namespace Zorvanti.Game.Platform;

/// <summary>The rule for the names of cloud documents, which device ids follow too.</summary>
public static class DocumentName
{
    /// <summary>Whether a text from outside names exactly one document: 1 to 128 ASCII letters, digits, '-' or '_'.</summary>
    public static bool IsValid(string name) =>
        name.Length is > 0 and <= 128 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
