namespace Tessaly.Client.Fx;

/// <summary>Gives an object the key by which its sounds find its own keyed groups.</summary>
public sealed class DynamicGroupChoraleKey : Behaviour
{
    [Wired] SceneObject? keySceneObject;
    [Wired] bool autoSetKey = true;

    [Wired] public string key { get; set; } = "";

    protected override void OnCreate()
    {
        if (key.Length == 0)
            key = $"{(keySceneObject ?? (autoSetKey ? Object : null))?.Id}";
    }
}
