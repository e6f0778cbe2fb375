namespace Tessaly.ContentBuild;

/// <summary>One sound or piece of music, with every note placed in time.</summary>
/// <param name="LoopSeconds">The length of a piece of music; 0 for a sound, which lasts until it has rung out.</param>
/// <param name="Level">The loudness, where 1 is the usual one.</param>
/// <param name="Room">How much reverberation is added.</param>
public sealed record Score(string Name, int Line, float LoopSeconds, float Level, float Room, IReadOnlyList<Track> Tracks)
{
    public bool IsMusic => LoopSeconds > 0;
}

/// <summary>The notes of one instrument, and its place in the mix.</summary>
public sealed record Track(Instrument Instrument, float Volume, float Pan, Echo Echo, IReadOnlyList<Note> Notes);

/// <summary>
/// Repeats a track after <paramref name="Seconds"/>, each time weaker by the factor <paramref name="Feedback"/>.
/// </summary>
public readonly record struct Echo(float Seconds, float Feedback);

/// <summary>A tone and when it begins, in seconds.</summary>
public readonly record struct Note(float Start, Tone Tone, float Strength);

/// <summary>A pitch that glides to another while it is held. Pitches count semitones; 69 is A4.</summary>
public readonly record struct Tone(int Pitch, int EndPitch, float Seconds);

/// <summary>A mistake in a score file.</summary>
public sealed class ScoreException(int line, string message) : Exception(message)
{
    public int Line => line;
}
