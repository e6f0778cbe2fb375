namespace Tessaly.Client.Data;

/// <summary>A level of a piece of pet equipment.</summary>
[Table(TableName.base_equippet_upgrade, nameof(eid), nameof(lv))]
public sealed class Base_equippet_upgrade
{
    [References<Base_equippet>] public int eid { get; set; }
    public int lv { get; set; }
    [JsonText] public string property { get; set; } = "";

    /// <summary>The skill that the level opens; empty or "-1" for none.</summary>
    [References<Base_equippet_skill>] public string skill { get; set; } = "";

    public string epsid { get; set; } = "";
    public string repskill { get; set; } = "";
    public string cost { get; set; } = "";
    public float spoint { get; set; }
}
