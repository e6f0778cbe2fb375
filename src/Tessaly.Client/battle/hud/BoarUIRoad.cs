/*
 * Keeps one shared instance in roarIU, which is null until a caller assigns it.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BoarUIRoad : Behaviour
{
    public static BoarUIRoad? roarIU { get; set; }

    public void delete() { }

    public static void Init(SceneObject parent) { }
}
