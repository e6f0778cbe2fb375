namespace Tessaly.Engine;

/// <summary>A set of object trees that were loaded together and go away together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;
    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => name;

    /// <summary>Pictures decoded elsewhere for the scene as it was read. Those that it never drew are let go with it.</summary>
    internal List<Picture> Readied { get; } = [];

    internal void DestroyObjects()
    {
        // Removal hooks may add or remove roots, so no snapshot stays true.
        while (RootList.Find(root => !root.IsBeingRemoved) is { } root)
            root.DestroyNow();
        LetGoOfReadied();
    }

    internal void LetGoOfReadied()
    {
        Readied.ForEach(picture => picture.LetGoOfPrepared());
        Readied.Clear();
    }
}
