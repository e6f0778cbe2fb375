namespace Tessaly.Client.Town;

// Walking the character to an NPC, in this town or another, on behalf of a mission.
public sealed partial class LocalRoleCreater
{
    const string WardrobeView = "RideDressUp";
    const float WardrobeClosingTime = 0.5f;

    // The errand is static because it outlasts the journey to another town.
    static bool isChangeSceneGotoNpc;
    static Action<object?>? callBack;
    static string baseNpcId = "";
    static NpcMissionVO? npcMissionVo;

    [Wired] NPCCtrl[] npcCtrl = [];

    Dictionary<string, NPCCtrl> npcCtrlAll = [];

    /// <summary>An errand is under way, and may be finished or dropped.</summary>
    bool isClear;

    /// <summary>An errand was given while a screen hid the town, and starts when the town is back.</summary>
    bool isErrandWaiting;

    /// <summary>The NPC of this town who guards the way to the stages.</summary>
    public static string npcCopy { get; set; } = "";

    public static bool HasErrand => callBack is not null;

    /// <summary>The character stands at <see cref="npcCopy"/>. Until it moves off or is sent somewhere, no errand ends.</summary>
    public bool isNpcCopy { get; set; }

    /// <summary>Gives an errand from anywhere: on the farm there is no character to walk, so the town comes first.</summary>
    public static void SendToNpc(string nid, NpcMissionVO? mission, Action<object?>? arrived)
    {
        if (singleton is { } creator)
        {
            creator.gotoNpc(nid, mission, arrived);
        }
        else if (NPCCtrl.FindRow(nid) is { } row)
        {
            (baseNpcId, npcMissionVo, callBack) = (nid, mission, arrived);
            TravelTo(row);
        }
    }

    public void gotoNpc(string _baseNpcId, NpcMissionVO? _npcMissionVo, Action<object?>? _callBack)
    {
        if (NPCCtrl.FindRow(_baseNpcId) is not { } row)
            return;

        (baseNpcId, npcMissionVo, callBack) = (_baseNpcId, _npcMissionVo, _callBack);
        if (!npcCtrlAll.ContainsKey(baseNpcId))
            TravelTo(row);
        else if (UIViewManager.FindPanel(WardrobeView) is not null)
            CallOnce(WardrobeClosingTime, gotoNpcT);
        else
            gotoNpcT();
    }

    /// <summary>Ends the errand; unless it was interrupted, by running what it was for.</summary>
    public void clearNpcData(bool isInterrupt)
    {
        if (!isClear || isNpcCopy)
            return;

        // Forgotten first, since the callback may give the next errand.
        var (arrive, mission) = (callBack, npcMissionVo);
        (isClear, callBack, baseNpcId, npcMissionVo) = (false, null, "", null);
        if (!isInterrupt)
            arrive?.Invoke(mission);
    }

    public void stopUserRole()
    {
        clearNpcData(isInterrupt: true);
        navMove.Alive()?.Halt();
    }

    protected override void OnActivated()
    {
        if (isErrandWaiting)
            CallLater(0, gotoNpcT);
    }

    static void TravelTo(Base_npc npc)
    {
        isChangeSceneGotoNpc = true;
        ControllerMap.curSence = npc.scene;
        MainController.loadMainScene();
    }

    void InitNpcCtrl() => npcCtrlAll = npcCtrl.ToDictionary(npc => npc.npc_name);

    void gotoNpcT()
    {
        isErrandWaiting = !IsLive;
        if (isErrandWaiting || navMove is null || !npcCtrlAll.TryGetValue(baseNpcId, out var npc))
            return;

        // Otherwise an errand to the gatekeeper could never end for a character who stands there already.
        (isClear, isNpcCopy) = (true, false);
        if (navMove.HeadFor(npc))
            userRole?.SetShowAutoMove(true);
        else
            clearNpcData(isInterrupt: false);
    }
}
