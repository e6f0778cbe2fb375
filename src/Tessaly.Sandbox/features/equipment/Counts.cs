namespace Tessaly.Sandbox;

/// <summary>Lists of things and counts that the armoury's requests carry.</summary>
static class Counts
{
    /// <summary>Reads "i_1121:2,i_1122:1" (with the prefix "i_") or "7730:1" (with none) into ids and counts.</summary>
    public static IEnumerable<(int Id, int Count)> Read(string text, string prefix) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split(':') switch
        {
            [var key, var count] when key.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(key[prefix.Length..], out var id)
                && int.TryParse(count, out var n) && n > 0 => (id, n),
            _ => throw new Refusal("That is no list of things and counts."),
        });
}
