namespace Tessaly.Client.Features.Shop;

/// <summary>A shop's button in the exchange's list of shops.</summary>
public sealed class EPagingCell : PagingCell
{
    [Wired] public ExchangeCellType paging { get; set; }

    [Handler]
    public void OnClick() => IsChoose(true);

    protected override void OnChosen() => Exchange.instance?.IsChoose(paging);
}
