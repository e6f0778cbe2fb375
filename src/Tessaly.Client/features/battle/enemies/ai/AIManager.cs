namespace Tessaly.Client.Battle;

/// <summary>Drives a unit: draws one of its actions, hands over the steps one by one, and draws again.</summary>
public sealed class AIManager : Behaviour
{
    /// <summary>Seconds for which the AI stands aside after a touch of the player.</summary>
    public const float TIME_HANDLE_HOLD = 2;

    /// <summary>Seconds that a unit may spend on reaching its target.</summary>
    public const float TIME_ATK_VALID = 4;

    /// <summary>No unit backs away in its first seconds.</summary>
    const int BoldSeconds = 6, MostDraws = 100;
    const float Endless = 999999, UsualWeight = 65, SingleWeight = 3;

    /// <summary>A step that fails asks for a new decision. After so many in a row the unit pauses: all may be failing.</summary>
    const int MostNestedDecisions = 12;
    const float RetrySeconds = 0.1f;

    AIVo? voAtk;
    AIVo voIdle = new(), voHurtUp = new();
    List<float> listAtkWeight = [], listIdleWeight = [], listHurtWeight = [];
    bool isOpenLast;
    int toNearId = -1, nestedDecisions;

    public delegate bool DelegateIsAttack();

    [Wired] public bool isLog { get; set; }
    public bool isOpen { get; set; }
    public bool isHandleHold { get; private set; }
    public bool isAuto => isOpen && !isHandleHold;

    /// <summary>Takes each step; null stands for no action.</summary>
    public Action<AIChangeVo?>? onChangeStatus { get; set; }
    public DelegateIsAttack? isAttacking { get; set; }

    public IAIData? data { get; private set; }
    public AIActionVo? curActionVo { get; private set; }
    public RoleBase curRole => field ??= Object.Require<RoleBase>();
    public FindAtkArm? findAtkArm => curRole.findAtkArm;
    public RoleBase? curArm => findAtkArm?.curArm;
    public bool TargetInFocus => findAtkArm is { IsTargetInFocus: true };

    public AIActionVo toNearAtkVo =>
        new(UsualWeight, new(AIChangeType.ToNear, new ToNearVo(Role_Const.Attack1)), AIChangeType.AttackCur) { force = true };

    /// <summary>Walks on until something interrupts.</summary>
    public AIActionVo forward(int face) => new(UsualWeight, AIChangeVo.Walk(Endless, Endless, face)) { force = true };

    public AIActionVo StandAi(float min, float max) =>
        new(UsualWeight, AIChangeVo.Timed(AIChangeType.Stand, min, max)) { force = true };

    /// <summary>Reads pairs of a state and its weight, and keeps those that the unit has.</summary>
    public List<RandomStatus> StatusRand(IEnumerable<string> list) =>
        [.. list.Chunk(2).Where(pair => curRole.IsExistStatus(pair[0]))
            .Select(pair => new RandomStatus(pair[0], float.Parse(pair[1])))];

    public void SetData(AIAtkType AI, AIIdleType AIIdle)
    {
        data = BaseCommon.Of(AI);
        (voAtk, voHurtUp, toNearId) = (data.AtkData(), data.HurtUpData(), -1);
        voIdle = AIIdle switch
        {
            AIIdleType.Stand => new(new AIActionVo(1, AIChangeType.Stay)),
            AIIdleType.Patrol => Patrol(),
            _ => voIdle,
        };
        (listAtkWeight, listIdleWeight, listHurtWeight) = (FitToUnit(voAtk), FitToUnit(voIdle), FitToUnit(voHurtUp));
    }

    /// <summary>Opens or closes the AI without starting an action.</summary>
    public void StartAI(bool open) => isOpen = isOpenLast = open;

    /// <summary>Decides anew.</summary>
    public void Change()
    {
        if (nestedDecisions >= MostNestedDecisions)
        {
            CancelCall(BreakAI);
            CallLater(RetrySeconds, BreakAI);
            return;
        }

        nestedDecisions++;
        try
        {
            Change(!isAuto || isAttacking?.Invoke() == true ? null : curArm is null ? DrawIdle() : DrawAttack());
        }
        finally
        {
            nestedDecisions--;
        }
    }

    public void Change(AIActionVo? avo)
    {
        curActionVo = avo;
        Change(avo?.list[0], avo is { force: true });
    }

    public void Change(AIChangeVo? cvo, bool force)
    {
        if (cvo is null || (isHandleHold && !force))
        {
            onChangeStatus?.Invoke(null);
            return;
        }

        if (isLog)
            Log.Info($"{cvo}");
        if (onChangeStatus is not null && cvo.type == AIChangeType.ChangeAtkAction)
            Change();
        else
            onChangeStatus?.Invoke(cvo);
    }

    public void OnCompleteChange(AIChangeVo? cvo)
    {
        var next = cvo is null || curActionVo is null ? 0 : curActionVo.list.IndexOf(cvo) + 1;
        if (next > 0 && next < curActionVo?.list.Count)
            Change(curActionVo.list[next], curActionVo.force);
        else
            Change();
    }

    public void CaseType(AIChangeVo vo) => data?.CaseType(vo, curRole);

    /// <summary>The player has touched the controls.</summary>
    public void HoldOn()
    {
        if (!isOpen)
            return;

        isHandleHold = true;
        CancelCall(Recovery);
        CallLater(TIME_HANDLE_HOLD, Recovery);
    }

    public void ResetSide() => Change();

    public void BreakAI()
    {
        if (isAuto)
            Change();
    }

    public void SetSingleAI(AIChangeType type) => Change(new AIActionVo(SingleWeight, type switch
    {
        AIChangeType.Forward => AIChangeVo.Walk(Endless, Endless),
        AIChangeType.Stay => AIChangeVo.Timed(type, 1, 2),
        _ => AIChangeType.ToNear,
    }));

    /// <summary>The unit has got up from a knock-down.</summary>
    public void OnEndStandUp()
    {
        if (listHurtWeight.Count == 0)
            Change();
        else
            Change(voHurtUp.data[GameData.GetIdWeight(listHurtWeight)]);
    }

    protected override void OnFrame()
    {
        if (isOpen == isOpenLast || voAtk is null)
            return;

        isOpenLast = isOpen;
        if (!isOpen)
        {
            SetSingleAI(AIChangeType.Stay);
            return;
        }

        // Kept out of the weights, so that no draw picks it; it can still be the approach that opens with a skill.
        var approach = new AIActionVo(SingleWeight, AIChangeType.ToNear);
        voAtk.data.Add(approach);
        Change(approach);
    }

    protected override void OnRemoved() => (onChangeStatus, isAttacking) = (null, null);

    static AIVo Patrol() =>
        new(new(0, AIChangeVo.Walk(2, 2)), new(0, AIChangeVo.Timed(AIChangeType.Stay, 2, 2)), new(0, AIChangeType.ChangeFace))
        {
            type = AISelectType.Loop,
        };

    /// <summary>Drops the actions that need a state which the unit lacks.</summary>
    /// <returns>The weights of the others.</returns>
    List<float> FitToUnit(AIVo actions)
    {
        actions.data.RemoveAll(action => action.statusJudge is { } state && !curRole.IsExistStatus(state));
        return actions.data.ConvertAll(static action => action.weight);
    }

    AIActionVo? DrawIdle() =>
        listIdleWeight.Count == 0 ? null
        : voIdle.type == AISelectType.Loop ? voIdle.NextInOrder()
        : voIdle.data[GameData.GetIdWeight(listIdleWeight)];

    AIActionVo? DrawAttack()
    {
        if (listAtkWeight.Count == 0 || voAtk is not { data: var actions })
            return null;
        if (FightPause.runTime - curRole.timeStart < BoldSeconds)
            return DrawWithoutRetreat(actions);
        // Closing in is what lets the unit pick its opening skill. Only an approach of the list's own will go on
        // to strike: the one added when the AI was switched on only closes in, and would be taken again and again.
        if (toNearId < 0)
            toNearId = actions.FindIndex(0, listAtkWeight.Count, static action => action.StartsWith(AIChangeType.ToNear));

        return actions[toNearId >= 0 && curRole.Data.isSkillForStart ? toNearId : GameData.GetIdWeight(listAtkWeight)];
    }

    AIActionVo? DrawWithoutRetreat(List<AIActionVo> actions)
    {
        for (var draws = 0; draws < MostDraws; draws++)
        {
            if (actions[GameData.GetIdWeight(listAtkWeight)] is var action && !action.StartsWith(AIChangeType.Back))
                return action;
        }

        return null;
    }

    void Recovery()
    {
        isHandleHold = false;
        if (!FightTypeFights.OnEndHoldAI())
            Change();
    }
}
