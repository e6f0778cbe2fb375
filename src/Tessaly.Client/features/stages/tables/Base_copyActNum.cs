namespace Tessaly.Client.Data;

/// <summary>How often a day an activity chapter may be fought.</summary>
[Table(TableName.base_copyActNum)]
public sealed class Base_copyActNum
{
    public const int TYPE_MAGIC = 1;
    public const int TYPE_THEREST = 2;
    public const int TYPE_GOBLIN = 3;
    public const int TYPE_BOAR = 4;
    public const int TYPE_RUNE = 5;

    public int id { get; set; }
    public string chapter { get; set; } = "";
    public string name { get; set; } = "";
    public int num { get; set; }
}
