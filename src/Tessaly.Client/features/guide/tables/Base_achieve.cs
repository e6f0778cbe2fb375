namespace Tessaly.Client.Data;

/// <summary>An achievement and its prizes.</summary>
[Table(TableName.base_achieve)]
public sealed class Base_achieve
{
    public int id { get; set; }
    public int lv { get; set; }
    public int type { get; set; }
    public string name { get; set; } = "";
    public string prizes { get; set; } = "";
    public int goal { get; set; }
    public string url_pic { get; set; } = "";

    /// <summary>The name with the goal in place of each "#".</summary>
    public string nameRep => name.Replace("#", Func.Bare(goal));
}
