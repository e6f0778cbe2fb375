namespace Tessaly.Client.Features.Activities;

/// <summary>The state of today's free helpings of stamina.</summary>
public abstract class StaminaSlots : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>For each helping: 0 open, 1 missed, 2 claimed, 3 not open yet when this was sent.</summary>
    public string[] status { get; set; } = [];

    public long lastTime { get; set; }

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        status = Split(data, "status") ?? status;
    }
}

/// <summary>The helpings that the activity hub offers.</summary>
public sealed class User_activityAction : StaminaSlots;

/// <summary>The helpings that the main city offers.</summary>
public sealed class User_actionGet : StaminaSlots;
