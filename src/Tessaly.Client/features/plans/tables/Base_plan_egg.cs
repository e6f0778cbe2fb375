/*
 * Holds one egg's values, which SetData fills from the server's JSON by property name, either at
 * once through the constructor or later on an object created empty.
 */
namespace Tessaly.Client.Data;

/// <summary>An egg of the egg-breaking game, as the server sends it.</summary>
public sealed class Base_plan_egg : IJsonRecord
{
    public Base_plan_egg() { }

    public Base_plan_egg(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int days { get; set; }
    public int quality { get; set; }
    public int type { get; set; }
    public string award1 { get; set; } = "";
    public string award2 { get; set; } = "";
    public string cost1 { get; set; } = "";
    public string cost2 { get; set; } = "";
    public int pid { get; set; }

    public void SetData(JsonValue data) => data.Fill(this, strict: true);
}
