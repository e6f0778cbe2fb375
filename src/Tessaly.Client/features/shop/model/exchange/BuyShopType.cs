namespace Tessaly.Client.Features.Shop;

/// <summary>The server's codes for the shops, which a purchase sends as "type".</summary>
public static class BuyShopType
{
    public const int COMMON = 0;
    public const int COMMON_NEW = COMMON;
    public const int SLIVER = 1;
    public const int LADDER = 2;
    public const int FIGHTER = LADDER;
    public const int GUILD = 3;
    public const int CHALLGENER = 4;
    public const int EXPLORER = 5;
    public const int KING = 6;
    public const int GM = 7;
    public const int EXCHANGEITEM = 8;
}
