/*
 * Lets a behaviour copy templates, empty objects, and copy or clear behaviours' members. The
 * template and child helpers hand the work to the scene object, while CopyComponent and
 * SetMembersNull find members by reflection at run time, so a new member is picked up if it passes
 * their filters.
 */
using System.Reflection;

namespace Tessaly.Client.Core;

/// <summary>What a behaviour does to other objects and to its own members.</summary>
public static class BehaviourExtensions
{
    public static SceneObject InstantiateChild(this Behaviour behaviour, SceneObject template, SceneObject? parent = null) =>
        template.Copy(parent);

    public static T InstantiateChild<T>(this Behaviour behaviour, SceneObject template, SceneObject? parent = null)
        where T : class =>
        template.Copy(parent).Require<T>();

    public static void DestroyChildren(this Behaviour behaviour, SceneObject go) => go.Clear();

    /// <summary>Visits every descendant, each before its own children.</summary>
    public static void WalkChildren(this Behaviour behaviour, SceneObject? go, Action<SceneObject> callback)
    {
        // The range skips the first entry, the object itself, so the callback sees only what is
        // below it.
        if (go.IsAlive())
            go.Subtree(includeInactive: true)[1..].ForEach(callback);
        else
            Log.Error($"[{nameof(WalkChildren)}] {behaviour.Object.Name} was given an object that is missing.");
    }

    /// <summary>Gives the destination a behaviour of the source's class, with the values of its public members.</summary>
    public static T CopyComponent<T>(this Behaviour behaviour, T source, SceneObject destination) where T : Behaviour
    {
        // The runtime class is used, so a source held as a base type still yields its derived
        // class.
        var copy = (T)destination.Add(source.GetType());
        foreach (var info in source.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            // Readonly fields and properties without a public setter keep what the new behaviour
            // gave them.
            if (info is FieldInfo { IsInitOnly: false } or PropertyInfo { CanRead: true, SetMethod.IsPublic: true })
            {
                var member = new WiredMember(info);
                member.Set(copy, member.Get(source));
            }
        }

        return copy;
    }

    /// <summary>Empties the fields that the behaviour's own class declares.</summary>
    public static void SetMembersNull(this Behaviour behaviour, BindingFlags flags = BindingFlags.Instance)
    {
        var fields =
            behaviour.GetType().GetFields(flags | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        // Writing a constant or a static readonly field would throw; instance readonly fields are
        // emptied too. Null resets a value-type field to its default, so an int becomes 0.
        foreach (var field in fields.Where(field => !field.IsLiteral && !(field.IsStatic && field.IsInitOnly)))
            field.SetValue(behaviour, null);
    }

    public static void SetStaticMemberNull(this Behaviour behaviour) => behaviour.SetMembersNull(BindingFlags.Static);

    public static void SetAllMembersNull(this Behaviour behaviour) =>
        behaviour.SetMembersNull(BindingFlags.Instance | BindingFlags.Static);

    public static void DestroyAndSetNull(this Behaviour behaviour)
    {
        // Only the children are destroyed; the object itself stays, and static fields keep their
        // values.
        behaviour.Object.Clear();
        behaviour.SetMembersNull();
    }
}
