namespace Tessaly.Client.Battle;

/// <summary>
/// The vampire boss: it picks its blows by its own chances and keeps inside the view. Whenever its bar has lost ten layers
/// it calls its brood with "Skill2", vanishes, and comes back only once two enemy units have died.
/// </summary>
public sealed class Boss_Vampire : MainRole
{
    public const string SKILL2_UP = "Skill2_Up";

    /// <summary>Bar layers to lose between two escapes, and deaths to wait for before the return.</summary>
    const int LayersPerEscape = 10, DeathsAwaited = 2;

    /// <summary>Physics steps between two fades of the hidden body, and seconds from the return to the next blow.</summary>
    const int FadeSteps = 10;
    const float ReturnSeconds = 2;

    /// <summary>Every draw of its choice falls in this range.</summary>
    const float DrawRange = 0.8f;

    static readonly RandomFloat WalkBack = new(1, 2);

    readonly float skill1pro = 0.3f, skill3pro = 0.1f;

    /// <summary>The last step moved it, so the next request first looks at the borders of the view.</summary>
    public bool IsXBorder { get; private set; }

    /// <summary>The face of a walk back into view.</summary>
    public string ForwardFace { get; private set; } = "";

    /// <summary>It hides after "Skill2".</summary>
    public bool IsSkill2End { get; private set; }

    /// <summary>Physics steps since the hidden body was last faded.</summary>
    public float time { get; private set; }

    /// <summary>Enemy deaths that it still waits for.</summary>
    public static int VampireNum { get; set; }

    /// <summary>It is away after "Skill2".</summary>
    public static bool Vampire { get; set; }

    /// <summary>Nobody can aim at it while it is away.</summary>
    public override bool canSelected => !IsSkill2End && base.canSelected;

    public override void InitData(FightRoleVo vo)
    {
        base.InitData(vo);
        (GameInfo.IsBloodSub, GameInfo.BloodSubNum, VampireNum) = (false, LayersPerEscape, 0);

        // An escape from an earlier fight must not bring this vampire back before it has gone.
        (Vampire, IsSkill2End, IsXBorder, ForwardFace, time) = (false, false, false, "", 0);
    }

    public override void ResetAI() => BindAI(AIAtkType.Vampire);

    public override void OnChangeAction(AIChangeVo? vo)
    {
        if (!AcceptsOrders)
            return;

        if (GameInfo.IsBloodSub)
        {
            ClickButtonSkill(Role_Const.SKILL2);
            (GameInfo.IsBloodSub, Vampire, VampireNum) = (false, true, DeathsAwaited);
            return;
        }

        if (!TakeUp(vo))
            return;

        switch (BackIntoView(vo.type))
        {
            case AIChangeType.AttackCur: Strike(); break;
            case AIChangeType.Forward: Walk(vo.data as ForwardVo); break;
            case AIChangeType.Back:
                Back();
                IsXBorder = true;
                EndAfter(vo.data as RandomFloat);
                break;
            case AIChangeType.Stay:
                Stay();
                EndAfter(vo.data as RandomFloat);
                break;
        }
    }

    /// <summary>Casts a skill if it is ready and the shared cooldowns allow it; otherwise decides anew.</summary>
    public void UseSkill(string stutus)
    {
        if (!GameInfo.IsSkill(stutus))
            return;

        if (GetCanSkill(stutus) && PublicCdManager.Allows(this))
            ClickButtonSkill(stutus);
        else
            ChangeAI();
    }

    public override void AttackEnd()
    {
        if (curretStuts == Role_Const.SKILL2)
        {
            WhiteBody(0);
            SetHideAndAppear(false, true);
            (IsSkill2End, time) = (true, 0);
        }

        base.AttackEnd();
    }

    /// <summary>Comes back once enough enemies have died, and keeps the hidden body faded till then.</summary>
    public void Skill2End()
    {
        if (!Vampire)
            return;

        // Several deaths may fall between two steps, so the count can pass below zero.
        if (VampireNum <= 0)
        {
            WhiteBody(1);
            SetStatusNow(SKILL2_UP);
            Run(Skill2_Up_End());
            (Vampire, IsSkill2End) = (false, false);
            return;
        }

        if (!IsSkill2End || ++time < FadeSteps)
            return;

        WhiteBody(0);
        time = 0;
    }

    public IEnumerable<Wait> Skill2_Up_End()
    {
        yield return Wait.Seconds(ReturnSeconds);
        OnRandomTimeEnd();
        SetHideAndAppear(true, true);
    }

    public override void BeforeAppearAction() => Valid(true);

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        Skill2End();
    }

    /// <summary>After a move beyond a border of the view, whatever was asked becomes a walk back into it.</summary>
    AIChangeType BackIntoView(AIChangeType asked)
    {
        if (!IsXBorder)
            return asked;

        IsXBorder = false;
        if (cameraManager is not { } view)
            return asked;
        if (X <= view.leftXBorder)
            ForwardFace = Role_Const.FACERIGHT;
        else if (X >= view.rightXBorder)
            ForwardFace = Role_Const.FACELEFT;
        else
            return asked;

        return AIChangeType.Forward;
    }

    /// <summary>A blow of the combo, "Skill1" or "Skill3", by the vampire's own chances.</summary>
    void Strike()
    {
        if (curAtk?.state is not { Length: > 0 })
        {
            ChangeAI();
            return;
        }

        FaceArm();
        if (FightDice.Range(0, DrawRange) <= skill1pro)
        {
            if (atkState.ElementAtOrDefault(FightDice.Range(0, 2)) is { } blow && GameInfo.IsAttack(blow))
                ControllerNormalAttack(Array.IndexOf(atkState, blow));
            return;
        }

        var isSkill3 = FightDice.Range(0, DrawRange) > skill1pro && FightDice.Range(0, DrawRange) <= skill1pro + skill3pro;
        UseSkill(isSkill3 ? Role_Const.SKILL3 : Role_Const.SKILL1);
    }

    void Walk(ForwardVo? walk)
    {
        var face = walk?.face switch
        {
            1 => Role_Const.FACERIGHT,
            -1 => Role_Const.FACELEFT,
            null => ForwardFace,
            _ => "",
        };
        if (face.Length > 0)
            SetFace(face);

        Forward();
        IsXBorder = true;
        EndAfter(walk?.time ?? WalkBack);
    }

    void EndAfter(RandomFloat? duration)
    {
        if (duration is not null)
            CallLater(duration.data, OnRandomTimeEnd);
    }
}
