namespace Tessaly.Client.Data;

/// <summary>A title that a player can earn and wear.</summary>
[Table(TableName.base_title)]
public sealed class Base_title
{
    public int id { get; set; }
    public int sort { get; set; }
    public string name { get; set; } = "";
    public int type { get; set; }
    public int timeType { get; set; }

    /// <summary>The family of titles; <see cref="sort"/> is the place within it.</summary>
    public int genre { get; set; }

    public string info { get; set; } = "";
    [JsonText] public string property { get; set; } = "";
    public int condition { get; set; }
    public int num { get; set; }
    [References<Base_title>] public int prevId { get; set; }
    [References<Base_title>] public int nextId { get; set; }
    public string urlPic { get; set; } = "";
    public int orderfunc { get; set; }

    /// <summary>Its effect; "0" for none.</summary>
    public string eff { get; set; } = "";
}
