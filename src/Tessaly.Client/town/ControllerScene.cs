/*
 * Keeps the scene type as shared static state, "scene_1" until set; instance answers null, and
 * both methods do nothing.
 */
namespace Tessaly.Client.Town;

/// <summary>The town that is loaded.</summary>
[Pending]
public sealed class ControllerScene : Behaviour
{
    [Wired] public Camera camera;

    public static ControllerScene? instance => null;

    public static string curSceneType { get; set; } = "scene_1";

    public void PlaySceneSound() { }

    public void setShowHideScene(bool isShow, bool isSetRolePos) { }
}
