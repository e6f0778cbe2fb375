namespace Tessaly.Client.Battle;

public sealed partial class CameraManager
{
    const string AppearState = "Appear";
    const float ApproachSeconds = 1;

    SceneObject? originalParent;
    Animator? an;

    /// <summary>The camera is on its way to where an animation begins.</summary>
    public bool isTweenToAnimator { get; private set; }

    public bool usingCameraAnimator { get; private set; }

    /// <summary>Glides to a point and plays a camera animation around it, in real time.</summary>
    public void CameraAnimatorInAppear(string animatorName, Vector3 point)
    {
        var machine = LoadManager.GetBundleAsset<StateGraph>(AssetBundleConst.FIGHT_APPEAR_AN, animatorName);
        if (machine is null || usingCameraAnimator)
            return;

        (isTweenToAnimator, usingCameraAnimator, originalParent) = (true, true, Object.Parent);
        var layerAnimator = new SceneObject("LayerAnimator", InGameManager.I.Object) { Position = Object.Position };
        Object.SetParent(layerAnimator, keepWorldPose: true);

        var fieldOri = curField;
        var (endLocal, endField) = FirstPoseOf(machine);
        Object.LocalPosition = default;
        SetField(fieldOri);

        Approach(Tween.Move(layerAnimator, point.XY().WithZ(layerAnimator.Position.Z), ApproachSeconds));
        Approach(Tween.MoveLocal(Object, endLocal, ApproachSeconds));
        Approach(Tween.Value(Object, fieldOri, endField, ApproachSeconds, SetField)).Then(() => PlayAppear(machine, fieldOri));

        static Tween Approach(Tween tween) => tween.Eased(Ease.Linear).Unscaled();
    }

    /// <summary>Ends the animation and hands the camera back to the fight.</summary>
    public void ResumeCameraAnimator()
    {
        if (!usingCameraAnimator)
            return;

        (isTweenToAnimator, usingCameraAnimator) = (false, false);
        an.Alive()?.DestroyBehaviourNow();
        Tween.Stop(Object);
        Object.SetParent(originalParent, keepWorldPose: true);
    }

    Animator StartMachine(StateGraph machine)
    {
        an = Object.Add(new Animator { Machine = machine, UpdateMode = AnimUpdate.Unscaled });
        an.Play(AppearState, 0);
        an.Advance(0);
        return an;
    }

    (Vector3 Local, float Field) FirstPoseOf(StateGraph machine)
    {
        var probe = StartMachine(machine);
        var pose = (Object.LocalPosition, curField);
        probe.DestroyBehaviourNow();
        return pose;
    }

    // Keys add to the pose at rest, so the machine must start from the same one as the probe did.
    void PlayAppear(StateGraph machine, float restingField)
    {
        Object.LocalPosition = default;
        SetField(restingField);
        var playing = StartMachine(machine);
        isTweenToAnimator = false;
        Run(ResumeAtEnd());

        IEnumerable<Wait> ResumeAtEnd()
        {
            yield return Wait.Until(() => !playing.IsAlive() || playing.Current.NormalizedTime >= 1);
            ResumeCameraAnimator();
        }
    }
}
