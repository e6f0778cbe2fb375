namespace Tessaly.Engine.Audio;

/// <summary>The voices of a group or a bus, oldest first.</summary>
sealed class VoiceList
{
    readonly List<Voice> voices = [];

    public Voice? Newest => voices is [.., var last] ? last : null;

    public void Add(Voice voice) => voices.Add(voice);

    /// <summary>Whether one more voice may start under a limit; 0 is no limit.</summary>
    public bool MakeRoom(int limit, bool stopOldest)
    {
        voices.RemoveAll(static voice => !voice.IsPlaying);
        if (limit <= 0 || voices.Count < limit)
            return true;

        if (stopOldest)
            voices[0].Stop();

        return stopOldest;
    }

    public void Stop() => voices.ForEach(static voice => voice.Stop());
}
