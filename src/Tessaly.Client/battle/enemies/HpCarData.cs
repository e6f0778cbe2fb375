namespace Tessaly.Client.Battle;

/// <summary>The HP car's way of fighting.</summary>
[Pending]
public sealed class HpCarData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(65, canSkill: false), Retreat(20, 0.5f, 1), Rest(15, 1, 2));
}
