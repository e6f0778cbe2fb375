namespace Tessaly.Client.Features.Shop;

/// <summary>One line of what a VIP level allows.</summary>
public sealed class VipInfoCellView : Behaviour
{
    public void SetData(string text) => Object.Require<Text>().Value = text;
}
