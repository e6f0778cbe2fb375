namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Dresses a rig, by filling the slots of each part from the rig of its costume.</summary>
public sealed class SkelvoChangeDress : DressChanger
{
    const string assetStr = "Dress_SkeletonData", Group = "skelvoDress";

    /// <summary>The costumes' skin for this wearer, with its own face and hair. A costume without it gives its default.</summary>
    [Wired] string urlBefore = Rig.DefaultSkin;

    public RigRenderer skeletonRenderer => field ??= Object.Require<RigRenderer>();

    protected override void Redress()
    {
        string[] bundles = [.. PartMap.Parts.Select(BundleOf).OfType<string>().Distinct()];
        changeBody();
        if (bundles.Length > 0)
            AppLoad.LoadAsset(bundles, Group, () => this.Alive()?.changeBody());
    }

    static int PartOf(RigSlot slot) => PartMap.Parts.FirstOrDefault(part => slot.Name.Contains($"_{part}"), PartMap.Weapon);

    string? BundleOf(int part) => dressDCache[part] is { Length: > 0 } model ? $"skelvo/dress/{model.ToLowerInvariant()}" : null;

    void changeBody()
    {
        skeletonRenderer.Skin = InitEquipUrl == "" ? Rig.DefaultSkin : InitEquipUrl;
        foreach (var slots in skeletonRenderer.Slots.GroupBy(PartOf))
        {
            if (BundleOf(slots.Key) is { } bundle && LoadManager.FindBundleAsset<Rig>(bundle, assetStr) is { } costume)
                AttachmentBody(slots, costume);
        }
    }

    void AttachmentBody(IEnumerable<RigSlot> slots, Rig skeletonDataSource)
    {
        foreach (var slot in slots)
            slot.Attachment = skeletonDataSource.FindAttachment(urlBefore, slot.Name);
    }
}
