namespace Tessaly.Client.Data;

/// <summary>A task of the seven-day carnival, as the server sends it.</summary>
public sealed class Base_seven : IJsonRecord
{
    public Base_seven() { }

    public Base_seven(JsonValue json) => SetData(json);

    public int id { get; set; }
    public int days { get; set; }

    /// <summary>The tab that lists it.</summary>
    public int paging { get; set; }

    public string property { get; set; } = "";
    public string name { get; set; } = "";
    public int type { get; set; }
    public string info { get; set; } = "";

    public void SetData(JsonValue json) => json.Fill(this);
}
