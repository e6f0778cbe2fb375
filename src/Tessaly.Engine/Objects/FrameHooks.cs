using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaly.Engine;

/// <summary>A behaviour's hooks, by their names without the "On".</summary>
enum Hook { FirstFrame, PhysicsStep, Frame, LateFrame, Create, Activated, Deactivated, Removed, ChildrenChanged, ParentChanged }

/// <summary>A set of hooks.</summary>
readonly record struct HookSet(int Bits)
{
    public bool Has(Hook hook) => (Bits & (1 << (int)hook)) != 0;

    public HookSet With(Hook hook) => new(Bits | (1 << (int)hook));

    public HookSet Without(Hook hook) => new(Bits & ~(1 << (int)hook));
}

/// <summary>Keeps, for each per-frame hook, the live behaviours that override it, in the order in which they came alive.</summary>
static class FrameHooks
{
    static readonly Hook[] listedHooks = [Hook.FirstFrame, Hook.PhysicsStep, Hook.Frame, Hook.LateFrame];
    static readonly List<Behaviour>[] lists = [[], [], [], []];
    static readonly ConcurrentDictionary<Type, HookSet> overridden = new();

    public static void Enlist(Behaviour behaviour)
    {
        var wanted = overridden.GetOrAdd(behaviour.GetType(), FindOverrides);
        foreach (var hook in listedHooks)
        {
            if (!wanted.Has(hook) || behaviour.Listed.Has(hook) || (hook == Hook.FirstFrame && behaviour.HadFirstFrame))
                continue;

            behaviour.Listed = behaviour.Listed.With(hook);
            lists[(int)hook].Add(behaviour);
        }
    }

    /// <summary>Runs the first frames that are due, and those of whatever they create.</summary>
    public static void RunFirstFrames()
    {
        var waiting = lists[(int)Hook.FirstFrame];
        for (var i = 0; i < waiting.Count; i++)
        {
            var behaviour = waiting[i];
            behaviour.Listed = behaviour.Listed.Without(Hook.FirstFrame);
            if (behaviour.IsLive)
                behaviour.Call(Hook.FirstFrame);
        }

        waiting.Clear();
    }

    /// <summary>Calls one hook on everybody who has it. Those who come alive meanwhile get their turn the next time.</summary>
    public static void Run(Hook hook)
    {
        RunFirstFrames();
        var list = lists[(int)hook];
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsLive)
            {
                behaviour.Listed = behaviour.Listed.Without(hook);
                continue;
            }

            list[kept++] = behaviour;
            if (!behaviour.Listed.Has(Hook.FirstFrame))
                behaviour.Call(hook);
        }

        list.RemoveRange(kept, count - kept);
    }

    public static void Reset() => Array.ForEach(lists, list => list.Clear());

    static HookSet FindOverrides(Type type) => listedHooks
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour))
        .Aggregate(default(HookSet), (set, hook) => set.With(hook));
}
