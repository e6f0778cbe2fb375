namespace Tessaly.Sandbox;

/// <summary>One entry of an award or price text: "gold:500", "i_1001:2", "p_2001_3:1".</summary>
/// <param name="Id">The number after the word; 0 without one.</param>
/// <param name="Extra">Whatever follows the id.</param>
public sealed record Award(string Word, int Id, string Extra, long Count)
{
    /// <summary>Reads entries joined by "," or "&amp;", adding up those that name the same thing.</summary>
    public static List<Award> ParseList(string text, int times = 1) =>
    [
        .. text.Split([',', '&'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(Parse)
            .GroupBy(award => award with { Count = 0 })
            .Select(same => same.Key with { Count = checked(same.Sum(award => award.Count) * times) })
            .Select(award => award.Count >= 0 ? award : throw new Refusal(Refusal.ImpossibleAmount))
            .Where(award => award.Count > 0),
    ];

    public static Award Parse(string text)
    {
        if (text.Split(':') is not [var head, var count])
        {
            throw new FormatException($"\"{text}\" is no award.");
        }

        var parts = head.Split('_', 3);
        var id = parts.Length > 1 ? int.Parse(parts[1]) : 0;
        return new Award(parts[0], id, parts.ElementAtOrDefault(2) ?? "", long.Parse(count));
    }

    public override string ToString() => $"{Word}{(Id == 0 ? "" : $"_{Id}")}{(Extra == "" ? "" : $"_{Extra}")}:{Count}";
}

/// <summary>The player was given something.</summary>
public sealed record Granted(Award Award);

/// <summary>The player paid something.</summary>
public sealed record Charged(Award Award);
