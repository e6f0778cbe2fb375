namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The icon of a costume: a tap shows its detail panel.</summary>
public sealed class DressComCell : DressUpComCell<Base_dress>
{
    /// <summary>Set by a brief tip, which nothing shows here, so that its release is no tap.</summary>
    bool cancelClick;

    public override void OnClickCommonCell(CommonCell icon)
    {
        if (cancelClick)
        {
            cancelClick = false;
            return;
        }

        DressController.Instance?.OnClickDressBase(data);
    }

    protected override void UpdateUI()
    {
        base.UpdateUI();
        comCell?.onPointerDown ??= _ => { };
    }
}
