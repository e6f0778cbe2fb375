namespace Tessaly.Engine.Animation;

/// <summary>
/// A value over time that jumps from key to key, such as a sprite or a switch. Before its first key it has none.
/// </summary>
sealed class Steps<T>(KeyList list, Func<string, T?> readValue) where T : class
{
    readonly (float Time, T? Value)[] keys = [.. list.Keys.Select(key => (key.Time, readValue(key.Value)))];

    public float EndTime => keys[^1].Time;

    public T? At(float time)
    {
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            if (keys[i].Time <= time)
                return keys[i].Value;
        }

        return null;
    }
}
