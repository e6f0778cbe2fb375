using Tessaly.Unicode;

namespace Tessaly.Client.Core;

/// <summary>
/// Whether a name that a player typed holds a forbidden word, in any look: wide and styled letters are the plain ones,
/// letters of another alphabet that look the same are those, and marks and case hide nothing. A word hides in capitals,
/// where a small l stands for an I, and in small letters, where "rn" stands for an m. On a system without Unicode's
/// library the words are looked for as they stand, and the servers, which judge every name, say what this let through.
/// </summary>
public static class NameWords
{
    public static bool HasAny(string name, IEnumerable<string> words)
    {
        if (!UnicodeForms.IsAvailable)
            return words.Any(word => word != "" && name.Contains(word, StringComparison.Ordinal));

        return LookAlikes.HoldsAny(name, words);
    }
}
