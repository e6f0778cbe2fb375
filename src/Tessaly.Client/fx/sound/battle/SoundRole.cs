namespace Tessaly.Client.Fx;

/// <summary>The sounds that are one role's own. Of two with the same name the first counts.</summary>
public sealed class SoundRole : Behaviour
{
    readonly Dictionary<string, SoundRoleVo> dic = [];

    [Wired] List<SoundRoleVo> list = [];

    public AudioClip? GetClip(string soundName) => dic.GetValueOrDefault(soundName)?.audio;

    protected override void OnCreate() => list.ForEach(sound => dic.TryAdd(sound.name, sound));
}

/// <summary>One named sound of a role.</summary>
[Wired]
public sealed class SoundRoleVo
{
    public string name { get; set; } = "";

    public AudioClip? audio { get; set; }
}
