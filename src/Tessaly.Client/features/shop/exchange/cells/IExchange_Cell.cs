namespace Tessaly.Client.Features.Shop;

/// <summary>What a shop's button knows of the function that opens it.</summary>
public sealed class IExchange_Cell : Behaviour, IGuildPlay_Cell
{
    [Wired] public BtnFuncCellType type { get; set; } = BtnFuncCellType.s商店;

    /// <summary>A level of its own at which the shop opens; 0 takes the function's.</summary>
    [Wired] public int isOpenConfineLv { get; set; }

    public int SortB => isOpenConfineLv;

    public int openLv()
    {
        if (isOpenConfineLv != 0)
            return isOpenConfineLv;

        OpenFunc.IsOpen(type, out var lv);
        return lv;
    }

    public int openfuncID() => 0;

    /// <summary>Whether the shop can be entered. The shop that trades items goes by the server's word once it has one.</summary>
    public bool IsOpen()
    {
        if (type != BtnFuncCellType.s兑换商店 || DataPort.exchange.ShopExchargeOpen == -1)
            return OpenFunc.IsOpen(type);

        Object.SetActive(DataPort.exchange.ShopExchargeOpen == 1);
        return DataPort.exchange.ShopExchargeOpen == 1;
    }
}
