namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The server's row of a player's shop state. The server keeps it for itself and sends it with no reply yet; it is here so
/// that a reply that carries it can be read as it stands.
/// </summary>
public sealed class User_shop : PlainRecord
{
    public int id { get; set; }
    public string uid { get; set; } = "";

    /// <summary>Server seconds at which the row was written.</summary>
    public long serverTime { get; set; }
}
