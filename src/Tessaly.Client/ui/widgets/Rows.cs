namespace Tessaly.Client.UI;

/// <summary>Helpers for short rows of like objects, such as stars and costs.</summary>
public static class Rows
{
    /// <summary>Shows or hides all the objects that still exist.</summary>
    public static void SetAllActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (var each in objects.Where(each => each is { IsDestroyed: false, IsBeingRemoved: false }))
            each.SetActive(active);
    }

    /// <summary>Shows the first so many objects and hides the rest.</summary>
    public static void ShowFirst(this IEnumerable<SceneObject> objects, int count)
    {
        foreach (var (i, each) in objects.Index())
            each.SetActive(i < count);
    }

    /// <inheritdoc cref="ShowFirst(IEnumerable{SceneObject}, int)"/>
    public static void ShowFirst(this IEnumerable<Behaviour> behaviours, int count) =>
        behaviours.Select(each => each.Object).ShowFirst(count);

    /// <summary>Shows a sprite on the first so many images and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<Image> images, int count, Sprite? sprite)
    {
        foreach (var image in images)
            image.Sprite = sprite;
        images.ShowFirst(count);
    }

    /// <summary>Shows and fills so many copies of a template, making those that are missing and hiding those left over.</summary>
    public static void ShowCopies<T>(this List<T> copies, SceneObject template, SceneObject parent, int count, Action<T, int> fill)
        where T : Behaviour
    {
        while (copies.Count < count)
            copies.Add(template.Copy(parent).Require<T>());

        copies.ShowFirst(count);
        for (var i = 0; i < count; i++)
            fill(copies[i], i);
    }
}
