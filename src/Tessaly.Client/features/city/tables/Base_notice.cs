/*
 * Takes its values from JSON in its only constructor. The property initialisers run before that,
 * so FillAll writes over empty texts, not nulls.
 */
namespace Tessaly.Client.Data;

/// <summary>The notice that the server shows at login.</summary>
public sealed class Base_notice
{
    public Base_notice(JsonValue data) => data.FillAll(this);

    public int id { get; set; }
    public long starttime { get; set; }
    public long endtime { get; set; }
    public string gmtitle { get; set; } = "";
    public string title { get; set; } = "";
    public string content { get; set; } = "";
    public long time { get; set; }
}
