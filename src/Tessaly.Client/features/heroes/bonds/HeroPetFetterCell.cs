namespace Tessaly.Client.Heroes;

/// <summary>A bond with its heroes, its bonus and what its next level asks; or a hero's edge over others.</summary>
public sealed class HeroPetFetterCell : Behaviour
{
    const int NextLevelText = 13039, NextNeedText = 13040, RestraintText = 13041, LevelText = 15022;

    [Wired] Text txtName;
    [Wired] Text txtNextNeed;
    [Wired] Text txtProperty;
    [Wired] Text txtPropertyNext;
    [Wired] Text txtInfo;
    [Wired] CellItemList cellHeroList;

    /// <summary>The marks of an inactive and of an active bond.</summary>
    [Wired] SceneObject[] imgActivity;

    /// <summary>The backgrounds of a bond and of a restraint.</summary>
    [Wired] SceneObject[] sprBg;

    public void SetContent(HeroPetFetterData data, User_pet? userPet)
    {
        var isBond = data.type == HeroPetFetterData.Bond;
        txtName.Value = isBond ? data.name + Language.Get(LevelText) + Func.Obj2StringNumber(data.lv) : Language.Get(RestraintText) + data.name;
        txtInfo.Value = data.info;
        txtProperty.Value = isBond ? string.Join('\n', data.lv < 1 ? Percentages(data.property, ":", 0) : Percentages(data.property, ":+", 2)) : "";
        txtPropertyNext.Value = data.propertyNext is { } next ? NextLevel(next) : "";
        txtNextNeed.Value = data.lvup.ToArray().ElementAtOrDefault(data.lv) is { } grow
            ? Language.Get(NextNeedText, DataPort.pet.GetStarInfo(grow))
            : "";
        for (var i = 0; i < sprBg.Length; i++)
        {
            imgActivity[i].SetActive(isBond && i == data.status);
            sprBg[i].SetActive(i == data.type);
        }

        cellHeroList.OnUpdateCommonCell = (_, cell) => ShowHero(cell, isBond);
        cellHeroList.setData([.. data.heros.ToInts().OrderBy(pid => pid != userPet?.pid).Select(pid => $"p_{pid}:0")], _isShowNum: false);
    }

    // Grouped digits write the next level in whole percents, plain ones with two decimals.
    static string NextLevel(Property bonus) => string.Join('\n',
        Percentages(bonus, ":+", VersionInit.Profile.numType is VersionEnum.NumberFormat.None ? 2 : 0)
            .Select(line => $"{Language.Get(NextLevelText)}{line}{Marks.Local(")")}"));

    // Chances are written as percentages anyway; the other attributes are fractions, which are scaled for it.
    static IEnumerable<string> Percentages(Property bonus, string separator, int decimals)
    {
        var scaled = bonus.Copy();
        scaled.isUpRate = false;
        var digits = VersionInit.Profile.numType is VersionEnum.NumberFormat.None ? "f" : "N";
        return (scaled * 100).ToStringArrayF(separator, false, digits + decimals).Select(line => line.TrimEnd('%') + "%");
    }

    static void ShowHero(CommonCell cell, bool isBond)
    {
        var owned = isBond && DataPort.pet.GetUserPetPID(cell.Data.baseId) is { lv: > 0 } hero ? hero : null;
        cell.setDefaultBg(false);
        cell.setStar(false);
        if (owned is not null)
        {
            cell.Data.grow = owned.grow;
            cell.UpdateUI();
        }

        var isMissing = isBond && owned is null;
        cell.setGrey(isMissing, isMissing);
    }
}
