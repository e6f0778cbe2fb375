/*
 * Shows the player's exchange points above a table that gives each chapter a title entry and a
 * block of cards. OnCreate hides the templates and sets the table's delegates, OnBeforeShow picks
 * the chapter, and OnFirstFrame builds the entries and scrolls to it. The delegates read
 * listViewVo when called, so the list must be replaced before ReloadData. Cards in the blocks
 * reach m_changeTip through the static instance.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>The exchange: single monster cards for exchange points, chapter by chapter, once a chapter's story is cleared.</summary>
public sealed class MonsterChange : UIViewController
{
    [Wired] Text txt_num;
    [Wired] TableView tableView;
    [Wired] SceneObject titleCell;
    [Wired] SceneObject lineCell;
    [Wired] SceneObject blockCell;
    [Wired] public MonsterChangeTip m_changeTip { get; private set; }

    readonly CardChapters chapters = new();
    List<MonsterChangeView_VO> listViewVo = [];
    int chapter = 1;

    public static MonsterChange? instance { get => field.Alive(); private set; }

    [Handler]
    public void onClickClose() => MainController.CloseUIToView(UIViewName.MONSTER_CHANGE, isAdd: true, queued: true, instant: false);

    /// <summary>
    /// Ignores its argument and reads the port, so OnFirstFrame can pass null for the first
    /// display; missing info shows as 0.
    /// </summary>
    public void ChangeValue(User_monster_info? info) =>
        txt_num.Value = Func.Covert2NumAddUint(DataPort.monsterC.userInfo?.num ?? 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_changeTip.Object.SetActive(false);
        // The three cells serve only as templates; their copies are switched on when the table
        // asks for them.
        titleCell.SetActive(false);
        lineCell.SetActive(false);
        blockCell.SetActive(false);
        instance = this;
        DataPort.monsterC.onValueChangedInfo += ChangeValue;
        tableView.delegateNumberOfCells = _ => listViewVo.Count;
        tableView.delegateSizeOfIndex = (_, index) => listViewVo[index].height;
        // The identifier carries the entry type, so that a cell taken for reuse has the layout its
        // entry needs.
        tableView.delegateIdentifierOfIndex = (_, index) => "M_Cell" + listViewVo[index].type;
        tableView.delegateTransformOfIndex = (table, index) =>
        {
            var entry = listViewVo[index];
            var template = entry.type switch
            {
                MonsterChangeView_VO.Block => blockCell,
                MonsterChangeView_VO.Line => lineCell,
                _ => titleCell,
            };
            var cell = table.DequeueReusabelCell(index) ?? template.Copy(table.Content.Object);
            cell.SetActive(true);
            cell.Require<MonsterChangeCell>().setData(entry);
            return cell;
        };
    }

    protected override void OnBeforeShow()
    {
        // Without a chapter number passed in, the current one stays, which is 1 at first.
        if (GetPinelineData() is int asked)
            chapter = asked;
    }

    protected override void OnFirstFrame()
    {
        listViewVo =
        [
            .. chapters.Read().SelectMany(entry => new[]
            {
                new MonsterChangeView_VO(MonsterChangeView_VO.Title, null, entry.Chapter, entry.ChapterName),
                MonsterChangeView_VO.Of(entry.Chapter, entry.ChapterName, entry.Cards),
            }),
        ];

        // Chapters are numbered from 1 without gaps and take two entries each, so this puts the chapter's title first.
        tableView.ReloadData(Math.Clamp((2 * chapter) - 2, 0, Math.Max(listViewVo.Count - 1, 0)));
        ChangeValue(null);
    }

    protected override void OnRemoved()
    {
        // A newer view may have taken over the static reference by now, and clearing it then would
        // cut that view off.
        if (instance == this)
            instance = null;

        DataPort.monsterC.onValueChangedInfo -= ChangeValue;
    }
}
