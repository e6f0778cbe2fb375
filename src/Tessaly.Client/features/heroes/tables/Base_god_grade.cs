namespace Tessaly.Client.Data;

/// <summary>A divinity grade: its price, its chance and what each slot gives at it.</summary>
[Table(TableName.base_god_grade, nameof(lv))]
public sealed class Base_god_grade
{
    public int lv { get; set; }
    public int petLv { get; set; }
    public int isUpdate { get; set; }
    public int needGold { get; set; }
    public string upGradeItem { get; set; } = "";
    public float failedMinAdd { get; set; }
    public float failedMaxAdd { get; set; }
    public float successChance { get; set; }
    [JsonText] public string heartPro { get; set; } = "";
    [JsonText] public string bodyPro { get; set; } = "";
    [JsonText] public string spritePro { get; set; } = "";
    [JsonText] public string eyePro { get; set; } = "";
    public string reviveOp { get; set; } = "";
}
