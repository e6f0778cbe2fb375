/*
 * Turns the path and property name of a track into something that can be driven: TargetOf finds
 * the object, and Open then makes the channel that reads and writes the property there. Numbers in
 * a pose add to or multiply the value at rest, while wired members and colours replace it.
 * ObjectPoser keeps the channels it gets, so these searches are not repeated on each frame. Null
 * from either method means that the track has nothing to drive.
 */
using System.Collections.Concurrent;

namespace Tessaly.Engine.Animation;

/// <summary>Finds the object and the property that a track names.</summary>
static class Channels
{
    /// <summary>Boxed once.</summary>
    static readonly object On = true, Off = false;

    /// <summary>
    /// Compiled once for a member and then shared by its owners, which is why both delegates take
    /// the owner as an argument.
    /// </summary>
    static readonly ConcurrentDictionary<WiredMember, (Func<object, float> Get, Action<object, float> Set)> accessors = new();

    /// <summary>A path may start at any depth below the animated object.</summary>
    public static SceneObject? TargetOf(ObjectTrack track, SceneObject animated) => track.Path == ""
        ? animated
        : animated.Subtree(includeInactive: true).Select(node => node.Find(track.Path)).OfType<SceneObject>().FirstOrDefault();

    /// <summary>
    /// For a number the first match wins: a pose name such as "x" hides a wired member of that
    /// name, and a wired float called "alpha" comes before the colour's.
    /// </summary>
    public static Channel? Open(ObjectTrack track, SceneObject target) => track is SwitchTrack
        ? Switch(target, track.Property)
        : Pose(target, track.Property) ?? WiredNumber(target, track.Property) ?? Tint(target, track.Property);

    static NumberChannel? Pose(SceneObject target, string property)
    {
        // The letter gives the axis: 'y' - 'x' is 1, and "scaley" is read by its last letter.
        // "rot" alone turns about z, axis 2.
        return property switch
        {
            // A box is keyed by its offset, which stays the same when layout moves its anchor.
            "x" when target.OwnBox is { } box => new(Keying.Adds, () => box.X, value => box.X = value),
            "y" when target.OwnBox is { } box => new(Keying.Adds, () => box.Y, value => box.Y = value),
            "x" or "y" or "z" =>
                Axis(Keying.Adds, property[0] - 'x', () => target.LocalPosition, value => target.LocalPosition = value),
            "rotx" => Turn(0),
            "roty" => Turn(1),
            "rot" => Turn(2),
            "scalex" or "scaley" =>
                Axis(Keying.Multiplies, property[^1] - 'x', () => target.LocalScale, value => target.LocalScale = value),
            _ => null,
        };

        NumberChannel Turn(int axis) => Axis(Keying.Adds, axis, () => target.LocalEuler, value => target.LocalEuler = value);
    }

    /// <summary>
    /// The setter reads the vector again just before it changes one element, so channels for x and
    /// y of the same object do not undo each other's writes.
    /// </summary>
    static NumberChannel Axis(Keying keying, int axis, Func<Vector3> get, Action<Vector3> set) =>
        new(keying, () => get()[axis], value => set(get().WithElement(axis, value)));

    static NumberChannel? Tint(SceneObject target, string property) => (target.Get<IColored>(), property) switch
    {
        ({ } it, "red") => new(Keying.Replaces, () => it.Color.R, value => it.Color = it.Color with { R = value }),
        ({ } it, "green") => new(Keying.Replaces, () => it.Color.G, value => it.Color = it.Color with { G = value }),
        ({ } it, "blue") => new(Keying.Replaces, () => it.Color.B, value => it.Color = it.Color with { B = value }),
        ({ } it, "alpha") => new(Keying.Replaces, () => it.Color.A, value => it.Color = it.Color with { A = value }),
        _ => null,
    };

    static NumberChannel? WiredNumber(SceneObject target, string property)
    {
        // Only a float fits the compiled accessors; a member of another type yields null, and Open
        // goes on to the colour.
        if (FindWired(target, property) is not var (owner, member) || member.Type != typeof(float))
            return null;

        var (get, set) = accessors.GetOrAdd(member, Compile, owner.GetType());
        return new(Keying.Replaces, () => get(owner), value => set(owner, value));
    }

    static SwitchChannel? Switch(SceneObject target, string property)
    {
        // A value other than a boxed true switches the object off.
        if (property == "active")
            return new(() => target.ActiveSelf ? On : Off, value => target.SetActive(value is true));

        return FindWired(target, property) is var (owner, member)
            ? new(() => member.Get(owner), value => member.Set(owner, value))
            : null;
    }

    /// <summary>
    /// The first behaviour with a readable and writable member of that name wins, in the order of
    /// the object's behaviours; case is ignored.
    /// </summary>
    static (Behaviour Owner, WiredMember Member)? FindWired(SceneObject target, string property)
    {
        foreach (var behaviour in target.Behaviours)
        {
            foreach (var member in WiredMembers.Of(behaviour.GetType()))
            {
                if (member is { CanGet: true, CanSet: true } && member.Name.Equals(property, StringComparison.OrdinalIgnoreCase))
                    return (behaviour, member);
            }
        }

        return null;
    }

    // Reflection would box a number on every frame.
    static (Func<object, float>, Action<object, float>) Compile(WiredMember member, Type ownerType)
    {
        // The declaring type, so that the code also fits other behaviours that inherit the member.
        var owner = member.Info.DeclaringType ?? ownerType;
        var get = MemberCode.Compile<Func<object, float>>($"Get{member.Name}", code =>
        {
            MemberCode.LoadOwner(code, 0, owner);
            MemberCode.Load(code, member.Info);
        });
        var set = MemberCode.Compile<Action<object, float>>($"Set{member.Name}", code =>
        {
            MemberCode.LoadOwner(code, 0, owner);
            MemberCode.LoadArgument(code, 1);
            MemberCode.Store(code, member.Info);
        });
        return (get, set);
    }
}
