/*
 * Keeps a daily mission's progress and fetches its table row by mid on first read.
 */
namespace Tessaly.Client.Guide;

/// <summary>One of today's missions.</summary>
public sealed class User_mission_daily : MissionProgress
{
    public Base_mission_daily? BaseMissionDaily => field ??= Db.Get<Base_mission_daily>(mid);

    public override void SetData(JsonValue data)
    {
        // The required names leave out id, so it gets a fixed value before the fill.
        id = 1;
        data.Requiring("uid", "mid", "progress", "status").Fill(this);
    }
}
