namespace Tessaly.Client.Guide;

/// <summary>
/// The strengthening guide: the player's power beside what their level calls for, tabs down the left, and on the right either
/// how far each way to grow has come (under the first tab) or the ways themselves, each with a button that goes there.
/// </summary>
public sealed partial class GuideStrengthenController : UIViewController
{
    const int LevelText = 14001;

    /// <summary>The tab whose entries are measured rather than described.</summary>
    public const int ProgressTab = 1;

    /// <summary>Heights in the left list, and of a row in the right one.</summary>
    const int TabHeight = 85, RowHeight = 205;

    [Wired] Sprite[] img_rank = [];
    [Wired] Text txt_fight;
    [Wired] Text txt_lv;
    [Wired] Text txt_myFight;
    [Wired] Image img_curRank;
    [Wired] SceneObject preSelectNode;
    [Wired] SceneObject preGoToNode;
    [Wired] SceneObject preProgNode;
    [Wired] TableView tableViewSelect;
    [Wired] TableView tableViewGoTo;
    [Wired] public Sprite[] spr_icon { get; set; } = [];

    List<Base_guide_node>? _listBaseGuideNode;

    /// <summary>The screen made last, whose choice and entries its cells read.</summary>
    public static GuideStrengthenController? Instance { get; private set; }

    /// <summary>The <see cref="Base_guide_node.orderNum"/> of the tab chosen, and of its sub-entry; -1 before the first.</summary>
    public int curSelectIndex { get; private set; } = -1;

    public int curDownSelectIndex { get; private set; } = -1;

    /// <summary>The tabs, and the entries of the right list.</summary>
    public List<Base_guide_node> listBaseNode { get; private set; } = [];

    public List<Base_guide_node> listBaseNodeRight { get; private set; } = [];

    /// <summary>The entries that may be shown, of functions that are open; read once while the screen lives.</summary>
    public List<Base_guide_node> ListBaseGuideNode => _listBaseGuideNode ??= Db.All<Base_guide_node>("isShow=1")
        .FindAll(entry => entry.orderNum == ProgressTab || OpenFunc.IsOpen((BtnFuncCellType)entry.openid));

    /// <summary>The guide type that a progress row measures.</summary>
    public static string KeyOf(Base_guide_node entry) => JsonValue.Parse(entry.param).Text("key");

    /// <summary>How far the player has come in an entry's way, against what their level calls for.</summary>
    public static float GetPer(Base_guide_node entry)
    {
        var key = KeyOf(entry);
        var guide = DataPort.guideStrengthen;
        return Port_guideStrengthen.Ratio(guide.GetPower(key), guide.GetRecommendGradePower(key));
    }

    /// <summary>The weakest way first.</summary>
    public static List<Base_guide_node> SortListBaseNode(List<Base_guide_node> list) => [.. list.OrderBy(GetPer)];

    /// <summary>The sub-entries of a tab, in the table's order.</summary>
    public static List<Base_guide_node> SubEntriesOf(Base_guide_node tab) => Instance?.EntriesUnder(tab, SubEntry) ?? [];

    /// <summary>Shows the screen's icon that an entry names, at its own size.</summary>
    public static void ShowIcon(Image icon, Base_guide_node entry)
    {
        icon.Sprite = Instance?.spr_icon[int.Parse(entry.icon)];
        icon.SetNativeSize();
    }

    public void OnClickNonCell(Base_guide_node entry)
    {
        if (!Select(entry))
            return;

        tableViewSelect.ReloadData(TableView.KeepPosition);
        tableViewGoTo.ReloadData(TableView.KeepPosition, cleanCell: true);
    }

    public void OnClickGoToCell(Base_guide_node entry) => DataPort.guideStrengthen.WayToView(entry);

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.GUIDE_STRENGTHEN, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        (listBaseNode, listBaseNodeRight) = ([], []);
        tableViewSelect.delegateNumberOfCells = _ => listBaseNode.Count;
        tableViewSelect.delegateSizeOfIndex = (_, index) => TabSize(listBaseNode[index]);
        tableViewSelect.delegateTransformOfIndex = TabAt;
        tableViewGoTo.delegateNumberOfCells = _ => listBaseNodeRight.Count;
        tableViewGoTo.delegateSizeOfIndex = (_, _) => RowHeight;
        tableViewGoTo.delegateTransformOfIndex = RowAt;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        listBaseNode = ListBaseGuideNode.FindAll(entry => entry.type == Tab);
        SelectFirstTab(listBaseNode[0]);
        tableViewSelect.ReloadData(TableView.KeepPosition);
        tableViewGoTo.ReloadData(TableView.KeepPosition);
        ShowHeader();
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        _listBaseGuideNode = null;
        DataPort.guideStrengthen.GRADE_TEXT = null;
        if (Instance == this)
            Instance = null;
    }

    void ShowHeader()
    {
        var lv = DataPort.user.data.lv;
        var guide = DataPort.guideStrengthen;
        txt_myFight.Value = Func.Obj2StringNumber(User_pet.UserFightPower, -1);
        txt_lv.Value = Language.Get(LevelText, Func.Bare(lv));
        txt_fight.Value = Func.Obj2StringNumber(guide.GetRecommendGradePower(GuideStrengthenType.strengthen, lv), 0);
        img_curRank.Sprite = img_rank[guide.GetGrade(GuideStrengthenType.strengthen, lv)];
        img_curRank.SetNativeSize();
    }

    float TabSize(Base_guide_node tab) => tab.orderNum == curSelectIndex && SubEntriesOf(tab) is { Count: > 0 and var count }
        ? (count * GuideStrengthenOpenCell.SubEntryHeight) + GuideStrengthenOpenCell.FramedHeight
        : TabHeight;

    SceneObject TabAt(TableView table, int index)
    {
        var cell = table.DequeueReusabelCell(index) ?? preSelectNode.Copy(table.Content.Object);
        cell.SetActive(true);
        var tab = cell.Require<GuideStrengthenOpenCell>();
        tab.IsOpen = listBaseNode[index].orderNum == curSelectIndex;
        tab.Data = listBaseNode[index];
        tab.OnClickNonCell ??= OnClickNonCell;
        tab.OnClickOpenCell ??= OnClickNonCell;
        return cell;
    }

    SceneObject RowAt(TableView table, int index)
    {
        var isProgress = curSelectIndex == ProgressTab;
        var cell = table.DequeueReusabelCell(index) ?? (isProgress ? preProgNode : preGoToNode).Copy(table.Content.Object);
        cell.SetActive(true);
        if (isProgress)
        {
            var row = cell.Require<GuideStrengthenProgressCell>();
            row.Data = listBaseNodeRight[index];
            row.OnClickGoTo ??= OnClickGoToCell;
        }
        else
        {
            var row = cell.Require<GuideStrengthenGoToCell>();
            row.Data = listBaseNodeRight[index];
            row.OnClickBtnGoTo ??= OnClickGoToCell;
        }

        return cell;
    }
}
