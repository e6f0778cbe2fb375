namespace Tessaly.Client.Battle;

/// <summary>The chimes of the stars that land on the banner of a win.</summary>
public sealed class FightWinSound : Behaviour
{
    [Handler] public void SoundStart1() => Sounds.Play("Winstar1");
    [Handler] public void SoundStart2() => Sounds.Play("Winstar1");
    [Handler] public void SoundStart3() => Sounds.Play("Winstar2");
}
