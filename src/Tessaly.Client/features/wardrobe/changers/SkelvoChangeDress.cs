namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Dresses a rig, by filling the slots of each part from the rig of its costume.</summary>
public sealed class SkelvoChangeDress : DressChanger
{
    const string assetStr = "Dress_SkeletonData", Group = "skelvoDress";

    /// <summary>The costumes' skin for this wearer, with its own face and hair. A costume without it gives its default.</summary>
    [Wired] string urlBefore = Rig.DefaultSkin;

    // The rig of the costume that each part wears, once its bundle is in.
    Rig? skeletonDataSource1, skeletonDataSource2, skeletonDataSource3, skeletonDataSource4;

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

    /// <summary>Each part's costume as the cache names it now; a part whose bundle is still on its way has none yet.</summary>
    void FindSkeletonData()
    {
        skeletonDataSource1 = CostumeOf(PartMap.Head);
        skeletonDataSource2 = CostumeOf(PartMap.Body);
        skeletonDataSource3 = CostumeOf(PartMap.Back);
        skeletonDataSource4 = CostumeOf(PartMap.Weapon);

        Rig? CostumeOf(int part) => BundleOf(part) is { } bundle ? LoadManager.FindBundleAsset<Rig>(bundle, assetStr) : null;
    }

    Rig? SkeletonDataOf(int part) => part switch
    {
        PartMap.Head => skeletonDataSource1,
        PartMap.Body => skeletonDataSource2,
        PartMap.Back => skeletonDataSource3,
        _ => skeletonDataSource4,
    };

    /// <summary>Every part starts again from the base skin, so that a costume taken off does not stay on.</summary>
    void changeBody()
    {
        FindSkeletonData();
        skeletonRenderer.Skin = InitEquipUrl == "" ? Rig.DefaultSkin : InitEquipUrl;
        foreach (var slots in skeletonRenderer.Slots.GroupBy(PartOf))
        {
            if (SkeletonDataOf(slots.Key) is { } costume)
                AttachmentBody(slots, costume);
        }
    }

    void AttachmentBody(IEnumerable<RigSlot> slots, Rig skeletonDataSource)
    {
        foreach (var slot in slots)
            slot.Attachment = skeletonDataSource.FindAttachment(urlBefore, slot.Name);
    }
}
