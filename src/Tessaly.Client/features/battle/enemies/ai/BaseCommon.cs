/*
 * Carries out the steps that AIManager hands over, with CaseType as the way in. ToNear and Wait
 * choose an attack, TakeAim stores it in the unit's curAtk and starts a time limit, and Arrive
 * reports the step as complete, so that the manager passes on the next one, typically AttackCur,
 * which starts what curAtk holds. Timed steps end through the unit's OnRandomTimeEnd. A step that
 * cannot be done calls ChangeAI for a new decision instead of going on with its action.
 */
namespace Tessaly.Client.Battle;

/// <summary>How every way of fighting carries out its steps. All state lives in the unit and its manager.</summary>
public abstract partial class BaseCommon : IAIData
{
    const float AtOnce = 0.001f;

    static readonly ToNearVo AnyApproach = new();
    static readonly WaitVo AnyWait = new();
    static readonly RandomFloat DuelRetreat = new(0.5f, 1);

    /// <summary>
    /// Has to build a new list at each call, since the manager edits the one it receives.
    /// </summary>
    public abstract AIVo AtkData();

    public virtual AIVo HurtUpData() => new(new AIActionVo(100, AIChangeType.ChangeAtkAction));

    /// <summary>
    /// Kinds without a case, such as MoveDown, do nothing here; a way of fighting that uses them
    /// has to override this.
    /// </summary>
    public virtual void CaseType(AIChangeVo vo, RoleBase role)
    {
        switch (vo.type)
        {
            case AIChangeType.ToNear: ToNear(vo, role); break;
            case AIChangeType.Wait: Wait(vo, role); break;
            case AIChangeType.Attack: Attack(vo, role); break;
            case AIChangeType.AttackCur: AttackCur(vo, role); break;
            case AIChangeType.Combo: Combo(role); break;
            case AIChangeType.Sprint: Sprint(role); break;
            case AIChangeType.Forward: Forward(vo, role); break;
            case AIChangeType.Back: Back(vo, role); break;
            case AIChangeType.Stay: Stay(vo, role); break;
            case AIChangeType.ChangeFace: ChangeFace(role); break;
        }
    }

    /// <summary>Chooses an attack and gets into its range.</summary>
    public virtual void ToNear(AIChangeVo vo, RoleBase role)
    {
        var approach = vo.data as ToNearVo ?? AnyApproach;
        var choice = ChooseSkill(approach.atk, approach.canSkill, role);
        if (!TakeAim(choice, role) || choice.sd is not { } attack || role.pAarm is not { } target)
            return;

        var (gap, row) = (Math.Abs(target.Position.X - role.X), attack.bs);
        // With a sprintDis of 5 and a distanceAtk of 2, a sprint is possible only from a gap above
        // 7; nearer than that the unit walks.
        if (!role.FlagAttack(target))
            CloseIn(role, CanSprint(role) && FightDice.Value < approach.sprintRate && gap > role.sprintDis + row.distanceAtk);
        else if (float.IsFinite(row.distanceAtk) && (row.toDistance == 1 || FightDice.Value < approach.backToMaxAtkDisRate))
            BackOff(role, attack.distance - gap);
        else
            Arrive(choice, role);
    }

    /// <summary>Starts the attack that the step before chose.</summary>
    public virtual void AttackCur(AIChangeVo vo, RoleBase role)
    {
        if (role.curAtk?.state is not { Length: > 0 } state)
        {
            role.ChangeAI();
            return;
        }

        role.FaceArm();
        // Asked before the state, because a whole combo is stored as a plain Attack1 and would
        // otherwise start as a single blow.
        if (role.isToComb)
            Combo(role);
        else if (GameInfo.IsAttack(state))
            role.ControllerNormalAttack(ComboIndexOf(role, state));
        else
            CastOrGiveUp(role, state, (GameInfo.IsSkill(state) || state == Role_Const.AO_YI) && role.GetCanSkill(state));
    }

    /// <summary>The step of the combo at which the unit's chosen attack starts.</summary>
    protected virtual int ComboIndexOf(RoleBase role, string state) => ComboIndex(state);

    /// <summary>Chooses an attack and lets the target come into its range.</summary>
    protected static void Wait(AIChangeVo vo, RoleBase role)
    {
        var wait = vo.data as WaitVo ?? AnyWait;
        var choice = ChooseSkill(wait.atk, wait.canSkill, role);
        if (!TakeAim(choice, role))
            return;

        // Out of range the step stays open; the limit set by TakeAim runs as well as any timeWait.
        if (role.GetFlagAttack())
            Arrive(choice, role);
        else if (wait.timeWait > 0)
            role.CallLater(wait.timeWait, role.ChangeAI);
    }

    /// <summary>Starts the attack or skill that the step names.</summary>
    protected static void Attack(AIChangeVo vo, RoleBase role)
    {
        // The counter's name must be matched before the general string case, which would take it
        // literally.
        var state = vo.data switch
        {
            Role_Const.AttackCounter => role.atkState.Length > 0 ? FightDice.Pick(role.atkState) : "",
            string name => name,
            List<RandomStatus> { Count: > 0 } states => states[GameData.GetIdWeight(states.ConvertAll(one => one.weight))].status,
            _ => "",
        };
        var isReady = role.GetCanSkill(state);
        // Uses ComboIndex rather than ComboIndexOf, so a unit's own starting step, like the HP
        // car's colour, has no say here. A blow that is not ready falls through to a new decision.
        if (isReady && GameInfo.IsAttack(state))
            role.ControllerNormalAttack(ComboIndex(state));
        else
            CastOrGiveUp(role, state, isReady && (GameInfo.IsSkill(state) || GameInfo.IsAtkInSkill(state)));
    }

    protected static void Combo(RoleBase role) => role.ASetNormalAttack();

    protected static void Back(AIChangeVo vo, RoleBase role)
    {
        role.Back();
        // In a duel the step's own range gives way to 0.5 to 1 second; without a range no end is
        // set here.
        if (vo.data is RandomFloat time)
            EndAfter(GameInfo.fightSType.isPvp ? DuelRetreat : time, role);
    }

    protected static void Stay(AIChangeVo vo, RoleBase role)
    {
        // Comes before the timer, since a unit's Stay may cancel OnRandomTimeEnd, as the HP car's
        // does.
        role.Stay();
        EndAfter(vo.data as RandomFloat, role);
    }

    protected static void Forward(AIChangeVo vo, RoleBase role)
    {
        // With the target in range there is nothing to walk for.
        if (role.GetFlagAttack())
        {
            role.ChangeAI();
            return;
        }

        var walk = vo.data as ForwardVo;
        if (walk?.face is -1 or 1)
            role.FaceTowards(walk.face);

        role.Forward();
        EndAfter(walk?.time, role);
    }

    protected static void Sprint(RoleBase role)
    {
        if (!CanSprint(role))
        {
            role.ChangeAI();
            return;
        }

        role.SetStatusNow(Role_Const.HX);
        role.Sprint(role.Face);
    }

    protected static void ChangeFace(RoleBase role)
    {
        role.TurnAround();
        role.ChangeAI();
    }

    /// <summary>The second set of four attacks counts from 0 again.</summary>
    protected static int ComboIndex(string state) => state switch
    {
        Role_Const.Attack2 or Role_Const.Attack7 => 1,
        Role_Const.Attack3 or Role_Const.Attack8 => 2,
        Role_Const.Attack4 or Role_Const.Attack9 => 3,
        _ => 0,
    };

    static bool CanSprint(RoleBase role) => role.IsExistStatus(Role_Const.RUSH) && !TeachStepManage.IsTeach();

    /// <summary>Takes up the chosen attack, and starts the time that the unit has for landing it.</summary>
    /// <returns>False without an attack or a target.</returns>
    static bool TakeAim(ChooseSkillVo choice, RoleBase role)
    {
        // Stored even when null, so that AttackCur cannot start an attack left from an earlier
        // choice.
        role.curAtk = choice.sd;
        // Delayed rather than called directly, so the new decision does not nest inside this one.
        if (choice.sd is null)
            role.CallLater(AtOnce, role.ChangeAI);
        if (choice.sd is null || role.pAarm is null)
            return false;

        // Drops a decision still pending from an earlier step, which would break off this
        // approach. It has to follow the null check, or it would cancel the retry just set.
        role.CancelCall(role.ChangeAI);
        role.CallLater(AIManager.TIME_ATK_VALID, role.AtkValidTimeEnd);
        return true;
    }

    static void CloseIn(RoleBase role, bool sprints)
    {
        if (!sprints)
        {
            role.ToNear();
            return;
        }

        // Sprint takes the direction from Face, so the turn comes first.
        role.FaceArm();
        role.Sprint(role.Face);
    }

    static void BackOff(RoleBase role, float distance)
    {
        // Somewhere far, so that the first physics step does not look like standing against a wall.
        const float Nowhere = -999999;
        (role.xForNeedBack, role.disNeedBack, role.xLast) = (role.X, distance, Nowhere);
        role.FaceArm();
        role.BackToAtk();
    }

    static void Arrive(ChooseSkillVo choice, RoleBase role)
    {
        // The mount goes first, because completing the step can start the next one within the same
        // call.
        if (choice.canRideSkill)
            role.PlayRideSkill();

        // For an approach at index 0 this hands over step 1; after the last step, or for one not
        // in the current action, the manager draws anew.
        role.aiManager?.OnCompleteChange(role.curAiCvo);
    }

    static void CastOrGiveUp(RoleBase role, string state, bool isReady)
    {
        if (isReady && PublicCdManager.Allows(role))
            role.ClickButtonSkill(state);
        else
            role.ChangeAI();
    }

    static void EndAfter(RandomFloat? time, RoleBase role)
    {
        // Reading data draws the duration, so each run of the same step can last differently.
        if (time is not null)
            role.CallLater(time.data, role.OnRandomTimeEnd);
    }
}
