namespace Tessaly.Client.Data;

/// <summary>The farm's wish: how long it takes, what it costs and what it yields.</summary>
[Table(TableName.base_wish)]
public sealed class Base_wish
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int time { get; set; }
    public string need { get; set; } = "";
    public int goldmin { get; set; }
    public int goldmax { get; set; }
    public int sparmin { get; set; }
    public int sparmax { get; set; }
    public string award { get; set; } = "";
    public string ratio { get; set; } = "";
    public string speedup { get; set; } = "";
}
