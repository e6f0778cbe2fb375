namespace Tessaly.Client.Data;

/// <summary>A soul level of an artifact.</summary>
[Table(TableName.base_artifact_soul)]
public sealed class Base_artifact_soul
{
    public int id { get; set; }
    [References<Base_artifact>] public int aid { get; set; }
    public int lv { get; set; }
    public int soul { get; set; }
    public string property_role { get; set; } = "";
    public string property_pet { get; set; } = "";

    /// <summary>The factor on the level's attributes.</summary>
    public float sp { get; set; }

    public int cost { get; set; }
    public int career { get; set; }
    public string property { get; set; } = "";
}
