using Tessaly.Engine.Templates;

namespace Tessaly.Engine.Animation;

/// <summary>Puts a cut-out into a slot as one of its variants, or with none empties the slot.</summary>
sealed record Fitting(string Slot, string Variant, Cutout? Cutout, Origin Origin);

/// <summary>
/// Changes to what a rig shows and to its colours, of which the later win. Gear and skins are both of this kind.
/// </summary>
sealed record Outfit(Fitting[] Fittings, KeyValuePair<string, string>[] Dyes)
{
    public static Outfit None { get; } = new([], []);

    public static Outfit operator +(Outfit under, Outfit over) =>
        new([.. under.Fittings, .. over.Fittings], [.. under.Dyes, .. over.Dyes]);

    /// <summary>What ends up in each slot, by the slot's name.</summary>
    public Dictionary<string, Attachment> Attachments()
    {
        Dictionary<string, Dictionary<string, Cutout>> slots = [];
        foreach (var (slot, variant, cutout, _) in Fittings)
        {
            if (cutout is null)
                slots.Remove(slot);
            else if (!slots.TryAdd(slot, new() { [variant] = cutout }))
                slots[slot][variant] = cutout;
        }

        var palette = new Palette(Dyes);
        return slots.ToDictionary(slot => slot.Key, slot => new Attachment(slot.Value, palette));
    }
}
