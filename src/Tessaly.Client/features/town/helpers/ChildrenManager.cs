namespace Tessaly.Client.Town;

/// <summary>Offers a random one of the children that its object was made with.</summary>
public sealed class ChildrenManager : Behaviour
{
    readonly SceneObjectManager<SceneObject> manager = new();

    public SceneObject? RandChild() => manager.RandObject();

    protected override void OnCreate()
    {
        foreach (var child in Object.Children)
            manager.Add(child);
    }
}
