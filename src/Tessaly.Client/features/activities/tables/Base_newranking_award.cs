/*
 * Holds one ranking award row, keyed in its table by type and rmin together. SetData can overwrite
 * it from JSON, passing in the value already held as the default for each field.
 */
namespace Tessaly.Client.Data;

/// <summary>The award for a range of places in a new zone's ranking.</summary>
[Table(TableName.base_newranking_award, nameof(type), nameof(rmin))]
public sealed class Base_newranking_award
{
    public int rmin { get; set; }
    public int rmax { get; set; }
    public int type { get; set; }
    public string name { get; set; } = "";
    public string award { get; set; } = "";

    public void SetData(JsonValue data)
    {
        rmin = data.StrictInt("rmin", rmin);
        rmax = data.StrictInt("rmax", rmax);
        type = data.StrictInt("type", type);
        name = data.Text("name", name);
        award = data.Text("award", award);
    }
}
