namespace Tessaly.Client.Features.Artifacts;

/// <summary>One material of a wish's cost: an award entry such as "i_1104:1".</summary>
public sealed class WishCellMatrialVo
{
    public string costData { get; set; } = "";
}

/// <summary>One material of a wish: its picture, and the count held against the count needed.</summary>
public sealed class WishCellMatrial : UIDataController<WishCellMatrialVo>
{
    [Wired] Text txt_num;
    [Wired] Image img_icon;
    [Wired] Sprite[] spr_icon = [];

    /// <summary>"held/needed": red only while short, "99+" past 99.</summary>
    public static string CountText(User_item? held, int need) => held switch
    {
        null => $"<color=#ff0000ff>0</color>/{Func.Obj2StringNumber(need)}",
        { num: var have } when have < need => $"<color=#ff0000ff>{Func.Obj2StringNumber(have)}</color>/{Func.Obj2StringNumber(need)}",
        { num: > 99 } => $"99+/{Func.Obj2StringNumber(need)}",
        { num: var have } => $"{Func.Obj2StringNumber(have)}/{Func.Obj2StringNumber(need)}",
    };

    /// <summary>
    /// Draws a cost's materials into the cells made so far, making more from the template as needed; cells past the cost
    /// are hidden.
    /// </summary>
    public static void Fill(List<WishCellMatrial> made, string cost, SceneObject template, SceneObject container)
    {
        var entries = cost.ToArray(',');
        for (var i = entries.Length; i < made.Count; i++)
            made[i].Object.SetActive(false);

        for (var i = 0; i < entries.Length; i++)
        {
            if (made.Count <= i)
                made.Add(template.Copy(container).Require<WishCellMatrial>());
            made[i].Object.SetActive(true);
            made[i].Data = new WishCellMatrialVo { costData = entries[i] };
        }
    }

    protected override void UpdateUI()
    {
        var cost = new CommonCellData(data.costData);
        txt_num.Value = CountText(DataPort.item.GetUserBag(cost.baseId), cost.num);
        var picture = (cost.originData as Base_item)?.propertyData.Int("index") ?? 0;
        img_icon.Sprite = spr_icon.ElementAtOrDefault(picture);
    }
}
