using System.Collections;
using System.Collections.Concurrent;
using System.Reflection.Emit;

namespace Tessaly.Engine;

/// <summary>How one type's wired members are copied: the plain ones by compiled assignments, the linked ones one by one.</summary>
sealed class CopyPlan
{
    /// <summary>
    /// Each kind's plan is worked out once: a copy that needs a plan that another thread is still working out waits for it
    /// rather than compiling the same again.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Lazy<CopyPlan>> plans = new();

    CopyPlan(Type type)
    {
        var members = WiredMembers.Of(type).Where(member => member.CanGet).ToLookup(member => IsLinked(member.Type));
        LinkedMembers = [.. members[true]];

        // A struct has been copied whole by the time its plan runs.
        CopyPlainMembers = type.IsValueType ? static (_, _) => { } : Compile(type, members[false].Where(member => member.CanSet));
    }

    public WiredMember[] LinkedMembers { get; }
    public Action<object, object> CopyPlainMembers { get; }

    public static CopyPlan Of(Type type) => plans.GetOrAdd(type, static type => new(() => new CopyPlan(type))).Value;

    /// <summary>Whether a value of this type may point into the tree, or must not be shared between copies.</summary>
    public static bool IsLinked(Type type) =>
        type == typeof(SceneObject) || type == typeof(object) || type.IsInterface || WiredMembers.IsRecord(type)
        || type.IsAssignableTo(typeof(Behaviour)) || type.IsAssignableTo(typeof(SignalBase)) || type.IsAssignableTo(typeof(IList));

    static Action<object, object> Compile(Type type, IEnumerable<WiredMember> members) =>
        MemberCode.Compile<Action<object, object>>($"Copy{type.Name}", code =>
        {
            foreach (var member in members)
            {
                MemberCode.LoadOwner(code, 1, type);
                MemberCode.LoadOwner(code, 0, type);
                MemberCode.Load(code, member.Info);
                MemberCode.Store(code, member.Info);
            }
        });
}
