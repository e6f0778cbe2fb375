namespace Tessaly.Client.Data;

/// <summary>The attributes granted for reaching a fight power.</summary>
[Table(TableName.base_power_award, nameof(lv))]
public sealed class Base_power_award
{
    public int lv { get; set; }
    public int fight { get; set; }
    [JsonText] public string award { get; set; } = "";

    public JsonValue? AwardData => field ??= Cells.JsonIfAny(award);
}
