/*
 * Layers a rig's own bones, slots, gear, skins and look over those of the rigs it extends. The
 * order in Read matters: slots look up bones, and outfits look up the gear they wear. Outfits are
 * joined by appending, so the later entry wins when they are resolved. Finally the look is checked
 * alone and under each skin, so that a bad slot or colour fails on reading and not on drawing. The
 * fields belong to one rig, so a reader serves once.
 */
using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>Builds one rig on top of those that it extends.</summary>
sealed class RigReader
{
    readonly List<Bone> bones = [];
    readonly Dictionary<string, Outfit> skins = [], gear = [];
    (string Name, int Bone)[] slots = [];
    Outfit look = Outfit.None;

    public Rig Read(Markup element)
    {
        foreach (var parent in element.Get<Rig[]>("extends", []))
            Inherit(parent);
        foreach (var bone in element.ChildrenNamed("Bone"))
            ReadBone(bone, parent: -1);
        // A Slots element replaces the whole list, inherited or not. Its order is the drawing
        // order, from back to front.
        foreach (var order in element.ChildrenNamed("Slots"))
            slots = [.. order.Text.Split().Where(word => word != "").Select(word => ReadSlot(order, word))];
        // An item is stored after it is read, so one that wears its own name builds on the
        // inherited item.
        foreach (var item in element.ChildrenNamed("Gear"))
            gear[item.Get<string>("name")] = ReadOutfit(item);
        foreach (var skin in element.ChildrenNamed("Skin"))
            skins[skin.Get<string>("name")] = ReadOutfit(skin);
        look += ReadOutfit(element, "Bone", "Slots", "Gear", "Skin");

        // A rig without slots is only a wardrobe, whose gear is checked where it is worn.
        foreach (var skin in slots.Length > 0 ? skins.Values.Prepend(Outfit.None) : [])
            Check(look + skin, element);
        return new(new([.. bones], slots), look, skins, gear);
    }

    void Inherit(Rig parent)
    {
        // Slots hold indices into the bones, so both are taken over together. The last parent with
        // bones wins, and one without any leaves them alone.
        if (parent.Skeleton.Bones.Length > 0)
        {
            bones.Clear();
            bones.AddRange(parent.Skeleton.Bones);
            slots = parent.Skeleton.Slots;
        }

        look += parent.Look;
        foreach (var (name, outfit) in parent.Skins)
            skins[name] = outfit;
        foreach (var (name, outfit) in parent.Gear)
            gear[name] = outfit;
    }

    void ReadBone(Markup element, int parent)
    {
        element.AllowChildren("Bone");
        var name = element.Get<string>("name");
        // A new bone is added after its parent, and none is moved later. RigPose counts on this,
        // as it works out each joint from its parent's in one pass.
        if (IndexOfBone(name) < 0)
            bones.Add(new(name, parent, default, 0, Vector2.One));

        var index = IndexOfBone(name);
        // A known bone keeps its parent, wherever the element is nested, and any value that is not
        // given.
        var (_, above, at, degrees, scale) = bones[index];
        bones[index] = new(name, above, element.Get("at", at), element.Get("rot", degrees), element.Get("scale", scale));
        foreach (var child in element.Children)
            ReadBone(child, index);
    }

    int IndexOfBone(string name) => bones.FindIndex(bone => bone.Name == name);

    (string, int) ReadSlot(Markup order, string word) =>
        word.Split(':') is [var slot, var bone] && IndexOfBone(bone) is >= 0 and var index
            ? (slot, index)
            : throw order.Error($"\"{word}\" is not a slot's name, a colon and one of the bones.");

    /// <summary>
    /// Worn gear is laid down in the order of its words, with the element's own pieces and dyes on
    /// top.
    /// </summary>
    Outfit ReadOutfit(Markup element, params string[] otherChildren)
    {
        element.AllowChildren(["Cutout", "Palette", .. otherChildren]);
        var worn = (element.Find("wear")?.Words ?? [])
            .Select(name => gear.GetValueOrDefault(name) ?? throw element.Origin.Lacks("gear", name, gear.Keys));
        var dyes = element.ChildrenNamed("Palette").SelectMany(palette => palette.Attributes);
        var own = new Outfit(
            [.. element.ChildrenNamed("Cutout").SelectMany(ReadFittings)],
            [.. dyes.Select(dye => KeyValuePair.Create(dye.Name, dye.Text))]);
        return worn.Append(own).Aggregate((under, over) => under + over);
    }

    static IEnumerable<Fitting> ReadFittings(Markup element)
    {
        // No shapes means no cut-out, which empties the slot. Slots named together share one
        // cut-out, and with it the sprites it has painted.
        var cutout = element.Children.Count > 0 ? new Cutout([.. element.Children.Select(ShapeReader.Read)]) : null;
        var variant = element.Get("variant", Attachment.Plain);
        return element.Require("slot").Words.Select(slot => new Fitting(slot, variant, cutout, element.Origin));
    }

    void Check(Outfit outfit, Markup rig)
    {
        var palette = new Palette(outfit.Dyes);
        // Every entry must lead to a colour, even one that no shape uses.
        if (palette.Names.FirstOrDefault(name => palette.Find(name) is null) is { } broken)
            throw rig.Error($"The palette's \"{broken}\" is neither one colour, two colours nor another entry.");

        // Fittings that empty a slot are skipped, so they may name one that this rig lacks. Errors
        // point to where the cut-out was written, which may be in a parent.
        foreach (var (slot, _, cutout, origin) in outfit.Fittings.Where(fitting => fitting.Cutout is not null))
        {
            if (!Array.Exists(slots, known => known.Name == slot))
                throw origin.Lacks("slot", slot, slots.Select(known => known.Name));
            if (cutout?.DyeNames.FirstOrDefault(name => palette.Find(name) is null) is { } unknown)
                throw origin.Lacks("colour", unknown, palette.Names);
        }
    }
}
