namespace Tessaly.Client.Features.Tower;

/// <summary>
/// The heroes to put into a despair formation: the player's own, usable ones first, or the guild mates' lent ones, those not
/// yet hired today first; each group by power.
/// </summary>
public sealed class TowerDViewPets : GridDataListController<TowerDPetVO>
{
    /// <summary>Lifts a group above every power.</summary>
    const long GroupFirst = 10_000_000_000;

    /// <summary>Whether the list shows the lent heroes rather than the player's own.</summary>
    public bool isSoldiers { get; set; }

    public static long softValue(TowerDPetVO hero) => hero.pvo.FightPower + (hero.pvo.iserode ? 0 : GroupFirst);

    public static long softSoldiersValue(TowerDPetVO hero) =>
        (hero.soldiers?.fight ?? 0) + (IsHiredToday(hero.soldiers) ? 0 : GroupFirst);

    public static int soft(TowerDPetVO a, TowerDPetVO b) => softValue(b).CompareTo(softValue(a));

    public static int softSoldiers(TowerDPetVO a, TowerDPetVO b) => softSoldiersValue(b).CompareTo(softSoldiersValue(a));

    /// <summary>Whether the player has hired that member's hero today; without a lending post of one's own, nobody has.</summary>
    public static bool IsHiredToday(User_guild_mercenary? lent) =>
        lent is not null && DataPort.guild.GetMercenaryMy()?.useSoldiersBuyUid(lent.uid) == true;

    public void setData(bool toTop) => Fill(TowerDVoManage.instance?.GetPetAllMy(), soft, toTop);

    public void setDataSoldiers(bool toTop) => Fill(TowerDVoManage.instance?.GetPetAllSoldiers(), softSoldiers, toTop);

    public void changeData(TowerDPetVO hero)
    {
        if (isSoldiers)
            setDataSoldiers(false);
        else
            setData(false);
    }

    protected override void OnCreate()
    {
        prefabCell.SetActive(false);
        base.OnCreate();
    }

    protected override void OnFirstFrame() => TowerDVoManage.instance?.onPetValueChanged += changeData;

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        cell.SetActive(true);
        cell.Require<TowerDCellPet>().setData(dataList[i]);
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        TowerDVoManage.instance?.onPetValueChanged -= changeData;
    }

    void Fill(List<TowerDPetVO>? heroes, Comparison<TowerDPetVO> order, bool toTop)
    {
        dataList = heroes ?? [];
        dataList.Sort(order);
        if (toTop)
            ReloadToTop();
        else
            Reload();
    }
}
