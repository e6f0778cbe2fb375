/*
 * Reports valid as false, so a caller that checks it first skips the ordering.
 */
namespace Tessaly.Client.Battle;

/// <summary>Orders the sprites of a battle.</summary>
[Pending]
public sealed class LayerManager
{
    public static bool valid => false;

    /// <summary>
    /// Created with the class, so a null check does not tell whether ordering is available; valid
    /// does.
    /// </summary>
    public static LayerManager I { get; set; } = new();

    public void SetLayer(RoleBase role) { }

    public void UpdateShadow(SceneObject mark, float offset) { }
}
