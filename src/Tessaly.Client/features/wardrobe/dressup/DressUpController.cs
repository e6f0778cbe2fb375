namespace Tessaly.Client.Features.Wardrobe;

/// <summary>
/// Lets the player try costumes on the main role. Nothing reaches the server until the view closes, when the save dialog
/// buys and keeps what the preview holds.
/// </summary>
public sealed class DressUpController : UIViewController
{
    const int CostumeTab = 0, MountTab = 1;
    const int Parts = 4;
    const float EffectSeconds = 3;
    const float EffectDepth = -5;

    static readonly Vector3 POS_ROLE_WITH_RIDE = new(-250, -360, 100);
    static readonly Vector3 POS_ROLE_WITHOUT_RIDE = new(-210, -340, 100);

    [Wired] HeroModel modelRole;
    [Wired] RideModel modelRide;
    [Wired] DressController dressController;
    [Wired] TabController tabController;
    [Wired] Text[] txtProperty;
    [Wired] SceneObject preEffDressSet;
    [Wired] SceneObject[] preEffRide = [];
    [Wired] AudioClip?[] audios = [];

    /// <summary>The page shown on opening; the opener may name it as the view's data.</summary>
    [Wired] DressUpPage openPage = DressUpPage.Dress;

    readonly List<Base_dress> lsEquipedDressOri = [];
    readonly List<Base_dress> lsEquipedDress = [];
    User_pet? userRole;

    public static DressUpController? Instance { get => field.Alive(); private set; }

    /// <summary>Not read here: the part shown is the costume list's own.</summary>
    public int currentPage { get; set; } = 1;

    /// <summary>Whether the preview differs from what was worn at opening, part by part.</summary>
    public static bool isChanged() => Instance is { } view && Enumerable.Range(1, Parts).Any(part =>
        view.lsEquipedDress.Find(row => row.part == part)?.id != view.lsEquipedDressOri.Find(row => row.part == part)?.id);

    public bool IsDressEquiped(int did) => lsEquipedDress.Exists(row => row.id == did);

    public bool IsDressSuitEquip(int dsid) => lsEquipedDress.Exists(row => row.suitId == dsid);

    /// <summary>Puts a costume on, or takes it off when it is the one already on its part.</summary>
    [Handler]
    public void OnClickDressComCell(Base_dress costume)
    {
        if (lsEquipedDress.Find(row => row.part == costume.part) is { } worn)
        {
            lsEquipedDress.Remove(worn);
            if (worn.id == costume.id)
            {
                modelRole.SetDress(costume.part);
                Refresh();
                return;
            }
        }

        lsEquipedDress.Add(costume);
        modelRole.SetDress(costume);
        PlayDressEffect();
        Refresh();
    }

    /// <summary>Puts every row on; of two rows of one part, the later stays.</summary>
    public void OnClickOneKeyDressSuit(List<Base_dress> costumes)
    {
        foreach (var costume in costumes.Where(costume => !IsDressEquiped(costume.id)))
        {
            if (lsEquipedDress.Find(row => row.part == costume.part) is { } worn)
                lsEquipedDress.Remove(worn);
            lsEquipedDress.Add(costume);
        }

        costumes.ForEach(modelRole.SetDress);
        PlayDressEffect();
        if (audios.FirstOrDefault() is { } sound)
            SoundManager.I.PlayKeySound2D(sound);
        Refresh();
    }

    public void OnClickOneKeyUndressSuit(List<Base_dress> costumes)
    {
        foreach (var costume in costumes)
        {
            if (lsEquipedDress.Find(row => row.id == costume.id) is { } worn)
                lsEquipedDress.Remove(worn);
        }

        costumes.ForEach(costume => modelRole.SetDress(costume.part));
        Refresh();
    }

    /// <summary>Takes everything off, rather than going back to what was worn at opening.</summary>
    [Handler]
    public void OnClickBtnReset()
    {
        lsEquipedDress.ForEach(row => modelRole.SetDress(row.part));
        lsEquipedDress.Clear();
        modelRide.Object.SetActive(false);
        modelRole.Object.LocalPosition = POS_ROLE_WITHOUT_RIDE;
        UpdateProperty();
        if (openPage != DressUpPage.Dress)
            return;

        tabController.OnSwitchTab(CostumeTab);
        if (dressController.Object.ActiveSelf)
            dressController.tbView.ReloadData(TableView.SpringToStart);
        else
            UIViewSwitcher.SetState(WardrobeViews.CostumeList, ViewState.Show, queued: true);
    }

    /// <summary>Shows a mount beside the role, or none.</summary>
    public void OnEquipBaseRide(Base_ride? mount)
    {
        modelRide.Object.SetActive(mount is not null);
        modelRole.Object.LocalPosition = mount is null ? POS_ROLE_WITHOUT_RIDE : POS_ROLE_WITH_RIDE;
        if (mount is not null)
        {
            modelRide.Data = mount;
            if (preEffRide.FirstOrDefault() is { } effect)
                ObjectPoolManager.Spawn(effect, modelRide.Object, EffectSeconds);
            if (mount.sound.Length > 0)
                Sounds.Play(mount.sound);
        }

        UpdateProperty();
    }

    /// <summary>What the role would have once the preview is bought: every owned costume counts, worn or not.</summary>
    public void UpdateProperty()
    {
        var stats = User_dress.PerminentProperty;
        foreach (var row in lsEquipedDress.Where(row => !DataPort.dress.IsContainDressId(row.id)))
            stats += new User_dress { did = row.id }.Property;
        UpdateUITextProperty(stats);
    }

    public void UpdateUITextProperty(Property stats)
    {
        foreach (var (line, field) in TipPropertyVo.WardrobeStats.Index())
            txtProperty[line].Value = Marks.Labelled(Property.GetFieldName(field), Value(stats, field));
    }

    /// <summary>Closes at once, or first asks the save dialog to keep the changes.</summary>
    [Handler]
    public void OnClose()
    {
        if (!isChanged())
        {
            MainController.CloseUI(UIViewName.DRESS_UP);
            return;
        }

        DressUpSaveController.CB = () => MainController.CloseUI(UIViewName.DRESS_UP);
        OpenSaveDialog();
    }

    public void ModelsSetting(bool shown)
    {
        modelRide.Object.SetActive(shown);
        modelRole.Object.SetActive(shown);
    }

    /// <summary>Shows the costumes of another part.</summary>
    [Handler]
    public void ChangePage(int part)
    {
        if (DressController.Instance is not { } list || list.currentPage == part)
            return;

        list.currentPage = part;
        list.GetData();
        list.tbView.ReloadData(TableView.SpringToStart);
    }

    [Handler]
    public void OnClickTab(int tab) => ShowPage(tab == MountTab ? DressUpPage.Ride : DressUpPage.Dress);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        UIController.instance?.setCameraUIBackActive(true);
    }

    protected override void OnActivated() => DataPort.dress.onValueChanged += UpdateUIData;

    protected override void OnDeactivated() => DataPort.dress.onValueChanged -= UpdateUIData;

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        if (GetPinelineData() is DressUpPage page)
            openPage = page;

        userRole = DataPort.user.Role;
        lsEquipedDress.Clear();
        lsEquipedDressOri.Clear();
        foreach (var costume in userRole?.UserDresses ?? [])
        {
            lsEquipedDress.Add(costume.BaseDress);
            lsEquipedDressOri.Add(costume.BaseDress);
        }

        modelRole.Object.SetActive(true);
        modelRole.personSize = 100;
        modelRole.Data = userRole;
        UpdateProperty();
        ShowPage(openPage);
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        WardrobeViews.RunStoredJump();
    }

    protected override void OnRemoved()
    {
        Instance = null;
        UIController.instance?.setCameraUIBackActive(false);
    }

    /// <summary>The two rates are read by name, as the field only stands for the four main attributes.</summary>
    static string Value(Property stats, PropertyField field) => field switch
    {
        PropertyField.CritDamageRate => Percent(stats.critDamageRate),
        PropertyField.CritReductionRate => Percent(stats.critReductionRate),
        _ => stats.GetValue(field).ToString("f0"),
    };

    static string Percent(float rate) => rate.ToString("p0").Replace(" ", "");

    void ShowPage(DressUpPage page)
    {
        var (tab, view) = page == DressUpPage.Ride
            ? (MountTab, WardrobeViews.RideList)
            : (CostumeTab, WardrobeViews.CostumeList);
        tabController.OnSwitchTab(tab);
        UIViewSwitcher.SetState(view, ViewState.Show, queued: true);
    }

    void UpdateUIData(User_dress _) => Refresh();

    void Refresh()
    {
        if (DressController.Instance is { } list)
            list.tbView.ReloadData(TableView.KeepPosition);
        UpdateProperty();
    }

    void PlayDressEffect()
    {
        var effect = ObjectPoolManager.Spawn(preEffDressSet, modelRole.Object, EffectSeconds);
        effect.SetLocalPositionZ(EffectDepth);
    }

    /// <summary>Hands over what can be saved: owned costumes, and those that are sold for currency.</summary>
    void OpenSaveDialog()
    {
        var saved = lsEquipedDress
            .Where(row => DataPort.dress.IsContainDressId(row.id) || DataPort.dress.IsDressCanBuy(row))
            .Cast<object>()
            .ToList();
        UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.DRESS_UP_SAVE, ViewState.Show,
            saved);
    }
}
