namespace Tessaly.Client.Battle;

/// <summary>Never attacks.</summary>
public sealed class NoneData : BaseCommon
{
    public override AIVo AtkData() => new();
}

/// <summary>A bit of everything, for trying a unit out.</summary>
public sealed class TestData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(65), Retreat(13, 1, 2), Dash(7), Rest(15, 1, 2));
}

/// <summary>The rank and file, who use no skills.</summary>
public sealed class CommonData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(65, canSkill: false), Retreat(13, 0.5f, 1), Dash(7), Rest(15, 1, 2));
}

/// <summary>Never gives ground.</summary>
public sealed class BravenData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(85, sprintRate: 0.1f), Rest(15, 0.5f, 1));
}

/// <summary>Presses hard, and gets up fighting.</summary>
public sealed class BravenEliteData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(70, sprintRate: 0.1f), Dash(10), Retreat(5, 0.5f, 1), Rest(15, 1, 2));

    public override AIVo HurtUpData() => EliteRising(calmWeight: 0);
}

/// <summary>Likes to strike from as far as it can.</summary>
public sealed class CleverData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(85, backOffRate: 0.2f), Retreat(5, 0.5f, 1), Rest(10, 0.5f, 1));
}

/// <summary>Keeps its distance, and sometimes gets up fighting.</summary>
public sealed class CleverEliteData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(75, backOffRate: 0.2f), Retreat(5, 0.5f, 1), Dash(5), Rest(15, 1, 2));

    public override AIVo HurtUpData() => EliteRising(calmWeight: 60);
}

/// <summary>A hero on auto: always on the attack.</summary>
public sealed class HeroData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(100, sprintRate: 1));
}

/// <summary>A hero in the player's hand: strikes what comes near, and leaves the skills alone.</summary>
public sealed class HeroHandData : BaseCommon
{
    public override AIVo AtkData() =>
        new(new AIActionVo(100, new(AIChangeType.Wait, new WaitVo(canSkill: false)), AIChangeType.AttackCur));
}

/// <summary>Goes for a building without a rest.</summary>
public sealed class AtkBuildingData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(85, sprintRate: 0.1f));
}

/// <summary>Storms the rune tower, and never backs away.</summary>
public sealed class TowerRuneData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(85, canSkill: false), Rest(15, 1, 2));

    public override void CaseType(AIChangeVo vo, RoleBase role)
    {
        if (vo.type == AIChangeType.Sprint)
            Forward(vo, role);
        else if (vo.type == AIChangeType.Back)
            Stay(vo, role);
        else
            base.CaseType(vo, role);
    }
}
