/*
 * Carries a set of numbers that SetData fills from JSON; the constructor with data does so at
 * once, while the empty one leaves them at zero.
 */
namespace Tessaly.Client.Guide;

/// <summary>The running totals that open the points of artifacts.</summary>
public sealed class User_mission_addup : IJsonRecord
{
    public User_mission_addup() { }

    public User_mission_addup(JsonValue data) => SetData(data);

    public int id { get; set; }
    public int uid { get; set; }
    public int monster { get; set; }
    public int maid { get; set; }
    public int ride { get; set; }
    public int copy { get; set; }

    public void SetData(JsonValue data) => data.Fill(this);
}
