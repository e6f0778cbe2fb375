namespace Tessaly.Engine.Templates;

/// <summary>Helps error messages to name what was probably meant.</summary>
public static class Spelling
{
    /// <summary>A sentence that offers the closest known name, or nothing when none is close.</summary>
    public static string Suggest(string wrong, IEnumerable<string> known)
    {
        var (name, distance) = known.Select(name => (Name: name, Distance: Distance(wrong, name)))
            .DefaultIfEmpty(("", int.MaxValue))
            .MinBy(candidate => candidate.Item2);
        return distance <= 1 + wrong.Length / 4 ? $" Did you mean \"{name}\"?" : "";
    }

    static int Distance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
            {
                var replaced = diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[i - 1]) ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}
