namespace Tessaly.Client.Features.Stages;

/// <summary>How the awards of one sweep are shown: the currencies as amounts with their icons, the rest as icon cells.</summary>
public sealed class SweepAwards
{
    static readonly HashSet<string> CellKinds = ["i", "item", "e", "equip", "ue", "ep", "p", "pf", "pp", "smallPet", "f", "mo", "ei"];

    static readonly HashSet<string> CurrencyKinds =
    [
        "gold", "spar", "exp", "action", "honor", "point", "badge", "cbadge", "ebadge", "glabadge", "food", "lively", "gift",
        "social", "consCoin", "flower", "love", "strength", "cristal", "gexp", "mof", "devote",
    ];

    /// <summary>Amounts of currencies, each with the item that pictures it, in the order of the award text.</summary>
    public List<(int Amount, Base_item Row)> Currencies { get; } = [];

    /// <summary>The award texts of the icon cells, in order.</summary>
    public List<string> Others { get; } = [];

    /// <summary>Reads an award text such as "gold:500,i_1001:2"; what cannot be read or shown is left out.</summary>
    public static SweepAwards Read(string award, IReadOnlyList<Base_item> items)
    {
        var awards = new SweepAwards();
        foreach (var entry in award.Replace(" ", "").ToArray())
            awards.Add(entry, items);
        return awards;
    }

    void Add(string entry, IReadOnlyList<Base_item> items)
    {
        if (Function2UI.SpliteStr(entry) is not { Count: > 0 } parts
            || !int.TryParse(parts["id"], out var id) || !int.TryParse(parts["num"], out var amount))
            return;

        var kind = parts["type"];
        if (items.FirstOrDefault(row => row.code == kind) is { } coded)
        {
            if (coded.type == Base_item.Type_Currency)
                Currencies.Add((amount, coded));
        }
        else if (CellKinds.Contains(kind))
        {
            Others.Add($"{kind}_{id}:{amount}");
        }
        else if (CurrencyKinds.Contains(kind) && items.FirstOrDefault(row => row.id == id) is { } pictured)
        {
            Currencies.Add((amount, pictured));
        }
    }
}
