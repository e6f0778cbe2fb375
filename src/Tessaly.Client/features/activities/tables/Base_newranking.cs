namespace Tessaly.Client.Data;

/// <summary>A ranking that runs in a zone's first days, as the server sends it.</summary>
public sealed class Base_newranking : IJsonRecord
{
    public Base_newranking() { }

    public Base_newranking(JsonValue data) => SetData(data);

    public int sort { get; set; }
    public int od { get; set; }
    public int ed { get; set; }
    public int type { get; set; }

    /// <summary>In server seconds.</summary>
    public long endtime { get; set; }

    public string name { get; set; } = "";
    public string info { get; set; } = "";

    public void SetData(JsonValue data)
    {
        sort = data.StrictInt("sort", sort);
        od = data.StrictInt("od", od);
        ed = data.StrictInt("ed", ed);
        type = data.StrictInt("type", type);
        endtime = data.StrictLong("endtime", endtime);
        name = data.Text("name", name);
        info = data.Text("info", info);
    }
}
