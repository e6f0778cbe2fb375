/*
 * Answers whether an object lies within the scene or the camera's view, and stores the left and
 * right limits, which are 0 until set.
 */
namespace Tessaly.Client.Battle;

[Pending]
public sealed class CameraManager : Behaviour
{
    public bool isTweenToAnimator { get; set; }

    public float leftXBorder { get; set; }

    public float rightXBorder { get; set; }

    public float leftXScene { get; set; }

    public float rightXScene { get; set; }

    public bool IsInScene(SceneObject target) => true;

    public bool IsInCamera(SceneObject target) => true;

    /// <summary>
    /// False for any target, where IsLimitInCamera2 is true, so swapping the two reverses a
    /// caller's branch.
    /// </summary>
    public bool IsLimitInCamera(SceneObject target) => default;

    public bool IsLimitInCamera2(SceneObject target) => true;

    public void UpdateOnRole(RoleBase role) { }

    public void SetPosLimitInBorder(SceneObject target) { }
}
