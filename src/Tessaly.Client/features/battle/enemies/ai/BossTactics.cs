namespace Tessaly.Client.Battle;

/// <summary>The big eye drifts to and fro between its attacks.</summary>
public sealed class BossEyeData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(65), Advance(15, 1, 2), Retreat(10, 1, 2), Rest(10, 1, 2));
}

/// <summary>The spider casts from where it hangs.</summary>
public sealed class BossSpiderData : BaseCommon
{
    public override AIVo AtkData() =>
        new(Strike(40, Role_Const.SKILL1), Strike(25, Role_Const.SKILL2), Strike(20, Role_Const.SKILL3),
            Strike(15, Role_Const.SKILL4));
}

/// <summary>The pharaoh bides his time.</summary>
public sealed class PHaraohData : BaseCommon
{
    public override AIVo AtkData() => new(new AIActionVo(10, AIChangeVo.Timed(AIChangeType.Stay, 1, 2), AIChangeType.AttackCur));
}

/// <summary>The boar knows only one way.</summary>
public sealed class Forward : BaseCommon
{
    public override AIVo AtkData() => new(Assault(65));
}

/// <summary>The vampire prowls, and strikes back on getting up.</summary>
public sealed class VampireData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(80, sprintRate: 0.1f), Advance(10, 1, 2), Retreat(10, 1, 2), Rest(0, 1, 2));

    public override AIVo HurtUpData() => new(Counter(20), DecideAnew(0));
}

/// <summary>A dragon also climbs, dives and crouches.</summary>
public sealed class DragonData : BaseCommon
{
    public override AIVo AtkData() => new(
        Assault(65, canSkill: false), Retreat(13, 1, 2), Dash(7), Rest(15, 1, 2),
        Manoeuvre(AIChangeType.MoveDown), Manoeuvre(AIChangeType.MoveUp), Manoeuvre(AIChangeType.Squat));

    static AIActionVo Manoeuvre(AIChangeType step) => new(15, AIChangeVo.Timed(step, 1, 3));
}
