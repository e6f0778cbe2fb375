namespace Tessaly.Client.Battle;

// The sprint, and the small step forward that goes with a tap.
public partial class RoleBase
{
    const float SprintLength = 5.5f, LongestSprint = 10, SprintAttackSpeed = 12;

    /// <summary>How near to its target a sprint takes a unit that has none of the three careers.</summary>
    const float CloseQuarters = 1.5f;

    float xSprintStart, xSprintEnd;
    SceneObject? SprintEff;
    EffEnd? SprintEffEnd;

    [Wired] public float SprintForce { get; set; } = 25;
    [Wired] public float sprintCd { get; set; }

    /// <summary>How near to a target in front of it a hero's move ends.</summary>
    public float MinHitDistance { get; set; } = 2.8f;

    /// <summary>The move of a sprint is under way, from <see cref="currentX"/> for at most <see cref="MoveMax"/>.</summary>
    public bool IsMoveArrow { get; set; }
    public float currentX { get; set; }
    public float MoveMax { get; set; } = AttackStep;

    /// <summary>Something else moves the unit, so the end of a move does not stop it.</summary>
    public bool IsvelocityZero { get; set; }

    /// <summary>The sprint is cooling down.</summary>
    public bool IsCdEnd { get; set; }
    public bool ignoreCollision { get; set; }

    /// <summary>The direction of a queued sprint.</summary>
    public string SprintRecordRL { get; set; } = "";

    /// <summary>How far the last sprint went.</summary>
    public float sprintDis => Math.Abs(xSprintStart - xSprintEnd) is <= LongestSprint and var length ? length : 0;

    /// <summary>Sprints, or queues the sprint while the unit is busy.</summary>
    public void Sprint(string face)
    {
        if (IsStunned || m_buffController.isChangeAnimal || IsCdEnd || IsSprint)
            return;

        if (!IsAtLeisure)
        {
            CancelSprint(face);
            return;
        }

        ClickNormalAttack(face == Role_Const.FACELEFT ? -SprintForce : SprintForce, true);
        (ignoreCollision, xSprintStart) = (true, X);
        SetStutus(Role_Const.RUSH);
        ShowSprint();
    }

    /// <summary>Queues a sprint, unless something is queued already.</summary>
    public void CancelSprint(string face)
    {
        (SprintRecordRL, JsAttackOnes) = (face, 0);
        if (!IsNextAttack)
            Queue(SprintCode, Role_Const.RUSH);
    }

    /// <summary>A tap during a sprint: the combo follows.</summary>
    public void SprintConnect()
    {
        JsAttackOnes = 0;
        Queue(0, Role_Const.RUSH);
    }

    public void SetClickMove(float force)
    {
        if (m_buffController.isChangeAnimal || IsSprint || m_rigidbody2d is null)
            return;

        Halt();
        Push(ForceMode.VelocityChange, new Vector2(Math.Abs(force) * FaceSign, 0));
    }

    /// <summary>Ends the move once it has gone far enough.</summary>
    public void Sprint_MoveDis()
    {
        if (!IsMoveArrow)
            return;

        var isHero = career is Role_Const.SWOEDMAN or Role_Const.SHOOTER or Role_Const.MASTER;
        var isNear = pAarm is { } target && FlagHitMin(target, isHero ? MinHitDistance : CloseQuarters) && FlagFace(target);
        if (isNear || (isHero && Math.Abs(X - currentX) >= MoveMax) || curretStuts == Role_Const.HX)
            sprintZero(false);
    }

    public void sprintZero(bool Issprint)
    {
        if (IsvelocityZero)
            return;

        Halt();
        IsMoveArrow &= Issprint;
    }

    public void SprintEnd()
    {
        AppearEnd();
        (xSprintEnd, ignoreCollision) = (X, false);
        SetStutus(Role_Const.HX);
        IsCdEnd = true;
        DelayActionManager.I.DelayAction(SprintCdEnd, sprintCd);
        if (!AttackRecord() && !IsSprint)
            ChangeAI();
    }

    public void SprintCdEnd() => IsCdEnd = false;

    public void SprintAttack()
    {
        if (IsAttackAniIng)
            return;

        SetStutus(Role_Const.Attack5);
        if (career != Role_Const.SHOOTER)
            return;

        Push(ForceMode.VelocityChange, new Vector2(SprintAttackSpeed * FaceSign, 0));
        moveVelocity = default;
    }

    public void SprintAttackEnd()
    {
        Stand(true);
        tbNmae = "";
        ChangeAI();
    }

    void PushOff(float force)
    {
        if (force != 0)
            FaceTowards(force);

        (MoveMax, IsMoveArrow) = (SprintLength, true);
        SetClickMove(force);
    }

    void ShowSprint()
    {
        if (SprintEff.IsAlive())
            SprintEff.SetActive(false);
        else
            SprintEff = LoadManager.GetBundleAsset<SceneObject>(EffectBundle, "rush")?.Copy(Object.Position, Quaternion.Identity);

        SprintEffEnd = SprintEffEnd.Alive() ?? SprintEff?.Get<EffEnd>();
        SprintEffEnd?.Init(Object, Object);
    }
}
