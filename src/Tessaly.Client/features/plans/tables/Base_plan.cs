namespace Tessaly.Client.Data;

/// <summary>A timed event that the server announces; its type chooses its panel.</summary>
public sealed class Base_plan : IJsonRecord
{
    public Base_plan() { }

    public Base_plan(JsonValue json) => SetData(json);

    public int id { get; set; }
    public string name { get; set; } = "";
    public string property { get; set; } = "";
    public string prize { get; set; } = "";
    public int o { get; set; }
    public int type { get; set; }

    /// <summary>Server seconds, as text; so is <see cref="time_e"/>.</summary>
    public string time_s { get; set; } = "";

    public string time_e { get; set; } = "";
    public string info { get; set; } = "";
    public string info2 { get; set; } = "";
    public int status { get; set; }
    public int pic { get; set; }
    public int btn { get; set; }

    public void SetData(JsonValue json) => json.Fill(this);
}
