namespace Tessaly.Client.Data;

/// <summary>A plot of the farm, and what opens it.</summary>
[Table(TableName.base_farm)]
public sealed class Base_farm
{
    public int id { get; set; }
    public int openLv { get; set; }
    public string money { get; set; } = "";
}
