namespace Tessaly.Client.Data;

/// <summary>A piece of the picture puzzle.</summary>
[Table(TableName.base_puzzle)]
public sealed class Base_puzzle
{
    public int id { get; set; }
    public int type { get; set; }
    public string open { get; set; } = "";
    public string param { get; set; } = "";
    public string award { get; set; } = "";

    /// <summary>Its place in the picture.</summary>
    public int sort { get; set; }

    public string info => open;
}
