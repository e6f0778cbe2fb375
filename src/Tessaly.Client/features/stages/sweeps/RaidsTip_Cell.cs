namespace Tessaly.Client.Features.Stages;

/// <summary>One line of an offer: what is bought, and its price.</summary>
public sealed class RaidsTip_Cell : Behaviour
{
    [Wired] Text txt_info;
    [Wired] Text txt_money;

    public void Show(string info, int price)
    {
        txt_info.Value = info;
        txt_money.Value = Func.Obj2StringNumber(price);
    }
}
