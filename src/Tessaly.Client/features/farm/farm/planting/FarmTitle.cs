namespace Tessaly.Client.Features.Farm;

/// <summary>The farm's name over the planting panel, and the log of who has visited the player's farm.</summary>
public sealed class FarmTitle : DataListController<User_social_visit>
{
    [Wired] Text farmName;
    [Wired] SceneObject showList;
    [Wired] Text notFriendInfo;

    protected override void OnCreate()
    {
        base.OnCreate();
        farmName.Value = "";
        showList.SetActive(false);
    }

    /// <summary>Names the player's own farm for the empty text, else a friend's.</summary>
    public void setFarmName(string name) =>
        farmName.Value = name == "" ? Language.Get("Farm/MyFarm") : name + Language.Get("Farm/Whose");

    /// <summary>Opens or closes the log, saying so when nobody has called.</summary>
    [Handler]
    public void clickShowList()
    {
        notFriendInfo.Value = dataList.Count == 0 ? Language.Get("Farm/NoVisitors") : "";
        showList.SetActive(!showList.ActiveSelf);
        if (showList.ActiveSelf)
            ReloadToTop();
    }
}
