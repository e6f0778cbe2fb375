namespace Tessaly.Client.Battle;

/// <summary>A state behaviour that works for the battle actor whose machine it rides on. Without one it stays idle.</summary>
public abstract class BattleStateTestData : CustomSMB
{
    public BattleStageObject? BattleStageObject { get; private set; }
    public IHit? IHit => BattleStageObject;

    /// <summary>Without an id of its own, the unit's skill for this state; so one machine can serve many kinds of unit.</summary>
    public override string Id => id.Length > 0 ? id : $"{BattleStageObject?.Data?.GetSkill(stateName)?.id}";

    public override void OnAnimStateEnter(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateEnter(animator, stateInfo);
        OnAnimStateFrame(animator, stateInfo);
    }

    protected override void Initialize(Animator animator, StateInfo stateInfo)
    {
        BattleStageObject ??= owner?.GetInParents<BattleStageObject>();
        if (BattleStageObject is null)
            return;

        base.Initialize(animator, stateInfo);
        BeginPass(animator, BattleStageObject);
    }

    protected abstract void BeginPass(Animator animator, BattleStageObject unit);
}
