/*
 * Shows one stage as a source row and keeps the state its two buttons act on. setData stores the
 * entry and calls updataUI, which looks up the player's record of that stage and derives isOpen
 * and is3Star from it. A tap on the row goes by the stored isOpen, while the sweep fetches the
 * record anew and checks its stars itself.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>One stage where the thing drops: the way there, and a sweep once it has every star.</summary>
public sealed class GetWayCellToCopyBtn : Behaviour
{
    public const int AllStars = 3;

    const int MainStageText = 11034, OtherStageText = 11035, LockedText = 11038, NeedsStarsText = 11039;

    [Wired] Text txt_name;
    [Wired] Button btn_Sweep;

    /// <summary>
    /// Remembers that the whole cell was greyed, so that updataUI lifts the grey only from a cell
    /// that had it.
    /// </summary>
    bool isGrey;

    public GetWayToVo? vo { get; private set; }
    public bool isOpen { get; private set; }
    public bool is3Star { get; private set; }

    /// <summary>Read by the guidance steps.</summary>
    public bool getIsOpen => vo is not null && isOpen;

    public bool getIs3Star => is3Star;

    /// <summary>Whether the player may enter a stage that has been reached.</summary>
    public static bool IsEnterable(User_copy record) =>
        (record.copyType != Base_copy.TYPE_ELITE || OpenFunc.IsOpen(BtnFuncCellType.j精英副本))
        && DataPort.user.data.lv >= record.baseData.openLv;

    public static string KindOf(GetWayToVo entry) =>
        Language.Get(entry.copyType == Base_copy.TYPE_MAIN ? MainStageText : OtherStageText);

    public void setData(GetWayToVo? entry)
    {
        // A null entry changes nothing: the stage set before stays, with its state.
        if (entry is null)
            return;

        vo = entry;
        updataUI();
    }

    [Handler]
    public void onClickTo()
    {
        if (isOpen && vo is not null)
            DataPort.getWay.ToSys(vo);
        else
            DataPort.tip.ViewSysText(LockedText);
    }

    [Handler]
    public void onClickSweep()
    {
        if (vo is null || DataPort.copy.GetSection(vo.copyID) is not { } record)
            return;

        // The stars are read from the record just fetched: with 2 the player gets a tip, with 3
        // the raid view opens and receives the record.
        if (record.starNum < AllStars)
        {
            DataPort.tip.ViewSysText(NeedsStarsText);
            return;
        }

        MainController.CloseUIToView(UIViewName.GETWAYTO, isAdd: true, queued: false, instant: false);
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.RAIDS, ViewState.Show, record, additional: true);
    }

    void updataUI()
    {
        if (vo is null)
            return;

        txt_name.Value = vo.name + Marks.Local("-") + KindOf(vo);
        // No record, a closed elite feature or too low a level all lock the stage. With openLv 30,
        // a player of level 29 sees it grey and one of level 30 can enter.
        if (DataPort.copy.GetCopyBuyID(vo.copyID) is not { } record || !IsEnterable(record))
        {
            (isOpen, isGrey, is3Star) = (false, true, false);
            btn_Sweep.Interactable = false;
            Func.SetGrey(Object, true, black: true, rankText: true);
            Func.SetGrey(btn_Sweep.Object, true, black: true, rankText: true);
            return;
        }

        (isOpen, is3Star) = (true, record.starNum == AllStars);
        btn_Sweep.Interactable = is3Star;
        if (isGrey)
            Func.SetGrey(Object, false, black: false, rankText: true);
        isGrey = false;
        // Set after the whole cell is cleared, so an open stage with fewer than three stars keeps
        // just its sweep button grey.
        Func.SetGrey(btn_Sweep.Object, !is3Star, black: true, rankText: true);
    }
}
