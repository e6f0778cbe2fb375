namespace Tessaly.Client.Battle;

/// <summary>Sits on every battle scene. A fight's bundles are loaded by the battle manager, so this loader has nothing to do.</summary>
public sealed class FightLoader : Behaviour
{
    /// <param name="roles">The names of the units that appear in the scene.</param>
    public static void StartLoad(string scene, List<string> roles) { }
}
