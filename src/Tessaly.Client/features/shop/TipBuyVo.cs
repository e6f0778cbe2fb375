namespace Tessaly.Client.Features.Shop;

/// <summary>What the buy dialog offers.</summary>
public sealed class TipBuyVo
{
    public string name { get; set; } = "";
    public string content { get; set; } = "";

    /// <summary>The price of one.</summary>
    public float price { get; set; }

    public Currency currency { get; set; } = Currency.Spar;

    /// <summary>A <see cref="CommonCellData"/>, or anything that one can be made from.</summary>
    public object? originData { get; set; }

    /// <summary>The count offered at first; the dialog writes back the count confirmed.</summary>
    public int num { get; set; } = 1;

    public int baseId { get; set; }

    /// <summary>What <see cref="baseId"/> names: 1 an item, 2 a row of the shop.</summary>
    public int tableType { get; set; } = 2;

    public bool isChangeNum { get; set; } = true;
    public bool showAwardList { get; set; } = true;
    public Action? onSuccess { get; set; }
    public Action? onCancel { get; set; }
}
