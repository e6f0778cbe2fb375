namespace Tessaly.Engine.Platform;

/// <summary>The localized terms: one translation a language for every term name, with English behind them all.</summary>
public static class Terms
{
    public const string English = "en";

    static readonly Dictionary<string, Dictionary<string, string>> languages = [];

    // Texts handed over to be read once their language is first asked for: a player reads one language, with English
    // behind it, and the others would only take room.
    static readonly Dictionary<string, List<Func<IEnumerable<KeyValuePair<string, string>>>>> unread = [];

    /// <summary>Told the name of a term that was asked for and is in neither the current language nor English.</summary>
    public static event Action<string>? Missing;

    public static event Action? LanguageChanged;

    /// <summary>The current language: "en", "zh-CN", "zh-TW", "ko" or "ja".</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LanguageChanged?.Invoke();
        }
    } = English;

    /// <summary>Adds translations, replacing earlier ones of the same names.</summary>
    public static void Add(string language, IEnumerable<KeyValuePair<string, string>> translations)
    {
        var known = Known(language) ?? (languages[language] = []);
        foreach (var (term, text) in translations)
            known[term] = text;
    }

    /// <summary>
    /// Adds translations as <see cref="Add(string, IEnumerable{KeyValuePair{string, string}})"/> does, but reads them only when
    /// a term of their language is first asked for, or more are added to it; at once for a language read already.
    /// </summary>
    public static void AddLater(string language, Func<IEnumerable<KeyValuePair<string, string>>> read)
    {
        if (languages.ContainsKey(language))
        {
            Add(language, read());
            return;
        }

        if (!unread.TryGetValue(language, out var waiting))
            unread[language] = waiting = [];

        waiting.Add(read);
    }

    public static void Add(string language, string term, string text) => Add(language, [new(term, text)]);

    /// <summary>
    /// Whether the language gives every English term that has a text. A game that shows a language in part mixes two on one
    /// screen, so it shows English where its player's language is not whole. A language may give a term as empty on purpose,
    /// as a notice that only some languages carry.
    /// </summary>
    public static bool IsWhole(string language) =>
        language == English
        || Known(language) is { } known && (Known(English) ?? []).All(term =>
            string.IsNullOrWhiteSpace(term.Value) || known.ContainsKey(term.Key));

    /// <summary>The translation, or the empty text for a term that is <see cref="Missing"/>.</summary>
    public static string Get(string term)
    {
        if (Find(term) is { } text)
            return text;

        Missing?.Invoke(term);
        return "";
    }

    /// <summary>
    /// The translation of a term that need not exist. A term that the current language gives as empty stays empty; one
    /// that it lacks comes in English.
    /// </summary>
    public static string? Find(string term) => Find(Language, term) ?? Find(English, term);

    internal static void Reset()
    {
        languages.Clear();
        unread.Clear();
        Missing = null;
        LanguageChanged = null;
        Language = English;
    }

    static string? Find(string language, string term) => Known(language)?.GetValueOrDefault(term);

    /// <summary>The terms of a language, once those handed over for later are read; none for a language without any.</summary>
    /// <remarks>Asked at every term shown, so a language read already takes one look.</remarks>
    static Dictionary<string, string>? Known(string language)
    {
        if (languages.TryGetValue(language, out var known))
            return known;

        if (!unread.Remove(language, out var waiting))
            return null;

        languages[language] = known = [];
        foreach (var (term, text) in waiting.SelectMany(read => read()))
            known[term] = text;
        return known;
    }
}
