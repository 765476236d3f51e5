namespace Zorvanti.Desktop.Launch;

/// <summary>
/// The usual options, read without the full parser, whose loading would hold up the first picture. Anything else,
/// such as help, a mistake or a form that only the parser knows, is left to it.
/// </summary>
internal static class PlainArguments
{
    private static readonly string[] Valued = ["--data", "--service", "--link", "--size"];

    /// <summary>The value of each option given, and whether --software was; null when the parser must look.</summary>
    public static (Dictionary<string, string> Values, bool Software)? Split(string[] arguments)
    {
        Dictionary<string, string> values = [];
        bool software = false;
        for (int i = 0; i < arguments.Length; i++)
        {
            string name = arguments[i];
            if (name == "--software" && !software)
            {
                software = true;
            }
            else if (Array.IndexOf(Valued, name) < 0 || i + 1 == arguments.Length || arguments[i + 1].StartsWith('-')
                || !values.TryAdd(name, arguments[++i]))
            {
                return null;
            }
        }

        return (values, software);
    }
}
