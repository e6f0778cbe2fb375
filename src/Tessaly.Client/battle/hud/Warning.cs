/*
 * Keeps a callback for the end of the warning; playing is false throughout, so a caller that
 * checks it does not wait.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class Warning : BaseISingleton<Warning>
{
    public Action? onEnd { get; set; }

    public static bool playing => false;
    public static void Init(SceneObject parent) { }
}
