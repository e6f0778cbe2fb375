namespace Tessaly.Client.Data;

/// <summary>A time setting of the chest game.</summary>
[Table(TableName.base_chest_per)]
public sealed class Base_chest_per
{
    public int id { get; set; }
    public float time { get; set; }
}
