namespace Tessaly.Client.Heroes;

/// <summary>Marks the picture that decorates a hero screen.</summary>
public sealed class HeroCute : Behaviour
{
    [Wired] public Image cute { get; private set; }
}
