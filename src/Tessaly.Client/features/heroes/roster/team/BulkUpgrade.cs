namespace Tessaly.Client.Heroes;

/// <summary>The arithmetic of upgrading all of a position's equipment at once.</summary>
public static class BulkUpgrade
{
    const int LevelsPerGrade = 1;

    public static int LevelCap => 2 * (DataPort.user.Role?.lv ?? 0);

    /// <summary>
    /// What it costs to raise the lowest piece again and again, until the cap stops it or a level would leave the player
    /// without a single coin.
    /// </summary>
    public static long Price(IEnumerable<User_equip> items, long gold)
    {
        var sim = items.Select(piece => piece.Copy()).ToList();
        var total = 0L;
        while (sim.MinBy(piece => piece.lv) is { } lowest && lowest.lv < LevelCap)
        {
            var row = DataPort.equip.ListBaseEquipLv.First(row => row.quality == lowest.BaseEquip.quality);
            var cost = (long)(MathF.Pow(row.coe, lowest.lv) * row.coin);
            if (gold - total - cost < 1)
                break;

            total += cost;
            lowest.lv++;
        }

        return total;
    }

    /// <summary>The grade of strengthening mastery; none without a full set, or before mastery opens.</summary>
    public static int? MasteryGrade(List<User_equip> worn)
    {
        var mastery = DataPort.equipMaster;
        if (!mastery.IsEquipsEnough(worn) || !mastery.IsLvOpen(DataPort.user.data.lv))
            return null;

        var step = DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, LevelsPerGrade);
        return step == 0 ? 0 : mastery.GetLowStrengthenEquipLv(worn) / step;
    }
}
