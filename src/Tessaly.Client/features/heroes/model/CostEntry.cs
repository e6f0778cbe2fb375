namespace Tessaly.Client.Heroes;

/// <summary>One entry of what a step of growth costs: "gold:500", "pf:20" (the hero's own cards) or "i_1010:2".</summary>
public readonly record struct CostEntry(string Name, int Count)
{
    const string ItemPrefix = "i_";

    public bool IsGold => Name.Contains("gold");
    public bool IsItem => Name.StartsWith(ItemPrefix);

    /// <summary>The player's gold, or the count of the item in the bag.</summary>
    public long Held => IsGold ? DataPort.user.data.gold : DataPort.item.GetUserHasNum($"{Name}:{Count}");

    public bool IsShort => Held < Count;

    /// <summary>The entries of a cost; a bare "0" has none.</summary>
    public static List<CostEntry> ParseList(string? cost) =>
    [
        .. from entry in cost.ToArray()
           let parts = entry.ToArray(':')
           where parts.Length > 1
           select new CostEntry(parts[0], Func.str2NumberInt(parts[1])),
    ];
}
