namespace Tessaly.Client.Fx;

/// <summary>Plays the hit effects that some units have in place of the usual ones, reusing those that have finished.</summary>
public static class ParticleManagers
{
    const float Seconds = 2;

    /// <summary>Each copy and what it is a copy of. The battle empties this as it closes.</summary>
    public static List<(SceneObject Template, SceneObject Copy)> ListObj { get; } = [];

    public static void Create2dEffect(SceneObject obj, Vector3 position, Quaternion rotation)
    {
        foreach (var (template, idle) in ListObj)
        {
            if (template != obj || !idle.IsAlive() || idle.ActiveSelf)
                continue;

            (idle.Position, idle.Rotation) = (position, rotation);
            idle.SetActive(true);
            return;
        }

        var copy = obj.Copy(position, rotation);
        copy.Add(new EffReuse { time = Seconds });
        ListObj.Add((obj, copy));
    }
}
