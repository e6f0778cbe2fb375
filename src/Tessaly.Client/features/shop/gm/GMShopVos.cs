namespace Tessaly.Client.Features.Shop;

/// <summary>How the VIP shop is to open: on which page of goods.</summary>
public sealed class GMShopVo
{
    public int openGM { get; set; }

    public void Reset() => openGM = 0;
}

/// <summary>One good of the VIP shop.</summary>
public sealed record GMShopCellVo(Base_Shop_GM baseData);

/// <summary>One page tab of the VIP shop, named by its GM level.</summary>
public sealed record GMShopPageCellVo(int group);

/// <summary>The VIP shop's header, which reads the player.</summary>
public sealed record GMShopInfoVo;
