namespace Tessaly.Client.Data;

/// <summary>A stage of a chapter.</summary>
[Table(TableName.base_copy)]
public sealed class Base_copy : StageRow
{
    public const int TYPE_MAIN = 1;
    public const int TYPE_ELITE = 2;
    public const int TYPE_HARD = 3;

    /// <summary>The price of one sweep, as "item:count".</summary>
    public string raidscost { get; set; } = "";
}
