namespace Tessaly.Client.Battle;

/// <summary>A unit that the player can steer. Which one is steered just now, its definition says.</summary>
public partial class MainRole : Role
{
    const float RagePeriod = 5;
    const int SteadyRage = 4;

    float SLvExp, SLvExpMax;
    int SLv;

    /// <summary>The unit came of a transformation, and so earns no experience.</summary>
    public bool IsExp { get; private set; }

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        (isCanSprint, isTeachMoveEnd, IsLongPress, LongPressStage) = (true, false, false, 0);
        CallRepeating(RagePeriod, RagePeriod, RageTime);
        IsExp = FightChangeManage.IsTransformed(this);
        if (!IsExp && vo.userPet is { } hero && !GameInfo.fightSType.isDemo)
            (SLv, SLvExp, SLvExpMax) = (hero.lv, hero.LvExp, hero.LvExpMax);
    }

    public override void ClickButtonSkill(string key)
    {
        if (canControl)
            ClickSetAttackDir();
        if (key != Role_Const.MOUNT)
            ClickNotesSkill(key);

        base.ClickButtonSkill(key);
    }

    public override void FightEnd()
    {
        LongPressSound();
        base.FightEnd();
    }

    public void RageTime()
    {
        if (!GameInfo.isFightEnd)
            Rage(GameConfig.RageArray[SteadyRage]);
    }

    /// <summary>Shows what the won fight has brought the hero.</summary>
    public override void AddExp()
    {
        if (Data.type != Role_Const.Role || IsExp || FightChangeManage.IsTransformed(this) || Data.userPet is not { } hero)
            return;

        var nextUser = DataPort.pet.GetUserPetPID(hero.pid) ?? hero;
        var place = new Vector3(X + ExpBarShift(), 0, Object.Position.Z);
        if (LoadManager.GetBundleAsset<SceneObject>(HudBundle, "exp")?.Copy(place, Quaternion.Identity) is not { } bar)
            return;

        bar.Require<WinLevelShow>().SetData(this, SLvExp, nextUser.LvExp, SLvExpMax, nextUser.LvExpMax, SLv, nextUser.lv);
    }

    protected override void OnFrame()
    {
        CheckControl();
        if (App.IsDeveloper && Input.WentDown(Key.Left))
            SetStutus(Role_Const.SKILL2);
        if (FightTeachManager.isTeach && IsMainRole && !IsSprint)
            ReportDistances();

        base.OnFrame();
    }

    /// <summary>Spreads the bars of neighbours outwards, so that they do not overlap.</summary>
    float ExpBarShift() => (Math.Sign(X), GameInfo.SelfSideStageObjects.All.Count == 3) switch
    {
        (1, true) => 0.35f,
        (-1, true) => -0.45f,
        var (side, _) => side * 0.2f,
    };
}
