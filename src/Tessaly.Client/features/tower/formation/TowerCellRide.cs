/*
 * Draws one mount of the tower list and offers one of two actions: choosing it while it is unused,
 * or reviving it for spar once it has been used. updataUI first sets the look of an unused mount,
 * then swaps the buttons and greys the icon for a used one. The icon and the out button both end
 * in OnClickOut, which leaves the change to TowerVoManage. OnClickAgain confirms the price and
 * sends the revival without reading the reply.
 */
namespace Tessaly.Client.Features.Tower;

/// <summary>A mount of the tower list: its level, skill and stats, whether it goes, and its revival once it has served.</summary>
public sealed class TowerCellRide : Behaviour
{
    const int SparWordText = 27034, ReviveAskText = 27035, ChooseText = 41, ChosenText = 46;
    const int NoSparText = 8, GoText = 4;

    [Wired] SceneObject icoCont;
    [Wired] Text txt_name;
    [Wired] Text txt_lv;
    [Wired] Text txt_info;
    [Wired] Text txt_pro;
    [Wired] SceneObject btn_out;
    [Wired] Text txt_out;
    [Wired] SceneObject btn_outDisable;
    [Wired] SceneObject btn_again;
    [Wired] Text txt_again;
    [Wired] SceneObject btn_againDisable;
    [Wired] SceneObject isOutImg;

    TowerRideVO? voT;
    User_ride? rvo;
    CommonCell? cell;
    /// <summary>
    /// The price row for reviving a mount, looked up on first need and then kept; a lookup that
    /// found nothing is repeated on the next use.
    /// </summary>
    Base_tower? bd;

    public void setData(TowerRideVO entry)
    {
        (voT, rvo) = (entry, entry.pvo);
        updataUI();
    }

    [Handler]
    public void OnClickOut()
    {
        // The icon can still be tapped when the button is hidden, so a used mount has to be turned
        // away here too.
        if (voT is { pvo.isUsed: false } entry)
            TowerVoManage.instance?.setRideFormatUpDown(entry);
    }

    [Handler]
    public void OnClickAgain()
    {
        // The price row is sought only for a used mount; if either is missing, no question
        // appears.
        if (rvo is not { isUsed: true } mount || (bd ??= Db.First<Base_tower>($"id={Base_tower.ID_RIDE}")) is not { } row)
            return;

        DataPort.tip.ViewAnswer(Language.Get(ReviveAskText, Func.Obj2StringNumber(row.price)), () =>
        {
            // Checked on confirming, against the spar held at that moment; an amount equal to the
            // price is enough.
            if (DataPort.user.data.spar < row.price)
                DataPort.tip.ViewAnswerGo(Language.Get(NoSparText), Language.Get(GoText), () => MainController.OpenUI(UIViewName.CHARGE));
            else
                SocketController.api("Tower.RivivalRide", new() { ["rid"] = mount.rid }, _ => { });
        });
    }

    protected override void OnCreate()
    {
        // The twins are greyed once here, as updataUI only switches their visibility.
        foreach (var twin in (SceneObject[])[btn_againDisable, btn_outDisable])
        {
            Func.SetGrey(twin, true);
            twin.SetActive(false);
        }
    }

    protected override void OnRemoved() => cell?.Clear();

    void updataUI()
    {
        if (rvo is not { } mount || voT is not { } entry)
            return;

        MountTexts.Show(mount, txt_name, txt_lv, txt_info, txt_pro);
        bd ??= Db.First<Base_tower>($"id={Base_tower.ID_RIDE}");
        txt_again.Value = Func.Obj2StringNumber(bd?.price) + Language.Get(SparWordText);
        if (cell is null)
        {
            cell = CommonCell.Create(icoCont);
            cell.onPointerClick = _ => OnClickOut();
        }

        cell.Data = new CommonCellData(mount, 0);
        cell.setGrey(false, true);
        // Hides what an earlier draw may have left on, since the same cell can be given another
        // mount or the same one after its revival.
        btn_again.SetActive(false);
        btn_againDisable.SetActive(false);
        btn_outDisable.SetActive(false);
        isOutImg.SetActive(entry.IsChosen);
        txt_out.Value = Language.Get(ChooseText);
        if (!mount.isUsed)
        {
            btn_out.SetActive(true);
            // A chosen mount keeps its button and only the label changes, so a tap on it reaches
            // the manager as well.
            if (entry.IsChosen)
                txt_out.Value = Language.Get(ChosenText);
            return;
        }

        cell.setGrey(true, true);
        btn_out.SetActive(false);
        // Exactly one of the pair shows: the greyed twin at revival 0, the live button at any
        // other value.
        btn_again.SetActive(mount.revival != 0);
        btn_againDisable.SetActive(mount.revival == 0);
    }
}
