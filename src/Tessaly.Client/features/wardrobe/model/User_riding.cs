namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// A player's riding row on the server. No reply brings it yet; it is here so that a reply that carries it can be read as it
/// stands.
/// </summary>
public sealed class User_riding : PlainRecord
{
    public int id { get; set; }
    public string uid { get; set; } = "";
    public int iid { get; set; }
    public int slv { get; set; }
    public int card { get; set; }
}
