namespace Tessaly.Client.Town;

/// <summary>Another player's figure: it walks where their messages say, and shows who they are when tapped.</summary>
[Needs(typeof(RayBox))]
public sealed class RemoteRoleCtrl : Behaviour, IPointerOverListener
{
    const string Wolf = "Wolf1", Hit = "C4";

    static readonly Vector3 BodySize = new(1.1f, 2.2f, 0.2f);

    static readonly Dictionary<string, string> Actions = new()
    {
        ["C0"] = PersonModel.C0,
        ["C1"] = PersonModel.C1,
        ["C2"] = PersonModel.C2,
        ["C3"] = PersonModel.C3,
        [Hit] = PersonModel.C4,
    };

    SceneObject? dust;
    WalkData data;
    bool isRunning;

    /// <summary>A hit on this figure was sent, and nothing has come of it yet.</summary>
    bool isDown;

    /// <summary>The last move that came while the figure could not walk, and whether it still waits.</summary>
    WalkData tempWD;

    bool tempPosB;

    /// <summary>Where the first record put the figure, and whether it stands there yet.</summary>
    Vector3 initPos;

    bool initPosB;

    /// <summary>The idle pose has been taken for the current stop.</summary>
    public bool isStop { get; private set; }

    /// <summary>A glide between two points, which a figure hands on to the one that takes its place.</summary>
    public Vector3 smoothTarget { get; private set; }

    public Vector3 smoothOrigin { get; private set; }

    public float smoothNow { get; private set; }

    public float smoothTime { get; private set; } = 0.5f;

    public bool isSmooth { get; private set; }

    PersonModel personModle => field ??= Object.Require<PersonModel>();
    NavAgent agent => field ??= Object.Require<NavAgent>();

    public static string? MountModel(string? ride) =>
        int.TryParse(ride, out var id) ? DataPort.ride.SelectFirstBase(id)?.urlSwf : null;

    /// <summary>Takes the figure over from its own walking, and puts it where its first record says.</summary>
    public void InitMoveData(WalkData recvData)
    {
        var walking = Object.Get<NavMove>();
        dust = walking?.dust;
        walking?.DestroyBehaviourNow();

        var body = Object.Require<RayBox>();
        (body.Size, body.Center) = (BodySize, new(0, BodySize.Y / 2, 0));

        data.position = initPos = recvData.position;
        PutOnInitPos();
        personModle.SetAgent();
        RecvMoveData(recvData);
    }

    public void RecvMoveData(WalkData recvData)
    {
        tempPosB = !agent.IsOnArea;
        if (tempPosB)
        {
            tempWD = recvData;
            return;
        }

        TakeLooks(recvData);
        agent.Destination = recvData.position;
        UpdateDirection();
    }

    public void ACT(WalkData wd)
    {
        if (!agent.IsOnArea || !Actions.TryGetValue(wd.cmd ?? "", out var action))
            return;

        // The stop comes first, or its idle pose would replace the action.
        agent.Stop();
        SetRunning(false);
        personModle.SetAction(action, force: true);
        if (wd.cmd == Hit)
            Sounds.Play("Gather");
    }

    /// <summary>Hands the stop and the glide of this figure on to <paramref name="ctrl"/>.</summary>
    public void FillRemoteCtrl(RemoteRoleCtrl ctrl)
    {
        ctrl.isStop = isStop;
        (ctrl.smoothTarget, ctrl.smoothOrigin) = (smoothTarget, smoothOrigin);
        (ctrl.smoothNow, ctrl.smoothTime, ctrl.isSmooth) = (smoothNow, smoothTime, isSmooth);
    }

    /// <summary>Town figures show their costumes, which come with their moves, and never the equipment.</summary>
    public void RecvEquieData(EquieData data)
    {
    }

    public void SetHidden(bool isHidden)
    {
        if (isHidden)
            SetRunning(false);

        Object.SetActive(!isHidden);
    }

    public void OnPointerOver()
    {
        if (!Input.PointerWentUp || NavMove.IsPointerTaken)
            return;

        if (data.pet != Wolf)
            ShowCard();
        else if (!isDown)
        {
            isDown = true;
            WalkServerAPI.ACT(Hit);
        }
    }

    protected override void OnFrame()
    {
        if (!initPosB)
            PutOnInitPos();

        if (tempPosB)
            RecvMoveData(tempWD);

        if (!agent.IsOnArea)
            return;

        if (agent.Velocity == Vector3.Zero)
        {
            if (!isStop)
                ani_idle();

            isStop = true;
        }
        else if (!isRunning)
        {
            ani_run();
            isStop = false;
        }

        UpdateDirection();
    }

    void PutOnInitPos()
    {
        Object.Position = WalkArea.Nearest(initPos) ?? initPos;
        initPosB = true;
    }

    static bool IsNews(string? received, string? known) => received is not (null or WalkData.Unchanged) && received != known;

    void TakeLooks(WalkData news)
    {
        (data.uid, data.pet, data.urlPic) = (news.uid, news.pet ?? data.pet, news.urlPic ?? data.urlPic);
        (data.lv, data.vip) = (news.lv ?? data.lv, news.vip ?? data.vip);
        if (IsNews(news.ride, data.ride))
            ani_ride(news.ride);

        if (IsNews(news.dress, data.dress))
            ani_dress(news.dress);

        if (news.name is not null)
            ani_name(news.name);

        if (news.title is not null && news.title != data.title)
            ani_title(news.title);
    }

    void UpdateDirection() => personModle.FaceAlong(agent.Destination.X - Object.Position.X, dust);

    void ani_idle()
    {
        if (isRunning)
            SetRunning(false);
    }

    void ani_run() => SetRunning(true);

    void ani_ride(string? ride) => personModle.ChangeRideModel(MountModel(data.ride = ride));

    void ani_dress(string? dress) => personModle.ChangeDressModel(data.dress = dress);

    void ani_name(string name) => personModle.SetPersonTopProperty(data.name = name);

    void ani_title(string title) => personModle.SetPersonTtile(data.title = title);

    void SetRunning(bool runs)
    {
        (isRunning, isDown) = (runs, false);
        personModle.SetRunning(runs, dust);
    }

    void ShowCard() => DataPort.tip.ViewUserInfoCity(new()
    {
        uid = data.uid ?? "",
        name = data.name ??= "见习战士",
        urlPic = data.urlPic ?? "",
        lv = data.lv ?? "5",
        vip = data.vip ?? "0",
    });
}
