/*
 * Lists a title row and a threshold row for each chapter that has bonus rows, and writes eight
 * totals into fixed labels. OnCreate hides the two cell templates and hands the table its
 * delegates; the first frame then fills listViewVo, reloads the table and sets the labels. The
 * delegates read listViewVo by index, so the list has to be complete before ReloadData.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>What the collection gives: the totals for the main role and the heroes, and every chapter's thresholds.</summary>
public sealed class MonsterGroupPro : UIViewController
{
    [Wired] Text[] languageLabel = [];
    [Wired] TableView tableView;
    [Wired] SceneObject titleCell;
    [Wired] SceneObject thresholdCell;

    readonly List<MonsterGroupProtView_VO> listViewVo = [];
    List<Base_monster_copy_pro>? listCopyPro;

    public static MonsterGroupPro? instance { get => field.Alive(); private set; }

    [Handler]
    public void onClickClose() =>
        MainController.CloseUIToView(UIViewName.MONSTER_GROUPPRO, isAdd: true, queued: true, instant: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        titleCell.SetActive(false);
        thresholdCell.SetActive(false);
        tableView.delegateNumberOfCells = _ => listViewVo.Count;
        tableView.delegateSizeOfIndex = (_, index) => listViewVo[index].height;
        // Titles become "M_Cell1" and thresholds "M_Cell2", which tells the two kinds of cell
        // apart.
        tableView.delegateIdentifierOfIndex = (_, index) => "M_Cell" + listViewVo[index].type;
        tableView.delegateTransformOfIndex = MakeCell;
    }

    protected override void OnFirstFrame() => updataUI();

    protected override void OnRemoved()
    {
        // Cleared only if it still points here, so closing an older view leaves a newer one
        // registered.
        if (instance == this)
            instance = null;
    }

    void updataUI()
    {
        listCopyPro ??= Db.All<Base_monster_copy_pro>("1");
        listViewVo.Clear();
        foreach (var chapter in listCopyPro.GroupBy(row => row.chapter))
        {
            // Both rows share this stage; when none is found it is null and the title is empty.
            var first = DataPort.monsterC.GetBaseCopyBuyChapter(chapter.Key).Find(row => row.pass == 1);
            listViewVo.Add(new(MonsterGroupProtView_VO.TitleRow, [.. chapter], first));
            listViewVo.Add(new(MonsterGroupProtView_VO.ThresholdRow, [.. chapter], first));
        }

        tableView.ReloadData(TableView.SpringToStart);
        setProperty();
    }

    SceneObject MakeCell(TableView table, int index)
    {
        var row = listViewVo[index];
        if (table.DequeueReusabelCell(index) is not { } cell)
        {
            // A copy is made only when the table has no cell to reuse, from the template that fits
            // the row's type.
            cell = (row.type == MonsterGroupProtView_VO.ThresholdRow ? thresholdCell : titleCell).Copy(table.Content.Object);
        }

        cell.SetActive(true);
        cell.Require<MonsterGroupProCell>().setData(row);
        return cell;
    }

    /// <summary>Health, defence, attack and magic defence of the main role, then of the other heroes.</summary>
    void setProperty()
    {
        var totals = DataPort.monsterC.PropertyMonster(DataPort.monsterC.GetCopyAll(), true);
        // Version1 adds the third total to each of the first two. Too short an array, or another
        // version, gives nulls, and the labels keep their text.
        var (role, heroes) = VersionInit.Profile.monsterPropertyType switch
        {
            VersionEnum.MonsterPropertyType.Version1 when totals.Length > 2 => (totals[0] + totals[2], totals[1] + totals[2]),
            VersionEnum.MonsterPropertyType.Version0 when totals.Length > 1 => (totals[0], totals[1]),
            _ => (null, null),
        };
        if (role is null || heroes is null)
            return;

        // The order must match that of languageLabel, as Zip pairs them by position and stops at
        // the shorter.
        float[] values = [role.hp, role.pDef, role.attack, role.mDef, heroes.hp, heroes.pDef, heroes.attack, heroes.mDef];
        // Rates leave single-precision crumbs such as 12.599999, which no player wants to read.
        foreach (var (label, value) in languageLabel.Zip(values))
            label.Value = Func.Obj2StringNumber(MathF.Round(value, 2));
    }
}
