/*
 * Builds an AnimClip from markup, laying an element's own keys, root motion and events over those
 * of an optional model. Read gathers them: each attribute of a Key becomes one or more tracks,
 * routed by whether the key names a bone, a slot or an object, and each Root axis becomes a track
 * of its own. Values that are not plain numbers go through KeyList, which leaves their text to be
 * read here as colours, switches or variants.
 */
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>Reads the keys, root motion and events of a clip.</summary>
static class ClipReader
{
    public static readonly string[] Elements = ["Key", "Root", "Event"];

    /// <summary>Whether an element, such as a state, spells out a clip of its own.</summary>
    public static bool HasClip(Markup element) =>
        element.Has("length") || element.Has("loop") || element.Children.Exists(child => Elements.Contains(child.Name));

    /// <param name="model">Supplies all that the element does not say itself.</param>
    public static AnimClip Read(Markup element, string name, AnimClip? model)
    {
        var tracks = element.ChildrenNamed("Key").SelectMany(ReadKey).Concat(element.ChildrenNamed("Root").SelectMany(ReadRoot));
        var events = element.ChildrenNamed("Event").Select(ReadEvent);
        // Own tracks come before the model's and DistinctBy keeps the first of each subject, so an
        // own track replaces the inherited one. Events have no such rule: own and inherited ones
        // are both passed on.
        var clip = new AnimClip(
            name,
            element.Get("length", model?.Length),
            element.Get("loop", model?.Loops ?? false),
            tracks.Concat(model?.Tracks ?? []).DistinctBy(track => track.Subject),
            events.Concat(model?.Events ?? []));
        // Both ends are allowed. Inherited events are checked too, so cutting a 2-second model to
        // 1 second fails if it has an event at 1.5.
        return Array.Find(clip.Events, clipEvent => clipEvent.Time < 0 || clipEvent.Time > clip.Length) is { } lost
            ? throw element.Error($"The event \"{lost.Method}\" lies outside the clip's {clip.Length} seconds.")
            : clip;
    }

    static IEnumerable<Track> ReadKey(Markup key)
    {
        key.AllowChildren();
        // The first one found is the target and is left out of the keys below; every other
        // attribute is read as keys. With none of the three, the path is empty.
        var target = key.Find("bone") ?? key.Find("slot") ?? key.Find("on");
        return key.Attributes.Where(keys => keys != target).SelectMany(keys => target switch
        {
            { } bone when bone.Is("bone") => Properties(keys).Select(property => ReadBoneTrack(bone.Text, property, keys)),
            { } slot when slot.Is("slot") => [ReadSlotTrack(slot.Text, keys)],
            _ => Properties(keys).Select(property => ReadObjectTrack(target?.Text ?? "", property, keys)),
        });
    }

    /// <summary>
    /// Lower-casing lets the object tracks match in any case. One "scale" or "color" attribute fans
    /// out into several tracks that share its times and eases.
    /// </summary>
    static string[] Properties(MarkupValue keys) => keys.Name.ToLowerInvariant() switch
    {
        "scale" => ["scalex", "scaley"],
        "color" => ["red", "green", "blue"],
        var name => [name],
    };

    /// <summary>
    /// Alpha is a RigProperty as well, but belongs to slots, so it must be refused by hand.
    /// </summary>
    static Track ReadBoneTrack(string bone, string name, MarkupValue keys) =>
        Enum.TryParse(name, ignoreCase: true, out RigProperty property) && property != RigProperty.Alpha
            ? new RigTrack(bone, property, keys.As<Curve>())
            : throw keys.Error("a bone has x, y, rot, scale, scaleX and scaleY.");

    static Track ReadSlotTrack(string slot, MarkupValue keys) => keys.Name switch
    {
        "alpha" => new RigTrack(slot, RigProperty.Alpha, keys.As<Curve>()),
        "show" => new VariantTrack(slot, ReadSteps(keys, variant => variant.Text)),
        _ => throw keys.Error("a slot has show and alpha."),
    };

    static Track ReadObjectTrack(string path, string property, MarkupValue keys) => property switch
    {
        "active" => new SwitchTrack(path, property, ReadSteps<object>(keys, value => value.As<bool>())),
        "sprite" => new SwitchTrack(path, property, ReadSteps<object>(keys, value => value.As<Sprite>())),
        "red" => new NumberTrack(path, property, ReadColors(keys, color => color.R)),
        "green" => new NumberTrack(path, property, ReadColors(keys, color => color.G)),
        "blue" => new NumberTrack(path, property, ReadColors(keys, color => color.B)),
        _ => new NumberTrack(path, property, keys.As<Curve>()),
    };

    /// <summary>
    /// Reads every key as a whole colour and keeps one channel, so "color" is parsed once for each
    /// of its three tracks.
    /// </summary>
    static Curve ReadColors(MarkupValue keys, Func<Color, float> channel) =>
        keys.As<KeyList>().ToCurve(text => channel(keys.With(text).As<Color>()));

    /// <summary>
    /// Subtracting 'x' gives the axis index: x is 0, y is 1, z is 2. Other attributes are passed
    /// over without an error.
    /// </summary>
    static IEnumerable<Track> ReadRoot(Markup root) => root.Attributes
        .Where(keys => keys.Name is "x" or "y" or "z")
        .Select(keys => new RootTrack(keys.Name[0] - 'x', keys.As<Curve>()));

    static ClipEvent ReadEvent(Markup element)
    {
        // Splits at the first parenthesis only, so "Say(a(b))" calls Say with "a(b)". "Say()" and
        // "Say" both give a null argument; without a closing parenthesis at the end, the whole
        // text becomes the method name.
        var (method, argument) = element.Get<string>("call").Split('(', 2) is [var name, [.. var inside, ')']]
            ? (name, inside == "" ? null : inside)
            : (element.Get<string>("call"), null);
        var asset = element.Find("asset")?.As<object>();
        return new(element.Get<float>("at"), method, argument, asset, element.Get("optional", false));
    }

    /// <summary>A dash stands for the value at rest.</summary>
    static Steps<T> ReadSteps<T>(MarkupValue keys, Func<MarkupValue, T> read) where T : class =>
        new(keys.As<KeyList>(), text => text == "-" ? null : read(keys.With(text)));
}
