/*
 * Runs the planting panel's three tabs, the visits to friends and the harvest of all plots.
 * Requests go out through SocketController.api, and the reply callbacks read DataPort and redraw
 * this panel, the farm's scene and the title. The static curGotoFriendId says whose farm is on
 * show and decides whether the harvest button may appear. Between OnCreate and OnRemoved, change
 * events from DataPort.farm and DataPort.social refresh the barn, the button and the counts.
 */
namespace Tessaly.Client.Features.Farm;

/// <summary>
/// The planting panel: the barn of seeds, the friends whose farms can be visited, and the seed shop, under the farm's name;
/// with the one-click harvest, and during a visit the waterings and first visits left for today.
/// </summary>
public sealed class FarmPlant : Behaviour
{
    /// <summary>
    /// Tab numbers start at 1, while WateringRow and FirstVisitRow are zero-based places in
    /// baseCornerList, so the order of that table's rows matters.
    /// </summary>
    const int Barn = 1, Friends = 2, Shop = 3, WateringRow = 0, FirstVisitRow = 1;
    const float HarvestPause = 0.3f;
    const string GatherSound = "Gather", GuideStep = "XXOOa";

    [Wired] SceneObject buySeeds;
    [Wired] SceneObject btnAllGather;
    [Wired] WarehouseAndSeeds warehouseAndSeeds;
    [Wired] GotoFriends gotoFrends;
    [Wired] FarmSeedsShop farmSeedsShop;
    [Wired] public FarmTitle farmTitle { get; set; }
    [Wired] SceneObject inFriend;
    [Wired] Text waterNum;
    [Wired] Text firstNum;
    [Wired] SceneObject initPrizePos;
    [Wired] SceneObject endPrizePos;
    [Wired] TabController tabs;

    /// <summary>The friend whose farm is shown; none on the player's own.</summary>
    public static Friend? curGotoFriendId { get; set; }

    public static FarmPlant? instance { get => field.Alive(); private set; }

    public List<base_corner> baseCornerList { get; private set; } = [];

    protected override void OnCreate()
    {
        instance = this;
        curGotoFriendId = null;
        // The tabs count from 0 and selectTab from 1, so a click on index 2 opens Shop.
        tabs.clickCB = index => selectTab(index + 1);
        DataPort.farm.onValueChanged += OnPlotsChanged;
        DataPort.social.onValueChanged += OnSocialChanged;
        // At this point baseCornerList is still empty, so ShowCounts returns early here; the
        // counts are written by a later setInFriend or social change.
        setInFriend(false);
        baseCornerList = Db.All<base_corner>("1");
        btnAllGather.SetActive(false);
    }

    protected override void OnRemoved()
    {
        DataPort.farm.onValueChanged -= OnPlotsChanged;
        DataPort.social.onValueChanged -= OnSocialChanged;
        // Clears the reference only if it is still this panel's, so that removing an old panel
        // can't wipe out a newer one.
        if (instance == this)
            instance = null;
    }

    /// <summary>Opens on the barn, and asks who has visited.</summary>
    public void setPro()
    {
        tabs.OnSwitchTab(Barn - 1);
        SocketController.api("Farm.GetAllVisitInfo", [], _ =>
        {
            farmTitle.dataList = DataPort.farm.GetAllUserSocialVisit();
            farmTitle.Reload();
            farmTitle.setFarmName("");
        });
    }

    /// <summary>1 the barn, 2 the friends, 3 the shop.</summary>
    public void selectTab(int type)
    {
        // All three pages are hidden first, so at most one is on show, and an unknown type leaves
        // none.
        warehouseAndSeeds.Object.SetActive(false);
        gotoFrends.Object.SetActive(false);
        farmSeedsShop.Object.SetActive(false);
        switch (type)
        {
            case Barn:
                warehouseAndSeeds.Object.SetActive(true);
                setWarehouse(true);
                break;
            case Friends:
                WeakTip.NextStep(GuideStep, isClose: false);
                gotoFrends.Object.SetActive(true);
                setGotoFriend();
                break;
            case Shop:
                WeakTip.NextStep(GuideStep, isClose: false);
                farmSeedsShop.Object.SetActive(true);
                setSeedsShop();
                break;
        }
    }

    public void setWarehouse(bool isAnimated) => warehouseAndSeeds.Fill(isAnimated);

    public void setGotoFriend() => SocketController.api("Farm.VisitFriendFarm", [], _ => gotoFrends.Fill());

    public void setSeedsShop() => changeObj();

    public void changeObj() => farmSeedsShop.Fill();

    /// <summary>
    /// Visits a friend's farm. What the visit changes, the friend's marks and the panel of counts, changes only once the
    /// visit has come about, so that a refused one leaves everything as it was.
    /// </summary>
    public void gotoFriends(Friend friend, Action? visited = null) =>
        SocketController.api("Farm.VisitOneFriend", new() { ["fid"] = friend.uid }, reply =>
        {
            // One visit clears one mark: with both flags set, isFirstVisit is cleared and isWater
            // stays set.
            if (friend.isFirstVisit)
                friend.isFirstVisit = false;
            else
                friend.isWater = false;

            visited?.Invoke();
            setInFriend(true);
            var plots = DataPort.farm.GetFriendFarms();
            // Must be set before checkShowAllGatherBtn below, which keeps the harvest button
            // hidden while a friend is set.
            curGotoFriendId = friend;
            farmTitle.setFarmName(friend.name);
            Farm.instance?.setFarmLandTip(false);
            FarmScene.instance?.setFarmLands(plots);
            DataPort.tip.ViewSysText("Farm/InFriend");
            if (reply.Text("addWards") is { Length: > 0 } awards)
            {
                DataPort.tip.ViewAwardsDrop(new TipAwardsDropVO { awards = awards, transSpawn = initPrizePos, transGround = endPrizePos });
                DataPort.tip.ViewAwardList(awards);
            }

            Farm.instance?.setBtnCloseF(true);
            Farm.instance?.setBtnRecord(false);
            checkShowAllGatherBtn();
        });

    /// <summary>Harvests every ripe plot at once.</summary>
    [Handler]
    public void allGather() => SocketController.api("Farm.TotalGather", [], reply => Run(HarvestOneByOne(reply)));

    public void setInFriend(bool isVisiting)
    {
        inFriend.SetActive(isVisiting);
        buySeeds.SetActive(!isVisiting);
        ShowCounts();
    }

    public void setFarmTitleShowHide(bool isShown)
    {
        farmTitle.Object.SetActive(isShown);
        if (isShown)
            checkShowAllGatherBtn();
    }

    public void checkShowAllGatherBtn() => btnAllGather.SetActive(DataPort.farm.isCanGaher() && curGotoFriendId is null);

    IEnumerable<Wait> HarvestOneByOne(JsonValue reply)
    {
        if (reply.Get("status") is not { } status)
            yield break;

        foreach (var line in status.Rows)
        {
            // The reply counts plots from 1 and the scene from 0: farmid 3 is index 2.
            var index = line.Int("farmid") - 1;
            FarmScene.instance?.refreshUserLand(index);
            Farm.instance?.showGetPrizeAni(line.Text("award"), index);
            Sounds.Play(GatherSound);
            // Spaces the plots out, so three rows take about 0.9 seconds before the award list
            // below appears.
            yield return Wait.Seconds(HarvestPause);
        }

        if (reply.Text("addWards") is { Length: > 0 } awards)
            DataPort.tip.ViewAwardList(awards);
    }

    void ShowCounts()
    {
        // Both rows are read below, so at least two are needed.
        if (baseCornerList.Count <= FirstVisitRow)
            return;

        var social = DataPort.social.uSocial;
        // What is left is the row's max less the number used: a max of 10 with waterNum 3 shows 7.
        waterNum.Value = Func.Obj2StringNumber(baseCornerList[WateringRow].max - social.waterNum);
        firstNum.Value = Func.Obj2StringNumber(baseCornerList[FirstVisitRow].max - social.firstVisitNum);
    }

    void OnPlotsChanged(int count)
    {
        // Only a barn on show is refilled, without the animation; a hidden one is filled when its
        // tab is selected.
        if (warehouseAndSeeds.Object.ActiveSelf)
            setWarehouse(false);

        checkShowAllGatherBtn();
    }

    void OnSocialChanged(user_social social) => ShowCounts();
}
