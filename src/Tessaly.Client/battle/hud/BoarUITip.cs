/*
 * Answers false to IsFightStart at all times, so callers take their not-started path.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class BoarUITip : Behaviour
{
    public static bool IsFightStart => false;
    public static void Init(SceneObject parent) { }
}
