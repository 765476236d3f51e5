using System.Net;

namespace Zorvanti.Cloud;

/// <summary>An address for the service to listen on, checked before the web server sees it.</summary>
public static class ListenAddress
{
    /// <summary>
    /// The address in the form that the web server takes it. The server listens on every interface for a host that is
    /// neither an IP address nor "localhost", so a mistyped one is refused here.
    /// </summary>
    /// <exception cref="FormatException">The text is no such address.</exception>
    public static string Parse(string text)
    {
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
            || !text.Trim().StartsWith(address.Scheme + "://", StringComparison.OrdinalIgnoreCase)
            || address.UserInfo != "" || address.AbsolutePath != "/" || address.Query != "" || address.Fragment != "")
        {
            throw new FormatException(
                $"'{text}' is not an address to listen on, such as http://127.0.0.1:5075 or https://0.0.0.0:5443.");
        }

        bool isLocalhost = address.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase);
        if (!isLocalhost && !IPAddress.TryParse(address.Host, out _))
        {
            throw new FormatException(
                $"'{address.Host}' in '{text}' is not an IP address. Give the address of an interface, 0.0.0.0 or [::] "
                + "for every interface, or localhost.");
        }

        return $"{address.Scheme}://{(isLocalhost ? "localhost" : address.Host)}:{address.Port}";
    }
}
