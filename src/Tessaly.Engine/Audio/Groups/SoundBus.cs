namespace Tessaly.Engine.Audio;

/// <summary>A volume and a voice limit that several groups share, and by which they can be stopped together.</summary>
[Wired]
public sealed class SoundBus
{
    public string Name { get; set; } = "";

    public float Volume { get; set; } = 1;

    /// <summary>0 for no limit.</summary>
    public int VoiceLimit { get; set; }

    /// <summary>At the limit a new sound cuts the oldest off, rather than being refused.</summary>
    public bool StopOldest { get; set; }

    /// <summary>Its sounds have no place in the world, however they are played.</summary>
    public bool Force2D { get; set; }

    /// <summary>In a bank: this entry only names a bus that somebody else registers.</summary>
    public bool IsExisting { get; set; }

    internal VoiceList Voices { get; } = new();

    public void Stop() => Voices.Stop();

    internal bool MakeRoom() => Voices.MakeRoom(VoiceLimit, StopOldest);

    internal SoundBus Twin() =>
        new() { Name = Name, Volume = Volume, VoiceLimit = VoiceLimit, StopOldest = StopOldest, Force2D = Force2D };
}
