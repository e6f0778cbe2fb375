namespace Tessaly.Client.Features.Equipment;

/// <summary>The rows and the four-segment bar of refining, which both models of equipment share.</summary>
public static class Refining
{
    /// <summary>Where refining scales the base attributes, rows go by quality; where it adds its own, by slot type.</summary>
    public static bool Scales => VersionInit.Profile.equipType == VersionEnum.EquipType.Version0;

    static float[] Ends => GameConfig.EQUIP_REFINE_EXP_TOTAL;

    static float[] Spans => GameConfig.EQUIP_REFINE_EXP_SPAN;

    /// <summary>The row of a rank for a piece, by the edition's model: its quality, or its slot type.</summary>
    public static Base_equip_refine? Row(User_equip piece, int rank) => DataPort.equip.ListBaseEquipRefine.Find(row =>
        row.rank == rank && (Scales ? row.quality == piece.BaseEquip.quality : row.type == piece.BaseEquip.type));

    public static float Ratio(int energy, Base_equip_refine row) => row.exp < 1 ? 0 : (float)energy / row.exp;

    /// <summary>The fill of each of the four segments at a share of the rank's energy: full up to where it ends, then empty.</summary>
    public static float[] Segments(float ratio)
    {
        var (end, fill) = EndOf(ratio);
        return [.. Ends.Select((_, i) => i < end ? 1 : i == end ? fill : 0)];
    }

    /// <summary>The segment in which a share ends, and how full it is there; past the end, the last and full.</summary>
    public static (int Index, float Fill) EndOf(float ratio)
    {
        for (var i = 0; i < Ends.Length; i++)
        {
            if (ratio < Ends[i])
                return (i, (ratio - (i == 0 ? 0 : Ends[i - 1])) / Spans[i]);
        }

        return (Ends.Length - 1, 1);
    }

    /// <summary>The first segment that a share has not filled yet; the last when all are.</summary>
    public static int FirstOpen(float ratio) => EndOf(ratio).Index;

    public static bool IsFull(float ratio) => ratio >= Ends[^1];

    /// <summary>
    /// The dust that one tap of the one-key button puts in: as many of the largest as fit without waste, then the smallest
    /// until the bar is full or the dust is gone.
    /// </summary>
    public static string OneKeyDust(int need, IEnumerable<(int Iid, int Exp, int Owned)> dust)
    {
        var counts = BaseIDSet.ITEM_EQUIP_REFINE_DUST.ToDictionary(id => id, _ => 0);
        var left = dust.Where(item => item.Exp > 0).Select(item => (item.Iid, item.Exp, item.Owned)).ToList();
        foreach (var item in left.OrderByDescending(item => item.Iid).ToList())
        {
            var taken = Math.Clamp(need / item.Exp, 0, item.Owned);
            need -= item.Exp * taken;
            counts[item.Iid] += taken;
            left[left.FindIndex(other => other.Iid == item.Iid)] = item with { Owned = item.Owned - taken };
        }

        foreach (var item in left.Where(item => item.Owned > 0).OrderBy(item => item.Iid))
        {
            for (var owned = item.Owned; need >= 1 && owned > 0; owned--)
            {
                counts[item.Iid]++;
                need -= item.Exp;
            }
        }

        return string.Join(',', counts.Where(count => count.Value > 0).Select(count => $"i_{count.Key}:{count.Value}"));
    }

    /// <summary>The player's dust, as id, energy a piece and count; the bag itself is not touched.</summary>
    public static IEnumerable<(int Iid, int Exp, int Owned)> OwnedDust() =>
        from item in DataPort.item.GetAllEquipRefineDust()
        where item.BaseItem is { } row && row.propertyData.Has("exp")
        select (item.iid, item.BaseItem?.propertyData["exp"].AsInt() ?? 0, item.num);
}
