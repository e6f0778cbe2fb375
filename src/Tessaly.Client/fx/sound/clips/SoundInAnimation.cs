namespace Tessaly.Client.Fx;

/// <summary>Plays the clips of an animation's events; for trying an animation out, on the object's own source.</summary>
public sealed class SoundInAnimation : Behaviour
{
    [Wired] bool test;

    [Handler]
    public void PlayAudio(AudioClip ac) => Play(ac);

    [Handler]
    public void Play(AudioClip ac)
    {
        if (!test)
        {
            SoundManager.I.PlayKeySound2D(ac);
            return;
        }

        var source = Object.GetOrAdd<AudioSource>();
        source.Clip = ac;
        source.Play();
    }
}
