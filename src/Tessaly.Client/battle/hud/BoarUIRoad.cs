namespace Tessaly.Client.Battle;

[Pending]
public sealed class BoarUIRoad : Behaviour
{
    public static void Init(SceneObject parent) { }
}
