namespace Tessaly.Engine.Animation;

public sealed partial class Tween
{
    static readonly List<Tween> running = [];

    public static void Stop(string id)
    {
        foreach (var tween in running)
        {
            if (tween.id == id)
                tween.Stop();
        }
    }

    /// <summary>Stops the owner's tweens: all of them, or those of one id.</summary>
    public static void Stop(SceneObject owner, string? id = null)
    {
        // Damage numbers and bars stop theirs many times a frame in a fight, so this looks without a query.
        foreach (var tween in running)
        {
            if (tween.owner == owner && (id is null || tween.id == id))
                tween.Stop();
        }
    }

    /// <summary>A tween started from a callback waits for the next frame, so a chain of them cannot spin.</summary>
    internal static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            tween.LetGoOfGoneStarter();
            var before = Starter.Become(tween.StartedBy);
            try
            {
                tween.Step();
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Exception(exception, tween.owner);
            }

            Starter.Leave(before);
        }

        running.RemoveAll(tween => !tween.IsRunning);
    }

    internal static IReadOnlyList<Tween> Running => running;

    internal static void Reset() => running.Clear();
}
