namespace Tessaly.Client.Features.Shop;

/// <summary>One exchange of today: what it cost, what it brought, and the mark of a lucky multiplier.</summary>
public sealed class GoldRecordCellView : Behaviour
{
    const int Threefold = 3, Fivefold = 5;

    [Wired] Text _sparText, _goldText;
    [Wired] SceneObject _multipleIcon, _multipleIconT, _multipleIconF;

    public void SetData(User_gold_pointing record)
    {
        _sparText.Value = Func.Obj2StringNumber(record.spar);
        _goldText.Value = Func.Obj2StringNumber(record.gold);
        _multipleIcon.SetActive(record.multiple > 1);
        _multipleIconT.SetActive(record.multiple == Threefold);
        _multipleIconF.SetActive(record.multiple == Fivefold);
    }
}
