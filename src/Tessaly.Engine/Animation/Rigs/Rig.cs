namespace Tessaly.Engine.Animation;

/// <summary>A cut-out figure: a skeleton, the slots on it, and the skins that fill them. Shared, and never changed.</summary>
public sealed class Rig
{
    public const string DefaultSkin = "default";

    readonly Dictionary<string, Dictionary<string, Attachment>> dressed = [];

    internal Rig(Skeleton skeleton, Outfit look, Dictionary<string, Outfit> skins, Dictionary<string, Outfit> gear) =>
        (Skeleton, Look, Skins, Gear) = (skeleton, look, skins, gear);

    /// <summary>The names that this rig, and any that extends it, can wear.</summary>
    public IEnumerable<string> GearNames => Gear.Keys;

    internal Skeleton Skeleton { get; }

    /// <summary>The default skin, over which every other one is worn.</summary>
    internal Outfit Look { get; }

    internal Dictionary<string, Outfit> Skins { get; }
    internal Dictionary<string, Outfit> Gear { get; }

    public bool HasSkin(string skin) => skin == DefaultSkin || Skins.ContainsKey(skin);

    /// <summary>What a skin puts into a slot, if anything. An unknown skin is the default one.</summary>
    public Attachment? FindAttachment(string skin, string slot)
    {
        if (!dressed.TryGetValue(skin, out var attachments))
            dressed[skin] = attachments = (Look + Skins.GetValueOrDefault(skin, Outfit.None)).Attachments();
        return attachments.GetValueOrDefault(slot);
    }
}
