/*
 * Turns a chapter's stars into a bar and a look for each chest. setData loads the chest rows that
 * updataUI draws and OnClickBox indexes, so it has to come before a chest is clicked. The click
 * stores currIndex, OnClickGetPrize sends it, and OnClaimed shows the award, redraws the chests
 * and closes the panel. LookOf alone decides whether a chest is locked, claimable or opened, for
 * HasGetStarBox too, which needs no instance.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>A chapter's stars as a bar with chests along it, and the panel in which a chest is claimed.</summary>
public sealed class CopyBox : Behaviour
{
    const int ReceiveText = 5, ReceivedText = 15, StarsText = 43015;
    const int StarsPerStage = 3;
    const int GuidedChapter = 2, ChestGuide = 30001, MissionDone = 1;

    [Wired] Image[] boxs;
    [Wired] Text[] txtNums;
    [Wired] SceneObject[] fxOpens;

    // The looks of the first chest, of the second, and of all later ones.
    [Wired] Sprite[] boxStatus, boxStatus1, boxStatus2;

    [Wired] UISliderController slide;
    [Wired] Text txtTotal;
    [Wired] SceneObject fingerTip;
    [Wired] SceneObject panel;
    [Wired] Text txt_star;
    [Wired] Text txt_name;
    [Wired] CellItemList prizes;
    [Wired] Button btn;
    [Wired] Text btnLabel;

    List<Base_area_starBox> listBaseBox = [];
    int partID, copyType, currIndex;

    bool IsGuided => partID == GuidedChapter && copyType == Base_copy.TYPE_MAIN;

    /// <summary>Whether any chest of a chapter can be claimed.</summary>
    public static bool HasGetStarBox(int chapter, int copyType) =>
        BoxesOf(chapter, copyType).Index().Any(box => LookOf(box.Item, box.Index) == ChestLook.Claimable);

    public void setData(int chapter, int type)
    {
        (partID, copyType, currIndex, listBaseBox) = (chapter, type, 0, BoxesOf(chapter, type));
        updataUI();
    }

    public void updataUI()
    {
        var currStar = DataPort.copy.GetAllStar(partID, copyType);
        // Counts the stages in the table, reached or not: 10 stages make 30 stars.
        var fullStars = StarsPerStage * DataPort.copy.ListBaseCopy.Count(row => row.part == partID && row.type == copyType);
        // The cast keeps the fraction: 12 of 30 stars fill 0.4 of the bar, where whole numbers
        // would give 0.
        slide.fillAmount = (float)currStar / fullStars;
        txtTotal.Value = $"{Func.Obj2StringNumber(currStar)}/{Func.Obj2StringNumber(fullStars)}";

        foreach (var (index, chest) in boxs.Index())
            chest.Object.Parent?.SetActive(index < listBaseBox.Count);
        // Rows beyond the number of chest images are left out, and images without a row were
        // hidden just above.
        foreach (var (index, box) in listBaseBox.Take(boxs.Length).Index())
        {
            var look = LookOf(box, index);
            txtNums[index].Value = Func.Obj2StringNumber(box.star);
            boxs[index].Show(index switch { 0 => boxStatus, 1 => boxStatus1, _ => boxStatus2 }, look);
            fxOpens[index].SetActive(look == ChestLook.Claimable);
        }

        // Reads the effect of the first chest, so it must follow the loop that sets it. The finger
        // shows only in the guided chapter, while that chest can be claimed and no teaching runs.
        fingerTip.SetActive(IsGuided && fxOpens[0].ActiveSelf && !TeachStepManage.IsTeach());
    }

    [Handler]
    public void OnClickBox(int index)
    {
        WeakTip.NextStep("XXOOa", isClose: false);
        panel.SetActive(true);
        setPrizeUI(currIndex = index);
    }

    /// <summary>
    /// The request counts chests from 1: the first chest, currIndex 0, is sent as 1.
    /// </summary>
    [Handler]
    public void OnClickGetPrize() => SocketController.api(
        "Copy.GetBoxPrize", new() { ["index"] = currIndex + 1, ["chapter"] = partID, ["copyType"] = copyType }, OnClaimed);

    [Handler]
    public void OnClickClose()
    {
        // Closing leads the player on only in main chapter 2, when the first main mission has
        // status 1 and a function row of type 30001 carries that mission's id.
        if (IsGuided && DataPort.mission.GetAllMissionBuyType(Port_mission.Main) is [{ status: MissionDone } mission, ..]
            && OpenFunc.baseList.Exists(row => row.mid == mission.mid && row.typeID == ChestGuide))
        {
            // The new step has to be set before the guide is told to move on.
            WeakTip.setVOToStep(new WeakTip_StepBackCity());
            WeakTip.onClickBtnNext(Object, "Main");
        }

        panel.SetActive(false);
    }

    protected override void OnDeactivated() => panel.SetActive(false);

    static List<Base_area_starBox> BoxesOf(int chapter, int type) =>
        Db.All<Base_area_starBox>($"chapter={chapter} and copyType={type}");

    static ChestLook LookOf(Base_area_starBox box, int index)
    {
        // Stars come first: with too few, the chest is locked whatever the record says.
        if (DataPort.copy.GetAllStar(box.chapter, box.copyType) < box.star)
            return ChestLook.Locked;

        var userStarBox = DataPort.starBox.GetUserStarBoxByCid(box.chapter, box.copyType);
        // Entries are matched by chest index. With entries "1" and "0", chest 0 is opened and
        // chest 1 claimable; chest 2 has no entry and is claimable too, as is every chest when
        // there is no record.
        return userStarBox?.openBox.ToArray().ElementAtOrDefault(index) is null or "0" ? ChestLook.Claimable : ChestLook.Opened;
    }

    void setPrizeUI(int index)
    {
        // The index must lie within listBaseBox, since it is not checked here.
        var box = listBaseBox[index];
        var look = LookOf(box, index);
        txt_star.Value = Func.Bare(box.star) + Language.Get(StarsText);
        btnLabel.Value = Language.Get(look == ChestLook.Opened ? ReceivedText : ReceiveText);
        btn.SetUsable(look == ChestLook.Claimable);
        prizes.setData(box.prizes);
        // Follows setData so that the count is this chest's: 3 prizes at a height of 80 give a
        // width of 240.
        prizes.Object.Box.Width = prizes.height * prizes.listIcoStrItem.Count;
        txt_name.Value = string.Join(", ", prizes.listIcoStrItem.Select(prize => prize.name));
    }

    void OnClaimed(JsonValue reply)
    {
        // Any other answer leaves the panel open and the chest as it was.
        if (reply.Int("ok") != 1)
            return;

        DataPort.tip.ViewAwardList(reply.Text("award"));
        // The box may be gone by the time the reply comes. The award is shown all the same, but
        // nothing of the box is touched.
        if (!this.IsAlive())
            return;

        updataUI();
        // Goes through the same close as the button, so a claim also moves the guide on.
        OnClickClose();
    }
}
