namespace Tessaly.Desktop;

/// <summary>
/// The country of the locale that a desktop formats money in. On a Unix desktop the C library takes it from LC_ALL, then
/// LC_MONETARY, then LANG, the first of them that is set deciding; a name such as "zh_CN.UTF-8@euro" holds the country
/// after the language. Where none is set, as on most other desktops, the player's preferred locale tells.
/// </summary>
static class LocaleRegion
{
    static readonly string[] Variables = ["LC_ALL", "LC_MONETARY", "LANG"];

    /// <param name="environment">Reads a variable of the environment; none where it is not set.</param>
    /// <param name="preferredCountry">The country of the player's preferred locale, if it names one.</param>
    public static string Of(Func<string, string?> environment, Func<string?> preferredCountry)
    {
        var locale = Variables.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale is null ? preferredCountry()?.ToUpperInvariant() ?? "" : CountryOf(locale);
    }

    /// <summary>"CN" of "zh_CN.UTF-8"; empty for "C", "POSIX" or a language alone.</summary>
    static string CountryOf(string locale)
    {
        var name = locale.Split('.', '@')[0];
        var separator = name.IndexOfAny(['_', '-']);
        return separator < 0 ? "" : name[(separator + 1)..].ToUpperInvariant();
    }
}
