namespace Tessaly.Client.Data;

/// <summary>The hit shares of a skill.</summary>
[Table(TableName.base_skill_fight)]
public sealed class Base_skill_fight
{
    public int id { get; set; }
    public string hurts { get; set; } = "";
}
