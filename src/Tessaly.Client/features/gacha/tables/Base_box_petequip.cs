namespace Tessaly.Client.Data;

/// <summary>A piece of pet equipment in its draw pool.</summary>
[Table(TableName.base_box_petequip)]
public sealed class Base_box_petequip
{
    public int id { get; set; }
    public string award { get; set; } = "";
    public int type { get; set; }
}
