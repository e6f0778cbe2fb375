namespace Tessaly.Client.UI;

/// <summary>One cost, with how many of it the player had when it was loaded.</summary>
public class CheckItemVo
{
    /// <summary>The award text. Setting it loads the rest.</summary>
    public string Cost
    {
        get;
        set
        {
            field = value;
            LoadData();
        }
    } = "";

    public int curNum { get; set; }
    public int needNum { get; set; }

    /// <summary>Whether a tap tells where to get more.</summary>
    public bool canClick { get; set; } = true;

    public string assetBundle { get; private set; } = "";
    public string asset { get; private set; } = "";

    /// <summary>The largest owned count that is written out.</summary>
    public int MaxNum { get; set; } = 99;

    public void LoadData()
    {
        var cost = new CommonCellData(Cost);
        (assetBundle, asset, needNum) = (cost.urlPicBundle, cost.urlPic, cost.num);
        if (cost.originData is Base_item item)
            curNum = DataPort.item.GetUserBag(item.id)?.num ?? 0;
    }

    public bool IsEnough() => curNum >= Math.Max(1, needNum);
}
