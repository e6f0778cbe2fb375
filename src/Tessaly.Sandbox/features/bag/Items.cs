namespace Tessaly.Sandbox;

/// <summary>A kind of item.</summary>
[Table("base_item")]
public sealed record ItemRow(int Id, string Name, int Type, int Quality, string Property) : INamedRow
{
    public const int Usable = 1, Material = 2, EquipmentFragment = 3, RiseMaterial = 5, Fodder = 6;

    /// <summary>One of the item's options in its text form; none when it does not have it.</summary>
    public string? Option(string key) => Property is "" ? null : JsonNode.Parse(Property)?[key]?.ToString();
}

/// <summary>The player's stack of one kind of item.</summary>
[ReplyKey("user_item")]
public sealed record Item : HeldStack
{
    public int Iid { get; set; }

    internal override int Kind { get => Iid; set => Iid = value; }
}

/// <summary>The bag: the "i" award, and the boxes that are opened in it.</summary>
public sealed class Items() : StackKind<Item, ItemRow>("i")
{
    protected internal override void StartVeteran()
    {
        Stock(5, item => item.Type is ItemRow.Usable);
        Stock(30, item => item.Type is ItemRow.RiseMaterial or ItemRow.Fodder || item.Option("pexp") is not null);
        Stock(50, item => item.Type is ItemRow.Material && item.Option("bagtype") is null);
        Stock(2, item => item.Option("bagtype") is not null);
        Player.Grant("i_1009:150,i_1010:450,i_1022:150,i_21301:8,i_21402:30,i_23402:30");
    }

    // The client builds its table of item sources when it sees this key. The shops add their goods beside it.
    protected internal override void OnLogin() => Reply["getWays"] = 1;

    [Command("Item.UseOne")]
    void UseOne(int id) => Open(Player.Get<Item>(id), 1);

    [Command("Item.UseMax")]
    void UseAll(int id) => Open(Player.Get<Item>(id), Math.Max(1, Player.Get<Item>(id).Num));

    void Open(Item boxes, int count)
    {
        var kind = Tables.Get<ItemRow>(row => row.Id == boxes.Iid);
        Player.Charge($"i_{kind.Id}:{count}");
        var contents = string.Join(',', Enumerable.Range(0, count).Select(_ => ContentOf(kind)));
        Player.Grant(contents);
        Reply["addWards"] = string.Join(',', Award.ParseList(contents));
    }

    string ContentOf(ItemRow box) =>
        box.Option("open") ?? OneOf(box.Option("box")?.Split(',') ?? throw new Refusal("That cannot be opened."));

    string OneOf(string[] choices) => choices[Dice.Next(choices.Length)];
}
