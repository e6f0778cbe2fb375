/*
 * Shows all cards as a table of alternating titles and blocks, together with the player's point
 * balance. OnCreate subscribes to the two change events and sets the table's delegates; the first
 * frame builds listViewVo, reloads and writes the balance. A later card change rebuilds the list,
 * while a change of points touches only the number.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>Every monster card of the game, chapter by chapter, with how many of each the player holds.</summary>
public sealed class MonsterCardList : UIViewController
{
    [Wired] Text txt_num;
    [Wired] TableView tableView;
    [Wired] SceneObject titleCell;
    [Wired] SceneObject blockCell;

    readonly CardChapters chapters = new();
    List<MonsterCardListView_VO> listViewVo = [];

    public static MonsterCardList? instance { get => field.Alive(); private set; }

    [Handler]
    public void onClickClose() =>
        MainController.CloseUIToView(UIViewName.MONSTER_CARD_LIST, isAdd: true, queued: true, instant: false);

    /// <summary>
    /// The argument only fits the event: the balance is read from DataPort, which is why the first
    /// frame can pass null.
    /// </summary>
    public void ChangeValue(User_monster_info? info) =>
        txt_num.Value = Func.Covert2NumAddUint(DataPort.monsterC.userInfo?.num ?? 0);

    public void ChangeMonsterNum(User_monster card)
    {
        // A fresh list is built before the reload, and the scroll position is kept so that a
        // change does not throw the player back to the start.
        updataUI();
        tableView.ReloadData(TableView.KeepPosition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        DataPort.monsterC.onValueChangedInfo += ChangeValue;
        DataPort.monsterC.onValueChangedMonster += ChangeMonsterNum;
        titleCell.SetActive(false);
        blockCell.SetActive(false);
        tableView.delegateNumberOfCells = _ => listViewVo.Count;
        tableView.delegateSizeOfIndex = (_, index) => listViewVo[index].height;
        tableView.delegateIdentifierOfIndex = (_, index) => "M_Cell" + listViewVo[index].type;
        tableView.delegateTransformOfIndex = (table, index) =>
        {
            var entry = listViewVo[index];
            // A reused cell already has the right shape, as the identifier carries the entry's
            // type; otherwise the matching template is copied.
            var cell = table.DequeueReusabelCell(index)
                ?? (entry.type == MonsterCardListView_VO.Block ? blockCell : titleCell).Copy(table.Content.Object);
            cell.SetActive(true);
            cell.Require<MonsterCardListCell>().setData(entry);
            return cell;
        };
    }

    protected override void OnFirstFrame()
    {
        updataUI();
        tableView.ReloadData(TableView.SpringToStart);
        ChangeValue(null);
    }

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;

        // Undoes the subscriptions of OnCreate; without this the port would go on calling a
        // removed view.
        DataPort.monsterC.onValueChangedInfo -= ChangeValue;
        DataPort.monsterC.onValueChangedMonster -= ChangeMonsterNum;
    }

    /// <summary>
    /// The sort is stable, so cards of equal quality stay in table order. Running this again is
    /// cheap on the database, as chapters keeps the tables it has read.
    /// </summary>
    void updataUI() => listViewVo =
    [
        .. chapters.Read().SelectMany(chapter => new MonsterCardListView_VO[]
        {
            new(MonsterCardListView_VO.Title, null, chapter.Chapter, chapter.ChapterName),
            new(MonsterCardListView_VO.Block, [.. chapter.Cards.OrderByDescending(card => card.quality)], chapter.Chapter,
                chapter.ChapterName),
        }),
    ];
}
