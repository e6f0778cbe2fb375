namespace Tessaly.Client.Town;

/// <summary>Fills the town with passers-by, one a frame. They exist only on this client.</summary>
public sealed class NPCCreater : BaseRoleCreater
{
    static readonly string[] roles = ["Leon_1", "Elsa_1"];

    /// <summary>The places between which they walk. The first is twice as popular as the others.</summary>
    static readonly Vector3[] Places =
    [
        new(-9.2f, 1.1f, -10.4f), new(-9.2f, 1.1f, -10.4f), new(-11.2f, 0.5f, -15.5f), new(-1.8f, 2.3f, -8.5f),
        new(-0.1f, 2.5f, -6.2f), new(1.7f, 2.3f, -7.6f), new(9.3f, 1.7f, -7.6f), new(10.3f, 0.6f, -11.6f),
        new(11.5f, 0.4f, -11.5f), new(1, 0.3f, -16.2f), new(3.5f, 0.5f, -15.4f), new(4.5f, 0.2f, -16.2f),
    ];

    static readonly string[] roleNames =
    [
        "爱丽丝", "聂豪", "祁鹰", "夏七汐", "Puddlejumper", "高冷男神。", "公冶中恶", "诸葛翎", "Happy Girl", "Old Boots", "Max", "猪神恋",
        "令狐复天", "南宫疾", "Turnip Knight", "江无极", "高冷灬女神", "汤成败", "余师", "Mothlight", "情缘边缘", "吉中道", "惠焱",
    ];

    /// <summary>The passers-by of every creator.</summary>
    static readonly List<SceneObject> list = [];

    static bool isHide;

    /// <summary>How many are still to come.</summary>
    [Wired] int count;

    // The developer's panel: a button that sends one more passer-by, one that sends one away, and how many walk.
    [Wired] public Button? btAdd { get; set; }

    [Wired] public Button? btDec { get; set; }

    [Wired] public Text? txCount { get; set; }

    readonly SceneObjectManager<PersonModel> objects = new();

    public static void Show() => SetHidden(false);

    public static void Hide() => SetHidden(true);

    public static Vector3 GetGroundPosition() => Dice.Pick(Places);

    public static string RandomRoleID() => Dice.Pick(roles);

    public static string RandomRoleName() => Dice.Pick(roleNames);

    public static string RoleEquie() => $"{Dice.Range(1, 4)}";

    [Handler] public void CreateAdd() => count++;

    /// <summary>Sends one of the passers-by away.</summary>
    [Handler]
    public void Delete()
    {
        if (objects.RandObject() is not { } model)
            return;

        objects.Dec(model);
        list.Remove(model.Object);
        model.Object.Destroy();
        ShowCount();
    }

    protected override void OnFrame()
    {
        if (count <= 0)
            return;

        count--;
        CreateRandomRole(GetGroundPosition());
    }

    protected override void OnCreate() => ShowCount();

    protected override void OnRemoved() => list.Clear();

    static void SetHidden(bool isHidden)
    {
        isHide = isHidden;
        foreach (var passerBy in list)
            passerBy.SetActive(!isHidden);
    }

    void CreateRandomRole(Vector3 createPos) => Create(RandomRoleID(), createPos);

    void Create(string roleid, Vector3 createPos) => CreateRole(roleid, mount: "", model =>
    {
        list.Add(model.Object);
        objects.Add(model);
        model.Object.GetOrAdd<GhostRoleCtrl>();
        model.Object.Position = createPos;
        model.SetAgent();
        model.Object.SetActive(!isHide);
        ShowCount();
    });

    void ShowCount() => txCount?.Value = Func.Bare(objects.Count);
}
