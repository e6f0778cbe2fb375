namespace Tessaly.Client.Battle;

/// <summary>A unit that a buff has brought into the fight, for as long as that buff lasts.</summary>
public sealed class Summoned
{
    /// <summary>Units are pooled, so the same object may be somebody else by the time that it is dismissed.</summary>
    readonly FightRoleVo identity;

    readonly EffectLease effect;
    readonly string endEffect;
    bool isDismissed;

    Summoned(RoleBase unit, BaseBuff.BaseBuffData entry)
    {
        (Unit, identity, endEffect) = (unit, unit.Data, entry.effPath2);
        effect = BuffEffects.LoopOn(unit, entry.effPath);
        if (unit.m_buffController.AddBuff(entry.eid, entry.owner, LifetimeOf(entry)) is TimeHandleBuffData lifetime)
            lifetime.removeBuff = Dismiss;
    }

    public RoleBase Unit { get; }

    public bool IsFighting => !isDismissed && Unit.IsAlive() && Unit.Data == identity && !Unit.IsInDie;

    /// <summary>Puts a unit on the field, on the side of the one that carries the entry.</summary>
    public static Summoned Bring(FightRoleVo data, Vector3 place, RoleBase carrier, BaseBuff.BaseBuffData entry) =>
        new(InGameManager.I.AddCommonRole(data, carrier.m_tag, isStart: true, place, isActive: false), entry);

    public static AppearVo Arrival(RoleBase carrier, Vector3 from, Vector3 towards) =>
        new() { isFirst = false, isCall = true, creatorPos = from, armPos = towards, creatorPace = carrier.Face };

    public void Dismiss()
    {
        effect.End();
        if (!IsFighting)
            return;

        isDismissed = true;
        BuffEffects.PlayEnd(endEffect, Unit.Object.Position);
        Unit.HpZero(true);
        Unit.DeathAction(true);
    }

    static User_skill_buff LifetimeOf(BaseBuff.BaseBuffData entry)
    {
        var row = entry.usb.BaseSkillBuff.Clone();
        (row.type, row.state, row.data) = ((int)BaseBuff.BuffType.TimeHandleBuff, BuffState.Internal, "");
        return new User_skill_buff(entry.usb.lv, entry.usb.bid) { BaseSkillBuff = row, Duration = entry.duration };
    }
}

/// <summary>The shares of its maker's attributes that a summoned unit has.</summary>
public readonly record struct AvatarOnceData(float hpR, float atkR, float defWR, float defMR)
{
    public static AvatarOnceData Read(JsonValue json, Func<float, string, float>? adjust = null)
    {
        return new(Share(nameof(hpR)), Share(nameof(atkR)), Share(nameof(defWR)), Share(nameof(defMR)));

        float Share(string key) => adjust?.Invoke(json.Float(key, 1), key) ?? json.Float(key, 1);
    }
}
