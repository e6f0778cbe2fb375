namespace Tessaly.Client.Battle;

/// <summary>
/// The spider boss. This unit is never seen: it hangs far above the stage, holds the boss's health and sends its small
/// spiders down one after another beside the heroes. The more it is hurt, the more of them may be down at once.
/// </summary>
public sealed class Boss_Spider : RoleBase
{
    public const float TIME_HOLD_AIR = 1, TIME_HOLD_AIR_RANGE = 0.5f;
    public const float TIME_NEXT = 1, TIME_NEXT_RANGE = 0.5f;
    public const float HP_CRAZY = 0.7f, HP_CRAZY2 = 0.3f;
    public const float POS_DIS1 = 2, POS_DIS2 = 3, POS_DIS3 = 1;

    /// <summary>Seconds after a quiet wait at which a stalled cycle is started again.</summary>
    const float FaultSeconds = 3;

    static readonly Vector3 Lair = new(0, 15, -35);

    /// <summary>The small spiders in their fixed order: two for "Skill3", two for "Skill2" and "Skill4", two for "Skill1".</summary>
    [Wired] public List<Boss_Small_Spider> smallSpider { get; set; } = [];

    /// <summary>Small spiders that are down now.</summary>
    public int numAppear { get; private set; }

    public SceneFight3Boss? scene { get; private set; }

    public int maxAppear => !HasData ? 2 : Data.hp < HP_CRAZY2 * Data.maxHp ? 4 : Data.hp < HP_CRAZY * Data.maxHp ? 3 : 2;
    public bool isCrazy => HasData && Data.hp < HP_CRAZY * Data.maxHp;

    public override bool canSelected => false;
    public override bool realIsFreeze => false;
    public override bool realSteelBody => true;

    IEnumerable<Boss_Small_Spider> Serving => smallSpider.Take(6);

    public override void InitData(FightRoleVo vo)
    {
        Object.Position = Lair;
        if (LayerManager.valid)
            LayerManager.I.SetLayer(Object, LayerData.RoleTop);

        _data = vo;
        (vo.zoomInFirstWave, vo.isAppear, vo.startAi) = (false, false, false);
        (invincible_camera, numAppear, IsDie) = (false, 0, false);
        GameInfo.OpponentStageObjects.AddRole(this);
        Run(InitSpiders());
    }

    public override void StartSelet(bool isOnlyAppear)
    {
        base.StartSelet(isOnlyAppear);
        aiManager?.StartAI(true);
        HoldOnAir();
    }

    /// <summary>Only an attack request counts: it names the skill whose spiders drop next.</summary>
    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (!GetStateType(RoleStateType.Control) || isInStartAnimation)
            return;

        curAiCvo = vo;
        if (vo?.type != AIChangeType.Attack)
            return;

        if (vo.data is string { Length: > 0 } state)
            SetStutus(state);
        else
            ChangeAI();
    }

    /// <summary>Sends down the first hanging spider that serves the state; with none free, nothing drops.</summary>
    public override void SetStutus(string _curent, float time = 0)
    {
        foreach (var (index, spider) in Serving.Index())
        {
            if (spider.curretStuts == Role_Const.HX && Serves(index, _curent))
            {
                Skill(spider, _curent);
                return;
            }
        }
    }

    public override void ChangeAI() => aiManager?.Change();

    public override void HpZero(bool force)
    {
        if (IsDie || (Data.hp > 0 && !force))
            return;

        foreach (var spider in Serving)
        {
            if (spider.curretStuts == Role_Const.HX && cameraManager is { } view)
                spider.Object.SetPositionX(FightDice.Range(view.leftXBorder, view.rightXBorder));
            spider.PlayDied();
            GameInfo.OpponentStageObjects.Remove(spider);
        }

        (Data.hp, IsDie) = (0, true);
        fight.Alive()?.JudgeDeath(this);
        scene.Alive()?.Win();
    }

    public override GetHitResult GetHit(IHit fromAttack, Hit data) => default;

    public override void SetUIBloodHurt(float hurt, GameInfo.HurtType type, bool boomRecover = false) { }

    public override IEnumerable<Wait> RedBody(int attackId = 0) => [];

    /// <summary>Waits a moment once every spider is back up, then lets the AI choose the next drop.</summary>
    public void HoldOnAir()
    {
        if (numAppear != 0)
            return;

        var wait = TIME_HOLD_AIR + FightDice.Range(0, TIME_HOLD_AIR_RANGE);
        CallLater(wait, JudgeAndNext);
        CancelCall(JudgeFault);
        CallLater(wait + FaultSeconds, JudgeFault);
    }

    public void JudgeAndNext()
    {
        if (numAppear < maxAppear)
            ChangeAI();
    }

    /// <summary>Starts the cycle again when a wait brought no drop.</summary>
    public void JudgeFault()
    {
        Log.Error("蜘蛛boss触发容错处理");
        if (numAppear < maxAppear)
            ChangeAI();
    }

    public void Skill(Boss_Small_Spider r, string state)
    {
        if (numAppear >= maxAppear)
            return;

        CancelCall(JudgeFault);
        numAppear++;
        curAtk = Data.skills.GetValueOrDefault(state);
        OnDownStart(r, state);
        if (numAppear < maxAppear)
            CallLater(TIME_NEXT + FightDice.Range(0, TIME_NEXT_RANGE), JudgeAndNext);
    }

    /// <summary>Drops a spider at its skill's reach beside a hero, on a side that stays in view.</summary>
    public void OnDownStart(Boss_Small_Spider r, string state)
    {
        var spread = state switch
        {
            Role_Const.SKILL1 => POS_DIS1,
            Role_Const.SKILL2 => POS_DIS2,
            Role_Const.SKILL3 => POS_DIS3,
            Role_Const.SKILL4 => POS_DIS1,
            _ => 0,
        };
        var heroes = findAtkArm?.listEnemySide?.RoleList ?? GameInfo.SelfSideStageObjects.RoleList;
        var near = heroes.Count > 0 ? FightDice.Pick(heroes).X : 0;
        var side = FightDice.Value < 0.5f ? -1 : 1;
        var reach = curAtk?.bs.distanceAtk ?? 0;
        if (cameraManager is { } view && (near + reach * side < view.leftXBorder || near + reach * side > view.rightXBorder))
            side = -side;

        var landing = near + (float.IsFinite(reach) ? reach : 0) * side + FightDice.Range(-spread, spread);
        r.Object.SetPositionX(landing);
        r.Object.LocalPosition = r.Object.LocalPosition with { Y = 0 };
        r.SetFace(side == -1 ? Role_Const.FACERIGHT : Role_Const.FACELEFT);
        r.OnDownStart(state);
    }

    /// <summary>A spider has climbed back; the clips of a spider may call this.</summary>
    [Handler]
    public void OnUpEnd()
    {
        numAppear--;
        HoldOnAir();
    }

    protected override void OnCreate()
    {
        fight = Camera.Main?.Object.Get<FightEntrance>();
        scene = Scenes.Find<SceneFight3Boss>();
        InitAI();
        InitFindArm();
    }

    protected override void OnFirstFrame()
    {
        IsStart = true;
        fight = Camera.Main?.Object.Get<FightEntrance>();
    }

    protected override void OnPhysicsStep() { }

    protected override void OnLateFrame() { }

    /// <summary>Index 0 and 1 serve "Skill3"; 2 and 3 "Skill2" and "Skill4"; 4 and 5 "Skill1".</summary>
    static bool Serves(int index, string state) => state switch
    {
        Role_Const.SKILL3 => index is 0 or 1,
        Role_Const.SKILL2 or Role_Const.SKILL4 => index is 2 or 3,
        Role_Const.SKILL1 => index is 4 or 5,
        _ => false,
    };

    IEnumerable<Wait> InitSpiders()
    {
        yield return Wait.NextFrame;
        foreach (var spider in smallSpider)
            spider.InitData(Data);
    }
}
