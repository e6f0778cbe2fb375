namespace Tessaly.Engine.Audio;

/// <summary>A registered sound: it plays one of its variations, on its bus.</summary>
public sealed class SoundGroup : IVoiceOwner
{
    /// <summary>A further play cuts the oldest one off, so that a crowd of hits does not pile up.</summary>
    const int VoiceLimit = 4;

    // Its own chance, so that hearing a sound never changes what the game's dice roll next.
    static readonly Random chance = new(1);

    readonly VoiceList voices = new();

    public List<SoundVariation> Variations { get; } = [];

    public SoundBus? Bus { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Each play is up to this much higher or lower, as a share of its pitch.</summary>
    public float PitchSpread { get; set; }

    float IVoiceOwner.Gain => Sounds.IsMuted ? 0 : Volume * (Bus?.Volume ?? 1);

    public Voice? Play(PlayOptions options)
    {
        if (Choose(options.Variation) is not { Clip: { } clip } variation || Bus?.MakeRoom() == false)
            return null;

        var isPlaced = Bus is not { Force2D: true };
        var voice = new Voice(clip, this, options.Delay)
        {
            Volume = options.Volume * variation.Volume,
            Pitch = options.Pitch ?? variation.Pitch * (1 + (PitchSpread * ((2 * chance.NextSingle()) - 1))),
            Loops = variation.Loop,
            Position = isPlaced ? options.Position : null,
            Followed = isPlaced ? options.Followed : null,
        };
        voices.MakeRoom(VoiceLimit, stopOldest: true);
        voices.Add(voice);
        Bus?.Voices.Add(voice);
        return Mixer.Start(voice);
    }

    public void Stop() => voices.Stop();

    internal bool IsPlayingWithin(float share) => voices.Newest is { IsPlaying: true } voice && voice.Progress < share;

    SoundVariation? Choose(string? name) =>
        string.IsNullOrEmpty(name) ? Variations.ElementAtOrDefault(chance.Next(Variations.Count)) : Named(name);

    SoundVariation? Named(string name) => Variations.Find(variation => variation.Clip?.Name == name);
}

/// <summary>One of the ways in which a group can sound. It goes by the name of its clip.</summary>
[Wired]
public sealed class SoundVariation
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
}
