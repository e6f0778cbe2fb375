/*
 * Holds one row of the codex draw pool's table as it comes, with ratio, pitNum, lastNum and rebate
 * left as unparsed text.
 */
namespace Tessaly.Client.Data;

/// <summary>An entry of the codex draw pool.</summary>
[Table(TableName.base_box_codex)]
public sealed class Base_box_codex
{
    public int id { get; set; }
    public string award { get; set; } = "";
    public string name { get; set; } = "";
    public string ratio { get; set; } = "";
    public string pitNum { get; set; } = "";
    public string lastNum { get; set; } = "";
    public string rebate { get; set; } = "";
}
