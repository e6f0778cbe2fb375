using System.Reflection;

namespace Tessaly.Journeys;

public sealed partial class Game
{
    /// <summary>
    /// Plays a whole game of its own, with statics and a sandbox of its own, and brings back what it found. What
    /// <paramref name="play"/> returns must be of a type that both runs share, such as texts and numbers.
    /// </summary>
    public static T Apart<T>(Func<T> play)
    {
        var copy = new FreshCopy();
        object?[] arguments = [JourneyName, copy.Twin(play.Method), copy.Carry(play.Target)];
        var run = copy.Twin(((Func<string, MethodInfo, object?, object?>)PlayApart).Method);
        return (T)run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }

    static object? PlayApart(string name, MethodInfo play, object? captured)
    {
        JourneyName = name;
        var found = play.Invoke(captured, BindingFlags.DoNotWrapExceptions, null, [], null);
        Conclude();
        return found;
    }
}
