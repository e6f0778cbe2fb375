namespace Tessaly.Engine.Audio;

/// <summary>
/// Plays one clip at a time straight into the mixer, past every group and mute. It falls silent when switched off.
/// </summary>
public sealed class AudioSource : Behaviour, IVoiceOwner
{
    Voice? voice;

    [Wired] public AudioClip? Clip { get; set; }

    [Wired] public float Volume { get; set; } = 1;

    [Wired] public float Pitch { get; set; } = 1;

    [Wired] public bool Loop { get; set; }

    [Wired] public bool PlayOnActivation { get; set; }

    public bool IsPlaying => voice is { IsPlaying: true, IsPaused: false };

    float IVoiceOwner.Gain => Volume;

    /// <summary>Goes on after a pause, and otherwise starts the clip from its beginning.</summary>
    [Handler]
    public void Play()
    {
        if (voice is { IsPlaying: true, IsPaused: true } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null && IsLive)
            voice = Mixer.Start(new Voice(Clip, this, delay: 0) { Pitch = Pitch, Loops = Loop });
    }

    public void Pause() => voice?.IsPaused = true;

    [Handler]
    public void Stop() => voice?.Stop();

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Play();
    }

    protected override void OnDeactivated() => Stop();
}
