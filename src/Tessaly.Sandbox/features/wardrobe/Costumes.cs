namespace Tessaly.Sandbox;

/// <summary>A costume of the tables: the part of the body that it dresses, who may wear it and how it is had.</summary>
[Table("base_dress")]
public sealed record CostumeRow(int Id, int Part, int Career, int ShopId, int Vip, int IsCodex, int ActivityId, int IsPlan)
{
    /// <summary>Sold for currency, rather than a reward.</summary>
    public bool IsSold => this is { IsCodex: 0, Vip: -1, ActivityId: 0, IsPlan: 0 } && ShopId > 0;
}

/// <summary>A costume that a player owns.</summary>
[ReplyKey("user_dress")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record Costume : ListRecord
{
    public int Did { get; set; }
    public int Equip { get; set; }
}

/// <summary>The award "d_101:1": a costume. Nobody owns one twice.</summary>
public sealed class Costumes : AwardKind
{
    public override bool Covers(Award award) => award.Word is "d" or "ds";

    public override void Grant(Award award) => Give(award.Id);

    public Costume Give(int did) => Player.Find<Costume>(costume => costume.Did == did)
        ?? Player.Add(new Costume { Did = Row(did).Id });

    public CostumeRow Row(int did) => Tables.Get<CostumeRow>(row => row.Id == did);

    protected internal override void StartVeteran()
    {
        Player.Grant("d_101:1,d_102:1,d_103:1,d_104:1");
        Give(901).Equip = 1;
    }
}
