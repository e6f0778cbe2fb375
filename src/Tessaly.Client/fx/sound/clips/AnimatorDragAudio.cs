namespace Tessaly.Client.Fx;

/// <summary>Lets an animation's events play a clip as an interface sound.</summary>
public sealed class AnimatorDragAudio : Behaviour
{
    [Handler]
    public void PlayPointSoundAC(AudioClip audioClips) => SoundManager.I.PlayKeySound2D(audioClips);
}
