namespace Tessaly.Client.Battle;

/// <summary>Something that a state has started, and that it cuts off when it is left before the end time.</summary>
public abstract record StateLeftover(float castingTime, float endTime)
{
    /// <summary>Forgets all that had begun by the state time, after cutting off what was meant to last longer.</summary>
    public static void CleanUp<T>(List<T> started, float stateTime, Action<T> cutOff) where T : StateLeftover
    {
        foreach (var each in started)
        {
            if (each.castingTime <= stateTime && stateTime < each.endTime)
                cutOff(each);
        }

        started.RemoveAll(each => each.castingTime <= stateTime);
    }
}

/// <summary>An effect or pull-in that belongs to its state.</summary>
public sealed record SMBCreateTemplateResoultInfo(SceneObject sceneobject, float castingTime, float endTime)
    : StateLeftover(castingTime, endTime);

/// <summary>A sound that belongs to its state.</summary>
public sealed record PlaySoundResultInfo(Voice? soundResult, float castingTime, float endTime)
    : StateLeftover(castingTime, endTime)
{
    const float FadeSeconds = 0.1f;

    public static void FadeUnfinished(List<PlaySoundResultInfo> played, float stateTime) =>
        CleanUp(played, stateTime, static sound => sound.soundResult?.Stop(FadeSeconds));
}
