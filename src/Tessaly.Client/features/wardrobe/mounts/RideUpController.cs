namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// Where the player picks the mount that the main role rides and the look of each mount group. Picks change a preview
/// only; closing with a change opens the save dialog. Showing the view also finishes eggs whose time has run out.
/// </summary>
public sealed class RideUpController : UIViewController
{
    const int FoodCurrency = 11;
    const float EffectSeconds = 3;
    const string RoleSounds = "audionolang/role";

    static readonly Vector3 POS_ROLE_WITHOUT_RIDE = new(0, -322, 0);
    static readonly Vector3 POS_ROLE_WITH_RIDE = new(-64, -376, 0);

    [Wired] HeroModel modelRole;
    [Wired] RideController rideController;
    [Wired] SceneObject[] preEffRide = [];
    [Wired] PointerButton buttonAdd;
    [Wired] TipProperty tipProperty;

    User_pet? userRole;
    bool listen = true;
    RideHatchReNew? reNew;

    public static RideUpController? Instance { get => field.Alive(); private set; }

    /// <summary>The stage ridden when the view last refreshed.</summary>
    public Base_ride? equipedRideOri { get; private set; }

    /// <summary>The stage previewed on the role.</summary>
    public Base_ride? equipedRide { get; private set; }

    /// <summary>The look of every group as the server has it: group id to stage id.</summary>
    public Dictionary<int, int> currentFantansy { get; } = [];

    /// <summary>The look of every group as the player picked it; holds every group of <see cref="currentFantansy"/>.</summary>
    public Dictionary<int, int> tempFantansy { get; } = [];

    public DressUpPage openPage { get; set; } = DressUpPage.Ride;

    public static bool isChanged()
    {
        if (Instance is not { } view)
            return false;

        var mountChanged = view.equipedRideOri?.id != view.equipedRide?.id;
        return mountChanged || view.GetChangedRide().Count > 0;
    }

    public bool IsRideEquiped(int rid) => equipedRide?.id == rid;

    /// <summary>The picked looks that differ from the server's, as the edition allows them to be sent.</summary>
    public List<int> GetChangedRide() => VersionInit.Profile.rideBuyType switch
    {
        VersionEnum.RideBuyType.Version0 =>
            [.. tempFantansy.Where(look => look.Value != currentFantansy.GetValueOrDefault(look.Key)).Select(look => look.Value)],
        VersionEnum.RideBuyType.Version1 =>
        [
            .. tempFantansy
                .Where(look => look.Value != currentFantansy.GetValueOrDefault(look.Key)
                    && DataPort.ride.GetUserRideId(look.Value) is { lv: > 0 })
                .Select(look => look.Value),
        ],
        _ => [],
    };

    public void HideModels() => modelRole.Object.SetActive(false);

    /// <summary>Makes a stage the look of its group, and previews it.</summary>
    public void ChangeFanst(Base_ride stage)
    {
        tempFantansy[stage.groupId] = stage.id;
        Instance?.OnEquipBaseRide(stage);
        RideDetailController.Instance?.Data = stage;
        rideController.Reload();
    }

    /// <summary>After a level-up or a growth: a grown preview follows to the next stage, and every pick returns to the server's.</summary>
    public void OnUpgradeRide(Base_ride stage)
    {
        if (equipedRide?.id == stage.id && stage.nextId != 0 && DataPort.ride.SelectFirstBase(stage.nextId) is { } next)
            OnEquipBaseRide(next);
        SaveFantasyData(true);
    }

    /// <summary>Previews a stage on the role, or none to dismount.</summary>
    public void OnEquipBaseRide(Base_ride? stage)
    {
        if (stage?.id == equipedRide?.id)
            return;

        equipedRide = stage;
        if (stage is null)
        {
            modelRole.SetRideByBaseRide(null);
        }
        else
        {
            PutOnModel(stage);
            if (preEffRide.FirstOrDefault() is { } effect)
                ObjectPoolManager.Spawn(effect, modelRole.Object, EffectSeconds);
            PlayEquipSound(stage);
        }

        rideController.Reload();
        UpdateProperty();
    }

    /// <summary>Rebuilds the view from the ports.</summary>
    public void UpdataUI()
    {
        userRole = DataPort.pet.GetRoleMain();
        var ridden = userRole?.UserRide;
        equipedRideOri = equipedRide = ridden?.BaseRide;
        modelRole.personSize = 100;
        modelRole.Data = userRole;
        modelRole.Object.SetActive(true);
        if (ridden is not null)
            PutOnModel(ridden.BaseRide);
        SaveFantasyData(false);
        UpdateProperty();
    }

    /// <summary>The mount bonus in the stats tip, with what a previewed stage that the player lacks would add.</summary>
    public void UpdateProperty()
    {
        if (DataPort.ride.GetUserRides().Count == 0)
        {
            tipProperty.SetVisible(false);
            return;
        }

        tipProperty.SetVisible(true);
        var shown = tipProperty.Data ?? new TipPropertyVo();
        shown.propData = GetRideProperty();
        if (equipedRide is { } previewed)
            shown.animationPlay = DataPort.ride.GetUserRideId(previewed.id) is null;
        else
            (shown.color, shown.animationPlay) = ("#ffffff", false);
        shown.propertyfield = TipPropertyVo.WardrobeStats;
        tipProperty.Data = shown;
    }

    public Property GetRideProperty()
    {
        var total = User_ride.PerminentProperty;
        foreach (var furthest in DataPort.ride.GetLastestUserRides(DataPort.ride.GetUserRides()))
            total += furthest.Property;
        if (equipedRide is { } previewed && DataPort.ride.GetUserRideId(previewed.id) is null)
        {
            var atFirstLevel = new User_ride { rid = previewed.id, lv = 1 };
            total += atFirstLevel.Property + atFirstLevel.PropertyUp;
        }

        return total;
    }

    [Handler]
    public void OnClose()
    {
        if (isChanged())
        {
            DressUpSaveController.CB = () => MainController.CloseUI(UIViewName.RIDE_DRESS_UP);
            OpenRideUpSaveController();
            return;
        }

        HideModels();
        MainController.CloseUI(UIViewName.RIDE_DRESS_UP);
    }

    public void DirectSaveNoneAsk() => MainController.CloseUI(UIViewName.RIDE_DRESS_UP);

    [Handler]
    public void OnPointerDownButtonAdd() => tipProperty.setDirection(1);

    [Handler]
    public void OnPointerUpButtonAdd() => tipProperty.setDirection(-1);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        tipProperty.SetTarget(-254, -21);
        UIController.instance?.setCameraUIBackActive(true);
        (buttonAdd.onPointerDown, buttonAdd.onPointerUp) = (OnPointerDownButtonAdd, OnPointerUpButtonAdd);
    }

    protected override void OnActivated() => DataPort.vip.onValueChange += OnVipChange;

    protected override void OnDeactivated() => DataPort.vip.onValueChange -= OnVipChange;

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        MissionListController.RideEggMissionComp();
        MainTop.SetMoneyTypeDic(FoodCurrency, true);
        var eggs = DataPort.ride.GetUserRides(true).FindAll(mount => mount.IsHatching());
        if (eggs.Count == 0)
        {
            listen = false;
            ShowUI();
            return;
        }

        var hatched = eggs.FindAll(egg => egg.hatchTime - Singleton.Instance.curServerTime <= 0).ConvertAll(egg => $"{egg.rid}");
        if (hatched.Count > 0)
        {
            listen = false;
            var first = DataPort.ride.ListBase.Find(stage => $"{stage.id}" == hatched[0]);
            ShowHatched(first, () => SocketController.api("Ride.hatchEnd",
                new() { ["rid"] = string.Join(",", hatched) }, _ => ShowUI()));
        }

        ShowUI();
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        DestroyReNew();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        WardrobeViews.RunStoredJump();
    }

    protected override void OnRemoved()
    {
        Instance = null;
        MainTop.SetMoneyTypeDic(FoodCurrency, false);
        UIController.instance?.setCameraUIBackActive(false);
        DestroyReNew();
    }

    /// <summary>The hatch tip for a stage, and what to do once it has hidden.</summary>
    static void ShowHatched(Base_ride? stage, Action afterwards) => UIViewSwitcher.LoadToState(
        UIController.instance?.canvasFront.Object, UIViewName.TIP_RIDE_HATCH_COMPLETE, ViewState.Show, stage, additional: true,
        loaded: tip => tip.Require<UIView>().stateTransform[ViewState.Hide].callAfterEnterState.Add(afterwards));

    /// <summary>The group's look: the stage the server marks as chosen, else its lowest. Picks survive, unless after an upgrade.</summary>
    void SaveFantasyData(bool evo)
    {
        currentFantansy.Clear();
        foreach (var group in DataPort.ride.ListBaseRideGroup.Where(group => group.Rides.Count > 0))
        {
            group.Rides.Sort((a, b) => a.id.CompareTo(b.id));
            currentFantansy[group.id] = group.Rides[0].id;
        }

        foreach (var chosen in DataPort.ride.GetUserRides().Where(mount => mount.status == 1))
            currentFantansy[chosen.BaseRide.groupId] = chosen.rid;

        foreach (var (group, stage) in currentFantansy)
        {
            if (!tempFantansy.ContainsKey(group) || (evo && tempFantansy[group] != stage))
                tempFantansy[group] = stage;
        }
    }

    void ShowUI(JsonValue? _ = null)
    {
        if (listen)
        {
            reNew = Object.Add<RideHatchReNew>();
            reNew.OnActionCall = OnHatchReply;
        }

        UpdataUI();
        ShowList();
    }

    void ShowList()
    {
        if (rideController.view?.viewState == ViewState.Hide)
        {
            UIViewSwitcher.SetState(WardrobeViews.RideList, ViewState.Show, queued: true);
            return;
        }

        rideController.UpdateDataUI();
        rideController.ReloadToTop();
    }

    void UpdateTotalUI()
    {
        UpdataUI();
        ShowList();
    }

    void OnHatchReply(JsonValue reply)
    {
        DestroyReNew();
        if (reply.Get("user_ride") is not { } hatched)
            return;

        var records = hatched.IsArray ? hatched.Rows.ToList() : [hatched];
        foreach (var record in records.Select(row => new User_ride(row)).Where(record => record.hatchTime > 0))
            ShowHatched(DataPort.ride.SelectFirstBase(record.rid), UpdateTotalUI);
    }

    void DestroyReNew()
    {
        reNew?.DestroyBehaviour();
        reNew = null;
    }

    /// <summary>Puts a stage under the role and, once it stands there, gives it the role's layer.</summary>
    void PutOnModel(Base_ride stage) => modelRole.SetRideByBaseRide(stage, () =>
    {
        if (modelRole.person is { } person)
            person.Object.SetLayerRecursively(person.Object.Layer);
    });

    /// <summary>Plays the stage's own sound; a sound that cannot be had stays silent.</summary>
    void PlayEquipSound(Base_ride stage)
    {
        if (stage.sound.Length == 0)
            return;

        try
        {
            AppLoad.LoadAsset(RoleSounds, stage.sound, () =>
            {
                if (LoadManager.GetBundleAsset<AudioClip>(RoleSounds, stage.sound) is { } clip)
                    SoundManager.I.PlayKeySound2D(clip);
            });
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException)
        {
            Log.Info($"The sound {stage.sound} cannot be loaded: {error.Message}");
        }
    }

    /// <summary>Hands the save dialog the stage to keep, as the edition and the way the stage is had allow.</summary>
    void OpenRideUpSaveController()
    {
        List<object> saved = equipedRide is { } stage ? [.. ToSave(stage).OfType<object>()] : [];
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.DRESS_UP_SAVE, ViewState.Show, saved,
            additional: true);
    }

    IEnumerable<Base_ride?> ToSave(Base_ride stage)
    {
        var held = DataPort.ride.GetUserRideId(stage.id);
        var version = VersionInit.Profile.rideBuyType;
        var isReward = stage is not { vip: -1, signId: -1, firstRecharge: -1, isCodex: 0, isHatch: 0 };
        yield return (held, version) switch
        {
            (not null, VersionEnum.RideBuyType.Version0) => stage,
            (not null, VersionEnum.RideBuyType.Version1) => held.lv >= 1 ? stage : equipedRideOri,
            (not null, _) => null,
            (null, _) when isReward => equipedRideOri,
            (null, VersionEnum.RideBuyType.Version0) => stage,
            (null, VersionEnum.RideBuyType.Version1) => equipedRideOri,
            _ => null,
        };
    }

    void OnVipChange(User_vip _)
    {
        if (RideController.Instance is { } list)
        {
            list.UpdateDataUI();
            list.Reload();
        }

        UpdataUI();
    }
}
