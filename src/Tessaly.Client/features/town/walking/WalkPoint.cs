/*
 * While the pointer is held on something, plans a new walk each frame from where the figure
 * stands, so it follows the pointer; after release the last plan runs to its end.
 */
namespace Tessaly.Client.Town;

/// <summary>Walks a figure straight to whatever the pointer is held on, without an agent.</summary>
public sealed class WalkPoint : Behaviour
{
    const string Standing = "hx", Running = "run";

    [Wired] SceneObject role;
    [Wired] Animator animator;
    [Wired] float speed = 5;

    /// <summary>
    /// Must not be readonly: Advance would then count time on a copy, and the figure would stall
    /// near its start.
    /// </summary>
    Stroll stroll;
    bool isWalking;

    protected override void OnFirstFrame() => animator.Play(Standing);

    protected override void OnFrame()
    {
        if (Input.PointerHeld && Camera.Main is { } screenCamera
            && RayTarget.CastFirst(screenCamera.ScreenToRay(Input.PointerPosition)) is { } hit)
        {
            (stroll, isWalking) = (Stroll.Begin(role, hit.Point, speed), true);
            animator.Play(Running);
        }

        if (isWalking && stroll.Advance(role))
        {
            isWalking = false;
            animator.Play(Standing);
        }
    }
}
