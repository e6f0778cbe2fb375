namespace Tessaly.Client.Town;

/// <summary>Puts the player's own character into the town, and keeps its looks in step with the player's data.</summary>
public sealed partial class LocalRoleCreater : BaseRoleCreater
{
    /// <summary>Changes of costume or mount come in bursts, which are gathered for this long.</summary>
    const float LooksDelay = 0.1f;

    const float WidestSpawnOffset = 13.5f, WidestStageOffset = 5.5f;
    const int FirstGrownPhase = 2;

    /// <summary>
    /// Figures are drawn by distance at order 0, and the scenery in front of the street at 2, so that the player's own figure
    /// stays in sight in a crowd and still walks behind the front bushes.
    /// </summary>
    const int OwnFigureOrder = 1;

    [Wired] CameraFollow cameraController;
    [Wired] Camera mainCamera;
    [Wired] RoleBorn defaultPos;
    [Wired] RemoteRoleCreater remoteCreater;

    /// <summary>The stage entry. The sign of its x scale says on which side of it a returning character stands.</summary>
    [Wired] SceneObject? copyInPos;

    List<RoleBorn> bornPosList = [];
    NavMove? navMove;
    string userName = "";
    Action? unsubscribe;

    public static LocalRoleCreater? singleton { get => field.Alive(); private set; }

    public PersonModel? userRole { get => field.Alive(); private set; }

    /// <summary>Where the exit that was entered last leads.</summary>
    public string TargetBornPosName { get; set; } = "";

    /// <summary>The character has been put beside the stage entry.</summary>
    public bool isInitRoleCopyPos { get; set; }

    public void setRolePos()
    {
        if (userRole is null || isInitRoleCopyPos)
            return;

        var entry = copyInPos ?? defaultPos.Object;
        userRole.Object.Position = entry.Position + new Vector3(Dice.Range(1, WidestStageOffset) * entry.LocalScale.X, 0, 0);
        isInitRoleCopyPos = true;
    }

    public void SetStopMove()
    {
        userRole?.SetAction(PersonModel.IDLE);
        userRole?.SetStopMove();
    }

    /// <summary>Shows or hides the other players.</summary>
    public void SetShowHidePlayer(bool _type) => remoteCreater.Object.SetActive(_type);

    /// <summary>Tells the other players again where the character is going.</summary>
    public void initNode() => navMove.Alive()?.InitMoveData();

    public void UpdateBornPos() => bornPosList.ForEach(static point => point.UpdateRole());

    protected override void OnCreate()
    {
        singleton = this;
        Subscribe();
        InitNpcCtrl();
        if (TeachStepManage.IsTeach())
            LoadIntros();
    }

    protected override void OnFirstFrame()
    {
        bornPosList = Object.GetAllInChildren<RoleBorn>();
        foreach (var point in bornPosList)
            point.type = point == defaultPos ? BornPosType.Born : BornPosType.Transform;

        if (DataPort.user.Role is { } role)
            PersonModel.CreatePersonModelWalk(role, Object, isUI: false, SetUp, showRide: true);
    }

    protected override void OnRemoved()
    {
        unsubscribe?.Invoke();
        singleton = null;
    }

    // The ports are remade at a login, so the ones subscribed to are remembered.
    void Subscribe()
    {
        var (dress, ride, title, user, pet) = (DataPort.dress, DataPort.ride, DataPort.title, DataPort.user, DataPort.pet);
        dress.onValueChanged += changeDress;
        ride.OnRidedChange += ChangeRided;
        title.onEquipChange += changeTitle;
        user.onValueChanged += changeUserName;
        pet.onValueChanged += changeRoleUp;
        unsubscribe = () =>
        {
            dress.onValueChanged -= changeDress;
            ride.OnRidedChange -= ChangeRided;
            title.onEquipChange -= changeTitle;
            user.onValueChanged -= changeUserName;
            pet.onValueChanged -= changeRoleUp;
        };
    }

    void SetUp(PersonModel? model)
    {
        if (model is null)
            return;

        userRole = cameraController.targetObject = model;
        model.MarkAsOwn(OwnFigureOrder);
        navMove = model.Object.Require<NavMove>();
        (navMove.creater, navMove.remoteCreater, navMove.screenCamera) = (this, remoteCreater, mainCamera);
        Place(model);
        bornPosList.ForEach(point => point.Init(model, this));
        changeUserName(DataPort.user.data);
        setTtile();
        if (isActiveSceneTwo && ControllerScene.curSceneType == ControllerScene.SecondTown)
            sceneTwo(() => MainController.instance?.OnClickMainMission());

        model.SetAgent();
        if (isChangeSceneGotoNpc)
            gotoNpcT();

        isChangeSceneGotoNpc = false;
    }

    void Place(PersonModel model)
    {
        if (MainController.inCityType is InCityType.FIGHT)
        {
            setRolePos();
            MainController.inCityType = InCityType.NORMAL;
        }
        else
        {
            model.Object.Position = SpawnPoint();
        }
    }

    Vector3 SpawnPoint()
    {
        var town = ControllerScene.TownNumber;
        if (GlobalData.I.VerifyJD?.town?.ElementAtOrDefault(town - 1) is [var x, var y, var z, ..])
            return new(x, y, z);

        var offset = town > 1 ? Dice.Range(1, WidestSpawnOffset) + defaultPos.Object.LocalScale.X : 0;
        return defaultPos.Object.Position + new Vector3(offset, 0, 0);
    }

    void changeRoleUp(User_pet hero)
    {
        if (userRole is null || !hero.IsRole() || hero.BGrow.GetPhaseUI < FirstGrownPhase)
            return;

        var look = PersonModel.PhaseName(hero);
        if (look == userRole.GetBodyPartEquipUrl())
            return;

        userRole.SetBodyPartEquipUrl(look);
        userRole.SetBodyDress();
    }

    void changeUserName(User user)
    {
        if (userRole is not null && user.name != userName)
            userRole.SetPersonTopProperty(userName = user.name);
    }

    void changeTitle(Base_title? title) => setTtile();

    void setTtile()
    {
        var baseTitle = DataPort.title.GetUserSpecialEquipTitle();
        userRole?.SetPersonTtile($"{baseTitle?.id ?? 0}");
    }

    void ChangeRided() => CallOnce(LooksDelay, changeRideT);

    void changeDress(User_dress costume) => CallOnce(LooksDelay, changeDressT);

    void changeRideT() => userRole?.ChangeRideModel(DataPort.user.Role?.UserRide?.BaseRide.urlSwf);

    void changeDressT() => userRole?.SetBodyDress();

    void CallOnce(float seconds, Action action)
    {
        if (userRole is not null && !IsCallPending(action))
            CallLater(seconds, action);
    }
}
