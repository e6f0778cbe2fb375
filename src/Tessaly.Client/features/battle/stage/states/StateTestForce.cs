namespace Tessaly.Client.Battle;

/// <summary>Pushes the unit at set times, the way that it faces: a dash, a jump, a stop.</summary>
public sealed class StateTestForce : SkillState<List<StateTestForceInfo>>
{
    protected override void Cast(in Pass pass)
    {
        foreach (var entry in pass.Data)
        {
            if (!entry.TryCast(pass.Time))
                continue;

            var push = pass.Unit.Object.VectorToWorld(entry.appliedForce.Value);
            entry.appliedForce.ApplyTo(pass.Unit, push, entry.resetPreviousX, entry.resetPreviousY, entry.resetPreviousZ);
        }
    }
}

/// <summary>One timed push on the unit.</summary>
public sealed class StateTestForceInfo : MotionEntry
{
    public Force appliedForce { get; set; } = new();
}

/// <summary>An entry that moves the unit, just after its time, and may first stop it along some axes.</summary>
public abstract class MotionEntry : TimedEntry
{
    public bool resetPreviousX { get; set; }
    public bool resetPreviousY { get; set; }
    public bool resetPreviousZ { get; set; }

    protected override bool IsDue(float stateTime) => castingTime < stateTime;
}
