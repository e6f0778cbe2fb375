namespace Tessaly.Client.Heroes;

/// <summary>The bursts of light with which the hero pages answer a gain. They go back to their pool by themselves.</summary>
public static class PageEffect
{
    public const float Short = 1.67f, Long = 3;

    public static SceneObject Play(SceneObject template, SceneObject parent, float seconds = Short) =>
        ObjectPoolManager.Spawn(template, parent, seconds);

    /// <param name="position">A point of the world.</param>
    public static SceneObject PlayAt(SceneObject template, SceneObject parent, Vector3 position) =>
        ObjectPoolManager.Spawn(template, parent, parent.PointToLocal(position), Vector3.One, Long);
}
