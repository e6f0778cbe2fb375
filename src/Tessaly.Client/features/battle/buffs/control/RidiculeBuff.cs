/*
 * Forces a unit onto its taunter: a landing entry sets the flag and at once hands the taunter to
 * the unit's targeting, and removing an entry clears the flag.
 */
namespace Tessaly.Client.Battle;

/// <summary>The unit must go for whoever taunted it last.</summary>
public sealed class RidiculeBuff : BaseBuff<RidiculeBuffData>
{
    public override TypyOfPosBuffEff typyOfPosBuffEff => TypyOfPosBuffEff.Top;

    protected override bool IsExclusive => true;

    protected override void SetFlags(BuffController unit) => unit.isRidicule = true;
}

public sealed class RidiculeBuffData : BaseBuff.BaseBuffData
{
    public override void RemoveBuffData(BaseBuff buff) => buff.buffController.isRidicule = false;

    protected override void ImmediatelyProcessData(BaseBuff buff)
    {
        buff.buffController.isRidicule = true;
        // An entry without an owner passes null here.
        buff.Unit.findAtkArm?.FindSelectForRidicule(owner?.Get<RoleBase>());
    }
}
