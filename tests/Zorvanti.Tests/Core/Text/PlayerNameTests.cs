/*
 * Checks how a player's name is cleaned and cut for display. Shown puts it on one line, drops
 * direction marks, allows two combining marks on a letter and turns Hebrew into visual order,
 * while Cleaned keeps the reading order.
 */
namespace Zorvanti.Tests.Core.Text;

public class PlayerNameTests
{
    [Theory]
    [InlineData("Ann\nBob\r\n", "Ann Bob")]
    [InlineData("  a \t\u2028 b ", "a b")]
    [InlineData("\u202Eevil\u200F\u2066x", "evilx")]
    [InlineData("<size=500>Bob</size>", "<size=500>Bob</size>")]
    [InlineData("a\u0301\u0302\u0303\u0304\u0305b", "a\u0301\u0302b")]
    [InlineData("\u0301\u0302", "")]
    [InlineData(null, "")]
    [InlineData("\u05D3\u05E0\u05D4 12", "12 \u05D4\u05E0\u05D3")]
    public void A_name_is_shown_on_one_line_without_control_or_direction_characters_and_hebrew_as_seen(string? name, string shown) =>
        Assert.Equal(shown, PlayerName.Shown(name));

    /// <summary>
    /// A longer name keeps 23 characters and gains an ellipsis; a space at the cut is dropped. An
    /// emoji counts as one, though it takes two UTF-16 units.
    /// </summary>
    [Theory]
    [InlineData("x", 10_000, "xxxxxxxxxxxxxxxxxxxxxxx…")]
    [InlineData("abcdefghijklmnopqrstuv ", 2, "abcdefghijklmnopqrstuv…")]
    [InlineData("ab ", 8, "ab ab ab ab ab ab ab ab")]
    [InlineData("😀", 30, "😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀…")]
    public void A_long_name_is_cut_between_letters_and_ends_in_an_ellipsis(string part, int times, string shown) =>
        Assert.Equal(shown, PlayerName.Shown(string.Concat(Enumerable.Repeat(part, times))));

    [Fact]
    public void A_name_is_kept_and_sent_in_the_order_in_which_it_is_read() =>
        Assert.Equal("\u05D3\u05E0\u05D4 12", PlayerName.Cleaned("\u05D3\u05E0\u05D4\n12"));
}
