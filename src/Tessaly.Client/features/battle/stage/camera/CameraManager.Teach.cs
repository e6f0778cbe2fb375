namespace Tessaly.Client.Battle;

// What a tutorial points at is drawn by a second camera, above the tutorial's shade.
public sealed partial class CameraManager
{
    /// <summary>The layers that the highlighted objects came from.</summary>
    readonly Dictionary<SceneObject, int> teachTargetData = [];

    [Wired] SceneObject? cameraTeach;

    public void AddTeachTarget(SceneObject obj)
    {
        ChangeLayer(obj, GameLayers.FightTeach);
        cameraTeach?.SetActive(true);
    }

    public void RemoveTeachTarget(SceneObject obj)
    {
        RestoredLayer(obj);
        cameraTeach?.SetActive(teachTargetData.Count > 0);
    }

    // Physics goes by layers too, so colliders stay on theirs: a highlighted unit can still be hit.
    public void ChangeLayer(SceneObject obj, int layer)
    {
        foreach (var each in obj.Subtree(includeInactive: true))
        {
            if (each.Layer is GameLayers.Hit or GameLayers.Hurt)
                continue;

            teachTargetData.TryAdd(each, each.Layer);
            each.Layer = layer;
        }
    }

    public void RestoredLayer(SceneObject obj)
    {
        foreach (var each in obj.Subtree(includeInactive: true))
        {
            if (teachTargetData.Remove(each, out var layer))
                each.Layer = layer;
        }
    }
}
