namespace Tessaly.Client.Features.Shop;

/// <summary>A tab of the common shop that the tables stock; its looks are the tab bar's.</summary>
public sealed class ECPagingCell : PagingCell
{
    [Wired] public ExchangeCommonCellType paging { get; set; }

    protected override void OnChosen() => Exchange.instance?.SetCommonPaging(paging);
}
