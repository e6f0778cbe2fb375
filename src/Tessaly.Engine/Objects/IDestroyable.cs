using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Engine;

/// <summary>A scene object or a behaviour: something that code may still hold after it was destroyed.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

/// <summary>The one way to treat a destroyed thing as none.</summary>
public static class Liveness
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>target.Alive()?.Hurt()</c>.</summary>
    public static T? Alive<T>(this T? thing) where T : class, IDestroyable => thing.IsAlive() ? thing : null;
}
