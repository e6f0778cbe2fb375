namespace Tessaly.Desktop;

/// <summary>The real clipboard and browser.</summary>
sealed class NativeDesktop : IDesktop
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The player's language as a code like "en" or "zh-TW".</summary>
    public static unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            if (locales == null)
                return "en";

            var (language, country) =
                count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
            SDL_free(locales);
            return language is null or "C" or "POSIX" ? "en" : country is null ? language : $"{language}-{country}";
        }
    }

    /// <summary>The country of the locale that the desktop formats money in, as a code like "CN"; empty where it names none.</summary>
    public static string Region => LocaleRegion.Of(Environment.GetEnvironmentVariable, PreferredCountry);

    static unsafe string? PreferredCountry()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return null;

        var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
        SDL_free(locales);
        return country;
    }

    public bool OpenPage(Uri page)
    {
        if (SDL_OpenURL(page.AbsoluteUri))
            return true;

        Log.Warning($"The browser could not be opened. {SDL_GetError()}");
        return false;
    }
}
