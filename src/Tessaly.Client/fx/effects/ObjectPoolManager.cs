/*
 * Keeps templates in one static list, where a template's index is its pool id. Spawning makes a
 * fresh copy and unspawning destroys it.
 */
namespace Tessaly.Client.Fx;

/// <summary>Owns the pools of reusable objects.</summary>
[Pending]
public sealed class ObjectPoolManager : BaseISingleton<ObjectPoolManager>
{
    static readonly List<SceneObject> Templates = [];

    /// <summary>
    /// Adding the same template again answers its first id. Entries are never removed, so ids stay
    /// valid.
    /// </summary>
    public static int CreatePool(SceneObject template, int preloadCount)
    {
        if (!Templates.Contains(template))
            Templates.Add(template);
        return Templates.IndexOf(template);
    }

    /// <summary>
    /// An id outside the list gives null.
    /// </summary>
    public static SceneObject? Spawn(int id) => Templates.ElementAtOrDefault(id)?.Copy();

    public static void Unspawn(SceneObject copy)
    {
        copy.SetActive(false);
        copy.Destroy();
    }

    public static void UnspawnAll() { }

    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation) => template.Copy(position, rotation);
}
