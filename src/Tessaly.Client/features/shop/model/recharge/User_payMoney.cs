namespace Tessaly.Client.Features.Shop;

/// <summary>What a player has paid, first and in all. No reply brings it yet, and nothing shows it.</summary>
public sealed class User_payMoney
{
    public string uid { get; set; } = "";
    public int firstpay { get; set; }
    public int thispay { get; set; }
    public int allpay { get; set; }
    public int payspar { get; set; }
    public int istake { get; set; }
}
