namespace Tessaly.Engine;

/// <summary>A set of object trees that were loaded together and go away together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => name;

    internal void DestroyObjects()
    {
        // Removal hooks may add or remove roots, so no snapshot stays true.
        while (RootList.Find(root => !root.IsBeingRemoved) is { } root)
            root.DestroyNow();
    }
}
