namespace Tessaly.Client.Data;

/// <summary>A stage of an activity chapter.</summary>
[Table(TableName.base_copyActivity)]
public sealed class Base_copyActivity : StageRow
{
    public const int TYPE_MAIN = 1;
    public const int TYPE_ELITE = 2;

    /// <summary>The settings of the boar stage.</summary>
    public string param { get; set; } = "";

    public string urlPic { get; set; } = "";
}
