namespace Tessaly.Client.Data;

/// <summary>What the forge asks for a hero of one quality.</summary>
[Table(TableName.base_forgecompose_setting)]
public sealed class Base_Forge_ComSetting
{
    public int id { get; set; }
    public int quality { get; set; }
    public string name { get; set; } = "";
    public int need { get; set; }
    public int cost { get; set; }
}
