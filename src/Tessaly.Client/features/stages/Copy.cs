/*
 * Keeps the current map in instance; both container panels are null and OnClickClose does nothing.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The map of the stages.</summary>
[Pending]
public sealed class Copy : Behaviour
{
    public static Copy? instance { get => field.Alive(); set; }

    public SceneObject? ContainerPanel => null;

    public SceneObject? ContainerPanel2 => null;

    public void OnClickClose() { }
}
