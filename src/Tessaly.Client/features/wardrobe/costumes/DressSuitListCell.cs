/*
 * UpdateUI asks CostumeStatus for the costume's status, shows the matching status object and fills
 * in the text that belongs to it. DressController supplies the row and the two jump callbacks each
 * time it fills a cell. Wearing goes through the preview of DressUpController, which reloads the
 * list afterwards, so the cell does not redraw itself on a click.
 */
namespace Tessaly.Client.Features.Wardrobe;

/// <summary>One costume of the list: its icon, its name, and whether it is owned, worn, for sale or won elsewhere.</summary>
public sealed class DressSuitListCell : UIDataController<Base_dress>
{
    const int SeePlanText = 373;
    const string PlanClosedText = "Wardrobe/PlanClosed";

    [Wired] Text txtName;
    [Wired] Text txtPrice;
    [Wired] Text txtVip;
    [Wired] DressComCell[] dressComCells;
    [Wired] Text txtPlan;

    /// <summary>One object for each status, in the order of <see cref="CostumeStatus"/>.</summary>
    [Wired] SceneObject[] _status;

    /// <summary>
    /// Written for the owned and worn statuses alone; others leave the former value, which is why
    /// the click handler checks ownership before reading it.
    /// </summary>
    bool equiped;

    public int curretnStatus { get; private set; }

    public Action<Base_dress>? OnClickGoToCardDrawAct { get; set; }
    public Action<Base_dress>? OnClickGoToPlan { get; set; }

    /// <summary>Wears an owned costume, or takes it off; opens the detail panel of one that must be had first.</summary>
    [Handler]
    public void OnClickOneKeyEquip()
    {
        if (!DataPort.dress.IsContainDressId(data.id))
        {
            DressController.Instance?.OnClickDressBase(data);
            return;
        }

        if (DressUpController.Instance is not { } view)
            return;

        if (equiped)
            view.OnClickOneKeyUndressSuit([data]);
        else
            view.OnClickOneKeyDressSuit([data]);
    }

    [Handler]
    public void OnClickBtnGoToPlan() => OnClickGoToPlan?.Invoke(data);

    [Handler]
    public void OnClickGoToCardDraw() => OnClickGoToCardDrawAct?.Invoke(data);

    protected override void UpdateUI()
    {
        txtName.Value = data.name;
        dressComCells[0].Data = data;
        curretnStatus = CostumeStatus.GetSuitActive(data);
        SetStatus(curretnStatus);
        switch (curretnStatus)
        {
            case CostumeStatus.ForSale:
                txtPrice.Value = CostumeStatus.ShopPrice(data) is { } price ? Func.Obj2StringNumber(price) : "";
                break;
            case CostumeStatus.Owned or CostumeStatus.Worn:
                equiped = curretnStatus == CostumeStatus.Worn;
                break;
            case CostumeStatus.NeedsVip:
                txtVip.Value = CostumeStatus.GetVipInfo(data);
                break;
            case CostumeStatus.FromElsewhere:
                // A cell outside a costume list finds no parent, and the plan then counts as not
                // closed.
                var closed = Object.GetInParents<DressController>()?.IsPlanClosed(data) == true;
                // Set both ways on each draw, so a button disabled earlier becomes usable again
                // for a plan that is running.
                _status[CostumeStatus.FromElsewhere].Require<Button>().Interactable = !closed;
                txtPlan.Value = closed ? Language.Get(PlanClosedText) : Language.Get(SeePlanText);
                break;
        }
    }

    /// <summary>
    /// Dropping the callbacks releases the list they point to, and a later click does nothing.
    /// </summary>
    protected override void OnRemoved() => (OnClickGoToCardDrawAct, OnClickGoToPlan) = (null, null);

    void SetStatus(int status)
    {
        // The status number serves as the index, so the wired objects must keep the order of
        // CostumeStatus; a number beyond the array hides them all.
        foreach (var (index, shown) in _status.Index())
            shown.SetActive(index == status);
    }
}
