namespace Tessaly.Client.Battle;

/// <summary>One entry of a drop text: "gold:amount_least_bound" (likewise spar and badge) or "i_id:count".</summary>
/// <param name="id">An amount of money, or an item's id.</param>
/// <param name="num">The least number of coins, or the number of items.</param>
/// <param name="cost">The number of coins stays below this.</param>
/// <param name="url">The bundle of its icon.</param>
public readonly record struct ItemType(string name, int id, int num, int cost, string url)
{
    public const string Gold = "gold", Spar = "spar", Badge = "badge";

    public bool IsItem => name is "i" or "e";

    public static ItemType Parse(string entry)
    {
        var words = entry.Split([':', '_'], StringSplitOptions.RemoveEmptyEntries);
        int Number(int place) => int.TryParse(words.ElementAtOrDefault(place), out var value) ? value : 0;

        return words[0] is Gold or Spar or Badge
            ? new(words[0], Number(1), Number(2), Number(3), IconName.MONEY)
            : new(words[0], Number(1), Number(2), 0, new CommonCellData(entry).urlPicBundle);
    }

    /// <summary>Into how many pieces it bursts this time.</summary>
    public int RollCount() => name is Gold or Spar && cost > num ? FightDice.Coins.Range(num, cost) : num;
}
