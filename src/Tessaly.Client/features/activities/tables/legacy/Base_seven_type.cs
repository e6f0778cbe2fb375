namespace Tessaly.Client.Data;

/// <summary>A kind of task of the seven-day carnival.</summary>
public sealed class Base_seven_type
{
    public Base_seven_type(JsonValue json) => SetData(json);

    public int id { get; set; }
    public string name { get; set; } = "";
    public string example { get; set; } = "";

    public void SetData(JsonValue json) => json.Fill(this);
}
