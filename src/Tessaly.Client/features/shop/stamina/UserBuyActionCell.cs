namespace Tessaly.Client.Features.Shop;

/// <summary>One free helping of stamina: its hours and amount, and the button that claims it now or late for spar.</summary>
public sealed class UserBuyActionCell : Behaviour
{
    const int NoSparText = 12042;

    [Wired] Text txt_time, txt_act, txt_cost;

    /// <summary>Claims the helping while its window is open.</summary>
    [Wired] Control GetAct;

    /// <summary>Claims a missed helping for spar.</summary>
    [Wired] SceneObject ActResign;

    [Wired] SceneObject Getted;

    UserActionGet? uaa;
    int index = -1;

    /// <summary>Told the helping and its place when one of its buttons is pressed.</summary>
    public Action<UserActionGet, int>? OnClickCell { get; set; }

    public void SetData(UserActionGet slot, int place)
    {
        (uaa, index) = (slot, place);
        txt_time.Value = slot.titleStr;
        txt_act.Value = Func.Obj2StringNumber(slot.actionNum);
        GetAct.Object.SetActive(false);
        ActResign.SetActive(false);
        Getted.SetActive(false);
        switch (slot.status)
        {
            case UserActionGet.Claimable:
                ShowClaim(open: true);
                break;
            case UserActionGet.Missed:
                ActResign.SetActive(true);
                txt_cost.Value = Func.Obj2StringNumber(slot.repickSpar);
                break;
            case UserActionGet.Claimed:
                Getted.SetActive(true);
                break;
            case UserActionGet.NotOpen:
                ShowClaim(open: false);
                break;
        }
    }

    [Handler]
    public void OnClickGetAction()
    {
        if (uaa is not null)
            OnClickCell?.Invoke(uaa, index);
    }

    [Handler]
    public void OnClickReSign()
    {
        if (uaa is null)
            return;

        if (DataPort.user.data.spar < uaa.repickSpar)
            DataPort.tip.ViewSysText(NoSparText);
        else
            OnClickCell?.Invoke(uaa, index);
    }

    protected override void OnRemoved() => uaa = null;

    void ShowClaim(bool open)
    {
        GetAct.Object.SetActive(true);
        GetAct.SetUsable(open);
    }
}
