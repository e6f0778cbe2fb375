namespace Tessaly.Client.Data;

/// <summary>A kind of flower that friends send each other.</summary>
[Table(TableName.base_flower)]
public sealed class Base_flower
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int openVip { get; set; }
    public int price { get; set; }
    public string give { get; set; } = "";
    public string gain { get; set; } = "";
}
