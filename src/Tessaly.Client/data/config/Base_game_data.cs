namespace Tessaly.Client.Data;

/// <summary>A named list of balance numbers.</summary>
[Table(TableName.base_game_data, nameof(name))]
public sealed class Base_game_data
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string keyValue { get; set; } = "";

    /// <summary>The numbers, separated by ",".</summary>
    public string data { get; set; } = "";

    public string dataFormat { get; set; } = "";
    public string info { get; set; } = "";
}
