namespace Tessaly.Sandbox;

/// <summary>A costume of the tables, and the part of the body that it dresses.</summary>
[Table("base_dress")]
public sealed record CostumeRow(int Id, int Part);

/// <summary>A costume that a player owns.</summary>
[ReplyKey("user_dress")]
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
        ?? Player.Add(new Costume { Did = Tables.Get<CostumeRow>(row => row.Id == did).Id });

    protected internal override void StartVeteran()
    {
        Player.Grant("d_101:1,d_102:1,d_103:1,d_104:1");
        Give(901).Equip = 1;
    }
}
