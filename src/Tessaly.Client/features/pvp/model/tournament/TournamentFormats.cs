namespace Tessaly.Client.Features.Pvp;

/// <summary>How the tournament's screens write portraits and ranks, and how its records read lists.</summary>
public static class TournamentFormats
{
    const int MedalCount = 3;
    const int LastShownRank = 500;

    /// <summary>The award text that shows a hero's portrait without a count.</summary>
    public static string Portrait(string heroId) => $"p_{heroId}:0";

    public static string Portraits(IEnumerable<string> heroIds) => string.Join(',', heroIds.Select(Portrait));

    /// <summary>Which of four backgrounds a rank has, and its number unless the background is a medal.</summary>
    public static (int Background, string Text) Rank(int rank) => rank switch
    {
        >= 1 and <= MedalCount => (rank - 1, ""),
        > LastShownRank => (MedalCount, $"{LastShownRank}+"),
        _ => (MedalCount, $"{rank}"),
    };

    /// <summary>The array under a key; empty when the key is absent or null.</summary>
    internal static List<T> ListOf<T>(this JsonValue data, string key, Func<JsonValue, T> read) =>
        [.. data.Get(key)?.Rows.Select(read) ?? []];

    internal static List<FSTeamVo> Teams(this JsonValue data, string key) => data.ListOf(key, team => new FSTeamVo(team));
}
