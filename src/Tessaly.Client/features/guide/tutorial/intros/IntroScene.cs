namespace Tessaly.Client.Guide;

/// <summary>A cut-scene in the town, which a stand-in plays while the character and its camera are switched off.</summary>
public abstract class IntroScene : Behaviour
{
    /// <summary>A stand-in for each career, in their order.</summary>
    [Wired] SceneObject[] role;

    [Wired] SceneObject camera;

    SceneObject? townCamera;

    static int career => (DataPort.user.Role?.BasePet?.career ?? 1) - 1;

    /// <summary>Shows the stand-in where the character is.</summary>
    protected void Play()
    {
        var standIn = role.ElementAtOrDefault(career) ?? role[0];
        standIn.Position = LocalRoleCreater.singleton?.userRole?.Object.Position ?? standIn.Position;
        standIn.SetActive(true);
        townCamera = Scenes.FindByTag(Camera.MainTag);
        camera.SetActive(true);
        OnLateFrame();
    }

    // The sky hangs from the town's camera, and the town must not jump when that takes over again.
    protected override void OnLateFrame()
    {
        if (townCamera.Alive() is { } pose)
            (camera.Position, camera.Rotation) = (pose.Position, pose.Rotation);
    }
}
