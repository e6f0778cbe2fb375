namespace Tessaly.Client.Battle;

/// <summary>The HP car's way of fighting: it closes in only until its skills reach, and strikes in its colour.</summary>
public sealed class HpCarData : BaseCommon
{
    public override AIVo AtkData() => new(Assault(65, canSkill: false), Retreat(20, 0.5f, 1), Rest(15, 1, 2));

    public override void ToNear(AIChangeVo vo, RoleBase role)
    {
        if (role.pAarm is null)
            return;

        role.CancelCall(role.ChangeAI);
        if (role is not Hp_Car car || !car.FlagNear())
        {
            role.ToNear();
            return;
        }

        car.RandSkill();
        if (car.curAiCvo is { } step)
            CaseType(step, car);
    }

    /// <summary>A normal attack starts at the step of the car's colour.</summary>
    protected override int ComboIndexOf(RoleBase role, string state) => (role as Hp_Car)?.rand ?? 0;
}
