namespace Tessaly.Client.Town;

/// <summary>A townsperson with a fixed place, who fidgets now and then and may come and go as the story moves on.</summary>
public sealed class NPCCtrl : Behaviour
{
    const string None = "none";

    // The kinds of rule by which an NPC is in town.
    const int AfterMission = 1, AwayBetween = 2, AwayBetweenTalks = 3;

    /// <summary>The NPC's nid.</summary>
    [Wired] public string npc_name = "";

    /// <summary>Where the player stands to talk.</summary>
    [Wired] public SceneObject talkTarget;

    [Wired] public SceneObject? eventBlock;
    [Wired] Animator? animator;

    /// <summary>The states to fidget with. The last is special: it is left out every second time that it is drawn.</summary>
    [Wired] string[] ani_action = [];

    [Wired] Vector2 timeRange = new(4, 9);
    [Wired] WorldText? ncpName;
    [Wired] NpcAnimation? npcAnimation;

    Port_mission? missions;
    JsonValue? jd;
    bool isShowHide = true, isIdle2;
    Routine? action;

    /// <summary>The name's own place above the head, from which it may rise off somebody else's name.</summary>
    Vector3 nameHome;

    public Base_npc? BaseNpc { get; private set; }

    /// <summary>Whether the NPC's name shows over its head.</summary>
    public bool IsNameShown => ncpName is { Value: not "" } label && label.Object.IsActive;

    public Vector3 GetNamePosition() => ncpName?.Object.Position ?? Object.Position;

    public void ShowName(bool show) => ncpName?.Object.SetActive(show);

    /// <summary>Fades the name in or out, by the share of the whole that one step may take.</summary>
    public void FadeName(bool isShown, float step) =>
        ncpName?.Color = ncpName.Color.WithAlpha(MathEx.MoveTowards(ncpName.Color.A, isShown ? 1 : 0, step));

    /// <summary>Where the name stands on the screen; the text is centred on its object.</summary>
    public Rect NameScreenRect(Camera camera) =>
        ncpName is null ? default : ScreenRect(camera, ncpName.Object, Vector3.Zero, ncpName.Size);

    /// <summary>Where the body stands on the screen: the box by which the townsman catches taps, or nowhere without one.</summary>
    public Rect BodyScreenRect(Camera camera) =>
        eventBlock?.Get<RayBox>() is { } box ? ScreenRect(camera, eventBlock, box.Center, box.Size.AsVector2()) : default;

    /// <summary>What a flat box of that size, centred there on the object, covers of the screen, however the camera sees it.</summary>
    static Rect ScreenRect(Camera camera, SceneObject on, Vector3 center, Vector2 size)
    {
        var half = size / 2;
        Vector2 Corner(float x, float y) => camera.WorldToScreen(on.PointToWorld(center + new Vector3(x, y, 0))).AsVector2();
        return Rect.Between(Corner(-half.X, -half.Y), Corner(half.X, half.Y))
            .Union(Rect.Between(Corner(-half.X, half.Y), Corner(half.X, -half.Y)));
    }

    /// <summary>Lifts the name that far above its own place, or brings it back there with 0.</summary>
    public void LiftName(float height, float across = 0)
    {
        if (ncpName is null)
            return;

        ncpName.Object.LocalPosition = nameHome;
        ncpName.Object.Position += new Vector3(across, height, 0);
    }

    public static Base_npc? FindRow(string nid) => int.TryParse(nid, out var id) ? Db.First<Base_npc>($"nid={id}") : null;

    /// <summary>Whether an NPC is in town, by the rule of its row and the player's current main mission.</summary>
    public static bool IsInTown(int openType, JsonValue need, User_mission mission)
    {
        var (mid, leaves, returns) = (mission.mid, need.Int("missionH"), need.Int("missionS"));
        return openType switch
        {
            AfterMission => mid > need.Int("mission"),
            AwayBetweenTalks when mid == leaves => mission.status != MissionProgress.Reached,
            AwayBetweenTalks when mid == returns => mission.status != MissionProgress.UnderWay,
            AwayBetween or AwayBetweenTalks => mid <= leaves || mid > returns,
            _ => true,
        };
    }

    /// <summary>Opens the NPC's small talk, if it has any.</summary>
    public void Talk()
    {
        if (BaseNpc is { talkInfo: not (None or "") })
            MainController.OpenUI("NpcTalkV2", data: BaseNpc);
    }

    public void SetNpcStatus()
    {
        if (BaseNpc is null || jd is null || DataPort.mission.GetCurrDoMission() is not { } userMission
            || IsInTown(BaseNpc.openType, jd, userMission) == isShowHide)
            return;

        isShowHide = !isShowHide;
        Object.SetActive(isShowHide);
    }

    public void Ani(string name)
    {
        if (animator is null)
            return;

        if (name == ani_action.LastOrDefault())
        {
            isIdle2 = !isIdle2;
            if (!isIdle2)
                return;

            npcAnimation?.startAction();
        }

        animator.Play(name, 0);
    }

    /// <summary>From now on the NPC fidgets in this one way only.</summary>
    public void ChangePlayType(string action) => ani_action = [action];

    protected override void OnCreate()
    {
        nameHome = ncpName?.Object.LocalPosition ?? default;
        BaseNpc = FindRow(npc_name);
        if (BaseNpc is not null)
        {
            ncpName?.Value = Marks.Tagged(BaseNpc.name);
            jd = BaseNpc.openNeed is None or "" ? null : JsonValue.Parse(BaseNpc.openNeed);
        }

        missions = DataPort.mission;
        missions.onValueChanged += OnValueChanged;
        SetNpcStatus();
    }

    // The loop dies whenever the town is hidden, so each showing starts it again; it runs for as long as the NPC, and whoever
    // showed the town, such as a screen's close button, has nothing in it to wait for.
    protected override void OnActivated()
    {
        if (animator is not null && ani_action.Length > 0)
            action = this.Loop(timeRange.X, timeRange.Y, Fidget)?.Endless();
    }

    protected override void OnDeactivated() => action?.Stop();

    protected override void OnRemoved() => missions?.onValueChanged -= OnValueChanged;

    void OnValueChanged(User_mission? mission) => SetNpcStatus();

    bool Fidget()
    {
        Ani(Dice.Pick(ani_action));
        return false;
    }
}
