/*
 * Resolves the wheel's position to an artifact, names it, and passes it to the four panels.
 * OnCreate reads the table rows and the owned count, draws once, then subscribes to the port,
 * whose changes come back through OnValueChanged unless needUpdate is off. UpdateUI ends in
 * SelectTab, which builds the activation, soul and wish panels when first needed and refreshes
 * them from then on. OnFrame turns the wheel towards rotTarZ, which the arrow buttons set.
 */
namespace Tessaly.Client.Features.Artifacts;

/// <summary>
/// The artifact screen: up to four artifacts on a turning wheel, their name, and four panels: stats, activation or disk,
/// soul and wishes. It asks for fresh artifact data once as it opens, and redraws as the port changes.
/// </summary>
public sealed partial class SuperEquipController : Behaviour
{
    /// <summary>
    /// Tabs are numbered from 1 but the tab bar counts from 0, so tabPosition is the tab less one.
    /// </summary>
    public const int InfoTab = 1, ActivationTab = 2, SoulTab = 3, WishTab = 4;
    const string SoulTabOpened = "SuperEquipTabAdd";

    /// <summary>
    /// A GetActivityNum of 8 or more opens the screen on the soul tab; 7 still opens activation.
    /// </summary>
    const int Slots = 4, SoulAtOnce = 7;
    const float AnimatorGap = 0.2f;

    /// <summary>
    /// The angle for each index. Slot 0 appears twice, as 359 and as 0, so that a step to it from
    /// 270 or from 90 goes the short way.
    /// </summary>
    static readonly int[] pos = [359, 270, 180, 90, 0];
    static readonly Vector3 initScale = Vector3.One;
    static readonly Vector3 bigScale = new(1.4f, 1.4f, 1);
    static readonly Color initColor = new(1, 1, 1, 1);
    static readonly Color backColor = new(120 / 255f, 85 / 255f, 85 / 255f, 1);

    [Wired] SceneObject spinner;
    [Wired] Sprite[] sprits = [];
    [Wired] SceneObject[] rectSuperEquip;
    [Wired] Image[] superEquipRen;
    [Wired] Animator[] superEquipAni = [];
    [Wired] SceneObject parentObj;
    [Wired] Text txtName;
    [Wired] TabController tabController;
    [Wired] SceneObject hideTab;
    [Wired] SceneObject effSuperEquipSoulUp;
    [Wired] SceneObject effSuperEquipSoulUpSp;
    [Wired] SceneObject effSuperEquipSoulUpSpText;
    [Wired] SceneObject superEquipWishObj;
    [Wired] SceneObject superEquipActivityObj;
    [Wired] SceneObject superEquipSoulObj;
    [Wired] SceneObject[] superEquipSoulObj_new = [];
    [Wired] SceneObject[] superEquipWishObj_new = [];
    [Wired] SuperEquipPropertyInfo superEquipPropertyInfo;
    [Wired] SceneObject[] redTab = [];
    [Wired] SceneObject[] reds = [];

    SuperEquipADController? superEquipAD;
    SuperEquipSoul? superEquipSoul;
    SuperEquipWishBaseController? superEquipWish;
    /// <summary>
    /// Position on the wheel, 0 to 4; selectIndex is the slot it stands for, 0 to 3.
    /// </summary>
    int index;
    int selectIndex;
    int selectTabIndex = InfoTab;
    /// <summary>
    /// Target angle in degrees; -1 means the wheel is at rest.
    /// </summary>
    float rotTarZ = -1;
    User_artifact? selectArtifact;
    int superEquipNum;
    List<Base_artifact> listArt = [];
    bool isInit = true;

    /// <summary>The tab chosen by the first refresh, which the tab bar's own start would otherwise undo.</summary>
    int tabPosition;

    public static SuperEquipController? instance { get => field.Alive(); private set; }

    /// <summary>Hero stats changed while the view was open.</summary>
    public bool isUpdatePetFight { get; set; }

    /// <summary>Whether port changes redraw the view; panels clear it around their own requests.</summary>
    public bool needUpdate { get; set; } = true;

    static Port_Artifact Port => DataPort.artifact;

    static VersionEnum.SuperEquipType Mode => VersionInit.Profile.superEquipType;

    public void UpdateUI()
    {
        selectIndex = index == 4 ? 0 : index;
        selectArtifact = null;
        var pro = "";
        if (selectIndex < superEquipNum)
        {
            SetHideTab(false);
            selectArtifact = Port.queueNotSort[selectIndex];
            var row = selectArtifact.BaseArtifact;
            txtName.Value = selectArtifact.lv >= 2 ? $"{row.name}+{Func.Obj2StringNumber(selectArtifact.lv - 1)}" : row.name;
            // Only the first refresh picks a tab for an owned artifact; later ones keep the tab in
            // use.
            if (isInit)
            {
                var showsSoul = Port.GetActivityNum(selectArtifact.aid) > SoulAtOnce;
                selectTabIndex = showsSoul ? SoulTab : ActivationTab;
                tabPosition = selectTabIndex - 1;
                tabController.OnSwitchTab(tabPosition);
            }
        }
        else
        {
            // A slot without an artifact has a blank name if the table has a row for it and
            // question marks if not; the screen falls back to the info tab, with the tab buttons
            // disabled.
            txtName.Value = selectIndex < listArt.Count ? "" : "????";
            SetHideTab(true);
            selectTabIndex = InfoTab;
            tabPosition = 0;
            tabController.OnSwitchTab(0);
            pro = "0";
        }

        SelectTab(selectTabIndex, pro);
        isInit = false;
    }

    /// <summary>Shows one panel; every panel that exists hears of the change, and hides itself unless chosen.</summary>
    public void SelectTab(int _selectIndex, string _pro)
    {
        selectTabIndex = _selectIndex;
        var row = selectArtifact?.BaseArtifact ?? listArt.ElementAtOrDefault(selectIndex);
        superEquipPropertyInfo.SetData(selectArtifact, selectTabIndex == InfoTab, _pro, row);
        // Built when its tab is first chosen, then fed on each call even while hidden, since
        // SetData is also what hides it.
        if (selectTabIndex == ActivationTab || superEquipAD is not null)
        {
            superEquipAD ??= Make(superEquipActivityObj).Require<SuperEquipADController>();
            superEquipAD.SetData(selectArtifact, selectTabIndex == ActivationTab);
        }

        // In a mode without a template MakePanel gives null, so the panel is skipped and tried
        // again when the tab is next chosen.
        if ((selectTabIndex == SoulTab || superEquipSoul is not null) && (superEquipSoul ??= MakePanel<SuperEquipSoul>(GetLoadSuperEquipSoulPref())) is { } soul)
            soul.SetData(selectArtifact, selectTabIndex == SoulTab);

        if ((selectTabIndex == WishTab || superEquipWish is not null) && (superEquipWish ??= MakePanel<SuperEquipWishBaseController>(GetLoadSuperEquipWishPref())) is { } wish)
            wish.SetData(selectArtifact, selectTabIndex == WishTab);

        UpdateCurRedStatus();
        UpdateRedMessage();
    }

    /// <summary>A tab chosen by hand; the artifact guide waits for the soul tab to be opened so.</summary>
    [Handler]
    public void OnClickSelectTab(int _selectIndex)
    {
        SelectTab(_selectIndex, "");
        if (_selectIndex == SoulTab)
            WeakTip.onClickBtnNext(Object, SoulTabOpened);
    }

    [Handler]
    public void OnClickCloseUI()
    {
        UIController.instance?.setCameraUIBackActive(false);
        MainController.CloseUI(UIViewName.SUPEREQUIP);
    }

    public void OnValueChanged()
    {
        if (!needUpdate)
            return;

        UpdateUI();
        UpdateSuperEquipIcon();
    }

    public void UpdateUIData() => OnValueChanged();

    public void SetHideTab(bool isGrey)
    {
        foreach (var button in hideTab.GetAllInChildren<Button>())
            button.Interactable = !isGrey;
        Func.SetGrey(hideTab, isGrey, black: true, rankText: true);
    }

    /// <summary>
    /// Role uses the single template, Career the second entry of the array; a missing entry or
    /// another mode gives null.
    /// </summary>
    public SceneObject? GetLoadSuperEquipSoulPref() => Mode switch
    {
        VersionEnum.SuperEquipType.Career => superEquipSoulObj_new.ElementAtOrDefault(1),
        VersionEnum.SuperEquipType.Role => superEquipSoulObj,
        _ => null,
    };

    public SceneObject? GetLoadSuperEquipWishPref() => Mode switch
    {
        VersionEnum.SuperEquipType.Career => superEquipWishObj_new.ElementAtOrDefault(1),
        VersionEnum.SuperEquipType.Role => superEquipWishObj,
        _ => null,
    };

    /// <summary>
    /// listArt and superEquipNum must be read before UpdateUI, which resolves the slot with them.
    /// The request goes out last, after subscribing, and only if the first refresh did not choose
    /// the soul tab; its reply is ignored here, so changes reach the view through onValueChanged.
    /// </summary>
    protected override void OnCreate()
    {
        instance = this;
        UIController.instance?.setCameraUIBackActive(true);
        listArt = Db.All<Base_artifact>();
        superEquipNum = Port.queueNotSort.Count;
        rectSuperEquip[index].LocalScale = bigScale;
        UpdateUI();
        UpdateSuperEquipIcon();
        Port.onValueChanged += OnValueChanged;
        UpdateSuperEquipColor();
        ControllerNode.onOpenUI(UIViewName.SUPEREQUIP);
        if (selectTabIndex != SoulTab)
            SocketController.api("Artifact.init", [], _ => { });
    }

    protected override void OnFirstFrame()
    {
        Run(SwitchAnimatorsOn());
        tabController.OnSwitchTab(tabPosition);
    }

    protected override void OnFrame()
    {
        if (rotTarZ <= -1)
            return;

        var z = spinner.LocalEuler.Z;
        // The wheel closes ten times the remaining angle per second: at 270 with target 180 and a
        // frame of 0.02 seconds, z becomes 252. Within one degree it snaps and stops, as easing
        // alone would only creep closer.
        if (MathF.Abs(z - rotTarZ) < 1)
        {
            z = rotTarZ;
            rotTarZ = -1;
        }
        else
        {
            z += Time.Delta * (rotTarZ - z) * 10;
        }

        Turn(z);
    }

    protected override void OnRemoved()
    {
        ControllerNode.onCloseUI(UIViewName.SUPEREQUIP);
        // The handler must come off here, or the port would go on calling a removed view.
        Port.onValueChanged -= OnValueChanged;
        instance = null;
    }

    IEnumerable<Wait> SwitchAnimatorsOn()
    {
        // The first animator starts at once and each later one 0.2 seconds after the one before,
        // so a fourth starts at 0.6 seconds.
        foreach (var (i, animator) in superEquipAni.Index())
        {
            if (i > 0)
                yield return Wait.Seconds(AnimatorGap);
            animator.Enabled = true;
        }
    }

    SceneObject Make(SceneObject template)
    {
        var copy = template.Copy(parentObj);
        copy.SetActive(true);
        return copy;
    }

    T? MakePanel<T>(SceneObject? template) where T : Behaviour => template is null ? null : Make(template).Require<T>();
}
