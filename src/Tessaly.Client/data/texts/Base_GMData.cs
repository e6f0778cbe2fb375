namespace Tessaly.Client.Data;

/// <summary>A parameter of the game masters' panel.</summary>
[Table(TableName.base_GMData)]
public sealed class Base_GMData
{
    public int id { get; set; }
    public string content { get; set; } = "";
    public int type { get; set; }
    public string param { get; set; } = "";
    public string value { get; set; } = "";
}
