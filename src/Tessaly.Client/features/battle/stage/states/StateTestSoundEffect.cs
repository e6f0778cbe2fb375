/*
 * Plays each due sound once a pass and lists those with an end time after their casting time, so
 * that Leave can fade them.
 */
namespace Tessaly.Client.Battle;

/// <summary>Plays a state's sounds, and fades out those that must not outlive it.</summary>
public sealed class StateTestSoundEffect : SkillState<StateTestSoundEffect_SObject>
{
    public List<SoundEffect> sounds { set => data.soundEffects = value; }

    IStateTestSoundEffect? iStateTestSoundEffect => BattleStageObject;

    protected override void Prepare(
        Animator animator, StateTestSoundEffect_SObject fresh, StateTestSoundEffect_SObject? previous) =>
        fresh.choraleKey ??= animator.Object.Get<DynamicGroupChoraleKey>();

    protected override void Cast(in Pass pass)
    {
        if (iStateTestSoundEffect?.ISTestSoundEffect(pass.Animator, pass.Info, this) == true)
            return;

        foreach (var sound in pass.Data.soundEffects)
        {
            // TryCast comes first and marks the entry, so one without names, or one that the unit
            // plays itself, is spent too.
            if (sound.TryCast(pass.Time) && sound.soundNames.Length > 0 && !pass.Unit.ISPlaySoundEffect(sound))
                sound.Play(pass.Unit.Object.Position, pass.Data.choraleKey, pass.Time, pass.Data.playSoundResultInfos);
        }
    }

    /// <summary>
    /// A sound begun at 0.2 with end time 1 is faded on leaving at 0.5, but not at 1.
    /// </summary>
    protected override void Leave(in Pass pass) => PlaySoundResultInfo.FadeUnfinished(pass.Data.playSoundResultInfos, pass.Time);
}
