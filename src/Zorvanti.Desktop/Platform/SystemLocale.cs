using static SDL.SDL3;

namespace Zorvanti.Desktop.Platform;

/// <summary>The language that the user prefers, and its country where the system names one.</summary>
internal sealed record SystemLocale(string Language, string? Country)
{
    /// <summary>Such as "de-AT".</summary>
    public string Name => Country is null ? Language : $"{Language}-{Country}";

    public static unsafe SystemLocale Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var locale = locales != null && count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: 2 } language
            ? new SystemLocale(language, PtrToStringUTF8(locales[0]->country))
            : new SystemLocale("en", null);
        SDL_free(locales);
        return locale;
    }
}
