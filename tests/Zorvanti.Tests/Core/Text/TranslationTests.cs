/*
 * Checks that the translations are complete and can be drawn in the fonts the tests load.
 * Reflection collects the Phrase fields of a table, and each language is then compared with
 * English at index 0. Speak both switches the shared current language and returns a font, so it
 * has to run before a phrase is formatted or its Text read.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zorvanti.Tests.Core.Text;

public class TranslationTests
{
    /// <summary>
    /// Gives the tests an app, whose assets and player data they reach through shared instances.
    /// </summary>
    public TranslationTests() => _ = new BareApp();

    public static TheoryData<int> Languages => [.. LanguagesData.LangObjets.Select(language => language.Index)];

    [Fact]
    public void The_table_has_every_key_and_every_kind_of_task_has_a_text()
    {
        // Adding or removing a Phrase field in the table changes this count.
        Assert.Equal(224, PhrasesOf(typeof(Languagecontroller)).Count());
        // Tasks are looked up by enum number, so the list needs one entry for each value, in the
        // same order.
        Assert.Equal(Enum.GetValues<ChallengeTasks>().Length, ChallengeTranslation.challengeTranslation.Count);
        Assert.Equal("Collect medals ", ChallengeTranslation.challengeTranslation[(int)ChallengeTasks.Win_medals_in_total][0]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_entry_formats_like_the_English_one_and_can_be_drawn(int language)
    {
        var font = Speak(language);
        var tasks = ChallengeTranslation.challengeTranslation.Select((phrase, row) => (Key: $"task {row}", Phrase: phrase));
        Assert.All(PhrasesOf(typeof(Languagecontroller)).Concat(PhrasesOf(typeof(ExtraTexts))).Concat(tasks), entry =>
        {
            var shown = entry.Phrase.Format(12);
            Assert.False(string.IsNullOrWhiteSpace(shown));
            // The English placeholders must appear in the same order, as the sequences are
            // compared item by item.
            Assert.Equal(Placeholders(entry.Phrase[0]), Placeholders(entry.Phrase.Text));

            // The operating system draws the notification's emoji.
            Assert.True(font.CanDraw(shown.Replace("🎡", "")), shown);
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_room_has_a_name_and_a_label_that_can_be_drawn(int language)
    {
        var font = Speak(language);
        var code = GameData.Instance.currentLang.Code;
        var catalogue = JsonNode.Parse(App.Current.Assets.ReadJson("db"))!["General"]!["roomsDataNew"]!;
        Assert.All(catalogue["rooms"]!.AsArray().Concat(catalogue["specialRooms"]!.AsArray()), room =>
        {
            var name = (string)room!["roomName"]![code]!;
            var label = (string)room["label"]![code]!;
            Assert.NotEmpty(name);
            // A label may be empty only where the English one is, and must be empty there.
            Assert.Equal((string)room["label"]!["en"]! == "", label == "");
            Assert.True(font.CanDraw(name + label), name);
        });
    }

    [Fact]
    public void Names_fit_their_labels_and_can_be_drawn_whatever_the_language()
    {
        var lists = UserNamesData.userData;
        string[][] nicknames =
        [
            lists.usernameEN, lists.usernameES, lists.usernameRU, lists.usernamePL, lists.usernameIL,
            lists.usernameFR, lists.usernameDE, lists.usernamePT, lists.usernameIT,
        ];
        // A name can appear under any language, so it has to be drawable in both the left-to-right
        // and the Hebrew font.
        Font[] fonts = [Speak(0), Speak(8)];

        Assert.All(nicknames, Assert.NotEmpty);
        Assert.All(nicknames.SelectMany(names => names), name =>
        {
            Assert.InRange(name.Length, 2, 14);
            Assert.All(fonts, font => Assert.True(font.CanDraw(name)));
        });
        Assert.All(lists.first_word.Concat(lists.second_word), word => Assert.Matches("^[a-z]{1,8}$", word));
    }

    /// <summary>Switches to the language, and gives its body font without any fallback.</summary>
    private static Font Speak(int language)
    {
        GameData.Instance.currentLang = LanguagesData.LangObjets[language];
        return new(Languagecontroller.IsRTLLanguage() ? "Rubik_500Medium" : "Nunito_800ExtraBold");
    }

    /// <summary>
    /// Takes static fields of type Phrase, whether public or not. A phrase held in a list isn't
    /// found, which is why the tasks are added separately.
    /// </summary>
    private static IEnumerable<(string Key, Phrase Phrase)> PhrasesOf(Type table) =>
        from field in table.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where field.FieldType == typeof(Phrase)
        select (field.Name, (Phrase)field.GetValue(null)!);

    private static IEnumerable<string> Placeholders(string text) =>
        Regex.Matches(text, @"\{[^}]*\}").Select(found => found.Value);
}
