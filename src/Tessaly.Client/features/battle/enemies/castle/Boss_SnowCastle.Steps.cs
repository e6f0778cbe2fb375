namespace Tessaly.Client.Battle;

// The script: the AI only keeps time, and the castle chooses each step by its phase, its feet and its last step.
public sealed partial class Boss_SnowCastle
{
    const string Show = "Show", ShowS = "ShowS", Died1 = "Died1", Variant = "Variant", IdleStep = "Idle", WalkStep = "Walk";
    const string Down1 = "Down1", Down2 = "Down2", RunL = "Run_L", KingAttackPrefix = "King_Attack", AttackPrefix = "Attack";
    const int Standing = 1, OnFeet = 2, CatapultAttack = 10;

    /// <summary>Beyond this the castle always walks towards the middle of the view.</summary>
    const float FarTarget = 11;

    /// <summary>A foot has this share of the castle's health.</summary>
    const float FeetShare = 10;

    const float CameraBloodScale = 16, DownSeconds = 9;

    /// <summary>Each king's blow is followed by the towers' attack of the same number, which lasts so many seconds.</summary>
    static readonly Dictionary<string, (int Id, float Seconds)> FollowUps = new()
    {
        [KingAttackPrefix + 1] = (1, 3),
        [KingAttackPrefix + 2] = (2, 6),
        [KingAttackPrefix + 3] = (3, 5),
        [KingAttackPrefix + 4] = (4, 3),
        [KingAttackPrefix + 5] = (5, 3),
        [KingAttackPrefix + 6] = (6, 7),
        [KingAttackPrefix + 7] = (7, 3),
    };

    bool isSetCamera;
    float distance;

    /// <summary>1 while the castle stands on its base, 2 once it has risen on its feet; also the digit of its idle states.</summary>
    public int aStatus { get; private set; } = Standing;

    protected override bool KeepsCombo => true;

    protected override string TauntStep => curStatus;

    public override void CancelAIInvoke() => CancelCall(OnRandomTimeEnd);

    /// <summary>Walks about the middle of the view, and only in its own step.</summary>
    public override void Walking2()
    {
        if (curStatus != WalkStep || cameraManager is not { } view)
            return;

        var half = (view.rightXBorder - view.leftXBorder) / 2;
        var direction = X <= view.leftXBorder + half ? 1 : -1;
        moveVelocity = new Vector2(direction * speedx, 0);
    }

    /// <summary>The physics walks only units in a walking state, and the castle's parts walk in a state of their own.</summary>
    public override void ApplyPhysic()
    {
        base.ApplyPhysic();
        if (curStatus == WalkStep && !IsDie)
            Velocity = Velocity with { X = moveVelocity.X };
    }

    protected override void ChooseStep()
    {
        isDown = false;
        if (pAarm is { } target)
            distance = Math.Abs(X - target.Position.X);

        if (Data.hp > 0 && Data.hp < Data.maxHp / 2 && aStatus == Standing)
        {
            Step(Died1, 2, Died1);
            aStatus = OnFeet;
            cameraManager?.UnLockCameraPos();
            return;
        }

        OpenHurtAreas();
        if (!isSetCamera)
        {
            SetUpCamera();
            Step(Show, 0.1f);
            return;
        }

        moveVelocity = default;
        // Risen towers wear their own look from the end of the rising on.
        if (aStatus == OnFeet && curStatus != Died1)
            DressTowers(risenTower);
        if (FollowUp() is { } next)
        {
            next();
            return;
        }

        if (curStatus is Down1 or Down2)
        {
            resetBlood();
            HurtTriggerC.Object.SetActive(false);
        }

        if (aStatus == OnFeet && feetBloodL == 0 && feetBloodR == 0)
            FallDown(ScriptedBoss.Roll() < 50 ? Down1 : Down2);
        else if (aStatus == Standing)
            ChooseStandingAttack();
        else
            ChooseOnFeet();
    }

    /// <summary>The step that always comes after the last one, if there is such a step.</summary>
    Action? FollowUp() => curStatus switch
    {
        Died1 => () =>
        {
            Step(Variant, 3, Variant);
            resetBlood();
        }
        ,
        Show => () => Step(ShowS, 2),
        _ when FollowUps.TryGetValue(curStatus, out var attack) => () => Attack(attack.Id, attack.Seconds),
        _ => null,
    };

    void ChooseStandingAttack()
    {
        if (!hasCatapult)
        {
            hasCatapult = true;
            KingAttack(CatapultAttack, 1);
            return;
        }

        ScriptedBoss.Choose([(25, () => KingAttack(1, 1)), (50, () => KingAttack(2, 1)), (80, () => KingAttack(3, 1))],
            () => KingAttack(7, 1))();
    }

    void ChooseOnFeet()
    {
        if (distance > FarTarget || ScriptedBoss.Roll() < 40)
        {
            StepWalk();
            return;
        }

        ScriptedBoss.Choose(
            [(20, () => KingAttack(4, 1)), (40, () => KingAttack(5, 1)), (60, () => KingAttack(6, 1)), (80, () => KingAttack(8, 3))],
            () => KingAttack(9, 3))();
    }

    /// <summary>Standing, the body takes the blows; on its feet, only the feet do.</summary>
    void OpenHurtAreas()
    {
        var onFeet = aStatus == OnFeet;
        HurtTriggerL.Object.SetActive(onFeet);
        HurtTriggerR.Object.SetActive(onFeet);
        HurtTrigger.Object.SetActive(!onFeet);
        if (!onFeet)
            HurtTriggerC.Object.SetActive(false);

        bloodTrackL.SetEnabled2(onFeet);
        bloodTrackR.SetEnabled2(onFeet);
        isHitEffect = !onFeet || isDown;
    }

    void SetUpCamera()
    {
        Data.cameraAnimator = false;
        CameraManager.I.SetCamera(CameraType.BossAppear, this);
        CameraManager.I.LockCameraPos(X);
        GameInfo.SetAllBloodlocalScale((int)CameraBloodScale);
        isSetCamera = true;
        maxFeetBlood = MathF.Floor(Data.maxHp / FeetShare);
    }

    void StepWalk()
    {
        if (aStatus != OnFeet)
        {
            Step(IdleStep, 2, IdleStep + aStatus);
            return;
        }

        speedx = Math.Abs(speedData);
        Step(WalkStep, FightDice.Range(1f, 3f), RunL);
    }

    void FallDown(string step)
    {
        HurtTriggerL.Object.SetActive(false);
        HurtTriggerR.Object.SetActive(false);
        HurtTrigger.Object.SetActive(true);
        HurtTriggerC.Object.SetActive(true);
        isDown = true;
        Step(step, DownSeconds, step);
    }

    /// <summary>The king strikes from the keep while the towers stand by.</summary>
    void KingAttack(int id, float seconds)
    {
        var idle = IdleStep + aStatus;
        Step(KingAttackPrefix + id, seconds, idle, KingAttackPrefix + id, idle);
    }

    /// <summary>The towers strike, or for 7 the keep; the third and sixth come in three sizes, drawn for each tower.</summary>
    void Attack(int id, float seconds)
    {
        var (name, idle) = (AttackPrefix + id, IdleStep + aStatus);
        switch (id)
        {
            case 3 or 6:
                Step(name, seconds, $"{name}_{Size()}", idle, $"{name}_{Size()}");
                break;
            case 7:
                Step(name, seconds, idle, name, idle);
                break;
            default:
                Step(name, seconds, name, idle, name);
                break;
        }
    }

    /// <summary>1, 2 or 3, the middle one twice as often.</summary>
    static int Size() => (int)MathF.Round(FightDice.Range(1f, 3f), MidpointRounding.ToEven);

    void Step(string name, float seconds, string? all = null) => Step(name, seconds, all, all, all);

    /// <param name="left">The state of each part, or none to leave it as it is.</param>
    void Step(string name, float seconds, string? left, string? centre, string? right)
    {
        curStatus = name;
        Switch(aBodyL, left);
        Switch(aBody, centre);
        Switch(aBodyR, right);
        CallLater(seconds, OnRandomTimeEnd);
    }

    static void Switch(Animator part, string? state)
    {
        if (state is not null)
            part.FadeTo(state, 0);
    }

    void ResetScript()
    {
        if (standingTower is not null)
            DressTowers(standingTower);

        // A new castle's fight has no catapult yet, even if the last one's was never taken away.
        (hasCatapult, isDown) = (false, false);
        (curStatus, nextStuts, inAction, isSetCamera, distance, aStatus) = ("", "", false, false, 0, Standing);
        (maxFeetBlood, feetBloodL, feetBloodR) = (DefaultFeetBlood, 0, 0);
    }
}
