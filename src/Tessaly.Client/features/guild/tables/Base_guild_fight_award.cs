namespace Tessaly.Client.Data;

/// <summary>The guild fight's award for a range of guild levels.</summary>
[Table(TableName.base_guild_fight_award, nameof(minlv))]
public sealed class Base_guild_fight_award
{
    public int minlv { get; set; }
    public int maxlv { get; set; }
    public string award { get; set; } = "";
    public string awardShow { get; set; } = "";
}
