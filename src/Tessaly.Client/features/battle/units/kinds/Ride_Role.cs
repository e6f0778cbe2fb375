namespace Tessaly.Client.Battle;

/// <summary>A mount: it runs in when its rider calls, plays its one skill and is gone.</summary>
public sealed class Ride_Role : Role
{
    /// <summary>Where the mount waits for its first pose.</summary>
    static readonly Vector3 OffStage = new(9999, 0, 0);

    RigRenderer? skeletonRenderer;
    bool isInitPos = true;
    Vector3 initPos;

    /// <summary>Nobody can fight a mount.</summary>
    public override bool canSelected => false;

    public override void InitData(FightRoleVo vo)
    {
        SetTag(vo.IsEnemy ? BattleTags.Enemy : BattleTags.Friend);
        _data = vo;
        SetNpcSkill();
        InitCustomSMBs();
        if (skeletonRenderer is not { } figure)
            return;

        // A mount that has a rig of its own needs no skin.
        if (figure.Rig?.HasSkin(vo.skelvoSkin) == true)
            figure.Skin = vo.skelvoSkin;

        figure.ResetSlots();
        (isInitPos, initPos, Object.Position) = (false, Object.Position, OffStage);
    }

    public void SetNpcSkill()
    {
        lockTargets = GetEnemy() is { } enemy ? [enemy] : [];
        curAtk = Data.skills.GetValueOrDefault(Role_Const.SKILL1);
        SetStutus(Role_Const.SKILL1);
    }

    public RoleBase? GetEnemy() => OpposingSide?.All.FirstOrDefault();

    public override void AttackEnd() => Object.Destroy();

    /// <summary>Mounts are not pooled.</summary>
    public override void removeEnemy() => Object.Destroy();

    protected override void OnCreate()
    {
        IsRide = true;
        base.OnCreate();
        skeletonRenderer = Object.GetInChildren<RigRenderer>();
    }

    protected override void OnFirstFrame() => IsStart = true;

    protected override void OnPhysicsStep()
    {
        if (!isInitPos)
            (isInitPos, Object.Position) = (true, initPos);

        // It is made facing right and then given its rider's scale.
        Face = Object.LocalScale.X < 0 ? Role_Const.FACELEFT : Role_Const.FACERIGHT;
        xLast = X;
    }

    protected override void OnLateFrame() { }
}
