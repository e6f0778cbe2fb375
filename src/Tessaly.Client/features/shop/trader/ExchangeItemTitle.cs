namespace Tessaly.Client.Features.Shop;

/// <summary>The trader's title row: how many the player holds of each item that it takes.</summary>
public sealed class ExchangeItemTitle : DataListController<string>
{
    public void SetData(List<string> items)
    {
        dataList = items;
        Reload();
    }

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<ExchangeItemTitleCell>().SetData(dataList[i]);
}
