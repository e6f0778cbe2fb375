namespace Tessaly.Client.Fx;

public enum SoundPlayType { OnCreate, OnActivated, OnDeactivated }

/// <summary>Plays clips when its object is created, shown or hidden.</summary>
public sealed class SoundPlay : Behaviour
{
    [Wired] bool unActiveOnCreate;
    [Wired] List<SoundPlayVo> list = [];

    ILookup<SoundPlayType, AudioClip>? dic;

    public void SetData() =>
        dic = list.SelectMany(entry => entry.audio, (entry, clip) => (entry.type, clip))
            .ToLookup(cue => cue.type, cue => cue.clip);

    [Handler]
    public void PlayAudio(SoundPlayType t)
    {
        foreach (var clip in dic?[t] ?? [])
            SoundManager.I.PlayKeySound2D(clip);
    }

    protected override void OnCreate()
    {
        SetData();
        PlayAudio(SoundPlayType.OnCreate);
        if (unActiveOnCreate)
            Object.SetActive(false);
    }

    protected override void OnActivated() => PlayAudio(SoundPlayType.OnActivated);

    protected override void OnDeactivated()
    {
        // Without a manager the application is ending, and nothing new may be made.
        if (SoundManager.IsValid)
            PlayAudio(SoundPlayType.OnDeactivated);
    }
}

/// <summary>The clips of one occasion.</summary>
[Wired]
public sealed class SoundPlayVo
{
    public SoundPlayType type { get; set; }

    public List<AudioClip> audio { get; set; } = [];
}
