/*
 * Keeps another player's figure in step with the records that come for it. InitMoveData has to run
 * first: it gives the figure a body and an agent, then passes its record to RecvMoveData, which
 * merges the looks into data and sets the destination. OnFrame switches between idling and running
 * by the agent's velocity and retries a move held in tempWD. A tap shows the player's card or
 * sends a hit, depending on data.pet.
 */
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
    /// <summary>
    /// What is known of the player so far, merged from the records by TakeLooks; the position is
    /// not kept here.
    /// </summary>
    WalkData data;
    bool isRunning;

    /// <summary>A hit on this figure was sent, and nothing has come of it yet.</summary>
    bool isDown;

    /// <summary>The last move that came while the figure was hidden.</summary>
    WalkData? tempWD;

    PersonModel personModle => field ??= Object.Require<PersonModel>();
    NavAgent agent => field ??= Object.Require<NavAgent>();

    /// <summary>
    /// Answers null for a ride that is no number or has no entry in the table.
    /// </summary>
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

        var initPos = recvData.position;
        // A position with no walkable place near it is used as it is.
        Object.Position = WalkArea.Nearest(initPos) ?? initPos;
        personModle.SetAgent();
        RecvMoveData(recvData);
    }

    public void RecvMoveData(WalkData recvData)
    {
        // Off the walkable area the whole record waits, looks included, and a later one replaces
        // it; OnFrame offers it again each frame.
        tempWD = agent.IsOnArea ? null : recvData;
        if (tempWD is not null)
            return;

        TakeLooks(recvData);
        agent.Destination = recvData.position;
        UpdateDirection();
    }

    public void ACT(WalkData wd)
    {
        // A missing command becomes "", which is not in the table, so it is ignored like an
        // unknown one.
        if (!agent.IsOnArea || !Actions.TryGetValue(wd.cmd ?? "", out var action))
            return;

        // The stop comes first, or its idle pose would replace the action.
        agent.Stop();
        ani_idle();
        isDown = false;
        personModle.SetAction(action, force: true);
        if (wd.cmd == Hit)
            Sounds.Play("Gather");
    }

    public void SetHidden(bool isHidden)
    {
        // Idling also clears isRunning, so a figure that still moves when shown again starts its
        // run afresh in OnFrame.
        if (isHidden)
            ani_idle();

        Object.SetActive(!isHidden);
    }

    public void OnPointerOver()
    {
        if (!Input.PointerWentUp || NavMove.IsPointerTaken)
            return;

        if (data.pet != Wolf)
        {
            if (MainController.IsBuilt(UIViewName.BUNDLE_DIR, UIViewName.TIP_USERINFOCITY))
                ShowCard();
        }
        else if (!isDown)
        {
            // Blocks further hits until ACT plays an action or the figure starts or stops running.
            isDown = true;
            WalkServerAPI.ACT(Hit);
        }
    }

    protected override void OnFrame()
    {
        if (tempWD is { } waiting)
            RecvMoveData(waiting);

        // SetRunning is called only on a change, since it also clears isDown and would otherwise
        // end the wait for a hit every frame.
        var isStop = agent.Velocity == Vector3.Zero;
        if (isStop && isRunning)
            ani_idle();
        else if (!isStop && !isRunning)
            ani_run();

        UpdateDirection();
    }

    /// <summary>
    /// With "12" known, "12", null and the Unchanged mark are no news, while "13" is.
    /// </summary>
    static bool IsNews(string? received, string? known) => received is not (null or WalkData.Unchanged) && received != known;

    void TakeLooks(WalkData news)
    {
        (data.uid, data.pet, data.urlPic) = (news.uid, news.pet ?? data.pet, news.urlPic ?? data.urlPic);
        (data.lv, data.vip) = (news.lv ?? data.lv, news.vip ?? data.vip);
        // Compared first, so that the model is changed only for a different ride.
        if (IsNews(news.ride, data.ride))
            ani_ride(news.ride);

        if (IsNews(news.dress, data.dress))
            ani_dress(news.dress);

        if (news.name is not null)
            ani_name(news.name);

        if (news.title is not null && news.title != data.title)
            ani_title(news.title);
    }

    /// <summary>
    /// Only the sign and size of the way left along X count: from 5 to a destination at 3 gives -2.
    /// </summary>
    void UpdateDirection() => personModle.FaceAlong(agent.Destination.X - Object.Position.X, dust);

    void ani_idle() => SetRunning(false);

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
