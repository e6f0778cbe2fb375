namespace Tessaly.Client.Battle;

/// <summary>Something that a state does once a pass, when its time has come.</summary>
[Wired]
public abstract class TimedEntry
{
    public float castingTime { get; set; }

    /// <summary>Short for <see cref="castingTime"/>.</summary>
    public float at { set => castingTime = value; }

    public bool casted { get; internal set; }

    /// <summary>Answers true, and marks the entry as cast, the first time that it is due.</summary>
    public bool TryCast(float stateTime) => !casted && (casted = IsDue(stateTime));

    protected virtual bool IsDue(float stateTime) => castingTime <= stateTime;
}
