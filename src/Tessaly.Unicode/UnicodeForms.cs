namespace Tessaly.Unicode;

/// <summary>
/// The forms of a text that Unicode defines, from the system's International Components for Unicode: its normal forms and
/// the skeleton under which two texts that a reader cannot tell apart are one. The processes run without that library, so
/// this reaches it on its own; the systems that the game runs on carry it, and a start that needs it asks for it with
/// <see cref="ThrowIfMissing"/>, so that a system without it is told so at once, with the package to install. The library
/// itself is loaded and kept from the first form asked for: a game in which nobody names anything never holds it.
/// </summary>
public static class UnicodeForms
{
    static readonly Lazy<UnicodeLibrary?> Icu = new(() => UnicodeLibrary.Open());
    static readonly Lazy<bool> Found = new(UnicodeLibrary.IsThere);

    /// <summary>Whether the system has the library; without it, every form throws.</summary>
    public static bool IsAvailable => Icu.IsValueCreated ? Icu.Value is not null : Found.Value;

    /// <summary>The canonical composition: a letter and its marks written as one where Unicode has the one.</summary>
    public static string Composed(string text) => Required.Normalize(Required.Nfc, text);

    /// <summary>The compatible composition: wide, styled and raised letters and the joined ones made the plain ones.</summary>
    public static string Compatible(string text) => Required.Normalize(Required.Nfkc, text);

    /// <summary>The compatible composition without case, and without the characters that draw nothing.</summary>
    public static string CaseFolded(string text) => Required.Normalize(Required.NfkcCaseFold, text);

    /// <summary>The confusable skeleton of Unicode's security mechanisms: texts that look the same have the same one.</summary>
    public static string Skeleton(string text) => Required.Skeleton(text);

    /// <summary>Throws, naming the package that brings it, where the system lacks the library.</summary>
    public static void ThrowIfMissing()
    {
        if (!IsAvailable)
            throw Missing();
    }

    static UnicodeLibrary Required => Icu.Value ?? throw Missing();

    static UnicodeLibraryMissingException Missing() => new(UnicodeLibraryMissingException.SystemPackage());
}
