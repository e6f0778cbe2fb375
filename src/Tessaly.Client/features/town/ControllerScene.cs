namespace Tessaly.Client.Town;

/// <summary>The town that is loaded: tells the server of the arrival, and hides the town behind full screens.</summary>
public sealed class ControllerScene : Behaviour
{
    public const string FirstTown = "scene_1", SecondTown = "scene_2", ThirdTown = "scene_3";
    const string Gulf = "gulftreasure";
    const int GulfRoom = 101;

    /// <summary>The haze begins behind the houses, and only softens the distance.</summary>
    const float HazeStart = 45, HazeEnd = 450;

    /// <summary>
    /// The code by which the town's creatures, the other players and the townsfolk first set off, walk, arrive and fidget, a
    /// second or two after the town has come in.
    /// </summary>
    static readonly Type[] WanderingCode =
    [
        typeof(RandomMove), typeof(Stroll), typeof(GhostRoleCtrl), typeof(GhostRole), typeof(NavMove), typeof(WalkData),
        typeof(NPCCtrl),
    ];

    [Wired] public Camera camera;
    [Wired] string curScene;
    [Wired] AudioClip? audioClip;
    [Wired] Color haze = Color.White;

    /// <summary>Screen points of air that the names keep from the town's buttons and their captions.</summary>
    const float ControlAir = 4;

    // Filled anew every frame, for the names over everybody's heads.
    readonly List<PersonModel> figures = [];
    readonly List<NPCCtrl> townsfolk = [];
    readonly List<Rect> controls = [];

    public static ControllerScene? instance { get => field.Alive(); private set; }

    /// <summary>The name of the town that was loaded last.</summary>
    public static string curSceneType { get; private set; } = FirstTown;

    /// <summary>Players see each other when they are in the same room.</summary>
    public static int roomId { get; set; }

    /// <summary>1 to 3, or 0 in a place that is no town.</summary>
    public static int TownNumber => Array.IndexOf([FirstTown, SecondTown, ThirdTown], curSceneType) + 1;

    /// <summary>
    /// Forgets where the last account stood, so that the next starts as a fresh run does: a newcomer comes out of his first
    /// fight into the first town, where the tutorial's missions are, and a returning player's town comes from his record.
    /// </summary>
    public static void ForgetTown()
    {
        (curSceneType, roomId) = (FirstTown, 0);
        ControllerMap.curSence = TownNumber;
    }

    public void setShowHideScene(bool isShow, bool isSetRolePos)
    {
        if (DataPort.option.isFog)
            Fog.Current = Fog.Current with { Enabled = isShow };

        Object.SetActive(isShow);
        if (isShow || LocalRoleCreater.singleton is not { } creater)
            return;

        if (isSetRolePos)
        {
            creater.isInitRoleCopyPos = false;
            creater.setRolePos();
        }

        creater.SetStopMove();
    }

    public void PlaySceneSound() => SoundManager.I.PlayKeyList(audioClip);

    protected override void OnCreate()
    {
        // Compiled on another thread while the town comes in. Compiled at its first calls, it held up each frame in which
        // somebody first moved so, by as much as 27 milliseconds when the runtime was optimising other code meanwhile.
        _ = CodeAhead.Compile(WanderingCode);
        (instance, curSceneType) = (this, curScene);
        Fog.Current = new() { Enabled = DataPort.option.isFog, Color = haze, Start = HazeStart, End = HazeEnd };
        changeCurSence();
        WalkServerAPI.LeaveRoom(del: true);
        if (curScene.ToArray('_') is [_, var town, ..] && int.Parse(town) != DataPort.user.data.town)
            SocketController.api(WalkCmds.GotoTown, new() { ["town"] = town }, _ => NameStageNpc());
        else
            NameStageNpc();
    }

    protected override void OnLateFrame()
    {
        figures.Clear();
        townsfolk.Clear();
        foreach (var root in Object.Scene?.Roots ?? [])
        {
            if (root.IsActive)
                CollectFolk(root);
        }

        controls.Clear();
        if (MainBarShowHide.instance?.contMain is { IsActive: true } bars)
            CollectControls(bars);

        NameBarSpacing.Spread(camera, LocalRoleCreater.singleton?.userRole, figures, townsfolk, controls, NpcTalkV2.isOpenIng);
        figures.Clear();
        townsfolk.Clear();
        controls.Clear();
    }

    /// <summary>
    /// Where the buttons that the city shows over the town stand on the screen, each with its caption, which may hang below
    /// it; a button as large as a backdrop, such as the one that closes a drop-down when the player taps beside it, is none.
    /// </summary>
    void CollectControls(SceneObject node)
    {
        if (node.Get<Button>() is { Enabled: true } button && button.Object.Get<Box>() is { } box
            && box.ScreenRect is { IsEmpty: false } area && area.Width * area.Height < Screen.Width * Screen.Height / 4f)
        {
            var withCaptions = WithCaptions(node, area);
            controls.Add(Rect.Between(withCaptions.Min - new Vector2(ControlAir), withCaptions.Max + new Vector2(ControlAir)));
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                CollectControls(children[i]);
        }
    }

    static Rect WithCaptions(SceneObject node, Rect area)
    {
        if (node.Get<Text>() is { Value.Length: > 0 } caption && !caption.InkScreenRect.IsEmpty)
            area = area.Union(caption.InkScreenRect);

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                area = WithCaptions(children[i], area);
        }

        return area;
    }

    // Both kinds in one walk over the active tree, in the order in which a search for each alone would find them.
    void CollectFolk(SceneObject node)
    {
        var behaviours = node.Behaviours;
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is PersonModel figure)
                figures.Add(figure);
            else if (behaviours[i] is NPCCtrl townsman)
                townsfolk.Add(townsman);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf)
                CollectFolk(children[i]);
        }
    }

    protected override void OnRemoved()
    {
        instance = null;
        Fog.Current = new();
        WalkServerAPI.LeaveRoom(del: curScene != Gulf);
    }

    static void changeCurSence()
    {
        if (TownNumber > 0)
            roomId = ControllerMap.curSence = TownNumber;
        else if (curSceneType == Gulf)
            roomId = GulfRoom;
    }

    static void NameStageNpc() => LocalRoleCreater.npcCopy = $"{DataPort.user.data.town}00";
}
