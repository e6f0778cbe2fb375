namespace Tessaly.Client.Data;

/// <summary>A kind of buff.</summary>
[Table(TableName.base_skill_bufftype)]
public sealed class Base_skill_bufftype
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public bool isSteel { get; set; }
    public int state { get; set; }
}
