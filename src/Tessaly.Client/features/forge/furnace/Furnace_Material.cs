namespace Tessaly.Client.Features.Forge;

/// <summary>A candidate of the furnace's material list: an item cell with the units still to choose.</summary>
public sealed class Furnace_Material : Behaviour
{
    [Wired] ItemLayer itemcell;

    public ItemLayer itemLayer => itemcell;

    public void setContent(object obj, OnClickItemCell click)
    {
        switch (obj)
        {
            case User_pet upet:
                setContent(upet, click);
                break;
            case User_equip ue:
                setContent(ue, click);
                break;
            case ItemData idata:
                setContent(idata, click);
                break;
        }
    }

    public void setContent(User_pet upet, OnClickItemCell click)
    {
        var data = ItemData.CreateItemData(upet);
        (data.amount, data.clip) = (upet.card, true);
        Show(data, click, worn: false);
    }

    public void setContent(User_equip ue, OnClickItemCell click) => Show(ItemData.CreateItemData(ue), click, worn: ue.position > 0);

    // The worn sign belongs to equipment that a hero wears; an item shown so could never be chosen.
    public void setContent(ItemData idata, OnClickItemCell click) => Show(idata, click, worn: false);

    public void setGrey(bool status) => itemcell.SetGrey(status, true);

    public void isHidden(bool status) => Object.SetActive(!status);

    protected override void OnRemoved() => Object.Destroy();

    void Show(ItemData data, OnClickItemCell click, bool worn)
    {
        Object.SetActive(true);
        itemcell.Init();
        itemcell.Data = data;
        itemcell.isNeedEquipSign = worn;
        itemcell.SetTip(false, true);
        if (itemcell.IsGrey)
            itemcell.SetGrey(false, true);
        itemcell.delegateOnClick = click;
    }
}
