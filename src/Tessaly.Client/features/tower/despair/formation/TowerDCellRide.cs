namespace Tessaly.Client.Features.Tower;

/// <summary>A mount of the despair list: its level, skill and stats, and whether it carries the formation.</summary>
public sealed class TowerDCellRide : Behaviour
{
    [Wired] SceneObject icoCont;
    [Wired] Text txt_name;
    [Wired] Text txt_lv;
    [Wired] Text txt_pro;
    [Wired] Text txt_info;
    [Wired] SceneObject btn_Fight;
    [Wired] SceneObject btn_Rest;
    [Wired] SceneObject isOutImg;

    TowerDRideVO? voT;
    User_ride? rvo;
    CommonCell? cell;

    public void setData(TowerDRideVO entry)
    {
        (voT, rvo) = (entry, entry.pvo);
        updataUI();
    }

    [Handler]
    public void onClickOut()
    {
        if (voT is { pvo.isUsedB: false } entry)
            TowerDVoManage.instance?.setRideFormatUpDown(entry);
    }

    protected override void OnRemoved()
    {
        cell?.Clear();
        cell = null;
    }

    void updataUI()
    {
        if (rvo is not { } mount || voT is not { } entry)
            return;

        MountTexts.Show(mount, txt_name, txt_lv, txt_info, txt_pro);
        if (cell is null)
        {
            // The icon only shows the mount: a tap on it neither chooses it nor opens its tip.
            cell = CommonCell.Create(icoCont);
            cell.onPointerClick = _ => { };
        }

        cell.Data = new CommonCellData(mount, 0);
        cell.setGrey(false, true);
        isOutImg.SetActive(entry.positionDespair);
        btn_Rest.SetActive(entry.positionDespair);
        btn_Fight.SetActive(!entry.positionDespair);
        if (!mount.isUsedB)
            return;

        cell.setGrey(true, true);
        btn_Fight.SetActive(false);
        btn_Rest.SetActive(false);
    }
}
