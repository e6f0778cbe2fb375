namespace Tessaly.Client.Features.Shop;

/// <summary>A tab of the common shop that the tables stock; its looks are the tab bar's.</summary>
public sealed class ECPagingCell : Behaviour
{
    [Wired] public ExchangeCommonCellType paging { get; set; }
    [Wired] SceneObject? choose, unChoose;

    public bool isChoose { get; private set; }

    public void IsChoose(bool chosen)
    {
        if (chosen == isChoose)
            return;

        isChoose = chosen;
        choose?.SetActive(chosen);
        unChoose?.SetActive(!chosen);
        if (chosen)
            Exchange.instance?.SetCommonPaging(paging);
    }
}
