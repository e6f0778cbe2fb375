using System.Reflection;
using Tessaly.Engine.Widgets;

namespace Tessaly.Engine.Templates;

/// <summary>One element of a template and the object made of it, with its pose and its still empty behaviours.</summary>
sealed class TemplateNode
{
    readonly List<Type> types = [];

    public TemplateNode(Markup element, SceneObject made)
    {
        // Walked by hand, as this runs for every element that a template is read with.
        (Element, Object) = (element, made);
        MemberAttributes = [];
        foreach (var value in element.Attributes)
        {
            if (!TrySetOwn(value))
                MemberAttributes.Add(value);
        }

        if (element.Name is not ("Object" or SceneKind.KindName))
            Include(BehaviourType(element.Name, element.Origin));

        foreach (var list in element.Attributes)
        {
            if (list.Name is not ("with" or "controller"))
                continue;

            foreach (var name in list.Words)
                Include(BehaviourType(name, list.Origin));
        }

        List<(Markup Element, int Index)> spelled = [];
        foreach (var child in element.Children)
        {
            if (child.Name == "With")
                IncludeSpelled(child, spelled);
        }

        foreach (var value in MemberAttributes)
        {
            if (IsForUnlistedBox(value))
            {
                Include(typeof(Box));
                break;
            }
        }

        Behaviours = new(types.Count);
        foreach (var type in types)
            Behaviours.Add(made.Add(type));

        Spelled = new(spelled.Count);
        foreach (var (spelledElement, index) in spelled)
            Spelled.Add((spelledElement, Behaviours[index]));
    }

    public Markup Element { get; }

    public SceneObject Object { get; }

    /// <summary>In the order in which they are offered attributes: each one named, followed by what it needs.</summary>
    public List<Behaviour> Behaviours { get; }

    /// <summary>The attributes that are not the object's own.</summary>
    public List<MarkupValue> MemberAttributes { get; }

    /// <summary>The behaviours that have an element of their own, under "With".</summary>
    public List<(Markup Element, Behaviour Behaviour)> Spelled { get; }

    /// <summary>The members that "member" or "Type.member" can mean.</summary>
    public static IEnumerable<(Behaviour Owner, WiredMember Member)> MembersNamed(IEnumerable<Behaviour> owners, string name)
    {
        foreach (var owner in owners)
        {
            if (MemberOf(owner, name) is { } member)
                yield return (owner, member);
        }
    }

    // Asked for every attribute and child element as a template is read, so it walks the behaviours without making garbage.
    public (Behaviour Owner, WiredMember Member)? FindMember(string name)
    {
        foreach (var owner in Behaviours)
        {
            if (MemberOf(owner, name) is { } member)
                return (owner, member);
        }

        return null;
    }

    /// <summary>The member of one behaviour that "member" or "Type.member" means, if any.</summary>
    static WiredMember? MemberOf(Behaviour owner, string name)
    {
        var dot = name.IndexOf('.');
        return dot < 0 || IsCalled(owner.GetType(), name[..dot]) ? MemberWriter.Find(owner.GetType(), name[(dot + 1)..]) : null;
    }

    /// <summary>The member that a child element sets; none when it makes a child object.</summary>
    public (Behaviour Owner, WiredMember Member)? MemberElementTarget(Markup child)
    {
        if (!child.IsMember)
            return null;

        if (FindMember(child.Name) is { } named)
            return named;

        foreach (var owner in Behaviours)
        {
            if (MemberWriter.MemberFor(owner, child) is { } member)
                return (owner, member);
        }

        throw child.Error(MemberWriter.Unknown(child.Name, Behaviours));
    }

    static bool IsCalled(Type? type, string name) =>
        type is not null && (type.Name.Split('`')[0] == name || IsCalled(type.BaseType, name));

    static Type BehaviourType(string name, Origin origin) => ContentTypes.Find(name, typeof(Behaviour))
        ?? throw origin.Error($"There is no behaviour or kit template \"{name}\".{Spelling.Suggest(name, ContentTypes.Names)}");

    static int ReadLayer(MarkupValue value) =>
        (int.TryParse(value.Text, out var number) ? number : Layers.Named(value.Text)) is >= 0 and < Layers.Count and var layer
            ? layer
            : throw value.Error("there is no such layer.");

    /// <summary>Lists a behaviour once. A subclass takes the place of its base, so a kit piece can be given a subclass.</summary>
    int Include(Type type)
    {
        // Walked by hand, as this runs for every behaviour of every element that a template is read with.
        var index = 0;
        while (index < types.Count && !types[index].IsAssignableTo(type) && !type.IsAssignableTo(types[index]))
            index++;
        if (index == types.Count)
            types.Add(type);
        else if (type.IsSubclassOf(types[index]))
            types[index] = type;

        foreach (var need in SceneObject.NeedsOf(type))
        {
            if (!IsListed(need))
                Include(need);
        }

        return index;
    }

    bool IsListed(Type type)
    {
        foreach (var listed in types)
        {
            if (type.IsAssignableFrom(listed))
                return true;
        }

        return false;
    }

    // Only the same type twice in one "With" means two behaviours.
    void IncludeSpelled(Markup with, List<(Markup Element, int Index)> spelled)
    {
        var first = spelled.Count;
        foreach (var element in with.Children)
        {
            var type = BehaviourType(element.Name, element.Origin);
            var isRepeat = spelled.FindIndex(first, earlier => earlier.Element.Name == element.Name) >= 0;
            if (isRepeat)
                types.Add(type);

            spelled.Add((element, isRepeat ? types.Count - 1 : Include(type)));
        }
    }

    bool IsForUnlistedBox(MarkupValue value)
    {
        if (MemberWriter.Find(typeof(Box), value.Name) is null)
            return false;

        foreach (var type in types)
        {
            if (MemberWriter.Find(type, value.Name) is not null)
                return false;
        }

        return true;
    }

    bool TrySetOwn(MarkupValue value)
    {
        switch (value.Name)
        {
            case "active":
                Object.SetActive(value.As<bool>());
                return true;
            case "tag":
                Object.Tag = value.Text;
                return true;
            case "layer":
                Object.Layer = ReadLayer(value);
                return true;
            case "position":
                Object.LocalPosition = value.As<Vector3>();
                return true;
            case "rotation":
                Object.LocalEuler = value.As<float[]>() is [var turn] ? new Vector3(0, 0, turn) : value.As<Vector3>();
                return true;
            case "scale":
                Object.LocalScale = value.As<float[]>() is [var x, var y] ? new Vector3(x, y, 1) : value.As<Vector3>();
                return true;
            default:
                return value.Name is "name" or "bind" or "with" or "controller";
        }
    }
}
