namespace Tessaly.Engine.Templates;

/// <summary>How one object of a template names another.</summary>
static class ObjectPaths
{
    public static bool CanReach(Type type) =>
        type == typeof(SceneObject) || type.IsInterface || type.IsAssignableTo(typeof(Behaviour));

    /// <summary>The object itself, or its first behaviour of that type.</summary>
    public static object? Part(SceneObject owner, Type type) =>
        type == typeof(SceneObject) ? owner : owner.Behaviours.FirstOrDefault(type.IsInstanceOfType);

    public static object? Find(SceneObject from, string path, Type type) =>
        Matches(from, path).Select(match => Part(match, type)).FirstOrDefault(part => part is not null);

    /// <summary>The objects that a path can mean, the nearest first: below this one, then below each of its parents.</summary>
    public static IEnumerable<SceneObject> Matches(SceneObject from, string path)
    {
        var steps = path.Split('/');
        var starts = steps[0] switch
        {
            "." => [from],
            ".." => SelfAndParents(from).Skip(1).Take(1),
            var name => SelfAndParents(from).SelectMany(LevelByLevel).Where(candidate => candidate.Name == name),
        };
        return starts
            .Select(start => steps.Skip(1).Aggregate(
                (SceneObject?)start, (at, step) => step == ".." ? at?.Parent : at?.Find(step)))
            .OfType<SceneObject>();
    }

    public static IEnumerable<SceneObject> SelfAndParents(SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
            yield return from;
    }

    // The top comes last, so that a part may share the name of the object that it belongs to.
    static IEnumerable<SceneObject> LevelByLevel(SceneObject top)
    {
        Queue<SceneObject> waiting = new(top.Children);
        while (waiting.TryDequeue(out var next))
        {
            yield return next;
            foreach (var child in next.Children)
                waiting.Enqueue(child);
        }

        yield return top;
    }
}
