namespace Tessaly.Client.Data;

/// <summary>The awards for a range of ladder ranks.</summary>
[Table(TableName.base_ladder_awards, nameof(limitUp))]
public sealed class Base_ladder_awards
{
    public int limitUp { get; set; }
    public int limitDown { get; set; }
    public string pk { get; set; } = "";
    public string count { get; set; } = "";
    public string day { get; set; } = "";
}
