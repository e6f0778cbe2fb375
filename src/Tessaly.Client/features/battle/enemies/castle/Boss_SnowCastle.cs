namespace Tessaly.Client.Battle;

/// <summary>
/// The snow castle: a left tower, a keep with its king and a right tower, each with its own machine. It fights from where it
/// stands until half its health is gone, then rises on two feet, each with a bar of its own, and must be felled foot by foot.
/// </summary>
public sealed partial class Boss_SnowCastle : ScriptedEnemy
{
    public static Boss_SnowCastle? I { get; private set; }

    /// <summary>The castle lies felled, and its body can be hurt.</summary>
    public static bool isDown { get; set; }

    /// <summary>A fire catapult has been called in, and is not gone yet.</summary>
    public static bool hasCatapult { get; set; }

    [Wired] Animator aBodyL;
    [Wired] Animator aBody;
    [Wired] Animator aBodyR;
    [Wired] HurtTrigger HurtTriggerL;
    [Wired] HurtTrigger HurtTrigger;
    [Wired] HurtTrigger HurtTriggerC;
    [Wired] HurtTrigger HurtTriggerR;
    [Wired] BloodTrack bloodTrackL;
    [Wired] BloodTrack bloodTrackR;

    /// <summary>The three parts together, hidden while the entrance plays.</summary>
    [Wired] SceneObject figure;

    /// <summary>The towers' look once the castle has risen on its feet; their own until then.</summary>
    [Wired] Rig risenTower;
    Rig? standingTower;

    public override bool realSteelBody => true;

    public override bool IsAppearHold => true;

    /// <summary>The fire catapult calls this when it is placed, and again when it falls.</summary>
    public void setHurtTrigger(bool t) => _canSelected = t;

    [Handler]
    public void setIsHitEffect(bool t) => isHitEffect = t;

    bool isHitEffect { get => _isHitEffect; set => _isHitEffect = value; }

    IEnumerable<Animator> Parts => [aBodyL, aBody, aBodyR];

    public override void InitData(FightRoleVo vo)
    {
        ScriptedBoss.Conceal(figure);
        base.InitData(vo);
        MyInitAppear();
    }

    public override void ResetInit()
    {
        base.ResetInit();
        ResetScript();
    }

    /// <summary>The behaviours of all three machines answer to the castle.</summary>
    public override void InitCustomSMBs()
    {
        foreach (var part in Parts)
            part.Alive()?.StateBehaviours<CustomSMB>().ForEach(state => state.Init(Object));
    }

    public override bool CanSetStutus(string _curent) => true;

    public override void SetFace(string face) { }

    public override void Forward() { }

    public override void ToNear() { }

    public override void Walking() { }

    public override void Shake(float time) { }

    public override void AttackEnd() { }

    public override void AppearEnd() { }

    protected override void OnCreate()
    {
        I = this;
        base.OnCreate();
        standingTower = TowerLook(aBodyL)?.Rig;
        FollowFoot(bloodTrackL, HurtTriggerL);
        FollowFoot(bloodTrackR, HurtTriggerR);
    }

    /// <summary>The towers stand high on their legs from now on, or on their bases again.</summary>
    void DressTowers(Rig? look)
    {
        foreach (var tower in (Animator[])[aBodyL, aBodyR])
        {
            if (TowerLook(tower) is { } figure && figure.Rig != look)
                figure.Rig = look;
        }
    }

    static RigRenderer? TowerLook(Animator tower) => tower.Object.Get<RigRenderer>();

    void FollowFoot(BloodTrack bar, HurtTrigger foot)
    {
        (bar.RoleObject, bar._base, bar.FixHight) = (foot.Object, this, true);
        bar.SetEnabled2(false);
    }

    protected override void OnFrame()
    {
        if (valid && GameInfo.isReadyToCloseFight)
            removeEnemy();
    }
}
