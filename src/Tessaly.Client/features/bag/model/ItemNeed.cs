namespace Tessaly.Client.Features.Bag;

/// <summary>A thing and a count in a table's list of materials: "i_1010:3", "mo_12:2".</summary>
public readonly record struct ItemNeed(string Kind, int Id, int Count)
{
    /// <summary>The entries that name something by id. Lone words such as "gold:500" are left out.</summary>
    public static IEnumerable<ItemNeed> Listed(string? cost) =>
        from entry in cost.ToArray(',')
        where entry.Contains('_')
        let parts = entry.Split('_', ':')
        select new ItemNeed(parts[0], int.Parse(parts[1]), int.Parse(parts[^1]));
}
