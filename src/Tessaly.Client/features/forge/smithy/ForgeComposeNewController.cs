/*
 * Lets the player choose a target hero, fill material cells with other heroes' fragments and send
 * both to the server. The target in commonCellData leads to baseForge, the setting for its
 * quality, which gives the number of cells and the cost. SetHero therefore has to run before
 * InitCommonCell and SetNeedGold whenever the target changes. Both pickers open through Choose and
 * come back through UpdateData for the target or UpdateDataMat for the materials. What is placed
 * is read from the cells themselves, so counts, remainders and the request follow from
 * listMaterialCell.
 */
namespace Tessaly.Client.Features.Forge;

/// <summary>The newer forge: fragments of other heroes of a quality into a fragment of a chosen hero, a few times a day.</summary>
public sealed class ForgeComposeNewController : Behaviour
{
    const int CountText = 32002, LeftText = 376, MaterialsTitle = 124, TargetTitle = 335, NotReadyText = 336;

    // The same words tell the draws that ask for more than today allows.
    const int LimitText = 314;
    const string Red = "<color='#FF0000FF'>", RedEnd = "</color>";

    [Wired] SceneObject iconHero;
    [Wired] SceneObject btnClear;
    [Wired] SceneObject objComCell;
    [Wired] SceneObject forgeAddMatConCell;
    [Wired] Text txtNeedGold;
    [Wired] Text txtNeedItem;
    [Wired] Text txtInfo;

    CommonCell? commonCell;
    CommonCellData? commonCellData;
    List<CommonCellData>? lsComCellD;
    /// <summary>
    /// Null while no cells are built; a cell whose Data is null counts as empty.
    /// </summary>
    List<ForgeAddMatConCell>? listMaterialCell;
    List<CommonCellData> listMaterial = [];
    Base_Forge_ComSetting? baseForge;
    List<Base_Forge_ComSetting>? listBase;
    User_composite? userComposite;
    Base_vip? baseVip;

    public CommonCellData? Target => commonCellData;

    /// <summary>The material cells that hold a fragment.</summary>
    public int GetCurNum() => listMaterialCell?.Count(cell => cell.Data is not null) ?? 0;

    int Made => userComposite?.composite_num ?? 0;

    /// <summary>
    /// Without a matching vip row this is 0, and OnClickCompose then refuses, since 0 made already
    /// reaches the limit.
    /// </summary>
    int Limit => baseVip?.furnace_num ?? 0;

    public void SetData()
    {
        listBase ??= Db.All<Base_Forge_ComSetting>();
        baseVip = DataPort.vip.ListBase.Find(row => row.lv == DataPort.user.data.vip);
        userComposite = DataPort.compositeP.userComposite;
        // SetHero comes first because it finds baseForge, from which the next two calls take the
        // number of cells and the cost.
        SetHero();
        InitCommonCell();
        SetNeedGold();
    }

    [Handler]
    public void OnClickAddHero()
    {
        // Built once and kept, so its counts stay as they were then, apart from the one that a
        // composition adds. Heroes without fragments are listed too, as card is not tested.
        lsComCellD ??= [.. DataPort.pet.GetAllUserPet().Where(hero => hero.lv > 0 && !hero.IsRole())
            .Select(hero => new CommonCellData(hero.BasePet, hero.card) { fragment = true, originData = hero })];
        Choose(TargetTitle, lsComCellD, limit: 1, showCount: false, UpdateData);
    }

    [Handler]
    public void OnClickClearHero()
    {
        // The target has to be null before SetHero, which derives baseForge from it. Destroying
        // the cells lets the next target get its own number of them.
        commonCellData = null;
        SetHero();
        ClearMaterial(isDestroy: true);
        SetNeedGold();
    }

    [Handler]
    public void OnClickOneKeyAdd()
    {
        if (commonCellData is null)
        {
            DataPort.tip.ViewSysText(NotReadyText);
            return;
        }

        if (baseForge is not { } setting || GetCurNum() >= setting.need)
            return;

        var wanted = setting.need - GetCurNum();
        // Fills as far as the fragments go: with 5 wanted and 3 left, three cells are filled. The
        // same entry object is repeated for each of its fragments, so UpdateDataMat has to copy
        // it.
        var taken = GetListUserPet().SelectMany(entry => Enumerable.Repeat(entry, entry.num)).Take(wanted).ToList();
        if (taken.Count > 0)
            UpdateDataMat(taken);
    }

    [Handler]
    public void OnClickCompose()
    {
        if (Made >= Limit)
        {
            DataPort.tip.ViewSysText(LimitText);
            return;
        }

        // A target whose quality has no setting row ends here too, as baseForge is then null.
        if (commonCellData is not { } target || baseForge is not { } setting || GetCurNum() < setting.need)
        {
            DataPort.tip.ViewSysText(NotReadyText);
            return;
        }

        // With cells that hold base ids 12, nothing, 12 and 30, pfid becomes "pf_12,pf_12,pf_30".
        SocketController.api("Composite.newCompositeRes", new() { ["pid"] = target.baseId, ["pfid"] = GetMaterialStr() }, reply =>
        {
            if (!this.IsAlive())
                return;

            // UpdateData takes the target from this list where it can, so the raised count reaches
            // the target as well and UpdateUI below can show it.
            if (lsComCellD?.Find(entry => entry.baseId == target.baseId) is { } candidate)
                candidate.num++;
            // The target stays chosen, so its cells are emptied but kept for the next composition.
            ClearMaterial(isDestroy: false);
            SetNeedGold();
            commonCell?.UpdateUI();
            if (reply.Has("addWards"))
                DataPort.tip.ViewAwardList(reply["addWards"].AsString());
        });
    }

    /// <summary>The fragments that go in, a "pf_" entry for each filled cell in cell order.</summary>
    public string GetMaterialStr() =>
        string.Join(',', (listMaterialCell ?? []).Where(cell => cell.Data is not null).Select(cell => $"pf_{cell.Data!.baseId}"));

    /// <summary>
    /// An empty cell compares null with pid, which is false, so it is not counted.
    /// </summary>
    public int GetNumInMat(int pid) => (listMaterialCell ?? []).Count(cell => cell.Data?.baseId == pid);

    /// <summary>Heroes of the target's quality, but neither the role nor the target, with the fragments not yet in a cell.</summary>
    public List<CommonCellData> GetListUserPet()
    {
        if (baseForge is not { } setting || commonCellData is not { } target)
            return listMaterial = [];

        // A hero with 5 fragments, 2 of them in cells, is offered with 3; one with none left drops
        // out.
        listMaterial =
        [
            .. DataPort.pet.GetUserPetsWithQuality(setting.quality)
                .Where(hero => !hero.IsRole() && hero.pid != target.baseId)
                .Select(hero => (hero, left: hero.card - GetNumInMat(hero.pid)))
                .Where(pair => pair.left >= 1)
                .Select(pair => new CommonCellData(pair.hero.BasePet, pair.left) { fragment = true, originData = pair.hero }),
        ];
        return listMaterial;
    }

    void UpdateData(List<CommonCellData> units)
    {
        // An empty choice keeps the earlier target. The list's own entry is preferred to the
        // picker's unit, so that a count raised in the list also reaches the target.
        if (units.Count > 0)
            commonCellData = lsComCellD?.Find(entry => entry.baseId == units[0].baseId) ?? units[0];
        SetHero();
        InitCommonCell();
        SetNeedGold();
    }

    void UpdateDataMat(List<CommonCellData> units)
    {
        foreach (var unit in units)
        {
            // Units beyond the last empty cell are dropped.
            if (listMaterialCell?.Find(cell => cell.Data is null) is not { } empty)
                break;

            empty.SetContent(unit.Copy(), SelectCallBack);
        }

        SetNeedGold();
    }

    void SelectCallBack()
    {
        if (baseForge is not { } setting)
            return;

        // The limit is the number of cells still empty, and the list already leaves out fragments
        // that are placed.
        Choose(MaterialsTitle, GetListUserPet(), setting.need - GetCurNum(), showCount: true, UpdateDataMat);
    }

    static void Choose(int title, List<CommonCellData> entries, int limit, bool showCount, Action<List<CommonCellData>> then) =>
        MainController.OpenUI(UIViewName.FORGEMATERIAL, MainController.ContainerFrontTop, new ForgeMaterialData
        {
            title = Language.Get(title),
            dataList = entries,
            limitNum = limit,
            isShowNeedNum = showCount,
            callBackListData = then,
        });

    void SetHero()
    {
        commonCell ??= CommonCell.Create(iconHero);
        // Null without a target or a row for its quality; then no cells are built and the cost
        // shows as 0.
        baseForge = commonCellData is { } target ? listBase?.Find(row => row.quality == target.quality) : null;
        if (commonCellData is not null)
        {
            commonCellData.hideNum = false;
            commonCell.Data = commonCellData;
        }

        commonCell.Object.SetActive(commonCellData is not null);
        btnClear.SetActive(commonCellData is not null);
    }

    void InitCommonCell()
    {
        // Existing cells are kept as they are, so a different number of cells needs ClearMaterial
        // with isDestroy first.
        if (listMaterialCell is not null || baseForge is not { } setting)
            return;

        listMaterialCell = [];
        for (var slot = 0; slot < setting.need; slot++)
        {
            var cell = forgeAddMatConCell.Copy(objComCell);
            cell.Name = $"Material{slot}";
            cell.SetActive(true);
            var material = cell.Require<ForgeAddMatConCell>();
            material.SetContent(null, SelectCallBack);
            listMaterialCell.Add(material);
        }
    }

    void SetNeedGold()
    {
        if (baseForge is { } setting)
        {
            txtNeedGold.Value = Func.Obj2StringNumber(setting.cost);
            var filled = GetCurNum() < setting.need ? $"{Red}{Func.Obj2StringNumber(GetCurNum())}{RedEnd}" : Func.Obj2StringNumber(GetCurNum());
            txtNeedItem.Value = Language.Get(CountText, $"{Marks.Local(":")}{filled}/{Func.Obj2StringNumber(setting.need)}");
        }
        else
        {
            txtNeedGold.Value = "0";
            txtNeedItem.Value = Language.Get(CountText, $"{Marks.Local(":")}0/0");
        }

        // With a limit of 3 and 1 made, the text receives 2 and 3.
        txtInfo.Value = Language.Get(LeftText, Func.Obj2StringNumber(Limit - Made), Func.Obj2StringNumber(Limit));
    }

    void ClearMaterial(bool isDestroy)
    {
        foreach (var cell in listMaterialCell ?? [])
        {
            if (isDestroy)
                cell.Object.Destroy();
            else
                cell.SetContent(null, SelectCallBack);
        }

        // Dropping the list makes GetCurNum return 0 and lets InitCommonCell build again;
        // otherwise the destroyed cells would still be counted.
        if (isDestroy)
            listMaterialCell = null;
    }
}
