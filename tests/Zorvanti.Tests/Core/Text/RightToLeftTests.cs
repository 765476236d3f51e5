/*
 * Checks how Hebrew text is stored, reversed for display and left alone when it goes outside the
 * game. A phrase is stored so that reversing all its characters gives the order to be seen, and
 * the language in GameData.Instance decides whether that reversal happens. Speak sets that
 * language, so it has to run before a text is read.
 */
namespace Zorvanti.Tests.Core.Text;

public class RightToLeftTests
{
    private const int English = 0;
    private const int Hebrew = 8;

    public RightToLeftTests() => _ = new BareApp();

    // Greek letters stand for Hebrew ones, which an editor would reorder on the screen.
    [Theory]
    [InlineData("αβ γ", "αβ γ", "γ βα")]
    [InlineData("{0} αβ", "}0{ αβ", "βα 12")]
    [InlineData("α 25 XP!", "α 52 PX!", "!XP 25 α")]
    [InlineData("αβ BINGO ZORVANTI?", "αβ ITNAVROZ OGNIB?", "?BINGO ZORVANTI βα")]
    [InlineData("α-VIP.", "α-PIV.", ".VIP-α")]
    [InlineData("α +{0}% β 1,000", "α %}0{+ β 000,1", "1,000 β +12% α")]
    [InlineData("α (βγ)", "α )βγ(", "(γβ) α")]
    [InlineData("αβ,\nγ", "γ\nαβ,", ",βα\nγ")]
    public void Hebrew_is_stored_so_that_it_reads_well_once_reversed(string written, string stored, string shown)
    {
        // For {0} αβ, the stored }0{ αβ reverses to βα {0} and then takes the value, which gives
        // βα 12. Reversing after the value went in would turn it into 21.
        var phrase = new Phrase("", "", "", "", "", "", "", "", he: InHebrew(written));
        Speak(Hebrew);
        Assert.Equal(InHebrew(stored), phrase.Stored);
        Assert.Equal(InHebrew(shown), phrase.Format(12));
    }

    [Fact]
    public void Only_Hebrew_is_reversed_and_a_given_language_overrides_the_current_one()
    {
        foreach (var language in LanguagesData.LangObjets)
        {
            Speak(language.Index);
            Assert.Equal(language.Index == Hebrew, Languagecontroller.IsRTLLanguage());
            Assert.Equal(language.Index == Hebrew ? "cba" : "abc", Languagecontroller.CheckReverseRTL("abc"));
            Assert.Equal("cba", Languagecontroller.CheckReverseRTLCurrentLangNull("abc", Hebrew));
            Assert.Equal("abc", Languagecontroller.CheckReverseRTLCurrentLangNull("abc", English));
        }
    }

    [Fact]
    public void Texts_that_leave_the_game_go_out_as_written()
    {
        Speak(Hebrew);
        // Text gives the reading order even in Hebrew, unlike Format.
        Assert.EndsWith("BINGO ZORVANTI :) -->", Languagecontroller.invite_friends_dynamiclink_invitation.Text);
        Assert.StartsWith("🎡 ב", Languagecontroller.notification_daily_bonus_body.Text);
    }

    [Fact]
    public void An_inserted_value_is_never_read_as_a_format()
    {
        // The value holds braces of its own. A second formatting pass would fail on them or
        // replace {1}.
        Speak(English);
        Assert.Equal("Congratulations! You have unlocked {1} }!", Languagecontroller.tutorial_room_unlock.Format("{1} }"));
    }

    private static void Speak(int language) => GameData.Instance.currentLang = LanguagesData.LangObjets[language];

    private static string InHebrew(string text) => text.Replace('α', 'א').Replace('β', 'ב').Replace('γ', 'ג');
}
