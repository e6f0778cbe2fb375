namespace Tessaly.Client.Data;

/// <summary>A text in two languages, always read under its own column names.</summary>
[Table(TableName.base_language, nameof(Key))]
public sealed class Base_language
{
    public int Key { get; set; }
    public string ch { get; set; } = "";
    public string language { get; set; } = "";
}
