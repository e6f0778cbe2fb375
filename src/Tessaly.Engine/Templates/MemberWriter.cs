using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessaly.Engine.Templates;

/// <summary>Sets wired members from attributes and member elements, and remembers which it has set.</summary>
sealed class MemberWriter
{
    static readonly NullabilityInfoContext nullability = new();
    static readonly Dictionary<Type, WiredMember[]> required = [];
    static readonly ConcurrentDictionary<Type, Dictionary<string, WiredMember>> byName = new();
    static readonly ConcurrentDictionary<Type, Dictionary<string, WiredMember>> byNameInAnyCase = new();

    // One table for all targets: a template sets members of nearly every behaviour it makes, and a table each was garbage.
    readonly Dictionary<(object Target, WiredMember Member), object[]> written = new(SameTarget.Instance);

    /// <summary>The object from which paths and handlers are looked for; none in a data asset.</summary>
    public SceneObject? Owner { get; set; }

    /// <summary>The member of exactly that name, or else of that name in another case. A subclass's hides its base's.</summary>
    /// <remarks>
    /// Asked for every attribute of every element as a template is read, so each type's names are looked up once; those in
    /// any case only for a type of which a name was asked that none of its members has as it stands.
    /// </remarks>
    public static WiredMember? Find(Type type, string name) =>
        byName.GetOrAdd(type, Names, StringComparer.Ordinal).GetValueOrDefault(name)
        ?? byNameInAnyCase.GetOrAdd(type, Names, StringComparer.OrdinalIgnoreCase).GetValueOrDefault(name);

    /// <summary>The members by name as the comparer tells names apart; where names meet, the last member holds.</summary>
    static Dictionary<string, WiredMember> Names(Type type, StringComparer comparer)
    {
        var names = new Dictionary<string, WiredMember>(comparer);
        foreach (var member in WiredMembers.Of(type))
            names[member.Name] = member;
        return names;
    }

    public static string Unknown(string name, params IReadOnlyList<object> targets)
    {
        var known = targets.SelectMany(target => WiredMembers.Of(target.GetType())).Select(member => member.Name);
        var owners = targets.Count == 0 ? "The object" : string.Join(" + ", targets.Select(target => target.GetType().Name));
        return $"{owners} has no [Wired] member \"{name}\".{Spelling.Suggest(name, known)}";
    }

    public static void RequireComplete(object target, Origin origin)
    {
        var type = target.GetType();
        if (!required.TryGetValue(type, out var members))
            required[type] = members = [.. WiredMembers.Of(type).Where(IsRequired)];

        // Asked for every behaviour of every template, which nearly always has all it needs.
        if (IsComplete(members, target))
            return;

        if (Array.FindAll(members, member => member.Get(target) is null) is [_, ..] missing)
        {
            var names = string.Join(", ", missing.Select(member => $"\"{member.Name}\""));
            throw origin.Error($"{type.Name} needs {names} set or bound.");
        }
    }

    static bool IsComplete(WiredMember[] members, object target)
    {
        foreach (var member in members)
        {
            if (member.Get(target) is null)
                return false;
        }

        return true;
    }

    public bool IsSet(object target, WiredMember member) => written.ContainsKey((target, member));

    public void Fill(object target, Markup element)
    {
        foreach (var value in element.Attributes)
        {
            if (Find(target.GetType(), value.Name) is { } member)
                Write(target, member, value);
            else if (value is not { Name: "name", WasRead: true })
                throw value.Origin.Error(Unknown(value.Name, target));
        }

        foreach (var child in element.Children)
            Write(target, MemberFor(target, child) ?? throw child.Error(Unknown(child.Name, target)), child);
    }

    public object Create(Markup element, Type type, object? existing = null)
    {
        if (ContentTypes.KindMaking(type) is { } kind and not RecordKind)
            return kind.ReadElement(element.Children is [var only] && only.Name == kind.Name ? only : element);

        if (element is { Attributes: [], Children: [] } && (element.Text != "" || type == typeof(string)))
            return Values.Read(new MarkupValue(element.Name, element.Text, element.Origin), type, Owner);

        var named = RecordType(element.Name, type);
        if (named is null && element is { Attributes: [], Children: [var inner] } && RecordType(inner.Name, type) is not null)
            return Create(inner, type);

        if (named is null && (type.IsAbstract || !WiredMembers.IsRecord(type)))
            throw element.Error($"<{element.Name}> is no [Wired] record of the type {type.Name}.");

        var record = named is null && existing is not null ? existing : WiredMembers.Create(named ?? type);
        Fill(record, element);
        RequireComplete(record, element.Origin);
        return record;
    }

    /// <summary>The member that a child element sets: the one of its name, or the only one that holds what it names.</summary>
    public static WiredMember? MemberFor(object target, Markup child)
    {
        bool Holds(WiredMember member)
        {
            var type = Values.ItemType(member.Type) ?? member.Type;
            return RecordType(child.Name, type) is not null || ContentTypes.KindMaking(type)?.Name == child.Name;
        }

        return Find(target.GetType(), child.Name)
            ?? (WiredMembers.Of(target.GetType()).Where(Holds).ToList() is [var only] ? only : null);
    }

    public void Write(object target, WiredMember member, MarkupValue value)
    {
        if (!member.Type.IsAssignableTo(typeof(SignalBase)))
        {
            Set(target, member, Values.Read(value, member.Type, Owner), value.Origin);
            return;
        }

        if (member.Get(target) is not SignalBase signal)
            Set(target, member, signal = (SignalBase)WiredMembers.Create(member.Type), value.Origin);

        SignalBinder.Bind(signal, value, Owner ?? throw value.Error("only a template can name handlers."));
    }

    public void Write(object target, WiredMember member, Markup element)
    {
        if (Values.ItemType(member.Type) is not { } itemType)
        {
            var type = Nullable.GetUnderlyingType(member.Type) ?? member.Type;
            Set(target, member, Create(element, type, member.CanGet ? member.Get(target) : null), element.Origin);
            return;
        }

        var isWrapper = element is { Attributes: [], Text: "" } && RecordType(element.Name, itemType) is null
            && element.Children.TrueForAll(child => Find(itemType, child.Name) is null);
        foreach (var item in isWrapper ? element.Children : [element])
            Add(target, member, Create(item, itemType), item.Origin);
    }

    /// <summary>Sets a member, or adds to it if it is a list. The first item replaces what the list was born with.</summary>
    public void Add(object target, WiredMember member, object value, Origin origin)
    {
        if (Values.ItemType(member.Type) is { } itemType)
        {
            var earlier = written.GetValueOrDefault((target, member)) ?? [];
            value = Values.MakeList(member.Type, itemType, [.. earlier, value]);
        }

        Set(target, member, value, origin);
    }

    static Type? RecordType(string name, Type baseType) =>
        ContentTypes.Find(name, baseType) is { } type && WiredMembers.IsRecord(type) ? type : null;

    static bool IsRequired(WiredMember member) => member is { CanGet: true, CanSet: true, Type.IsValueType: false }
        && (member.Info is FieldInfo field ? nullability.Create(field) : nullability.Create((PropertyInfo)member.Info)).ReadState
        == NullabilityState.NotNull;

    void Set(object target, WiredMember member, object value, Origin origin)
    {
        // Most members take no list, and keep the one empty array.
        object[] items = value is IList list ? [.. list.Cast<object>()] : [];
        if (member.CanSet)
            member.Set(target, value);
        else if (member.Get(target) is IList { IsFixedSize: false } own)
        {
            own.Clear();
            foreach (var item in items)
                own.Add(item);
        }
        else if (member.Get(target) != value)
            throw origin.Error($"{target.GetType().Name}.{member.Name} is read-only.");

        written[(target, member)] = items;
    }

    /// <summary>The same member of the very same object.</summary>
    sealed class SameTarget : IEqualityComparer<(object Target, WiredMember Member)>
    {
        public static SameTarget Instance { get; } = new();

        public bool Equals((object Target, WiredMember Member) x, (object Target, WiredMember Member) y) =>
            ReferenceEquals(x.Target, y.Target) && x.Member == y.Member;

        public int GetHashCode((object Target, WiredMember Member) key) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(key.Target), key.Member);
    }
}
