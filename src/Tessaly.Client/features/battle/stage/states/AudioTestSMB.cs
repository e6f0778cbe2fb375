/*
 * Plays sounds at their times in the state, and needs an animator but no battle unit. Initialize
 * gives each pass its own copy of soundEffects; each frame casts the due entries and collects
 * their results in playSoundResultInfos, which CleanUpAudio hands over for fading at exit and when
 * a pass starts.
 */
namespace Tessaly.Client.Battle;

/// <summary>Plays timed sounds on any machine, in battle or not.</summary>
public sealed class AudioTestSMB : CustomSMB
{
    readonly List<PlaySoundResultInfo> playSoundResultInfos = [];
    List<SoundEffect> currentSoundEffects = [];
    DynamicGroupChoraleKey? choraleKey;

    public List<SoundEffect> soundEffects { get; set; } = [];

    public override void OnAnimStateFrame(Animator animator, StateInfo stateInfo)
    {
        base.OnAnimStateFrame(animator, stateInfo);
        if (!IsRunning)
            return;

        var time = StateInfoLength(animator, stateInfo);
        foreach (var sound in currentSoundEffects)
        {
            if (sound.TryCast(time) && sound.soundNames.Length > 0)
                sound.Play(animator.Object.Position, choraleKey, time, playSoundResultInfos);
        }

        // Comes last, so that sounds due in the closing frame are cast before the pass ends or a
        // new copy replaces the list.
        CheckNextLoop(animator, stateInfo);
    }

    public override void OnAnimStateExit(Animator animator, StateInfo stateInfo)
    {
        // Must be tested before the base call, which clears isInitData.
        if (isInitData)
            CleanUpAudio();
        base.OnAnimStateExit(animator, stateInfo);
    }

    protected override void Initialize(Animator animator, StateInfo stateInfo)
    {
        base.Initialize(animator, stateInfo);
        choraleKey ??= animator.Object.Get<DynamicGroupChoraleKey>();
        currentSoundEffects = WiredMembers.Copy(soundEffects);
        CleanUpAudio();
    }

    void CleanUpAudio() => PlaySoundResultInfo.FadeUnfinished(playSoundResultInfos, LastStateTime);
}
