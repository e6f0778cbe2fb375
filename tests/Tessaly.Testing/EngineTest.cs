using System.Runtime.CompilerServices;
using Tessaly.Engine;

namespace Tessaly.Testing;

/// <summary>Gives a test a fresh engine, and fails it on a caught exception that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / Time.DefaultFrameRate;

    readonly List<LogEntry> log = [];

    protected EngineTest()
    {
        Runtime.Reset();
        Dice.Seed(1);
        Log.Written += log.Add;
    }

    protected IReadOnlyList<LogEntry> Logged => log;

    public virtual void Dispose()
    {
        Runtime.Reset();
        Log.Written -= log.Add;
        GC.SuppressFinalize(this);
        Assert.Empty(TakeExceptions());
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(Frame);
    }

    protected static void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Whether what the reference names is gone after a full collection. A method apart, never inlined: the target that a look
    /// at a weak reference takes out stays on the stack of the method that looked.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    protected static bool IsCollected<T>(WeakReference<T> reference)
        where T : class
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return !reference.TryGetTarget(out _);
    }

    protected List<LogEntry> TakeExceptions()
    {
        var caught = log.FindAll(entry => entry.Exception is not null);
        log.RemoveAll(caught.Contains);
        return caught;
    }
}
