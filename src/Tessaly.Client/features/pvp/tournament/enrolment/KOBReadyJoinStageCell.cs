namespace Tessaly.Client.Features.Pvp;

/// <summary>A realm of the enrolment list: its name, how many have enrolled and its strongest players, who can be looked up.</summary>
public sealed class KOBReadyJoinStageCell : UIDataController<FSServerVo>
{
    const int EnrolledText = 54049;

    [Wired] Text txtTitle, txtNum;
    [Wired] SceneObject txtInfo;
    [Wired] CellItemList cellItemList;

    public FSServerVo? fsServerVo => data;

    public string GetPetStr() => data.Icons;

    public void SetContent(FSServerVo server) => Data = server;

    protected override void UpdateUI()
    {
        var server = data;
        txtTitle.Value = server.name;
        txtNum.Value = Language.Get(EnrolledText, Func.Obj2StringNumber(server.enroll));
        txtInfo.SetActive(server.enroll < 1);
        cellItemList.OnUpdateCommonCell = (i, cell) =>
        {
            cell.setDefaultBg(false);
            cell.setStar(false);
            cell.onPointerClick = _ => LookUp(server.topUsers[i]);
        };
        cellItemList.setData(GetPetStr(), ',', _isShowNum: false);
    }

    /// <summary>Opens a player's card once the server has sent it.</summary>
    public static void LookUp(FSUserVo player) => LookUp(player.uid);

    public static void LookUp(string uid) => SocketController.api("FightServers.GetUserInfo", new() { ["fid"] = uid }, _ =>
        MainController.OpenUI(UIViewName.KOB_TIP_USERINFO, MainController.ContainerFrontTop));
}
