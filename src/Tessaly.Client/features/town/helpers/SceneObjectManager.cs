namespace Tessaly.Client.Town;

/// <summary>A set of things in the scene from which one can be drawn at random. Destroyed ones stay until taken out.</summary>
public sealed class SceneObjectManager<T> where T : class
{
    readonly HashSet<T> objects = [];

    public int Count => objects.Count;

    public void Add(T obj) => objects.Add(obj);

    public void Dec(T obj) => objects.Remove(obj);

    public bool ContainVlaue(T obj) => objects.Contains(obj);

    public void Clear() => objects.Clear();

    public T? RandObject() => objects.ElementAtOrDefault(Dice.Range(0, Count));
}
