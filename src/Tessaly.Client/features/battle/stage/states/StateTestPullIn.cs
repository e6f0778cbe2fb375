namespace Tessaly.Client.Battle;

/// <summary>Has the unit open a state's pull-ins, and ends those that must not outlive it.</summary>
public sealed class StateTestPullIn : SkillState<List<PullInInfo>>
{
    public List<SMBCreateTemplateResoultInfo> createTemplateResoultInfo { get; } = [];

    IStateTestPullIn? iStateTestPullIn => BattleStageObject;

    protected override void Cast(in Pass pass) =>
        iStateTestPullIn?.ISTestPullIn(pass.Animator, pass.Info, this);

    protected override void Leave(in Pass pass) => CleanPullIn(pass.Time);

    void CleanPullIn(float stateTime) =>
        StateLeftover.CleanUp(createTemplateResoultInfo, stateTime, static made => made.sceneobject.Alive()?.Destroy());
}
