namespace Tessaly.Client.Battle;

/// <summary>
/// The HP car keeps its distance. From the middle distance it casts a skill of one of its three colours, when a target
/// comes close it backs away, and when one is very close it strikes with its colour's normal attack.
/// </summary>
public sealed class Hp_Car : RoleBase
{
    const string IdleRed = "Idle_Red", IdleGreen = "Idle_green", IdleBlue = "Idle_Bule";

    /// <summary>Nearer than this, the car strikes rather than backing away.</summary>
    const float StrikeDistance = 4.5f;
    const int Colours = 3;

    public float maxDistance { get; set; } = 12;
    public float minDistance { get; set; } = 8;

    /// <summary>The colour drawn: 1 red, 2 green, 3 blue; 0 before the first draw.</summary>
    public int rand { get; private set; }

    /// <summary>A colour skill has been drawn and not used up yet.</summary>
    public bool IsAttackCur { get; private set; }

    /// <summary>The drawn skill was not ready, so the car waits and decides again.</summary>
    public bool ChangeAtkAi { get; private set; }

    /// <summary>How long a coloured idle lasts before the car decides again.</summary>
    public float rtime { get; set; } = 6;

    public override bool Idle => curretStuts is IdleRed or IdleGreen or IdleBlue;

    string ColourIdle => rand switch { 1 => IdleRed, 2 => IdleGreen, 3 => IdleBlue, _ => Role_Const.HX };

    string ColourSkill => rand switch { 1 => Role_Const.SKILL1, 2 => Role_Const.SKILL2, _ => Role_Const.SKILL3 };

    string ColourAttack => rand switch
    {
        1 => Role_Const.Attack2,
        2 => Role_Const.Attack3,
        3 => Role_Const.Attack4,
        _ => Role_Const.Attack1,
    };

    public override void InitData(FightRoleVo roleVo)
    {
        base.InitData(roleVo);
        curAtk = roleVo.skills.GetValueOrDefault(Role_Const.SKILL1);
    }

    public override void ResetInit()
    {
        (rand, IsAttackCur, ChangeAtkAi) = (0, false, false);
        base.ResetInit();
    }

    public override void StartSelet(bool isOnlyAppear)
    {
        var isAppearing = isOnlyAppear && hasAppear;
        base.StartSelet(isOnlyAppear);
        foreach (var skill in Data.skills.Values)
            skill.Reset(1);
        if (isAppearing)
            return;

        Stay();
        HandleNextAi();
        OnChangeAction(curAiCvo);
    }

    public override void ResetAI() => BindAI(AIAtkType.HpCar);

    public override void ChangeAI()
    {
        if (!IsDie)
            aiManager?.Change();
    }

    /// <summary>Chooses what to do by the distance to the target, whatever step the AI handed over.</summary>
    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (!AcceptsOrders || !TakeUp(vo) || pAarm is not { } target)
            return;

        var distance = Math.Abs(target.Position.X - X);
        if (distance >= maxDistance)
        {
            vo.type = AIChangeType.ToNear;
        }
        else if (distance >= minDistance)
        {
            StopRun();
            RandSkill();
        }
        else if (distance >= StrikeDistance)
        {
            vo.type = AIChangeType.Back;
        }
        else
        {
            RandAttack();
            vo.type = AIChangeType.AttackCur;
        }

        aiManager?.CaseType(vo);
    }

    /// <summary>Shows its colour for a while, then decides again.</summary>
    public override void Stay()
    {
        SetStutus(ColourIdle);
        CancelCall(OnRandomTimeEnd);
        CallLater(rtime, OnRandomTimeEnd);
    }

    public override void OnRandomTimeEnd()
    {
        HandleNextAi();
        OnChangeAction(curAiCvo);
        CancelCall(OnRandomTimeEnd);
    }

    public override void AttackEnd()
    {
        (curAtk, IsAttackCur) = (null, false);
        Stay();
    }

    /// <summary>Backs away from the target, but not out of view.</summary>
    public override void Back()
    {
        if (pAarm is not { } target)
            return;

        var away = Math.Sign(X - target.Position.X);
        var isAtBorder = cameraManager is { } view && ((away < 0 && X <= view.leftXBorder) || (away > 0 && X >= view.rightXBorder));
        if (isAtBorder)
            Stay();
        else
            base.Back();
    }

    /// <summary>Decides anew at almost every step: whenever it stands or walks, waits for a skill, or is come too near.</summary>
    protected override bool FollowAi()
    {
        if (IsAtLeisure || ChangeAtkAi || FlagNear())
        {
            HandleNextAi();
            OnChangeAction(curAiCvo);
        }

        FlagMaxDistance(pAarm);
        return false;
    }

    /// <summary>Whether the target has come nearer than the middle distance.</summary>
    public bool FlagNear()
    {
        if (Data.canLockInCamera && Data.isForwardInSrart && cameraManager?.IsLimitInCamera2(Object) == false)
            return false;

        return pAarm is { } target && Math.Abs(target.Position.X - X) < minDistance;
    }

    public bool FlagDistance(SceneObject? target, float d) =>
        pAarm is not null && target is not null && Math.Abs(target.Position.X - X) >= d;

    /// <summary>A target that has got far away ends the coloured idle at once.</summary>
    public void FlagMaxDistance(SceneObject? target)
    {
        if (!FlagDistance(target, maxDistance) || !Idle)
            return;

        HandleNextAi();
        OnChangeAction(curAiCvo);
    }

    /// <summary>Draws a colour, unless one is pending, and casts its skill if it can; otherwise waits in its colour.</summary>
    public void RandSkill()
    {
        if (!IsAttackCur)
        {
            rand = FightDice.Range(1, Colours + 1);
            curAtk = Data.skills.GetValueOrDefault(ColourSkill);
            IsAttackCur = true;
        }

        var canCast = curAtk is { } skill && GetCanSkill(skill.state) && PublicCdManager.Allows(this);
        curAiCvo?.type = canCast ? AIChangeType.AttackCur : AIChangeType.Stay;
        ChangeAtkAi = !canCast;
        if (canCast)
            CancelCall(OnRandomTimeEnd);
    }

    public void RandAttack() => curAtk = Data.skills.GetValueOrDefault(ColourAttack);

    public void StopRun()
    {
        Halt();
        Stay();
    }
}
