namespace Tessaly.Engine.Audio;

/// <summary>Plays one playlist at a time, fading from each to the next. It goes by the name of its object.</summary>
public sealed class PlaylistController : Behaviour, IVoiceOwner
{
    Voice? voice;
    int nextSong;

    [Wired] public float FadeSeconds { get; set; } = 0.5f;

    public Playlist? Playlist { get; private set; }

    float IVoiceOwner.Gain => Music.Gain;

    /// <summary>A playlist that is playing already plays on.</summary>
    public void Play(Playlist playlist)
    {
        if (playlist == Playlist)
            return;

        var isChange = Playlist is not null;
        Stop();
        (Playlist, nextSong) = (playlist, 0);
        PlayNextSong();
        if (isChange)
            voice?.FadeIn(FadeSeconds);
    }

    public void Stop()
    {
        voice?.Stop(FadeSeconds);
        (voice, Playlist) = (null, null);
    }

    protected override void OnActivated() => Music.Controllers.Add(this);

    protected override void OnFrame()
    {
        if (voice is { IsPlaying: false })
            PlayNextSong();
    }

    protected override void OnDeactivated()
    {
        Music.Controllers.Remove(this);
        Stop();
    }

    void PlayNextSong()
    {
        if (Playlist?.Songs.ElementAtOrDefault(nextSong++) is { Clip: { } clip } song)
            voice = Mixer.Start(new Voice(clip, this, delay: 0) { Volume = song.Volume, Pitch = song.Pitch, Loops = song.Loop });
        else
            Stop();
    }
}
