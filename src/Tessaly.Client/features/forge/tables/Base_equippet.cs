namespace Tessaly.Client.Data;

/// <summary>A piece of pet equipment.</summary>
[Table(TableName.base_equippet)]
public sealed class Base_equippet : styleCell
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int quality { get; set; }
    public int career { get; set; }
    public int gem_num { get; set; }

    /// <summary>The hero who can wear it, or "-1" for any of its career.</summary>
    [References<Base_pet>] public string petid { get; set; } = "";

    public string info { get; set; } = "";
    public string urlPic { get; set; } = "";
    public int isShow { get; set; }
    public int lvmax { get; set; }
}
