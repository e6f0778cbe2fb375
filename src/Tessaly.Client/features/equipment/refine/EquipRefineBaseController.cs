using System.Globalization;
using static Tessaly.Client.Features.Equipment.Refining;

namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The refine page of a piece: its rank, the stats now and at the next rank, the four-segment bar, and four material cells
/// that take dust while the bar fills and lucky papers for the break-through once it is full.
/// </summary>
public abstract partial class EquipRefineBaseController : UIViewController<User_equip>
{
    const int RankText = 12007, RefineText = 12008, BreakText = 12009, EnergyText = 12010, ChanceText = 12011;
    const int BarFullText = 12004, DustShortText = 12005;
    const float PlaceholderScale = 0.85f;
    protected const string Colon = "Equip/Colon";

    [Wired] protected Text[] txtsRank;
    [Wired] protected Text[] txtsPropertyRefine;
    [Wired] protected UISliderController[] slidsRefine;
    [Wired] protected UISliderController[] slidsRefineGray;

    /// <summary>Element 1 plays on a filled segment, element 2 on every segment after a break-through.</summary>
    [Wired] protected SceneObject[] preEff;

    /// <summary>The texts over the bar's segments, which a page without them leaves out.</summary>
    [Wired] protected Text[] txtBottleNum = [];

    [Wired] Text txtBtnRefine;
    [Wired] Text txtBreakthroughProb;
    [Wired] Text txtBreakthroughProbNum;
    [Wired] Text txtBreakthroughCoin;
    [Wired] SceneObject btnOneKey;
    [Wired] protected TipMaterialCell[] cellsTipMat;
    [Wired] SceneObject[] objAdd;
    [Wired] Text txtRefineEnergy;

    /// <summary>The dust of each cell, then the lucky paper of each.</summary>
    [Wired] Sprite[] spRefineMat;

    [Wired] Image[] imgRefineMat;
    [Wired] protected SceneObject flyTarget;
    [Wired] protected SceneObject flyNumPre;

    /// <summary>A failed break-through, a good one, a segment that starts filling, one that is full.</summary>
    [Wired] protected AudioClip[] audioClips;

    [Wired] SceneObject hasSelectEquip;
    [Wired] SceneObject hasNonSelectEquip;

    protected bool isBreakThrough;
    protected float breakThroughProb;
    protected Base_equip_refine? bERefine;
    protected Base_equip_refine? bERefineNext;
    protected int[] sldNumMat = [];
    protected int curRefineExp;

    /// <summary>Where each type's slot lies in the host's strip, for the effects that fly there.</summary>
    public Dictionary<int, Vector3>? listEquipList { get; set; }

    protected static int[] Dust => BaseIDSet.ITEM_EQUIP_REFINE_DUST;

    protected static int[] Papers => BaseIDSet.ITEM_LUCKY_PAPER;

    [Handler]
    public void OnClickMatAdd(int idx) => DataPort.tip.ViewData(DataPort.item.FindBase(isBreakThrough ? Papers[idx] : Dust[idx]));

    [Handler]
    public void onClickEquipUp() => WeakTip.NextStep("TEquipUp");

    [Handler]
    public void onClickEquipStrong() => WeakTip.NextStep("XXOOa");

    protected override void OnCreate()
    {
        base.OnCreate();
        sldNumMat = new int[cellsTipMat.Length];
        foreach (var cell in cellsTipMat)
        {
            cell.onAddNum = OnAddMaterial;
            cell.onClearNum = OnClearMaterial;
        }
    }

    protected override void UpdateUI()
    {
        WeakTip.NextStep("EquipUpgrade");
        OnRedraw();
        foreach (var gray in slidsRefineGray)
            gray.fillAmount = 0;

        hasSelectEquip.SetActive(true);
        hasNonSelectEquip.SetActive(false);
        (bERefine, bERefineNext) = (RowOf(Data, Data.rank), RowOf(Data, Data.rank + 1));
        txtsRank[0].Value = RankLabel(Data.rank);
        if (bERefineNext is not null && bERefine is not null)
        {
            txtsRank[1].Value = NextRankLabel(Data.rank + 1);
            var next = Data.Copy();
            (next.energy, next.rank) = (0, Data.rank + 1);
            ShowStats(Data, next);
            var fills = Segments(Ratio(Data.energy, bERefine));
            ShowBar(fills);
            if (IsFull(Ratio(Data.energy, bERefine)))
                EnterBreakThrough(bERefine);
            else
                EnterRefine();

            ShowSegmentTexts(bERefine);
        }
        else
        {
            txtBtnRefine.Value = RefineLabel;
            txtsRank[1].Value = NextRankLabel(Data.rank);
            ShowStats(Data, Data);
            ShowBar([1, 1, 1, 1]);
            for (var i = 0; i < cellsTipMat.Length; i++)
                ShowPlaceholder(i, spRefineMat[i]);

            HideSegmentTexts();
            txtBreakthroughCoin.Object.SetActive(false);
            btnOneKey.SetActive(true);
            ShowChance(false);
        }

        curRefineExp = Data.energy;
        ShowEnergy();
    }

    protected override void UpdateUINull()
    {
        hasSelectEquip.SetActive(false);
        hasNonSelectEquip.SetActive(true);
    }

    protected override void OnRemoved()
    {
        listEquipList?.Clear();
        listEquipList = null;
        Teach.StepNext();
    }

    /// <summary>The page's own part of a redraw, before the rest.</summary>
    protected virtual void OnRedraw() { }

    /// <summary>The stat lines now, at indexes from 0, and at the next rank, from 2.</summary>
    protected abstract void ShowStats(User_equip now, User_equip next);

    /// <summary>Over each segment of the bar, what filling it brings; a segment that the row does not have shows nothing.</summary>
    void ShowSegmentTexts(Base_equip_refine row)
    {
        var shares = row.coe.ToFloats('|');
        for (var k = 0; k < txtBottleNum.Length; k++)
        {
            var shown = k + 1 < shares.Length;
            txtBottleNum[k].Object.SetActive(shown);
            if (shown)
                txtBottleNum[k].Value = SegmentText(shares, k);
        }
    }

    void HideSegmentTexts()
    {
        foreach (var text in txtBottleNum)
            text.Object.SetActive(false);
    }

    /// <summary>The text over segment <paramref name="k"/>, from the shares that the segments' ends reach.</summary>
    protected virtual string SegmentText(float[] shares, int k) => "";

    /// <summary>The page's own part of entering a mode: its counter, its cost.</summary>
    protected virtual void OnEnterMode(bool breaking) { }

    /// <summary>Adds a lucky paper of a cell; the two pages allow different numbers of them.</summary>
    protected abstract void AddPaper(int cell, User_item paper);

    /// <summary>The page's own part of clearing a lucky paper's cell.</summary>
    protected virtual void OnPaperCleared(User_item paper) { }

    /// <summary>The rows of a piece's ranks, by the edition's model.</summary>
    protected virtual Base_equip_refine? RowOf(User_equip piece, int rank) => Row(piece, rank);

    /// <summary>Where the placeholders of the lucky charms begin among <see cref="spRefineMat"/>.</summary>
    protected virtual int PaperSprites => cellsTipMat.Length;

    protected virtual string RankLabel(int rank) => $"{Language.Get(RankText)} +{Func.Obj2StringNumber(rank)}";

    /// <summary>The rank beside the arrow: the next one, or at the top the same one again.</summary>
    protected virtual string NextRankLabel(int rank) => RankLabel(rank);

    protected virtual string RefineLabel => Language.Get(RefineText);

    protected virtual string BreakLabel => Language.Get(BreakText);

    protected virtual string EnergyLabel => Language.Get(EnergyText);

    protected virtual string ChanceLabel => Language.Get(ChanceText);

    /// <summary>How the energy and the price of a break-through are written: by the edition's number format.</summary>
    protected virtual string Number(int value) => Func.Obj2StringNumber(value, 0);

    protected void ShowChance()
    {
        txtBreakthroughProb.Value = Marks.Label(BreakLabel + ChanceLabel);
        txtBreakthroughProbNum.Value = breakThroughProb >= 1 ? "100%" : $"{Func.Bare(breakThroughProb * 100, "0")}%";
    }

    protected void EnterRefine()
    {
        OnEnterMode(breaking: false);
        btnOneKey.SetActive(true);
        ShowChance(false);
        txtBreakthroughCoin.Object.SetActive(false);
        txtBtnRefine.Value = RefineLabel;
        isBreakThrough = false;
        FillCells(Dust, placeholderFrom: 0);
    }

    void EnterBreakThrough(Base_equip_refine row)
    {
        OnEnterMode(breaking: true);
        ShowChance(true);
        breakThroughProb = row.prob;
        ShowChance();
        btnOneKey.SetActive(false);
        txtBtnRefine.Value = BreakLabel;
        txtBreakthroughCoin.Object.SetActive(true);
        txtBreakthroughCoin.Value = Number(row.coin);
        isBreakThrough = true;
        FillCells(Papers, placeholderFrom: PaperSprites);
    }

    void ShowChance(bool isShown)
    {
        txtBreakthroughProb.Object.SetActive(isShown);
        txtBreakthroughProbNum.Object.SetActive(isShown);
    }

    void FillCells(int[] ids, int placeholderFrom)
    {
        for (var i = 0; i < cellsTipMat.Length; i++)
        {
            sldNumMat[i] = 0;
            if (DataPort.item.GetUserBag(ids[i]) is { num: > 0 } owned)
            {
                cellsTipMat[i].Object.SetActive(true);
                cellsTipMat[i].Data = new CommonCellData(owned) { hideNum = false };
                cellsTipMat[i].SetSelectNumber(0);
                imgRefineMat[i].Object.SetActive(false);
                objAdd[i].SetActive(false);
            }
            else
            {
                ShowPlaceholder(i, spRefineMat[placeholderFrom + i]);
                objAdd[i].SetActive(true);
            }
        }
    }

    void ShowPlaceholder(int i, Sprite sprite)
    {
        cellsTipMat[i].Object.SetActive(false);
        imgRefineMat[i].Object.SetActive(true);
        imgRefineMat[i].Sprite = sprite;
        imgRefineMat[i].Object.LocalScale = new(PlaceholderScale);
    }

    protected void ShowBar(float[] fills)
    {
        for (var i = 0; i < slidsRefine.Length; i++)
            slidsRefine[i].fillAmount = fills.ElementAtOrDefault(i);
    }

    protected void ShowEnergy()
    {
        if (bERefine is null)
            return;

        txtRefineEnergy.Value = Marks.Labelled(EnergyLabel, $"{Number(Math.Min(curRefineExp, bERefine.exp))}/{Number(bERefine.exp)}");
    }

    void OnAddMaterial(TipMaterialCell cell)
    {
        var i = Array.IndexOf(cellsTipMat, cell);
        if (i < 0 || cell.Item is not { } item || bERefine is null)
            return;

        if (isBreakThrough)
        {
            AddPaper(i, item);
            return;
        }

        if (curRefineExp >= bERefine.exp)
        {
            DataPort.tip.ViewSysText(BarFullText);
            return;
        }

        if (item.num <= sldNumMat[i])
        {
            DataPort.tip.ViewSysText(DustShortText);
            return;
        }

        sldNumMat[i]++;
        Preview();
        curRefineExp += EnergyOf(item);
        ShowEnergy();
        cell.SetSelectNumber(sldNumMat[i]);
    }

    void OnClearMaterial(TipMaterialCell cell)
    {
        var i = Array.IndexOf(cellsTipMat, cell);
        if (i < 0 || cell.Item is not { } item)
            return;

        var taken = sldNumMat[i];
        sldNumMat[i] = 0;
        Preview();
        if (isBreakThrough)
        {
            OnPaperCleared(item);
            breakThroughProb -= ChanceOf(item) * taken;
            ShowChance();
        }
        else
        {
            curRefineExp -= taken * EnergyOf(item);
            ShowEnergy();
        }

        cell.SetSelectNumber(0);
    }

    /// <summary>Greys in the part of the bar that the chosen dust would fill.</summary>
    protected void Preview()
    {
        var sum = 0;
        for (var i = 0; i < sldNumMat.Length; i++)
        {
            if (sldNumMat[i] > 0 && DataPort.item.GetAllEquipRefineDust().Find(dust => dust.BaseItem?.quality == i + 1) is { } dust)
                sum += EnergyOf(dust) * sldNumMat[i];
        }

        if (sum < 1 || bERefine is null || Data is null)
        {
            foreach (var gray in slidsRefineGray)
                gray.fillAmount = 0;
            return;
        }

        // A segment that the bar has already filled greys in nothing where the chosen dust would end.
        var ratio = Ratio(Data.energy + sum, bERefine);
        var (end, fill) = EndOf(ratio);
        for (var i = 0; i < slidsRefineGray.Length; i++)
        {
            slidsRefineGray[i].fillAmount = i < end || IsFull(ratio) ? 1
                : i > end || slidsRefine[i].fillAmount >= 1 ? 0 : fill;
        }
    }

    protected static int EnergyOf(User_item dust) => dust.BaseItem?.propertyData["exp"].AsInt() ?? 0;

    /// <summary>What a lucky paper adds to the chance, written as a number or as a decimal text.</summary>
    protected static float ChanceOf(User_item paper) => paper.BaseItem?.propertyData["prob"] switch
    {
        { IsString: true } text => float.TryParse(text.AsString(), CultureInfo.InvariantCulture, out var chance) ? chance : 0,
        { IsDouble: true } number => (float)number.AsDouble(),
        { IsInt: true } number => number.AsInt(),
        _ => 0,
    };
}
