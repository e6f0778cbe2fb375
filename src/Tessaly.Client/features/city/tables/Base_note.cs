/*
 * Carries one announcement, which SetData fills from its JSON as IJsonRecord asks. Until that call
 * a new instance holds only empty texts, zeros and false.
 */
namespace Tessaly.Client.Data;

/// <summary>An announcement from the server.</summary>
public sealed class Base_note : IJsonRecord
{
    public int id { get; set; }
    public string title { get; set; } = "";
    public string content { get; set; } = "";
    public int breakTime { get; set; }
    public int time_s { get; set; }
    public int time_e { get; set; }
    public string date_s { get; set; } = "";
    public string date_e { get; set; } = "";
    public bool isSwitch { get; set; }

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
