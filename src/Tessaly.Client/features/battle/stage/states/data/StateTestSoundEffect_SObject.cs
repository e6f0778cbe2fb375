namespace Tessaly.Client.Battle;

/// <summary>The sounds of a state and, in a pass's copy, those that must end with it.</summary>
public sealed class StateTestSoundEffect_SObject : StateTestBase_SObject
{
    public List<SoundEffect> soundEffects { get; set; } = [];
    public DynamicGroupChoraleKey? choraleKey { get; set; }

    public List<PlaySoundResultInfo> playSoundResultInfos => field ??= [];
}

/// <summary>One timed sound, drawn from a few names.</summary>
public sealed class SoundEffect : TimedEntry
{
    public float endTime { get; set; }
    public bool isSound3D { get; set; }

    /// <summary>Adds the unit's sound key to the name.</summary>
    public bool useDynamicKey { get; set; }

    public string[] soundNames { get; set; } = [];

    /// <summary>Reads "0.2:Swing", or "0.2:Swing,Whoosh" for one of several.</summary>
    public static SoundEffect Parse(string text) => text.Split(':') is [var time, var names]
        ? new SoundEffect { castingTime = float.Parse(time), soundNames = names.Split(',') }
        : throw new FormatException("Write \"seconds:name\".");

    /// <summary>Plays the sound, and lists it when it is to end with its state.</summary>
    public void Play(Vector3 position, DynamicGroupChoraleKey? choraleKey, float stateTime, List<PlaySoundResultInfo> played)
    {
        var name = Dice.Pick(soundNames) + (useDynamicKey ? choraleKey?.key : "");
        var voice = isSound3D ? Sounds.PlayAt(name, position) : Sounds.Play(name);
        if (castingTime < endTime)
            played.Add(new PlaySoundResultInfo(voice, stateTime, endTime));
    }
}
