namespace Tessaly.Client.Data;

/// <summary>A way of fighting that heroes and enemies can have.</summary>
[Table(TableName.base_ai)]
public sealed class Base_ai
{
    public int id { get; set; }

    /// <summary>The exact name of an <see cref="AIAtkType"/>.</summary>
    public string key { get; set; } = "";

    public string content { get; set; } = "";
}
