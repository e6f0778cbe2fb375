namespace Tessaly.Client.Data;

/// <summary>A level of the main role's skill in one slot.</summary>
[Table(TableName.base_skill_lv, nameof(sort), nameof(lv))]
public sealed class Base_skill_lv
{
    public int lv { get; set; }
    public int sort { get; set; }
    public int roleLv { get; set; }
    public string cost { get; set; } = "";
}
