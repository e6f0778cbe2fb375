namespace Tessaly.Client.Heroes;

/// <summary>Restores skill points as time passes.</summary>
[Pending]
public sealed class HeroSkillReNew : Behaviour
{
    public static void AddCompAction() { }
}
