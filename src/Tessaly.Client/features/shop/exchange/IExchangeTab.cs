namespace Tessaly.Client.Features.Shop;

/// <summary>A shop that is a view of its own inside the exchange, and hears when its tab is shown again or left.</summary>
public interface IExchangeTab
{
    /// <summary>The tab is shown again while the view lives; <paramref name="data"/> is what it would be opened with.</summary>
    void OnTabShown(object? data);

    void OnTabHidden();
}
