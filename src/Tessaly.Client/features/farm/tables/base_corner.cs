namespace Tessaly.Client.Data;

/// <summary>The prizes for an action in a friend's farm: first watering, then the first visit.</summary>
[Table(TableName.base_corner)]
public sealed class base_corner
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string prizes { get; set; } = "";
    public string ratio { get; set; } = "";
    public int max { get; set; }
}
