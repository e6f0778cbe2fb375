namespace Tessaly.Client.Features.Farm;

/// <summary>The farm's scene: its plots, the camera rig that glides between the home, planting and wishing views, and the wish effects.</summary>
public sealed class FarmScene : Behaviour
{
    public const string SEEDB = "Base Layer.farm_begin";
    public const string SEEDE = "Base Layer.farm_close";
    public const string WISHB = "Base Layer.farm1_begin";
    public const string WISHE = "Base Layer.farm1_close";

    const float HomeSeconds = 0.5f, HomeDelay = 0.3f, BackToInitSeconds = 0.2f, SwipeSpeed = 0.15f;
    const string GatherSound = "Gather";

    [Wired] public FarmLand[] farmLands { get; set; } = [];

    /// <summary>No wish, a wish under way, a wish come true.</summary>
    [Wired] public SceneObject[] wishEffect { get; set; } = [];

    [Wired] public Camera cameraFarm { get; set; }
    [Wired] public SceneObject cameraObj { get; set; }
    [Wired] public SceneObject initObj { get; set; }
    [Wired] public SceneObject endSeedObj { get; set; }
    [Wired] public SceneObject endWishObj { get; set; }
    [Wired] public float inTheTime { get; set; } = 0.35f;
    [Wired] public float outTheTime { get; set; } = 0.15f;

    public static FarmScene? instance { get => field.Alive(); private set; }

    public int landNum { get; private set; } = 8;

    bool isMenuShown;

    public List<User_farm> userFarm { get; private set; } = [];

    List<Base_farm> baseFarms => field ??= Db.All<Base_farm>("1");

    protected override void OnCreate()
    {
        instance = this;
        landNum = farmLands.Length;
        CallRepeating(0, 1, landShowtime);
        wishEffectController();
        DataPort.farm.onValueChangedWish += OnWishChanged;
    }

    protected override void OnFirstFrame()
    {
        setFarmLands(null);
        CallLater(HomeDelay, gotoFarm);
    }

    protected override void OnFrame()
    {
        // The city's screens come up beside the scene, so the menu waits for their container.
        isMenuShown = isMenuShown || FarmMenu.Show();
        if (!Input.PointerWentDown || UIController.instance?.IsPointerOnInterface() == true || Farm.curView != Farm.WAREHOUSETYPESEED)
            return;

        if (PlotUnder(Input.PointerPosition) is { } name)
            Gather(name);
    }

    protected override void OnRemoved()
    {
        CancelCalls();
        DataPort.farm.onValueChangedWish -= OnWishChanged;
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows a set of plots: a visited friend's, or with none the player's own.</summary>
    public void setFarmLands(List<User_farm>? plots)
    {
        var isOwn = plots is null;
        userFarm = plots ?? DataPort.farm.GetAllUserFarm();
        for (var i = 0; i < baseFarms.Count && i < farmLands.Length; i++)
        {
            var land = farmLands[i];
            land.BaseFarm = baseFarms[i];
            land.UserFarm = null;
            if (i < userFarm.Count)
                land.UserFarm = isOwn ? DataPort.farm.GetUserFarmLandId(i + 1) : DataPort.farm.GetUserFarmLandId(i + 1, userFarm);

            land.setPro();
        }
    }

    /// <summary>Plants a dragged seed on the plot of that name, if it is one of the player's and bare.</summary>
    public void setFarmLand(string name, Base_item item)
    {
        if (LandAt(name) is not { userFarm: { seedid: 0 } plot } || plot.uid != DataPort.user.data.uid)
            return;

        WeakTip.NextStep("farmUp", isClose: false);
        SocketController.api("Farm.Crop", new() { ["farmid"] = plot.farmid, ["seedid"] = item.id }, _ => refreshUserLand(plot));
    }

    /// <summary>What a tap on a plot does: harvests, waters, shows how long is left, or offers to open the land.</summary>
    public void Gather(string name)
    {
        if (LandAt(name) is not { } land)
            return;

        if (land.userFarm is { seedid: not 0 } plot)
        {
            if (plot.uid != DataPort.user.data.uid)
                Water(land, plot);
            else if (plot.IsRipe)
                Harvest(land, plot);
            else
                land.setShowTimeTip();
        }
        else if (FarmPlant.curGotoFriendId is null)
        {
            Farm.instance?.openWasteland(Array.IndexOf(farmLands, land));
        }
    }

    /// <summary>Reads the player's plot at this index again, and draws it.</summary>
    public void refreshUserLand(int farmIndex)
    {
        if (farmIndex < 0 || farmIndex >= farmLands.Length || farmLands[farmIndex].userFarm is not { } shown)
            return;

        farmLands[farmIndex].UserFarm = DataPort.farm.GetUserFarm(shown.id);
        farmLands[farmIndex].setPro();
    }

    public void setFarmLandTip(bool isShown)
    {
        for (var i = 0; i < Math.Min(userFarm.Count, farmLands.Length); i++)
            farmLands[i].setTipShow(isShown);
    }

    public void SetAction(string action)
    {
        var (target, seconds) = action switch
        {
            SEEDB => (endSeedObj, inTheTime),
            SEEDE or WISHE => (initObj, outTheTime),
            _ => (endWishObj, inTheTime),
        };
        playAnimation(target.LocalPosition, seconds);
    }

    public void playAnimation(Vector3 position, float time)
    {
        Tween.Stop(cameraObj);
        Tween.MoveLocal(cameraObj, position, time).Eased(Ease.Linear);
    }

    /// <summary>Nudges the rig sideways while a swipe goes on: +1 towards the plots, -1 towards the tree.</summary>
    public void moveCamera(int dir) => cameraObj.Position += cameraObj.Right * (SwipeSpeed * Time.Delta * dir);

    public void moveCameraToInit() => playAnimation(initObj.LocalPosition, BackToInitSeconds);

    public void gotoFarm() => playAnimation(initObj.LocalPosition, HomeSeconds);

    /// <summary>Shows the tree as bare, waiting or in bloom, by the wish.</summary>
    public void wishEffectController()
    {
        foreach (var effect in wishEffect)
            effect.SetActive(false);

        var shown = FarmWishState.Of(DataPort.farm.wishData) switch
        {
            FarmWishState.None => 0,
            FarmWishState.Running => 1,
            _ => 2,
        };
        wishEffect.ElementAtOrDefault(shown)?.SetActive(true);
    }

    /// <summary>The name of the plot under a screen point, if a plot is there.</summary>
    internal string? PlotUnder(Vector2 point) =>
        RayTarget.CastFirst(cameraFarm.ScreenToRay(point)) is { Object: var hit } && hit.GetInParents<FarmLand>() is { } land
            ? land.landName
            : null;

    void landShowtime()
    {
        for (var i = 0; i < landNum; i++)
        {
            if (farmLands[i] is { userFarm.seedid: not 0, plantStatus: not FarmLand.Ripe } land)
                land.setStatus();
        }
    }

    void OnWishChanged(User_wish wish) => wishEffectController();

    FarmLand? LandAt(string name) =>
        name.LastIndexOf('_') is >= 0 and var cut && int.TryParse(name[(cut + 1)..], out var index) && index < farmLands.Length
            ? farmLands[index]
            : null;

    void refreshUserLand(User_farm plot) => refreshUserLand(Array.FindIndex(farmLands, land => land.userFarm?.id == plot.id));

    void Harvest(FarmLand land, User_farm plot)
    {
        var index = Array.IndexOf(farmLands, land);
        SocketController.api("Farm.Gather", new() { ["farmid"] = plot.farmid }, reply =>
        {
            refreshUserLand(index);
            ShowAwards(reply, index);
        });
        Sounds.Play(GatherSound);
    }

    void Water(FarmLand land, User_farm plot)
    {
        if (!plot.CanBeWateredBy(DataPort.user.data.uid))
            return;

        var index = Array.IndexOf(farmLands, land);
        SocketController.api("Farm.Watering", new() { ["farmid"] = plot.farmid, ["fid"] = plot.uid }, reply =>
        {
            land.UserFarm = DataPort.farm.GetFriendFarm(plot.id);
            land.setPro();
            land.setTipShow(true);
            ShowAwards(reply, index);
        });
    }

    static void ShowAwards(JsonValue reply, int index)
    {
        if (reply.Text("addWards") is not { Length: > 0 } awards)
            return;

        Farm.instance?.showGetPrizeAni(awards, index);
        DataPort.tip.ViewAwardList(awards);
    }
}
