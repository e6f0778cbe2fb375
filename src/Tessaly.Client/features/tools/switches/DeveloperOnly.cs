namespace Tessaly.Client.Tools;

/// <summary>Keeps its object, a test control of some scene, out of a player's game: it shows only with the developer switch.</summary>
public sealed class DeveloperOnly : Behaviour
{
    protected override void OnCreate()
    {
        if (!App.IsDeveloper)
            Object.SetActive(false);
    }
}
