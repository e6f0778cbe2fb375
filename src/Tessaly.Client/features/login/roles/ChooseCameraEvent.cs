namespace Tessaly.Client.Login;

/// <summary>Tells the role choice that the camera has arrived.</summary>
public sealed class ChooseCameraEvent : Behaviour
{
    [Wired] ChooseRoleControllerV2 picker;

    [Handler] public void AnimEnd() => picker.CameraAnimEnd();
}
