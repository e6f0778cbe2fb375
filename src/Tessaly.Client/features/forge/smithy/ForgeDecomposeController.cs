/*
 * Lists the equipment whose position is 0, lets the player mark pieces, and asks the server to
 * take the marked ones apart. A mark is kept twice and both must change together: the list holds
 * the chosen entries, and the dictionary holds the 0 or 1 that a cell shows, keyed by User_equip
 * id. A tap on a cell updates both, then the cost and the buttons, while the bulk actions rebuild
 * the grid through UpdateUI. Taking apart goes from the tip with the returns, through a second tip
 * when gems are found, to the server, whose reply clears the marks.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The forge's page that takes spare equipment apart, for a hundred gold a piece, after showing what comes back.</summary>
public sealed class ForgeDecomposeController : GridDataListController<CommonCellData>
{
    // The refusals are worded in the texts of each language; in Chinese as the game has always said them.
    const string NothingChosenText = "Forge/AddSpares", ShortOfGoldText = "Forge/MeltingGoldShort", GuideHook = "XXOOa";
    const int PlainQuality = 1, GreenQuality = 2;

    [Wired] Text txtCost;
    [Wired] SceneObject btnCancel;
    [Wired] SceneObject btnOneAdd;

    readonly List<CommonCellData> listSelectCommonCellData = [];
    readonly Dictionary<int, int> dicCellNum = [];

    public IReadOnlyList<CommonCellData> Chosen => listSelectCommonCellData;

    /// <summary>
    /// UpdateUI builds new entries at each listing, so pieces are matched by id and not by
    /// reference. The entry's originData must be a User_equip.
    /// </summary>
    static int IdOf(CommonCellData entry) => ((User_equip)entry.originData!).id;

    /// <summary>Lesser quality first, then higher level, then higher rank.</summary>
    public static List<CommonCellData> SortDataList(IEnumerable<CommonCellData> entries) =>
    [
        .. entries.OrderBy(entry => ((User_equip)entry.originData!).BaseEquip.quality)
            .ThenByDescending(entry => ((User_equip)entry.originData!).lv)
            .ThenByDescending(entry => ((User_equip)entry.originData!).rank),
    ];

    /// <summary>Whether the player's gold pays for taking the chosen apart. Gold equal to the cost pays for it.</summary>
    public static bool CanPay(int pieces) => DataPort.user.data.gold >= pieces * GameConfig.FORGE_DECOMPOSE_COIN_COST;

    /// <summary>Lists the spare pieces anew, keeping what is chosen.</summary>
    public void ShowPage() => UpdateUI();

    public void OnAddMaterialNum(TipMaterialCell cell)
    {
        WeakTip.NextStep(GuideHook);
        dicCellNum[IdOf(cell.Data)] = 1;
        cell.SetSelectNumber(1);
        // A piece that is already chosen must not enter the list again, or it would count twice in
        // the cost and in the request.
        if (!listSelectCommonCellData.Exists(entry => IdOf(entry) == IdOf(cell.Data)))
            listSelectCommonCellData.Add(cell.Data);
        UpdateCost();
        UpdateBtn();
    }

    public void OnClearMaterialNum(TipMaterialCell cell)
    {
        dicCellNum[IdOf(cell.Data)] = 0;
        cell.SetSelectNumber(0);
        listSelectCommonCellData.RemoveAll(entry => IdOf(entry) == IdOf(cell.Data));
        UpdateCost();
        UpdateBtn();
    }

    [Handler]
    public void OnClickOneAdd()
    {
        WeakTip.NextStep(GuideHook);
        // Earlier marks are dropped first, so the choice ends up as just the listed pieces of
        // quality 1 or 2, and empty if there are none.
        dicCellNum.Clear();
        listSelectCommonCellData.Clear();
        foreach (var entry in dataList.Where(entry => ((User_equip)entry.originData!).BaseEquip.quality is PlainQuality or GreenQuality))
        {
            dicCellNum[IdOf(entry)] = 1;
            listSelectCommonCellData.Add(entry);
        }

        UpdateUI();
    }

    [Handler]
    public void OnClickOneClear()
    {
        WeakTip.NextStep(GuideHook);
        ClearAndUpdate();
    }

    [Handler]
    public void OnClickOpenConfirmUI()
    {
        // This comes before the gold check because CanPay(0) only asks for gold of at least 0 and
        // would let an empty choice through.
        if (listSelectCommonCellData.Count == 0)
        {
            DataPort.tip.ViewSysText(NothingChosenText);
            return;
        }

        if (!CanPay(listSelectCommonCellData.Count))
        {
            DataPort.tip.ViewSysText(ShortOfGoldText);
            return;
        }

        var returns = ForgeForluma.DecompRemider([.. listSelectCommonCellData]).ToArray(',');
        // Nothing is sent yet; the tip calls Confirm once the player agrees.
        HeroPages.OpenInFront(UIViewName.TIP_FORGE_DECOMPOSE_CONFIRM, new TipForgeDecomposeConfirmVo
        {
            data = [.. returns.Select(award => new CommonCellData(award))],
            OnConfirm = Confirm,
        });
    }

    protected override void OnNewCell(SceneObject cell, int i)
    {
        var material = cell.Require<TipMaterialCell>();
        (material.onAddNum, material.onClearNum) = (OnAddMaterialNum, OnClearMaterialNum);
    }

    protected override void OnUpdateCell(SceneObject cell, int i)
    {
        var material = cell.Require<TipMaterialCell>();
        material.Data = dataList[i];
        material.SetSelectNumber(dicCellNum.GetValueOrDefault(IdOf(dataList[i])));
    }

    void UpdateUI()
    {
        List<CommonCellData> listed = [];
        foreach (var piece in DataPort.equip.GetAllUserEquip().Where(piece => piece.position == 0))
        {
            listed.Add(new CommonCellData(piece));
            // TryAdd leaves an existing 1 alone, so a chosen piece keeps its mark when the page is
            // listed anew.
            dicCellNum.TryAdd(piece.id, 0);
        }

        // A chosen entry stands for its piece across listings.
        dataList = [.. SortDataList(listed).Select(entry => listSelectCommonCellData.Find(chosen => IdOf(chosen) == IdOf(entry)) ?? entry)];
        UpdateCost();
        UpdateBtn();
        Reload();
    }

    void UpdateCost() => txtCost.Value = Func.Obj2StringNumber(listSelectCommonCellData.Count * GameConfig.FORGE_DECOMPOSE_COIN_COST);

    /// <summary>
    /// Just one of the two buttons shows at a time: cancel with something chosen, add-all with
    /// nothing chosen.
    /// </summary>
    void UpdateBtn()
    {
        btnCancel.SetActive(listSelectCommonCellData.Count > 0);
        btnOneAdd.SetActive(listSelectCommonCellData.Count == 0);
    }

    void ClearAndUpdate()
    {
        listSelectCommonCellData.Clear();
        dicCellNum.Clear();
        UpdateUI();
    }

    /// <summary>
    /// Runs on agreement to the returns. If no gems are found for the chosen pieces the request
    /// goes out at once; otherwise the stone tip opens and the request waits for its confirmation.
    /// </summary>
    void Confirm()
    {
        var pieces = listSelectCommonCellData.Select(entry => (User_equip)entry.originData!).ToList();
        var gems = DataPort.gem.GetUserGemByEquips(pieces);
        if (gems.Count == 0)
        {
            ToServer();
            return;
        }

        HeroPages.OpenInFront(UIViewName.TIP_STONE_CONFIRM, new TipStoneConfirmVo(gems) { OnConfirm = ToServer });
    }

    void ToServer()
    {
        // Chosen ids 12 and 15 give "ue_12:1,ue_15:1"; the number after the colon is 1 because an
        // entry stands for a single piece.
        var sub = string.Join(',', listSelectCommonCellData.Select(entry => $"ue_{IdOf(entry)}:1"));
        SocketController.api("Composite.Decomposite", new() { ["sub"] = sub }, reply =>
        {
            // The reply can arrive after the page has gone. The awards are shown either way, but
            // the marks and the grid are touched only while the page is alive.
            DataPort.tip.ViewAwardList(reply["addWards"].AsString());
            if (this.IsAlive())
                ClearAndUpdate();
        });
    }
}
