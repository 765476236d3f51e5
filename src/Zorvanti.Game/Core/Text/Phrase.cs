namespace Zorvanti.Game.Core.Text;

// English only, until the translation table replaces this whole file.
public sealed class Phrase(string en)
{
    public static implicit operator string(Phrase phrase) => phrase.Format("");

    public string Format(object value) => string.Format(System.Globalization.CultureInfo.InvariantCulture, en, value);
}

public static class Languagecontroller
{
    public static readonly Phrase results_minutes = new("{0} Minute ago"), results_hours = new("{0} Hours ago"),
        loading_fader = new("Loading..."), leaderboard_popup_title = new("Leaderboard"), lobby_play = new("Play"),
        result_collect = new("Collect"), tutorial_gameplay_bubble_daub = new("This number was called. Tap on it to Daub it.");

    public static bool IsRTLLanguage() => false;
}
