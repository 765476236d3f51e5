/*
 * Checks that ListenAddress.Parse turns a usable address into one normal form and throws a
 * FormatException, with a quotation in its message, for text that it does not accept.
 */
using Zorvanti.Cloud;

namespace Zorvanti.Tests.Cloud;

public sealed class ListenAddressTests
{
    [Theory]
    [InlineData("http://127.0.0.1:5075", "http://127.0.0.1:5075")]
    [InlineData(" HTTP://0.0.0.0:5075/ ", "http://0.0.0.0:5075")]
    [InlineData("http://[::]:5075", "http://[::]:5075")]
    [InlineData("https://LocalHost:5443", "https://localhost:5443")]
    [InlineData("http://10.0.0.7", "http://10.0.0.7:80")]
    public void A_sound_address_is_passed_on_in_full(string text, string address) =>
        Assert.Equal(address, ListenAddress.Parse(text));

    // Each of these, given to the web server, had it listen on every interface or fail later and less clearly.
    [Theory]
    [InlineData("http://127.0.0.l:5075")]
    [InlineData("http://example.com:5075")]
    [InlineData("http://*:5075")]
    [InlineData("http//0.0.0.0:5075")]
    [InlineData("http:/127.0.0.1:5075")]
    [InlineData("127.0.0.1:5075")]
    [InlineData("http://127.0.0.1:5075/pages")]
    [InlineData("http://user@127.0.0.1:5075")]
    [InlineData("ftp://127.0.0.1:5075")]
    [InlineData("")]
    public void Anything_else_is_refused_with_a_reason(string text) =>
        Assert.Contains("'", Assert.Throws<FormatException>(() => ListenAddress.Parse(text)).Message);
}
