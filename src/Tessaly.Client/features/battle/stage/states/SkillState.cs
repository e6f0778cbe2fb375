namespace Tessaly.Client.Battle;

/// <summary>A state behaviour with timed entries, which it casts from a fresh copy in every pass.</summary>
public abstract class SkillState<TData> : BattleStateTestData where TData : class, new()
{
    public TData data { get; set; } = new();

    /// <summary>This pass's copy of the data; none outside the state.</summary>
    public TData? CurrentData { get; private set; }

    /// <summary>False for entries that hold for the whole stay, however often the state loops.</summary>
    protected virtual bool RunsInPasses => true;

    public override void OnAnimStateFrame(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateFrame(animator, stateInfo);
        if (!IsRunning || BattleStageObject is not { } unit || CurrentData is not { } currentData)
            return;

        Cast(new Pass(animator, stateInfo, unit, currentData, StateInfoLength(animator, stateInfo)));

        // A strike may have ended the state, by killing its striker.
        if (isInitData && RunsInPasses)
            CheckNextLoop(animator, stateInfo);
    }

    public override void OnAnimStateExit(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateExit(animator, stateInfo);
        if (BattleStageObject is { } unit && CurrentData is { } currentData)
            Leave(new Pass(animator, stateInfo, unit, currentData, LastStateTime));
        CurrentData = null;
    }

    protected sealed override void BeginPass(Animator animator, BattleStageObject unit)
    {
        var previous = CurrentData;
        CurrentData = WiredMembers.Copy(data);
        Prepare(animator, CurrentData, previous);
    }

    /// <summary>Completes a new copy. The previous one is that of the last round of a loop.</summary>
    protected virtual void Prepare(Animator animator, TData fresh, TData? previous) { }

    protected abstract void Cast(in Pass pass);

    protected virtual void Leave(in Pass pass) { }

    /// <summary>One moment of a pass; the time is in state seconds.</summary>
    protected readonly record struct Pass(Animator Animator, StateInfo Info, BattleStageObject Unit, TData Data, float Time);
}

/// <summary>A state behaviour whose effects are loaded before the fight.</summary>
public interface IPreloadedState
{
    /// <summary>Names the data for the preloader; by default the state's name.</summary>
    string dataName { get; }

    string stateName { get; }
    List<EffGobj> needTemplates { get; }
}

/// <inheritdoc cref="IPreloadedState"/>
public abstract class PreloadedState<TData> : SkillState<TData>, IPreloadedState where TData : StateTestBase_SObject, new()
{
    public string dataName { get => field.Length > 0 ? field : stateName; set; } = "";
    public List<EffGobj> needTemplates => data.needTemplates;
}
