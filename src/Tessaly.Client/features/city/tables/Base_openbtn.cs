namespace Tessaly.Client.Data;

/// <summary>A button that the server hides for as long as this record exists.</summary>
public sealed class Base_openbtn : IJsonRecord
{
    public Base_openbtn() { }

    public Base_openbtn(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int zoneid { get; set; }
    public int channelid { get; set; }
    public string name { get; set; } = "";

    public void SetData(JsonValue data)
    {
        id = data.StrictInt("id", id);
        zoneid = data.StrictInt("zoneid", zoneid);
        channelid = data.StrictInt("channelid", channelid);
        name = data.Text("name", name);
    }
}
