/*
 * Takes a TipItemUseVo, either from the view pipeline on entering or straight through OpenUI, and
 * Reset writes all of it to the view. The two buttons hide the tip and then run the matching
 * callback from tipVo. The tip spends nothing itself: that is up to onEnter.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>Asks the player to confirm spending some of an item, showing how many they have.</summary>
public sealed class TipItemUse : Behaviour
{
    const int DefaultTitle = 38, DefaultTitleCover = 93, DefaultEnter = 1, DefaultEnterCover = 94;
    const int SpendText = 52031, OwnedText = 107;

    [Wired] Text txtTitle;
    [Wired] Text txtTitle2;
    [Wired] Text txtNum;
    [Wired] Text txtHasNum;
    [Wired] Text txtInfo;
    [Wired] Text txtEnter;
    [Wired] Button btnEnter;
    [Wired] SceneObject iconParent;

    CommonCell? cell;

    public TipItemUseVo? tipVo { get; private set; }

    [Handler]
    public void OnBeforeEnter()
    {
        if (UIViewPipeline.Get(UIViewName.TIP_ITEM_USE) is TipItemUseVo vo)
            Reset(vo);
    }

    public void OpenUI(TipItemUseVo vo) => Reset(vo);

    public void Reset(TipItemUseVo vo)
    {
        tipVo = vo;
        txtTitle.Value = Either(vo.title, Language.Get(DefaultTitle), DefaultTitleCover);
        txtTitle2.Value = vo.title2;
        txtTitle2.Object.SetActive(vo.title2 != "");
        txtInfo.Value = vo.info;
        txtNum.Value = Language.Get(SpendText, Func.Bare(vo.num));
        txtHasNum.Value = Language.Get(OwnedText, Func.Bare(vo.hasNum));
        txtEnter.Value = Either(vo.enterBtnName, Language.Get(DefaultEnter), DefaultEnterCover);

        if (cell is null)
        {
            cell = CommonCell.Create(iconParent);
            cell.onPointerClick = _ => { };
        }

        // The icon's own count is set to zero, as the texts above already give the amounts to
        // spend and owned.
        cell.Data = new CommonCellData(vo.award) { num = 0 };

        // With btnLowNumGrey set, owning 3 of 5 disables the button and owning 5 of 5 leaves it
        // usable. Without the flag it is usable at any count.
        var isShort = vo.btnLowNumGrey && vo.hasNum < vo.num;
        btnEnter.SetUsable(!isShort);
    }

    [Handler]
    public void OnClickClose()
    {
        // Read before Hide, because OnRemoved sets tipVo to null. The callback runs last, so it
        // starts after the tip was told to hide.
        var cancelled = tipVo?.onCancel;
        Hide();
        cancelled?.Invoke();
    }

    [Handler]
    public void OnEnter()
    {
        // Taken before hiding for the same reason as in OnClickClose.
        var confirmed = tipVo?.onEnter;
        Hide();
        confirmed?.Invoke();
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
        tipVo = null;
    }

    /// <summary>
    /// The first text that isn't empty wins: the caller's, then the language table's, then the
    /// cover text.
    /// </summary>
    static string Either(string given, string usual, int coverKey) =>
        given is not "" ? given : usual is not "" ? usual : LanguageCoverData.GetCover(coverKey);

    static void Hide() => UIViewSwitcher.LoadToState(null, UIViewName.TIP_ITEM_USE, ViewState.Hide);
}
