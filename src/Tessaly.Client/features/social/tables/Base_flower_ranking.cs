namespace Tessaly.Client.Data;

/// <summary>The award for a range of places in the flower ranking.</summary>
[Table(TableName.base_flower_ranking)]
public sealed class Base_flower_ranking
{
    public int id { get; set; }
    public int min { get; set; }
    public int max { get; set; }
    public string award { get; set; } = "";
}
