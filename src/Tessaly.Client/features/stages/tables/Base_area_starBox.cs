/*
 * Maps one row of the star chest table as plain column values, with prizes kept as unparsed text.
 */
namespace Tessaly.Client.Data;

/// <summary>A chapter's chest, opened by stars.</summary>
[Table(TableName.base_area_starBox)]
public sealed class Base_area_starBox
{
    public int id { get; set; }
    public int chapter { get; set; }
    public int copyType { get; set; }
    public int star { get; set; }
    public string prizes { get; set; } = "";
}
