namespace Tessaly.Engine.Animation;

/// <summary>Calls a handler at a moment of a clip.</summary>
/// <param name="Asset">Handed to a handler that takes one, in place of a written argument.</param>
/// <param name="IsOptional">The clip is also played where nobody listens.</param>
sealed record ClipEvent(float Time, string Method, string? Argument = null, object? Asset = null, bool IsOptional = false)
{
    /// <summary>The calls on the nearest object, at or above the animated one, whose behaviours have the handler.</summary>
    public List<BoundCall> Bind(SceneObject animated)
    {
        List<BoundCall> calls = [];
        for (var listener = animated; listener is not null && calls.Count == 0; listener = listener.Parent)
        {
            calls.AddRange(listener.Behaviours
                .Where(behaviour => Handlers.Named(behaviour.GetType(), Method).Count > 0)
                .Select(behaviour => new BoundCall(behaviour, Method, Argument)));
        }

        return calls;
    }

    public void Fire(SceneObject animated)
    {
        var calls = Bind(animated);
        if (calls.Count == 0 && !IsOptional)
            Log.Warning($"{animated.Path}: nobody handles the clip event '{Method}'.");

        foreach (var call in calls)
            call.Invoke(Asset);
    }
}
