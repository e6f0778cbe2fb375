using System.Collections.Concurrent;
using System.Reflection;

namespace Tessaly.Engine;

/// <summary>Finds the members of a type that templates may set.</summary>
public static class WiredMembers
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, WiredMember[]> members = new();
    static readonly ConcurrentDictionary<Type, bool> records = new();

    /// <summary>The wired members, the base class's first. In a wired record every public settable member counts too.</summary>
    public static IReadOnlyList<WiredMember> Of(Type type) => members.GetOrAdd(type, Discover);

    /// <summary>Whether this is a plain class or struct that templates spell out inline and that copies duplicate.</summary>
    public static bool IsRecord(Type type) => records.GetOrAdd(
        type, static type => !type.IsAssignableTo(typeof(Behaviour)) && type.IsDefined(typeof(WiredAttribute), inherit: true));

    public static object Create(Type type) =>
        Activator.CreateInstance(type, nonPublic: true) ?? throw new InvalidOperationException($"Cannot create a {type.Name}.");

    /// <summary>A deep copy of a wired record. The objects, behaviours and assets that it points at are shared.</summary>
    public static T Copy<T>(T record) where T : class
    {
        var copier = Copier.Take();
        try
        {
            return copier.CopyValue(record) as T ?? record;
        }
        finally
        {
            Copier.Return(copier);
        }
    }

    static WiredMember[] Discover(Type type)
    {
        var isRecord = IsRecord(type);

        // Not all members: that would have the runtime list every method of the type and its bases, and keep them all for as
        // long as one member found here is held, which is the whole game.
        var own = type.GetProperties(Declared).Concat<MemberInfo>(type.GetFields(Declared))
            .Where(member => member.IsDefined(typeof(WiredAttribute), inherit: false) || (isRecord && IsPublicData(member)))
            .Select(member => new WiredMember(member));
        return [.. type.BaseType is { } parent ? Of(parent) : [], .. own];
    }

    static bool IsPublicData(MemberInfo member) =>
        member is FieldInfo { IsPublic: true, IsInitOnly: false }
        || (member is PropertyInfo { SetMethod.IsPublic: true } property && property.GetIndexParameters().Length == 0);
}

/// <summary>A field or property that templates may set. One without a getter is a shorthand for others, and is not copied.</summary>
public sealed class WiredMember(MemberInfo info)
{
    public MemberInfo Info => info;
    public string Name => info.Name;
    public Type Type { get; } = info is FieldInfo member ? member.FieldType : ((PropertyInfo)info).PropertyType;
    public bool CanGet { get; } = info is FieldInfo or PropertyInfo { CanRead: true };
    public bool CanSet { get; } = info is FieldInfo { IsInitOnly: false } or PropertyInfo { CanWrite: true };

    public object? Get(object owner) => info is FieldInfo member ? member.GetValue(owner) : ((PropertyInfo)info).GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (info is FieldInfo member)
            member.SetValue(owner, value);
        else
            ((PropertyInfo)info).SetValue(owner, value);
    }
}
