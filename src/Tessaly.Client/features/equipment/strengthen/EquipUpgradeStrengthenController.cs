/*
 * Keeps the choice of fodder and projects what it makes of the piece. The grid asks BeforeAddEquip
 * how many units may go in, and OnClickAddMaterial and OnClickClearMaterial then change
 * listMaterial. Each of them ends in UpdateSliderExp, which works the projection out anew from the
 * piece and the whole choice, and ShowNextLevel sets the price. The request reads the results,
 * ueCopy and coinNum, so a change to listMaterial has to be followed by UpdateSliderExp or the
 * price and the bar's target no longer fit the choice.
 */
using static Tessaly.Client.Features.Equipment.Strengthening;

namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// Strengthens the chosen piece with fodder from the grid: it shows the level and attributes that the choice reaches and
/// what that costs, and after the reply plays the bar up to that point.
/// </summary>
public sealed partial class EquipUpgradeStrengthenController : UIViewController<User_equip>
{
    const int LevelText = 28013, ExpText = 38016, TopText = 304, FullText = 12015;
    const int InterfaceLayer = 5;

    [Wired] Text[] txtsLv;
    [Wired] Text[] txtsPropertyLvUp;
    [Wired] Text txtGoldLvUp;
    [Wired] UISliderController sliderExp;
    [Wired] UISliderController sliderAddExp;
    [Wired] Text txt_exp;
    [Wired] SceneObject matrialObj;
    [Wired] EquipsSelectController equipsSelectController;
    [Wired] SceneObject btnGoToRise;
    [Wired] SceneObject fx_top;
    [Wired] EquipExpProg expProg;
    [Wired] Image imgLvUpCritNum;

    /// <summary>
    /// One entry a unit, not one a stack: three units of a stack are the same entry three times, so
    /// Count is the number of units.
    /// </summary>
    readonly List<EquipMaterialCellVo> listMaterial = [];
    readonly int maxSelectNum = -1;
    /// <summary>
    /// The piece as it was when the page last drew it, where the bar starts; ueCopy is the same
    /// piece with the chosen fodder applied, where the bar ends.
    /// </summary>
    User_equip? orgEquip;
    User_equip? ueCopy;
    int coinNum;

    public static EquipUpgradeStrengthenController? Instance { get => field.Alive(); private set; }

    /// <summary>
    /// The class name is needed here, as the bare name would mean this method and call itself.
    /// </summary>
    public static int GetCost(int curLv, int nextLv) => Strengthening.GetCost(curLv, nextLv);

    [Handler]
    public void OnClickSwitchToRiseUpgrade() => EquipsStrengthenController.Instance?.UpdateCurrentPosition(true);

    /// <summary>Takes every unit out of the choice, in the grid and on the page.</summary>
    [Handler]
    public void OnClickClearChoice()
    {
        listMaterial.Clear();
        equipsSelectController.ClearAndUpdate(orgEquip?.BaseEquip.type ?? -1);
        UpdateSliderExp();
    }

    [Handler]
    public void ImageLvUpCritNumHide() => imgLvUpCritNum.Object.Parent?.SetActive(false);

    /// <summary>The grid asks how many units of a stack may go in: {verdict, units}.</summary>
    public int[] BeforeAddEquip(EquipMaterialCellBehaviourVo vo)
    {
        // The first number is the verdict and the second the units; a refusal admits none.
        int[] refused = [EquipsSelectController.RefuseAndStop, 0, 0, 0];
        if (Data is null || vo.cell.Data?.Material is not { } touched)
            return refused;

        var copy = Data.Copy();
        // Units of the touched stack already in the choice. They are still part of Owned, so they
        // are taken off below to get what is free.
        var same = listMaterial.Count(unit => unit.Material is { } chosen && chosen.EquipableId == touched.EquipableId
            && chosen.EquipStrengthenPartType == touched.EquipStrengthenPartType
            && chosen.EquipStrengthenType == touched.EquipStrengthenType);
        // Besides answering, Reaches moves the copy to the level and experience that the present
        // choice gives. NeedToCap(copy) below therefore measures only what is still missing, and
        // has to come after this call.
        if (!Reaches(copy, (int)Worth(listMaterial, Data)))
        {
            DataPort.tip.ViewSysText(FullText);
            return refused;
        }

        if (!vo.isLongTouch)
            return [EquipsSelectController.Admit, 1];

        var (need, worth, owned) = (NeedToCap(copy), Worth(touched, Data), vo.cell.Data.Owned);
        return same > 0 ? MoreOfChosen(need, worth, owned - same, vo.num) : MoreOfNew(need, worth, owned);
    }

    /// <summary>A held press on a stack of which some are chosen: enough to reach the cap, or else what the press asks.</summary>
    static int[] MoreOfChosen(int need, float worth, int free, int asked)
    {
        const int Admit = EquipsSelectController.Admit;
        if (free < 1)
            return [EquipsSelectController.RefuseAndStop, 1];
        // The cap is covered already, so the press is admitted with no units.
        if (need < 1)
            return [Admit, 0];

        // Finds the fewest units that cover the need, with the worth cut to a whole number: for a
        // need of 120 and a worth of 50.5, two give 100 and three give 150, so 3.
        for (var n = 1; n <= free; n++)
        {
            if (n * (int)worth >= need)
                return [Admit, n];
        }

        // Reached only when all free units together fall short of the need. With a need of 500, a
        // worth of 50 and 4 free, a press for 2 gets 2 and a press for 6 gets the 4 there are.
        return [Admit, free < asked ? free : worth * asked <= need ? asked : worth * free <= need ? free : 1];
    }

    /// <summary>A held press on a stack not chosen yet: at once as many as reach the cap, when there are that many.</summary>
    static int[] MoreOfNew(int need, float worth, int owned)
    {
        // With a need of 120 and a worth of 50, 2.4 rounds up to 3: an owned count of 5 admits 3,
        // but an owned count of 2 admits a single unit. The first test keeps a worth of 0 out of
        // the division.
        var n = owned < 1 || worth <= 0 ? 1 : (int)MathF.Ceiling(need / worth);
        return [EquipsSelectController.Admit, n <= owned ? n : 1];
    }

    /// <summary>Applies experience to a copy below its stage cap; false when what is chosen reaches the cap already.</summary>
    static bool Reaches(User_equip copy, int experience)
    {
        var cap = StageCap(copy);
        if (copy.lv >= cap || ExpRow(copy.lv) is not { } row)
            return false;

        // What is left over once this level's need is met; zero or more means that the level is
        // gained. The loop gives up with false as soon as the next level would be the cap, and the
        // copy is then left partway.
        var rest = copy.exp + experience - row.exp;
        while (rest >= 0)
        {
            if (copy.lv + 1 >= cap || ExpRow(copy.lv + 1) is not { } next)
                return false;

            (copy.lv, copy.exp, row, experience) = (copy.lv + 1, 0, next, rest);
            rest = copy.exp + experience - row.exp;
        }

        copy.exp += experience;
        return true;
    }

    public void OnClickAddMaterial(EquipMaterialCellBehaviourVo vo)
    {
        // The choice grows only when the grid has taken the units too, which keeps the two in
        // step.
        if (vo.num < 1 || vo.cell.Data is not { } entry || !equipsSelectController.AddMaterialNum(vo))
            return;

        listMaterial.AddRange(Enumerable.Repeat(entry, vo.num));
        UpdateSliderExp();
    }

    public void OnClickClearMaterial(EquipMaterialCellVo obj)
    {
        // Units of a stack share their id, so this takes the whole stack out, not one unit.
        listMaterial.RemoveAll(unit => unit.id == obj.id);
        UpdateSliderExp();
    }

    /// <summary>Leads to the stages where fodder drops.</summary>
    public void OnClickGoToLevel()
    {
        if (EquipsStrengthenController.Instance is null)
            return;

        MainController.CloseUI(UIViewName.EQUIPS_STRENGTHEN);
        MainController.CloseUI(UIViewName.HERO_UPGRADE_MAIN_ROLE);
        // Elite stages are shown once they are open to the player, the common ones until then.
        var elite = OpenFunc.IsOpen(BtnFuncCellType.j精英副本);
        MainController.OpenUI(UIViewName.SELECTCOPY, null,
            MissionListController.getCopyLastVO(elite ? "CopyElite" : "Copy", elite), isShowLoading: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        equipsSelectController.OnClickAddMaterial = OnClickAddMaterial;
        // A held press adds through the same method as a tap, so both keep the choice and the page
        // in step.
        equipsSelectController.OnClickTouching = OnClickAddMaterial;
        equipsSelectController.OnClickClearMaterial = OnClickClearMaterial;
        equipsSelectController.OnClickGoToLevel = OnClickGoToLevel;
        equipsSelectController.beforeAddEquip = BeforeAddEquip;
        btnGoToRise.SetActive(false);
        Func.SetSceneObjectLayer(fx_top, InterfaceLayer);
        fx_top.SetActive(false);
    }

    protected override void UpdateUI()
    {
        // A copy, so that the bar can still start from the old level after the piece itself has
        // changed.
        orgEquip = Data.Copy();
        listMaterial.Clear();
        UpdateSliderExp();
        ShowFodder();
    }

    protected override void UpdateUINull()
    {
        listMaterial.Clear();
        UpdateSliderExp();
        ShowFodder();
    }

    protected override void OnRemoved()
    {
        listMaterial.Clear();
        (orgEquip, ueCopy, apiOrgEquip, apiEquipCopy) = (null, null, null, null);
        Instance = null;
    }

    void ShowFodder()
    {
        // Experience balls always count as fodder; pieces from position 0 count only where the
        // profile's strengthening type allows both.
        var hasFodder = DataPort.item.GetAllEquipBalls().Count > 0
            || (VersionInit.Profile.equipStrengthenType == VersionEnum.EquipStrengthenType.EquipAndBall
                && DataPort.equip.GetUserEquipList(0).Count > 0);
        if (!hasFodder)
            btnGoToRise.SetActive(false);

        matrialObj.SetActive(hasFodder);
        equipsSelectController.SetUIStatus(!hasFodder);
        equipsSelectController.ClearAndUpdate(orgEquip?.BaseEquip.type ?? -1);
        equipsSelectController.limitNum = maxSelectNum;
    }

    /// <summary>Draws what the chosen fodder would make of the piece.</summary>
    void UpdateSliderExp()
    {
        if (Data is null)
        {
            (sliderExp.fillAmount, sliderAddExp.fillAmount) = (0, 0);
            txt_exp.Value = $"{Language.Get(ExpText)}0/0";
            return;
        }

        txtsLv[0].Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(Data.lv)}";
        var chosen = Worth(listMaterial, Data);
        fx_top.SetActive(chosen > 0);
        // Both names hold the same object, so what Project does to it is also what the request
        // later copies as the bar's target.
        var projected = ueCopy = Data.Copy();
        var isAtCap = Project(projected, (int)chosen);
        ShowNextLevel(projected);
        // At the cap Project has drawn the bars and the text itself, and the lines below would
        // overwrite them.
        if (isAtCap || ExpRow(projected.lv) is not { } row)
            return;

        // After a level gained, the piece's own bar is empty and the added one shows the progress
        // within the new level. Within the same level the added share stands beside the own one:
        // 30 of 100 with 40 chosen gives 0.3 and 0.4.
        if (projected.lv > Data.lv)
            (sliderExp.fillAmount, sliderAddExp.fillAmount) = (0, (float)projected.exp / row.exp);
        else
            (sliderExp.fillAmount, sliderAddExp.fillAmount) = ((float)Data.exp / row.exp, chosen / row.exp);

        txt_exp.Value = $"{Language.Get(ExpText)}{Func.Obj2StringNumber(projected.exp)}/{Func.Obj2StringNumber(row.exp)}";
    }

    /// <summary>Takes the copy as far as the experience goes; true when that is the stage cap, where the bars are drawn.</summary>
    bool Project(User_equip projected, int experience)
    {
        var cap = StageCap(projected);
        var (row, gained) = (ExpRow(projected.lv), 0);
        if (projected.lv >= cap || row is null)
            return true;

        while (true)
        {
            // From level 10 with 30 experience, 200 more and needs of 100 and then 150, the first
            // pass leaves 130 over and goes to level 11. The second is 20 short, so the copy ends
            // at level 11 with 130.
            var rest = projected.exp + experience - row.exp;
            if (rest < 0)
            {
                projected.exp += experience;
                return false;
            }

            if (projected.lv + 1 >= cap || ExpRow(projected.lv + 1) is not { } next)
            {
                // At the cap the bar shows the piece's own level's need, which the rise page takes over from.
                (projected.exp, projected.lv) = (ExpRow(Data.lv)?.exp ?? 0, cap);
                txt_exp.Value = Language.Get(TopText);
                // With no level gained on the way, the added bar fills what the own one leaves,
                // 0.7 beside 0.3; otherwise it fills the whole width alone.
                if (gained == 0)
                    sliderAddExp.fillAmount = 1 - sliderExp.fillAmount;
                else
                    (sliderAddExp.fillAmount, sliderExp.fillAmount) = (1, 0);

                return true;
            }

            (projected.lv, projected.exp, row, experience, gained) = (projected.lv + 1, 0, next, rest, gained + 1);
        }
    }

    void ShowNextLevel(User_equip projected)
    {
        var top = LevelCap;
        User_equip next;
        if (projected.lv < top)
        {
            next = projected.Copy();
            // With nothing chosen the column previews one level up at no price; with fodder chosen
            // it shows the projected level itself.
            if (listMaterial.Count == 0)
                next.lv++;

            txtsLv[1].Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(next.lv)}";
            coinNum = listMaterial.Count == 0 ? 0 : GetCost(Data.lv, next.lv);
            txtGoldLvUp.Value = Func.Obj2StringNumber(coinNum, -1);
        }
        else
        {
            next = projected;
            txtsLv[1].Value = $"{Language.Get(LevelText)}{Func.Obj2StringNumber(top)}";
            // At the global cap the price runs from the piece's level up to that cap.
            coinNum = GetCost(Data.lv, top);
            txtGoldLvUp.Value = Func.NumAddUint(coinNum);
        }

        var now = Data.BaseProperty.ToDictionary();
        var then = next.BaseProperty.ToDictionary();
        txtsPropertyLvUp[0].Value = string.Join('\n', now.Select(stat => Marks.Labelled(stat.Key, stat.Value)));
        // Both columns follow the present stats in the same order, so their lines match up; a stat
        // missing from the later set reads "0".
        txtsPropertyLvUp[1].Value = string.Join('\n', now.Keys.Select(name => Marks.Labelled(name, then.GetValueOrDefault(name, "0"))));
    }
}
