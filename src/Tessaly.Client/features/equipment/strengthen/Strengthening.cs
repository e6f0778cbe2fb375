namespace Tessaly.Client.Features.Equipment;

/// <summary>The arithmetic of strengthening: what fodder is worth to a piece, how far it takes it, and what that costs.</summary>
public static class Strengthening
{
    /// <summary>The highest level of any piece.</summary>
    public static int LevelCap => DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_LV_MAX, 0);

    /// <summary>The highest level at the piece's rise stage.</summary>
    public static int StageCap(User_equip piece) => DataPort.equip.FindRise(piece.riselv)?.max ?? 0;

    public static Base_equip_exp? ExpRow(int lv) => DataPort.equip.ListBaseEquipExp.Find(row => row.lv == lv);

    /// <summary>The experience that one unit of fodder gives: more to a piece of the slot it is meant for.</summary>
    public static float Worth(IEquipStrengthenable unit, User_equip target)
    {
        var factor = unit.EquipStrengthenPartType == 0 || unit.EquipStrengthenPartType == target.EquipStrengthenPartType
            ? unit.EquipStrengthenPartExpEx
            : 1;
        return unit.EquipStrengthenType switch
        {
            0 => (factor * unit.EquipStrengthenBaseExp) + unit.EquipStrengthenExp,
            1 => factor * unit.EquipStrengthenExp,
            _ => 0,
        };
    }

    public static float Worth(IEnumerable<EquipMaterialCellVo> units, User_equip target) =>
        units.Sum(unit => unit.Material is { } fodder ? Worth(fodder, target) : 0);

    /// <summary>The gold for strengthening from one level to another, by the edition's rule.</summary>
    public static int GetCost(int curLv, int nextLv) => VersionInit.Profile.equipType switch
    {
        VersionEnum.EquipType.Version1 when nextLv == curLv => ExpRow(curLv)?.gold ?? 0,
        VersionEnum.EquipType.Version1 => DataPort.equip.ListBaseEquipExp.Where(row => row.lv >= curLv && row.lv < nextLv).Sum(row => row.gold),
        VersionEnum.EquipType.Version0 => ExpRow(nextLv)?.gold ?? 0,
        _ => 0,
    };

    /// <summary>The experience still missing to the stage cap.</summary>
    public static int NeedToCap(User_equip piece) =>
        DataPort.equip.ListBaseEquipExp.Where(row => row.lv >= piece.lv && row.lv < StageCap(piece)).Sum(row => row.exp) - piece.exp;
}
