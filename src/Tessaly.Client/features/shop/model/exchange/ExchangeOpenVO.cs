namespace Tessaly.Client.Features.Shop;

/// <summary>How the exchange is to be opened.</summary>
public sealed class ExchangeOpenVO
{
    /// <summary>The key of the shop to show at once; empty for the list of shops.</summary>
    public string typeOpen { get; set; } = "";

    public bool typeCloseToMain { get; set; } = true;

    /// <summary>For the VIP shop, the page to open on.</summary>
    public string typeData { get; set; } = "";
}
