namespace Tessaly.Client.Fx;

/// <summary>An effect outside the pools that lasts a set time, and may follow a unit meanwhile.</summary>
public abstract class TimedEffect(float seconds) : Behaviour
{
    [Wired] public float time { get; set; } = seconds;

    /// <summary>It is destroyed at its end, and not just switched off.</summary>
    [Wired] public bool IsDelet { get; set; }

    protected SceneObject? follow { get; private set; }

    /// <summary>Follows a unit from now on, facing as it does at this moment.</summary>
    public void SetAtk(SceneObject unit)
    {
        follow = unit;
        Object.SetLocalScaleX(unit.LocalScale.X);
    }

    protected override void OnFrame()
    {
        if (follow.IsAlive())
            Object.Position = follow.Position;
    }

    protected void JoinLooseEffects() => Object.SetParent(EffManagers.EffectParent, keepWorldPose: true);

    protected void StartClock()
    {
        CancelCalls();
        CallLater(time, End);
    }

    protected virtual void End()
    {
        if (IsDelet)
            Object.Destroy();
        else
            Object.SetActive(false);
    }
}
