/*
 * Maps one row of the activation-point table to settable properties, three of them marked as JSON
 * text; the string columns start empty, so a new row holds no null text.
 */
namespace Tessaly.Client.Data;

/// <summary>A point of an artifact that can be activated.</summary>
[Table(TableName.base_artifact_spec)]
public sealed class Base_artifact_spec
{
    public int id { get; set; }
    public int type { get; set; }
    public string open { get; set; } = "";
    public string param { get; set; } = "";
    [JsonText] public string spec_role { get; set; } = "";
    [JsonText] public string spec_pet { get; set; } = "";
    public int tipType { get; set; }
    public int career { get; set; }
    [JsonText] public string property { get; set; } = "";
}
