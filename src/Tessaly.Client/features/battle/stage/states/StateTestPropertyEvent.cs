namespace Tessaly.Client.Battle;

/// <summary>Has the unit change its own properties at set times, and put them back when the state ends.</summary>
public sealed class StateTestPropertyEvent : SkillState<List<PropertyEventInfo>>
{
    ITestStatePropertyEvent? iTestStatePropertyEvent => BattleStageObject;

    protected override bool RunsInPasses => false;

    protected override void Cast(in Pass pass) =>
        iTestStatePropertyEvent?.ISTestStatePropertyEvent(pass.Animator, pass.Info, this);

    protected override void Leave(in Pass pass) =>
        iTestStatePropertyEvent?.ISTestStatePropertyEventExit(pass.Animator, pass.Info, this);
}
