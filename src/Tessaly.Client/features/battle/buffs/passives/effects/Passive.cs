namespace Tessaly.Client.Battle;

/// <summary>The part of a named passive that keeps time and shows its effect.</summary>
/// <param name="usualPeriod">The period of its kind, for a passive that names none of its own.</param>
public abstract class Passive(RoleBase unit, PassiveVo passive, float usualPeriod) : Behaviour
{
    protected RoleBase rb { get; } = unit;
    protected PassiveVo pVo { get; } = passive;

    /// <summary>Seconds between two acts of the passive.</summary>
    protected float CdTime { get; } = passive.PeriodOr(usualPeriod);

    /// <summary>Made at its first use and shown again after that.</summary>
    protected SceneObject? EffOjbect { get; set; }

    protected float startTime { get; set; } = FightClock.FixedNow;

    /// <summary>A copy of an effect, at the unit but not on it.</summary>
    public static SceneObject Place(SceneObject template, RoleBase unit) =>
        template.Copy(unit.Object.Position, Quaternion.Identity, EffManagers.EffectParent);

    /// <summary>Whether a whole period has passed since the passive last started.</summary>
    protected bool BoolTime() => FightClock.FixedNow - startTime >= CdTime;

    protected void EffectFollowing(SceneObject effect) =>
        (effect.Position, effect.LocalScale) = (rb.Object.Position, rb.Object.LocalScale);

    /// <summary>What the passive does in each frame.</summary>
    protected virtual void PassiveUpdate() { }

    /// <summary>Shows the effect for as long as its particles take.</summary>
    protected void ShowOnce(SceneObject template)
    {
        var effect = EffOjbect = EffOjbect.Alive() ?? Place(template, rb);
        effect.Position = rb.Object.Position;
        effect.SetActive(true);
        CancelCalls();
        CallLater(GameInfo.ObjcetRunTime(effect), Disable);
    }

    protected virtual void Disable() => EffOjbect.Alive()?.SetActive(false);

    protected override void OnFrame() => PassiveUpdate();

    protected override void OnRemoved() => EffOjbect.Alive()?.Destroy();
}
