/*
 * Holds one row of the base_entrance table as plain values, with no logic of its own. Texts start
 * out empty rather than null and numbers at 0, so that is how an unset column reads.
 */
namespace Tessaly.Client.Data;

/// <summary>An entry of the list of entrances.</summary>
[Table(TableName.base_entrance)]
public sealed class Base_entrance
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string sys { get; set; } = "";
    public string icon { get; set; } = "";
    public string word { get; set; } = "";
    public int lvOpen { get; set; }
    public int isTip { get; set; }
    public int lvAppear { get; set; }
    public int typeAppear { get; set; }
    public int mainUI { get; set; }
    public int isLead { get; set; }
    public int leadSort { get; set; }
    public string leadInfo { get; set; } = "";
    public bool is_activity_sum { get; set; }
}
