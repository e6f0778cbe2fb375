namespace Tessaly.Client.Features.Plans;

/// <summary>Goods of the points shop, as a cell shows them.</summary>
public sealed class PointShopItemCellVo(Base_point_shop baseData)
{
    public Base_point_shop baseData { get; } = baseData;

    /// <summary>The goods as an award; a text without a count stands for one piece.</summary>
    public string Award => baseData.award.Contains(':') ? baseData.award : baseData.award + ":1";
}
