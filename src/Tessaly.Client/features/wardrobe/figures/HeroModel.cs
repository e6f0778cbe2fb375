namespace Tessaly.Client.Features.Wardrobe;

/// <summary>Which builder makes a screen's figure: that of the screens, or that of the town.</summary>
public enum HeroLoadType { normal, skelvo }

/// <summary>Shows a hero's figure on a screen, and builds it anew only when something visible has changed.</summary>
public sealed class HeroModel : UIDataController<User_pet>, IClickTarget
{
    [Wired] public SceneObject modelContainer;
    [Wired] public bool showRide;
    [Wired] public bool showShadow;
    [Wired] public HeroLoadType loadType;

    /// <summary>The figure's scale; at 80 it is as large as it was drawn, about 180 tall.</summary>
    [Wired] public float personSize = 80;

    Look? shown;

    /// <summary>Counts the builds, so that a figure which arrives after a later one was asked for is dropped.</summary>
    int builds;

    /// <summary>Hears of taps on any hero model.</summary>
    public static Action<HeroModel>? onClickModel { get; set; }

    public Action<HeroModel>? onLoadModelComplete { get; set; }

    public PersonModel? person { get => field.Alive(); private set; }
    public bool isRole { get; private set; }

    /// <summary>The id that came with a build by name.</summary>
    public string urlId { get; private set; } = "";

    bool _autoUpdate = true;

    /// <summary>Whether the figure follows its hero into a new phase by itself.</summary>
    [Wired]
    public bool AutoUpdate
    {
        get => _autoUpdate;
        set => _autoUpdate = value;
    }

    /// <summary>Shows a model by its name, such as "Leon_3", instead of a hero.</summary>
    public void UpdateUI(string url, bool isRole, string urlId)
    {
        (this.isRole, this.urlId) = (isRole, urlId);
        PersonModel.CreatePersonModel(url, ride: null, isUI: true, modelContainer, BeginBuild());
    }

    public void Play(string state, bool force = false) => person?.SetAction(state, force);

    public void Play(string state, Action<PersonModel, Animator>? onComplete)
    {
        Play(state);
        SetModelAnimationComplete(onComplete);
    }

    public void SetModelAnimationComplete(Action<PersonModel, Animator>? onComplete) => person?.AnimationComplete = onComplete;

    /// <inheritdoc cref="PersonModel.SetShowDress(Base_dress)"/>
    public void SetDress(Base_dress? costume) => person?.SetShowDress(costume);

    /// <inheritdoc cref="PersonModel.SetShowDress(int)"/>
    public void SetDress(int part) => person?.SetShowDress(part);

    public void SetRide(User_ride? mount) => SetRideByBaseRide(mount?.BaseRide);

    public void SetRideByBaseRide(Base_ride? mount, Action? onComplete = null) =>
        person?.ChangeRideModel(mount?.urlSwf, onComplete);

    public void SetHeroContainer(bool show) => modelContainer.SetActive(show);

    public void DestroyHero() => Data = null;

    [Handler]
    public void OnPointerClick()
    {
        if (Loader.instance?.Object.ActiveSelf != true)
            onClickModel?.Invoke(this);
    }

    void IClickTarget.OnPointerClick(PointerEvent pointer) => OnPointerClick();

    protected override void UpdateUI()
    {
        isRole = data.IsRole();
        var look = Look.Of(data);
        if (look == shown)
            return;

        var onArrival = BeginBuild();
        shown = look;
        if (loadType == HeroLoadType.skelvo)
            PersonModel.CreatePersonModelWalk(data, modelContainer, isUI: true, onArrival, showRide);
        else
            PersonModel.CreatePersonModel(data, modelContainer, isUI: true, onArrival, showRide);
    }

    protected override void UpdateUINull() => Clear();

    protected override void OnActivated() => DataPort.pet.onValueChanged += OnHeroChanged;

    protected override void OnDeactivated() => DataPort.pet.onValueChanged -= OnHeroChanged;

    protected override void OnRemoved()
    {
        onLoadModelComplete = null;
        Clear();
    }

    void OnHeroChanged(User_pet hero)
    {
        if (AutoUpdate && hero == data && hero.BGrow.phase != shown?.phase)
            UpdateUI();
    }

    void Clear()
    {
        builds++;
        person?.Object.Destroy();
        (person, shown) = (null, null);
    }

    /// <summary>Takes the figure away, and answers what to do with the next.</summary>
    Action<PersonModel?> BeginBuild()
    {
        Clear();
        var build = builds;
        return model =>
        {
            if (build != builds)
                model?.Object.Destroy();
            else if (model is not null)
                Show(model);
        };
    }

    void Show(PersonModel model)
    {
        person = model;
        FigureStand.Place(model.Object, personSize, Object.Layer);
        if (isRole)
            model.Object.Get<Collider>()?.Enabled = false;

        model.agent?.Enabled = false;
        model.Object.Get<NavMove>()?.Enabled = false;
        model.SetShadow(showShadow && !model.isUpRide);
        onLoadModelComplete?.Invoke(this);
    }

    /// <summary>All that can be seen of a hero; <c>epid</c> says whose exclusive look it has on.</summary>
    readonly record struct Look(int petID, int phase, int? epid, string listDressID)
    {
        public static Look Of(User_pet hero) => new(
            hero.pid, hero.BGrow.phase, hero.IsEquipedEquipPet() ? hero.pid : null,
            hero.IsRole() ? string.Join(',', hero.UserDresses.Select(costume => costume.did).Order()) : "");
    }
}
