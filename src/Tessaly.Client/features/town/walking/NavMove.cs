namespace Tessaly.Client.Town;

/// <summary>Animates a town figure as its agent walks, acts on its arrival, and tells the other players where it goes.</summary>
public sealed partial class NavMove : Behaviour
{
    /// <summary>A target that is nearer than this counts as reached.</summary>
    const float limitMinDistance = 0.4f;

    [Wired] public NavAgent agent;
    [Wired] public PersonModel personModel;
    [Wired] public SceneObject dust;

    readonly GhostRole ghostRole = new();
    WalkData localData;
    Vector3 targetPos, preTarget;
    bool isWalking, isTargetNpcTalk;
    NPCCtrl? target_npc;
    GulfTreasureChest? target_chest;
    SceneObject? curChestRolePos;

    // Only the player's own character has these three.
    public LocalRoleCreater? creater { get; set; }
    public RemoteRoleCreater? remoteCreater { get; set; }
    public Camera? screenCamera { get; set; }

    /// <summary>The character's state as it is now.</summary>
    public WalkData walk_data
    {
        get
        {
            var user = DataPort.user.data;
            (localData.direction, localData.position, localData.velocity) = (Object.Heading, Object.Position, agent.Velocity);
            (localData.pet, localData.ride, localData.dress) = (user.pet, user.ride, user.dress);
            return localData;
        }
    }

    /// <summary>Announces the walk's target, if it is a new one.</summary>
    public void SendMoveData()
    {
        if (preTarget != targetPos)
            InitMoveData();
    }

    /// <summary>Announces the walk's target in any case.</summary>
    public void InitMoveData()
    {
        if (remoteCreater is null)
            return;

        ghostRole.SetData(walk_data);
        preTarget = targetPos;
        WalkServerAPI.BroadcastMoveData(localData with { position = targetPos });
    }

    /// <summary>Sets off for an NPC on an errand, and says false if the character stands there already.</summary>
    public bool HeadFor(NPCCtrl npc)
    {
        (target_npc, isTargetNpcTalk) = (npc, false);
        if (IsAt(npc.talkTarget.Position))
            return false;

        agent.Destination = npc.talkTarget.Position;
        isWalking = false;
        return true;
    }

    /// <summary>Stops short. The stop is no arrival.</summary>
    public void Halt()
    {
        ForgetNpc();
        target_chest = null;
        agent.Destination = Object.Position;
    }

    /// <summary>Turns to meet somebody face to face.</summary>
    public void SetArriveDir(SceneObject _transform) => personModel.FaceAlong(-_transform.Heading, dust);

    public void TurnAround() => SetArriveDir(Object);

    public void Remove()
    {
        personModel.SetAction(PersonModel.IDLE);
        Halt();
        DestroyBehaviour();
    }

    protected override void OnFirstFrame()
    {
        dust.SetActive(false);
        personModel.DustDir(dust);
        ghostRole.InitData(walk_data);
        targetPos = Object.Position;
        SendMoveData();
    }

    protected override void OnFrame()
    {
        if (agent.Velocity != Vector3.Zero)
            Walk();
        else if (isWalking)
            Arrive();

        ghostRole.Update();
        if (isWalking && walk_data.IsOutLimit(ghostRole.moveData))
            SendMoveData();

        if (screenCamera is not null)
            FollowPointer(screenCamera);
    }

    protected override void OnDeactivated() => Halt();

    bool IsAt(Vector3 point) => Vector3.Distance(Object.Position, point) < limitMinDistance;

    void ForgetNpc() => (target_npc, isTargetNpcTalk) = (null, false);

    void Walk()
    {
        if (!isWalking)
        {
            isWalking = true;
            personModel.SetRunning(true, dust);
            SendMoveData();
        }

        personModel.FaceAlong(agent.Velocity.X, dust);
        creater?.UpdateBornPos();
    }

    void Arrive()
    {
        isWalking = false;

        // An exit marks the character as idle while it still runs, so the pose is forced.
        personModel.SetAction(PersonModel.IDLE, force: true);
        dust.SetActive(false);
        if (target_npc is { } npc)
            ArriveAt(npc);

        if (target_chest is { } chest)
            ArriveAt(chest);

        SendMoveData();
    }

    void ArriveAt(NPCCtrl npc)
    {
        var wantsTalk = isTargetNpcTalk;
        SetArriveDir(npc.Object);
        if (creater is not null)
        {
            creater.clearNpcData(isInterrupt: false);
            creater.isNpcCopy |= npc.npc_name == LocalRoleCreater.npcCopy;
            creater.isInitRoleCopyPos = false;
        }

        if (wantsTalk)
            npc.Talk();
    }

    void ArriveAt(GulfTreasureChest chest)
    {
        GulfTreasureChestContorller.instance?.ArriveChest(chest, personModel.GetTopProPosition(), personModel);
        SetArriveDir(curChestRolePos ?? chest.Object);
        target_chest = null;
    }
}
