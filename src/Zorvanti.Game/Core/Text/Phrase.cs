using System.Globalization;

namespace Zorvanti.Game.Core.Text;

/// <summary>One text in the nine languages. Where a string is wanted, it gives what the current language shows.</summary>
public sealed class Phrase
{
    private readonly string[] entries;
    private readonly bool isVerbatim;

    /// <summary>
    /// A text shown in the game. Write the Hebrew as it is read, and break it with \n about every 26 characters:
    /// a reversed text that wrapped by itself would read from the bottom up.
    /// </summary>
    public Phrase(string en, string fr, string de, string es, string pt, string ru, string pl, string it, string he)
        : this([en, fr, de, es, pt, ru, pl, it, RightToLeft.Prepare(he)], isVerbatim: false)
    {
    }

    private Phrase(string[] entries, bool isVerbatim) => (this.entries, this.isVerbatim) = (entries, isVerbatim);

    /// <summary>The current language's entry, as stored.</summary>
    public string Stored => entries[GameData.Instance.currentLang.Index];

    /// <summary>The current language's entry, ready to show.</summary>
    public string Text => isVerbatim ? Stored : Languagecontroller.CheckReverseRTL(Stored);

    /// <summary>The entry of one language, as stored.</summary>
    public string this[int language] => entries[language];

    public static implicit operator string(Phrase phrase) => phrase.Text;

    /// <summary>A text that leaves the game. Whoever shows it lays out Hebrew properly, so it is never reversed.</summary>
    public static Phrase Verbatim(
        string en, string fr, string de, string es, string pt, string ru, string pl, string it, string he) =>
        new([en, fr, de, es, pt, ru, pl, it, he], isVerbatim: true);

    /// <summary>Fills the placeholder after the reversal, so that the value keeps its own order.</summary>
    public string Format(object value) => string.Format(CultureInfo.InvariantCulture, Text, value);

    public override string ToString() => Text;
}
