namespace Tessaly.Client.Fx;

/// <summary>Plays a battle's sounds by the names of their groups. A play answers none when nothing sounds.</summary>
public sealed class InGameSoundManager : BaseISingleton<InGameSoundManager>
{
    public Voice? PlaySound(string name) => Sounds.Play(name);

    public Voice? PlaySound(IReadOnlyList<string> names) => PlaySound(Dice.Pick(names));

    /// <summary>Plays one of a unit's own sounds.</summary>
    public void PlaySound(string roleName, string soundName) => FightSoundManager.Current?.PlaySound(roleName, soundName);

    public Voice? PlaySound3DAtVector3(string name, Vector3 position) => Sounds.PlayAt(name, position);

    public Voice? PlaySound3DAtVector3(IReadOnlyList<string> names, Vector3 position) =>
        PlaySound3DAtVector3(Dice.Pick(names), position);
}
