/*
 * Holds counts that SetData fills by matching JSON member names to property names exactly, so a
 * renamed property stops loading.
 */
namespace Tessaly.Client.Guide;

/// <summary>The lifetime counts that awaken special artifacts.</summary>
public sealed class User_mission_addup : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int maid { get; set; }
    public int ride { get; set; }
    public int monster { get; set; }
    public int copy { get; set; }

    public void SetData(JsonValue data) => data.Fill(this);
}
