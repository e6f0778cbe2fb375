namespace Tessaly.Client.Data;

/// <summary>A level of the monster card collection.</summary>
[Table(TableName.base_monster_collect, nameof(lv))]
public sealed class Base_monster_collect
{
    public int lv { get; set; }
    public int maxNum { get; set; }
    public int time { get; set; }
}
