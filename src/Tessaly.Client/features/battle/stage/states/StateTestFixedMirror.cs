/*
 * Freezes the fight through FixedMirrorManager for the windows in its data. Cast begins and ends
 * entries frame by frame, and Leave ends those still open at exit; casted and castedEnd record how
 * far each has come. The unit's hooks can take over either step by answering true.
 */
namespace Tessaly.Client.Battle;

/// <summary>The freeze-frame: for a window of the state, the fight all but stops while the unit plays on.</summary>
public sealed class StateTestFixedMirror : SkillState<List<StateTestFixedMirrorInfo>>
{
    IStateTestFixedMirror? iStateTestFixedMirror => BattleStageObject;

    protected override void Cast(in Pass pass)
    {
        if (iStateTestFixedMirror?.ISTestFixedMirror(pass.Animator, pass.Info, this) == true)
            return;

        foreach (var freeze in pass.Data)
        {
            // The end is tested first, so a window that falls between two frames is passed over:
            // with 0.2 to 0.3 and frames at 0.1 and 0.35, nothing begins.
            if (pass.Time >= freeze.activeTimeEnd)
                End(freeze, pass);
            else if (!freeze.casted && pass.Time >= freeze.activeTimeBegin)
                Begin(freeze, pass.Unit.Object, pass.Animator);
        }
    }

    protected override void Leave(in Pass pass)
    {
        if (iStateTestFixedMirror?.ISTestFixedMirrorExit(pass.Animator, pass.Info, this) == true)
            return;

        foreach (var freeze in pass.Data)
            End(freeze, pass);
    }

    static void Begin(StateTestFixedMirrorInfo freeze, SceneObject unit, Animator animator)
    {
        freeze.casted = true;
        // A timed freeze without delay counts as ended at once, since the manager gets its
        // duration and End need not reset it. Delay 0 with duration 0.3 gives true; delay 0 with
        // duration 0 gives false, so End lifts that freeze.
        freeze.castedEnd = freeze is { delay: <= 0, duration: > 0 };
        if (freeze is { delay: <= 0, duration: <= 0 })
        {
            FixedMirrorManager.I.FixedMirror(unit, animator, freeze.animatorSpeed, freeze.fixedMirrorSpeed);
            return;
        }

        DelayActionManager.I.DelayAction(DelayedActionType.FixedMirror, StartTimed, freeze.delay, unscaledTime: true);

        void StartTimed() => FixedMirrorManager.Current?.FixedMirror(
            unit, animator, freeze.animatorSpeed, freeze.fixedMirrorSpeed, freeze.duration, DelayedActionType.None);
    }

    static void End(StateTestFixedMirrorInfo freeze, in Pass pass)
    {
        if (!freeze.casted || freeze.castedEnd)
            return;

        freeze.castedEnd = true;
        FixedMirrorManager.Current?.ResetFixedMirror(pass.Unit.Object, pass.Animator);
    }
}
