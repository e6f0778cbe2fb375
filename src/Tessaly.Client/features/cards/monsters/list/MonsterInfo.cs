/*
 * Shows the one card passed to Open. UpdateUI draws everything: the icon, the texts, the held
 * count, the stage where the card is won and the groups that need it. While the view is open, a
 * change in the player's cards refreshes only the held count. usm is the record ShowHeld read
 * last, and the disassembly button passes that same record on.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A monster card: its picture and story, how many are held, where it is won and the groups that use it.</summary>
public sealed class MonsterInfo : UIViewController<Base_monster>
{
    const int HeldText = 26026, WonInText = 26027, GroupsText = 26020, NotHeldText = 26028;
    const string Reached = "#A95612", NotReached = "#A17A3F";

    /// <summary>The count of groups reached, bracketed as the player's language brackets.</summary>
    const string CountText = "Cards/GroupsReached";

    [Wired] Text txt_name;
    [Wired] Text txt_num;
    [Wired] Text txt_info;
    [Wired] Text txt_way;
    [Wired] Text txt_group;
    [Wired] Text txt_propertyA;
    [Wired] Text txt_propertyB;
    [Wired] Text txt_LvA;
    [Wired] Text txt_LvB;
    [Wired] Box rectTxtCont;
    [Wired] SceneObject cellParent;

    CommonCell? cell;
    List<Base_monster_group> listGroup = [];
    User_monster? usm;

    /// <summary>Opens the card over whatever shows it; a record that is no card opens nothing.</summary>
    public static void Open(object? card)
    {
        if (card is Base_monster row)
            MainController.OpenUI(UIViewName.MONSTER_INFO, MainController.ContainerFrontTop, row, isAdd: true);
    }

    [Handler]
    public void onClickGetWay()
    {
        if (Data is { } card)
            DataPort.tip.ViewGetWayTo($"mo_{card.id}");
    }

    [Handler]
    public void onClickDisassembly()
    {
        // Fails both for a missing record and for one whose count is 0; either way the player gets
        // a message instead of the view.
        if (usm is { num: > 0 })
            MainController.OpenUI(UIViewName.MONSTER_DISASSEMBLY, MainController.ContainerFrontTop, usm, isAdd: true);
        else
            DataPort.tip.ViewSysText(NotHeldText);
    }

    [Handler]
    public void onClickClose() => MainController.CloseUIToView(UIViewName.MONSTER_INFO, isAdd: true, queued: true, instant: false);

    protected override void OnFirstFrame()
    {
        WeakTip.onClickBtnNext(Object, "MonsterInfo");
        DataPort.monsterC.onValueChangedMonster += onValueChangedInfo;
    }

    protected override void OnRemoved()
    {
        DataPort.monsterC.onValueChangedMonster -= onValueChangedInfo;
        cell?.Clear();
    }

    protected override void OnAfterShow() => FitTexts();

    protected override void UpdateUI()
    {
        cell ??= CommonCell.Create(cellParent);
        cell.Data = new CommonCellData(Data, 0);
        ShowHeld();
        txt_name.Value = Data.name;
        txt_info.Value = Data.info;
        var stage = DataPort.monsterC.listBaseCopy.Find(row => row.part == Data.chapter && row.pass == 1);
        // With no such stage the text is emptied, so nothing remains from a card shown before.
        txt_way.Value = stage is null ? "" : Language.Get(WonInText) + stage.chapterName;
        setProperty();
    }

    /// <summary>
    /// The changed card is not compared with the shown one; whichever it was, the shown card's
    /// record is read again by its id.
    /// </summary>
    void onValueChangedInfo(User_monster card)
    {
        if (Data is not null)
            ShowHeld();
    }

    void ShowHeld()
    {
        usm = DataPort.monsterC.GetMonsterBuyMid(Data.id);
        txt_num.Value = Language.Get(HeldText) + (usm is null ? "0" : Func.Obj2StringNumber(usm.num));
    }

    /// <summary>The groups that ask for this card, in two columns, each at the level reached.</summary>
    void setProperty()
    {
        var id = $"{Data.id}";
        // A need such as "mo_12:3" is cut at the colon to "mo_12", then at the underscore to "12".
        // The whole id is compared, so card 1 does not match card 12, and a need without an
        // underscore gives null and matches nothing.
        listGroup = Db.All<Base_monster_group>("lv=1").FindAll(row =>
            row.monsterArr.Any(need => need.Split(':')[0].Split('_').ElementAtOrDefault(1) == id));
        var copies = DataPort.monsterC.GetCopyAll();
        // Names left and right, then levels left and right; the index is the side, plus 2 for
        // levels.
        string[] columns = ["", "", "", ""];
        var reachedCount = 0;
        foreach (var (i, group) in listGroup.Index())
        {
            // Matched by chapter and type rather than by id, since listGroup holds level 1 rows
            // only and the active row may be of a higher level, with its own name.
            var reached = copies.SelectMany(copy => copy.getActivBaseGroup())
                .FirstOrDefault(row => row.chapter == group.chapter && row.type == group.type);
            var (name, level) = reached is null
                ? ($"<color={NotReached}>{group.name}</color>", "")
                : ($"<color={Reached}>{reached.name}</color>", $"<color={Reached}>Lv.{reached.lv}</color>");
            if (reached is not null)
                reachedCount++;

            // Groups 0, 2, 4 go left and 1, 3, 5 right.
            var side = i % 2;
            columns[side] += name + "\n";
            // A group not reached still adds an empty line, which keeps each level beside its
            // name.
            columns[2 + side] += level + "\n";
        }

        (txt_propertyA.Value, txt_propertyB.Value, txt_LvA.Value, txt_LvB.Value) = (columns[0], columns[1], columns[2], columns[3]);
        txt_group.Value = Language.Get(GroupsText) + Language.Get(CountText, Func.Obj2StringNumber(reachedCount), Func.Obj2StringNumber(listGroup.Count));
        FitTexts();
    }

    /// <summary>
    /// The left column is enough to measure: it has as many entries as the right one, or one more.
    /// </summary>
    void FitTexts() => rectTxtCont.Height = txt_propertyA.PreferredHeight;
}
