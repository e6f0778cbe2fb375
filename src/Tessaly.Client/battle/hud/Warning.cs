namespace Tessaly.Client.Battle;

[Pending]
public sealed class Warning : Behaviour
{
    public static bool playing => false;
    public static void Init(SceneObject parent) { }
}
