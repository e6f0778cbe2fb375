/*
 * Opens from Show, which keeps the callback and passes the data on through the view switcher.
 * OnBeforeEnter then chooses by the data's type: a TipInBagVO goes to InitTowerBag and a string to
 * Init, and both end in Fill, which builds the cells. Just one of tipVo and award is set
 * afterwards, and OnClose reads them to decide what follows. The callback waits until OnRemoved.
 */
namespace Tessaly.Client.Features.Bag;

/// <summary>Lists the rewards that went into the bag; for the tower, the locked ones first and marked so.</summary>
public sealed class TipInBag : Behaviour
{
    const int FewEnoughToCentre = 2;

    [Wired] Text txtInfo;
    [Wired] public Text? txtTitle { get; private set; }
    [Wired] public Button? btnInBag { get; private set; }
    [Wired] public Button? btnClose { get; private set; }
    [Wired] CellItemList cellAwardList;
    [Wired] Box rtfContent;

    /// <summary>
    /// Static because Show sets it before the view it belongs to has loaded. There is one slot, and
    /// each Show overwrites it, with null if no callback is given.
    /// </summary>
    static Action? closeCB;

    string? award;

    /// <summary>The tower's rewards, or none for a plain list.</summary>
    public TipInBagVO? tipVo { get; private set; }

    /// <param name="data">An award text, or the tower's <see cref="TipInBagVO"/>.</param>
    /// <param name="_closeCB">Runs once when the tip goes, however it is closed.</param>
    public static void Show(object data, Action? _closeCB = null)
    {
        closeCB = _closeCB;
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.TIP_INBAG, ViewState.Show, data, additional: true);
    }

    [Handler]
    public void OnBeforeEnter()
    {
        switch (UIViewPipeline.Get(UIViewName.TIP_INBAG))
        {
            case TipInBagVO tower:
                InitTowerBag(tower);
                break;
            case string plain:
                Init(plain);
                break;
        }
    }

    [Handler]
    public void OnClose()
    {
        MainController.CloseUI(UIViewName.TIP_INBAG);
        // A plain list is shown once more as an award tip after closing; the tower's rewards are
        // not, as award is null for them.
        if (tipVo is null && award is { } plain)
            DataPort.tip.ViewAwardList(plain);
    }

    protected override void OnRemoved()
    {
        // The slot is emptied before the call, so a callback that calls Show again can store a new
        // one without losing it here.
        var then = closeCB;
        closeCB = null;
        then?.Invoke();
    }

    void Init(string awardList)
    {
        (tipVo, award) = (null, awardList);
        txtInfo.Object.SetActive(false);
        Fill(awardList, lockedCount: 0);
    }

    void InitTowerBag(TipInBagVO vo)
    {
        (tipVo, award) = (vo, null);
        txtInfo.Object.SetActive(true);
        txtInfo.Value = vo.info;
        var locked = vo.listAwardLock ?? [];
        // Locked rewards must come first, since Fill marks cells by index alone. With 2 locked and
        // 3 open ones the text has five entries, and indexes 0 and 1 are marked.
        Fill(string.Join(',', [.. locked, .. vo.listAward ?? []]), locked.Length);
    }

    void Fill(string awards, int lockedCount)
    {
        // One or two rewards are centred; from three on, the content keeps the anchor and pivot it
        // has.
        if (awards.ToArray(',').Length <= FewEnoughToCentre)
            (rtfContent.Anchor, rtfContent.Pivot) = (Anchor.Center, new Vector2(0.5f));

        // Assigned before setData, so that it is in place when the list makes its cells.
        cellAwardList.newObjCB = (slot, cell, index) =>
        {
            slot.Find("txt_unlock")?.SetActive(index < lockedCount);
            if (slot.Find("contParent") is not { } holder)
                return;

            holder.SetActive(true);
            cell.Object.SetParent(holder);
        };
        cellAwardList.setData(awards, ',', _isShowNum: true, _isShowBoarder: true, _isShowBG: true);
    }
}
