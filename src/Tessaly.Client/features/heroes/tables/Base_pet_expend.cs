namespace Tessaly.Client.Data;

/// <summary>The materials and levels of a hero's advancement.</summary>
[Table(TableName.base_pet_expend)]
public sealed class Base_pet_expend
{
    public int id { get; set; }
    public int card { get; set; }
    public int crystalProperty { get; set; }
    public string material { get; set; } = "";
    public int type { get; set; }
    public int num { get; set; }
    public int needLv { get; set; }
    public int needLvD { get; set; }
    public int needStar { get; set; }
    public int limitLv { get; set; }
}
