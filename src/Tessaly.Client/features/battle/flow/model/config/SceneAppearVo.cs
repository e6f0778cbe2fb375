namespace Tessaly.Client.Battle;

/// <summary>The animations of scene and camera with which a battle opens; either name may be empty.</summary>
public sealed class SceneAppearVo(JsonValue data)
{
    public string sceneAppear { get; } = data.StrictText("sceneAppear");
    public string cameraAnimator { get; } = data.StrictText("cameraAnimator");

    /// <summary>Where the camera's animation is placed.</summary>
    public Vector3 pos { get; } = data.Point("pos");
}
