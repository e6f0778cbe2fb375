namespace Tessaly.Client.Battle;

/// <summary>A boss as large as the stage: it never turns, never walks of itself, and no blow staggers it.</summary>
public sealed class Boss_World : RoleBase
{
    public override bool realSteelBody => true;

    /// <summary>It is set down facing the heroes once; after that it keeps its face.</summary>
    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        base.SetFace(Role_Const.FACELEFT);
    }

    public override void SetFace(string face) { }

    public override void Walking2() { }

    // Nothing of it moves by root motion, so the ground, its shadow and its marker stay where they were put.
    protected override void OnLateFrame() { }
}
