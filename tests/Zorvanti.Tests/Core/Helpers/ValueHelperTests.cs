/*
 * Checks the helpers that turn values into text and back: short amounts, cleaned names, JSON
 * output and the countdowns of ServerTime. Most are plain calls compared with rows of expected
 * results. The language and shuffle tests first create a BareApp, which supplies the services
 * those helpers use.
 */
using System.Globalization;

namespace Zorvanti.Tests.Core.Helpers;

public class ValueHelperTests
{
    /// <summary>
    /// Below 10,000 the amount is written in full; from there it is cut to four significant digits,
    /// with halves rounded up (10.005 gives 10.01K). The unit is chosen before rounding, so 999,999
    /// reads 1000K and not 1M. Beyond the last unit the billions grow and gain separators.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-2_500_000, "-2,500,000")]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(10_005, "10.01K")]
    [InlineData(12_345, "12.35K")]
    [InlineData(99_999, "100K")]
    [InlineData(123_456, "123.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_234_567, "1.235M")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(999_999_999, "1000M")]
    [InlineData(1_234_567_890, "1.235B")]
    [InlineData(123_456_789_012, "123.5B")]
    [InlineData(999_999_999_999, "1000B")]
    [InlineData(1_000_000_000_000, "1,000B")]
    public void Amounts_are_shortened(long amount, string text) => Assert.Equal(text, Utilities.ConvertToShortFormatNum(amount));

    /// <summary>
    /// Letters become lower case; a space and the characters after the closing brace each turn into
    /// a box. The emoji takes two UTF-16 units, yet the last four characters give four boxes.
    /// </summary>
    [Theory]
    [InlineData("Ana Maria", "ana□maria")]
    [InlineData("A\\\"}~é😀□", "a\\\"}□□□□")]
    public void Typed_names_are_cleaned(string typed, string clean) => Assert.Equal(clean, Utilities.CleanInput(typed));

    /// <summary>
    /// A code without a match, like ja, falls back to index 0.
    /// </summary>
    [Theory]
    [InlineData("he", 8)]
    [InlineData("ja", 0)]
    public void The_system_language_maps_to_an_index(string code, int index)
    {
        new BareApp().Device.SystemLanguage = code;
        Assert.Equal(index, Utilities.GetPlayerPhoneSystemLanguage());
    }

    [Fact]
    public void A_shuffle_reaches_every_order()
    {
        _ = new BareApp();
        // Evaluated only when Distinct reads it. A fair shuffle misses a given order in 100 tries
        // with a chance of (5/6)^100, about one in 80 million, so the test is stable.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            Utilities.Shuffle(letters);
            return string.Concat(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void The_writer_nests_escapes_and_refuses_null()
    {
        // Number keys become strings and a char becomes a one-letter string. A tab has its short
        // escape, other control characters use four hex digits, and é is left unescaped.
        var map = new Dictionary<int, object> { [1] = new object[] { 1.5, 'x', "\t\u001fé", true } };
        Assert.Equal("""{"1":[1.5,"x","\t\u001Fé",true]}""", Utilities.ConvertToJsonString(map, false));
        // With true, the quotes themselves are escaped, so the text can be placed inside another
        // JSON string.
        Assert.Equal("""[\"a\"]""", Utilities.ConvertToJsonString(new[] { "a" }, true));
        Assert.Throws<ArgumentException>(() => Utilities.ConvertToJsonString(new string?[] { null }, false));
    }

    /// <summary>
    /// The target is strictly later than now: at midnight on Tuesday a full 24:00:00 and 7D 0H
    /// remain. With less than a day left, the days text changes to a clock. The tournament column
    /// ends at the start of Thursday, Saturday or Monday in these rows, and the last row lies
    /// beyond 32-bit Unix time.
    /// </summary>
    [Theory]
    [InlineData("2026-06-08T23:59:30Z", "00:00:30", "00:00:30", "2D 0H")] // Monday
    [InlineData("2026-06-09T00:00:00Z", "24:00:00", "7D 0H", "2D 0H")]
    [InlineData("2026-06-09T00:10:00Z", "23:50:00", "6D 23H", "1D 23H")]
    [InlineData("2026-06-09T12:00:00Z", "12:00:00", "6D 12H", "1D 12H")]
    [InlineData("2026-06-12T18:00:00Z", "06:00:00", "3D 6H", "06:00:00")] // Friday
    [InlineData("2040-01-01T00:00:00Z", "24:00:00", "2D 0H", "1D 0H")] // Sunday
    public void Countdowns_run_to_the_next_midnight_of_their_kind(string time, string day, string week, string tournament)
    {
        var now = DateTimeOffset.Parse(time, CultureInfo.InvariantCulture).ToUnixTimeSeconds();
        Assert.Equal(day, ServerTime.ClockText(ServerTime.NextMidnight(now) - now));
        Assert.Equal(week, ServerTime.DaysText(ServerTime.NextTuesday(now) - now));
        Assert.Equal(tournament, ServerTime.DaysText(ServerTime.NextTournamentDay(now) - now));
    }
}
