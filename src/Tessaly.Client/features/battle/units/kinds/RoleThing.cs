namespace Tessaly.Client.Battle;

/// <summary>A prop that stands on the field and is sorted among the units, but takes no part.</summary>
public class RoleThing : RoleBase
{
    public override void InitData(FightRoleVo vo)
    {
        _data = vo;
        if (LayerManager.valid)
            LayerManager.I.SetLayer(this);
    }

    protected override void OnCreate() { }

    protected override void OnFirstFrame() { }

    protected override void OnPhysicsStep() { }

    protected override void OnFrame()
    {
        if (valid && GameInfo.isReadyToCloseFight)
            removeEnemy();
    }
}
