namespace Tessaly.Client.Guide;

/// <summary>A main or branch mission of the player.</summary>
public sealed class User_mission : MissionProgress
{
    /// <summary>The mission was accepted from its giver.</summary>
    public bool isReceive { get; set; }

    public Base_mission? BaseMission => field ??= Db.Get<Base_mission>(mid);

    public bool IsReadyToHandIn => isReceive && status == Reached;

    public override void SetData(JsonValue data) =>
        data.Requiring("id", "uid", "mid", "progress", "status", "isReceive").Fill(this, strict: true);
}
