namespace Tessaly.Client.Battle;

/// <summary>The iron dragon: an ordinary unit with its AI, bolted to its spot and always facing left.</summary>
public sealed class Boss_Iron_Dragon : RoleBase
{
    public override bool realSteelBody => true;

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        Data.speedX = 0;
    }

    public override void SetFace(string face)
    {
        if (Face == face)
            return;

        Object.SetLocalScaleX(-Math.Abs(Object.LocalScale.X));
        ParticleLocalScale(true);
        Face = Role_Const.FACELEFT;
    }
}
