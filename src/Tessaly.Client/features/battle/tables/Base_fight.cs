namespace Tessaly.Client.Data;

/// <summary>The scene, waves and objects of a fight, or of several in a row.</summary>
[Table(TableName.base_fight)]
public sealed class Base_fight
{
    public int id { get; set; }
    [JsonText] public string data { get; set; } = "";

    public FightsData jData => field ??= new(JsonValue.Parse(data));
}
