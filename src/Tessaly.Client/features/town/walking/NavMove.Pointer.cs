namespace Tessaly.Client.Town;

// What a press on the town means. The ground, NPCs and chests are told apart by the names of their ray targets.
public sealed partial class NavMove
{
    const string GroundName = "walk", NpcName = "npc", ChestName = "chest";

    static readonly Vector3 ArrowLift = new(0, 0.2f, 0);

    [Wired] SceneObject? targetArrow;

    /// <summary>The press began on something that swallows taps.</summary>
    bool isBlock;

    /// <summary>The press began on an NPC or a chest, so that holding it does not lead to the ground behind.</summary>
    bool npclock;

    /// <summary>
    /// Whether something else than the town has the pointer. On the way into the town its scene stands before its
    /// interface and the tutorial's overlay do: a press then must not walk the character off to a talk that no step expects.
    /// </summary>
    public static bool IsPointerTaken => ControllerNode.inUI() || UISceneLoader.IsTravelling
        || UIController.instance?.IsPointerOnInterface() == true;

    void FollowPointer(Camera camera)
    {
        if (Input.PointerWentUp)
            (npclock, isBlock) = (false, UIBlockRay.isEnter);

        if (!Input.PointerHeld || !camera.IsLive)
            return;

        if (IsPointerTaken)
        {
            // A press on a button must not become a walk when that button's screen closes under the finger.
            isBlock |= Input.PointerWentDown;
            return;
        }

        var ray = camera.ScreenToRay(Input.PointerPosition);
        if (Input.PointerWentDown)
            Press(ray);

        if (!isBlock && !npclock && RayTarget.CastFirst(ray) is { Object.Name: GroundName } hit && !IsAt(hit.Point))
            WalkTo(hit.Point);
    }

    void Press(Ray ray)
    {
        isBlock = UIBlockRay.isEnter;
        creater?.clearNpcData(isInterrupt: true);
        if (isBlock)
            return;

        personModel.SetShowAutoMove(false);
        var hits = RayTarget.CastAll(ray);
        if (hits.Count == 0)
            return;

        ForgetNpc();
        var pressed = hits.Select(hit => hit.Object).FirstOrDefault(target => target.Name is NpcName or ChestName)?.Parent;
        npclock = pressed is not null;
        if (pressed?.Get<GulfTreasureChest>() is { } chest)
        {
            Approach(chest);
            return;
        }

        LeaveChest();
        if (pressed?.Get<NPCCtrl>() is { } npc)
            Approach(npc);
    }

    void Approach(NPCCtrl npc)
    {
        agent.Destination = targetPos = npc.talkTarget.Position;
        if (IsAt(targetPos))
            npc.Talk();
        else
            (target_npc, isTargetNpcTalk) = (npc, true);
    }

    void Approach(GulfTreasureChest chest)
    {
        float DistanceTo(SceneObject spot) => Vector3.Distance(Object.Position, spot.Position);

        target_chest = chest;
        curChestRolePos = DistanceTo(chest.openPos) < DistanceTo(chest.openPosLeft) ? chest.openPos : chest.openPosLeft;
        agent.Destination = curChestRolePos.Position;
        if (IsAt(curChestRolePos.Position))
            ArriveAt(chest);
    }

    void LeaveChest()
    {
        GulfTreasureChestContorller.instance?.CancelOpenChest();
        target_chest = null;
    }

    void WalkTo(Vector3 point)
    {
        agent.Destination = targetPos = point;
        if (Input.PointerWentDown)
            CreateTargetArrow(agent.Destination);
    }

    void CreateTargetArrow(Vector3 pos) =>
        targetArrow?.Copy(pos + ArrowLift, Quaternion.Identity, Object.Parent).GetOrAdd<DelayAniDestroy>();
}
