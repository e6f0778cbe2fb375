namespace Tessaly.Client.Features.Stages;

/// <summary>Lists what a request lacks, each with its price in spar, and buys it all with one tap.</summary>
public sealed class RaidsTip : UIViewController
{
    /// <summary>The panel's height for one, two and three lines; each further line adds the last step.</summary>
    static readonly int[] Heights = [558, 620, 687];

    [Wired] Text txt_spar;
    [Wired] RaidsTip_Cell[] cells = [];
    [Wired] SceneObject cont;
    [Wired] Text txtTitle;
    [Wired] Text txtBuy;

    readonly List<RaidsTip_Cell> slots = [];
    Vector2 oldSizeData, sizeDelta;
    string sweepTitle = "", sweepBuyText = "";
    int currIndex;
    int money;
    Action? CB;

    public RaidsTipVO? vo { get; private set; }

    public static void Show(SceneObject? parent, RaidsTipVO vo) =>
        MainController.OpenUI(UIViewName.RAIDSTIP, parent, vo, isAdd: true);

    /// <summary>The panel's height for a number of lines; 0 for none.</summary>
    public static int HeightFor(int lines) => lines switch
    {
        < 1 => 0,
        _ when lines <= Heights.Length => Heights[lines - 1],
        _ => Heights[^1] + (lines - Heights.Length) * (Heights[^1] - Heights[^2]),
    };

    [Handler]
    public void OnClickBuy()
    {
        if (!SparShortage.CanPay(money))
            return;

        CB?.Invoke();
        OnClickClose();
    }

    [Handler]
    public void OnClickClose()
    {
        (currIndex, money, CB) = (0, 0, null);
        MainController.CloseUIToView(UIViewName.RAIDSTIP, isAdd: true, queued: false, instant: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slots.AddRange(cells);
        oldSizeData = sizeDelta = cont.Box.Size;
        (sweepTitle, sweepBuyText) = (txtTitle.Value, txtBuy.Value);
    }

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is not RaidsTipVO data)
            return;

        vo = data;
        (txtTitle.Value, txtBuy.Value) = (data.title ?? sweepTitle, data.buyText ?? sweepBuyText);
        for (var line = 0; line < Math.Min(data.info.Count, data.money.Count); line++)
            AddLine(data.info[line], data.money[line]);
        SetCallBack(data.cb);
    }

    void AddLine(string info, int price)
    {
        money += price;
        SlotAt(currIndex).Show(info, price);
        currIndex++;
        txt_spar.Value = $"x{Func.Obj2StringNumber(money)}";
    }

    /// <summary>A slot for every line: the layout has three, and a longer offer gets more of the same.</summary>
    RaidsTip_Cell SlotAt(int index)
    {
        while (slots.Count <= index)
            slots.Add(slots[^1].Object.Copy(slots[^1].Object.Parent).Require<RaidsTip_Cell>());
        return slots[index];
    }

    void SetCallBack(Action? action)
    {
        if (currIndex == 0)
        {
            // Nothing is lacking, so nothing is offered.
            action?.Invoke();
            OnClickClose();
            return;
        }

        CB = action;
        for (var index = 0; index < slots.Count; index++)
            slots[index].Object.SetActive(index < currIndex);
        sizeDelta = new Vector2(oldSizeData.X, HeightFor(currIndex));
        cont.Box.Size = sizeDelta;
        currIndex = 0;
    }
}
