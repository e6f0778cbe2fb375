namespace Tessaly.Client.Data;

/// <summary>An attribute that washing can roll, and its bounds.</summary>
[Table(TableName.base_equippet_refresh, nameof(property))]
public sealed class Base_equippet_refresh
{
    public string property { get; set; } = "";
    public string min { get; set; } = "";
    public string max { get; set; } = "";
    public int rate { get; set; }

    public float minFloat => float.Parse(min);
    public float maxFloat => float.Parse(max);
}
