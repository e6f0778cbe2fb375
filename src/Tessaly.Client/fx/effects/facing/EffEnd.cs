namespace Tessaly.Client.Fx;

/// <summary>A timed effect that a unit keeps, and plays again once it has finished.</summary>
public sealed class EffEnd() : TimedEffect(seconds: 3)
{
    /// <summary>It has finished, and is free to be played again.</summary>
    public bool IsActive { get; private set; }

    public void Init(SceneObject role, SceneObject? follow = null)
    {
        JoinLooseEffects();
        Object.Position = role.Position;
        Object.SetActive(true);
        StartClock();
        IsActive = false;
        if (follow.IsAlive())
            SetAtk(follow);
    }

    protected override void End()
    {
        base.End();
        IsActive = true;
    }
}
