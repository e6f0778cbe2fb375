namespace Tessaly.Client.Features.Shop;

/// <summary>
/// The server's summary of what a player has paid: the first payment, the latest, the total, the spar bought and whether the
/// reward for it was taken. No reply brings it yet; like <see cref="User_shop"/> it is here so that one can.
/// </summary>
public sealed class User_payMoney : PlainRecord
{
    public string uid { get; set; } = "";
    public int firstpay { get; set; }
    public int thispay { get; set; }
    public int allpay { get; set; }
    public int payspar { get; set; }
    public int istake { get; set; }
}
