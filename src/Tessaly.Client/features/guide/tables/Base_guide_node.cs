/*
 * Keeps tabs, sub-entries and rows of the guide in one table, told apart by type 0, 1 and 2.
 */
namespace Tessaly.Client.Data;

/// <summary>An entry in the tree of the strengthening guide.</summary>
[Table(TableName.base_guide_node)]
public sealed class Base_guide_node
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public int orderNum { get; set; }
    public int index { get; set; }
    public int type { get; set; }
    public int sort { get; set; }
    /// <summary>
    /// Matches the orderNum of the entry above, not its id.
    /// </summary>
    public int parent { get; set; }
    public string info { get; set; } = "";
    public string icon { get; set; } = "";
    public int openid { get; set; }
    public string param { get; set; } = "";
    public string wayTo { get; set; } = "";
    public int isShow { get; set; }
}
