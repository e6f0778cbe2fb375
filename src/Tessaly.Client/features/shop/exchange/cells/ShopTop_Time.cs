namespace Tessaly.Client.Features.Shop;

/// <summary>The top of the common shop, which differs by the edition's layout of shops.</summary>
public sealed class ShopTop_Time : Behaviour
{
    [Wired] ExchangeCellType cellType;

    /// <summary>The top of the shop that the tables stock, and that of the shop whose goods the server deals.</summary>
    [Wired] SceneObject[] obj_top = [];

    public void SetCurrStatus()
    {
        if (cellType != ExchangeCellType.Common || obj_top.Length < 2)
            return;

        var isDealt = VersionInit.Profile.shopType == VersionEnum.ShopType.Version1;
        obj_top[0].SetActive(!isDealt);
        obj_top[1].SetActive(isDealt);
    }

    protected override void OnCreate() => SetCurrStatus();
}
