namespace Tessaly.Client.UI;

/// <summary>The root of a screen, dialog or panel. It is known by its object's name, and moved by the view manager.</summary>
[Needs(typeof(Box)), Needs(typeof(WidgetGroup))]
public sealed class UIView : Behaviour, ICacheObj
{
    const float TintDelay = 0.1f;

    [Wired] ViewStateSettings shown = new();
    [Wired] ViewStateSettings hidden = new();
    [Wired] ViewStateSettings toggledIn = new();
    [Wired] ViewStateSettings toggledOut = new();
    [Wired] CacheType m_cacheType;
    [Wired] int m_cacheTimeAll = 60;

    // The four settings by the state that they are for.
    IReadOnlyDictionary<ViewState, ViewStateSettings>? _stateTransform;
    UICacheVo? _cacheVo;
    int m_cacheTimeCurr;

    /// <summary>Raised with a view's name whenever one has left <see cref="ViewState.Show"/>.</summary>
    public static event Action<string>? HideEvent;

    /// <summary>Shown by itself, as soon as its template or scene is loaded.</summary>
    [Wired] public bool isMainPanel { get; set; }

    /// <summary>Takes part in the history of the back key.</summary>
    [Wired] public bool isBackESC { get; set; }

    [Wired] public List<ViewKeyDownVO> keyDownListVO { get; } = [];

    /// <summary>The seconds that a move along the curve takes; at 0 every move is instant.</summary>
    [Wired] public float duration { get; set; } = 0.3f;

    [Wired] public Curve curve { get; set; } = Curve.EaseInOut(0, 0, 1, 1);
    [Wired] public ViewState viewState { get; set; }

    /// <summary>Blocks all touches while the view moves.</summary>
    [Wired] public bool isTweenNoTouch { get; set; } = true;

    /// <summary>A background that the city keeps behind everything while the view is shown.</summary>
    [Wired] public SceneObject? m_bg { get; set; }

    /// <summary>Whether the animator is playing a move.</summary>
    public bool isMoving { get; set; }

    /// <summary>The seconds spent in the present move along the curve.</summary>
    public float time { get; set; }

    /// <summary>The seconds that the closed view has been kept in the cache.</summary>
    public int cacheTimeCurr { get => m_cacheTimeCurr; set => m_cacheTimeCurr = value; }

    public IReadOnlyDictionary<ViewState, ViewStateSettings> stateTransform =>
        _stateTransform ??= Enum.GetValues<ViewState>().Zip([shown, hidden, toggledIn, toggledOut]).ToDictionary();

    public string Name => Object.Name;
    public SceneObject? gameobj => Object.Alive();

    public UICacheVo CacheVo
    {
        get => _cacheVo ??= new UICacheVo { name = Name, cacheType = m_cacheType, cacheTime = m_cacheTimeAll };
        set => (_cacheVo, m_cacheType, m_cacheTimeAll) = (value, value.cacheType, value.cacheTime);
    }

    internal Animator? Animator => Object.Get<Animator>();

    /// <summary>Fires the animator's trigger for a state. It is the manager that changes <see cref="viewState"/>.</summary>
    public void SetState(ViewState state) => Animator?.SetTrigger(stateTransform[state].propertyname);

    public void Show() => SetState(ViewState.Show);

    public void Hide() => SetState(ViewState.Hide);

    /// <summary>Hides the view without telling anybody.</summary>
    public void DirectHide()
    {
        Object.SetActive(false);
        viewState = ViewState.Hide;
    }

    public bool HasFinishedAnimation() => time >= duration;

    /// <summary>Acts on a key; with none given, on those that went down in this frame.</summary>
    public void keyDownCheck(Key? keycode = null)
    {
        if (!isMoving)
            keyDownListVO.ForEach(binding => binding.Offer(keycode));
    }

    [Handler]
    public void OnClickDefaultClose() => MainController.CloseUI(Name.Replace("(Clone)", ""));

    /// <summary>Takes on the looks of a state, and is in it from now on.</summary>
    internal void SnapTo(ViewState state)
    {
        if (state == ViewState.Hide)
            Object.SetActive(false);

        var looks = stateTransform[state];
        (Object.Box.At, Object.LocalEuler, Object.LocalScale) = (looks.pos, looks.rot, looks.scale);
        Object.GetOrAdd<WidgetGroup>().Alpha = looks.alpha;
        viewState = state;
    }

    /// <summary>Takes on looks part of the way to a state. A position or opacity that both states share is left alone.</summary>
    internal void BlendTo(ViewState state, float part)
    {
        var (from, to) = (stateTransform[viewState], stateTransform[state]);
        part = MathEx.Clamp01(part);
        if (Vector2.Distance(from.pos, to.pos) > 0.1f)
            Object.Box.At = Vector2.Lerp(from.pos, to.pos, part);

        Object.LocalRotation = Quaternion.Lerp(Rotations.FromEuler(from.rot), Rotations.FromEuler(to.rot), part);
        Object.LocalScale = Vector3.Lerp(from.scale, to.scale, part);
        if (from.alpha != to.alpha)
            Object.GetOrAdd<WidgetGroup>().Alpha = MathEx.Lerp(from.alpha, to.alpha, part);
    }

    internal void EndMove() => (isMoving, time) = (false, 0);

    protected override void OnCreate()
    {
        JoinBackHistory();
        hidden.callBeforeLeaveState.Add(OnBeforeShow);
        shown.callAfterLeaveState.Add(OnBeforeHideDe);

        // The developer's log tells which screen is up, which is what a test of the real window waits for.
        shown.callAfterEnterState.Add(() => Log.Info($"{Name.Replace("(Clone)", "")} is shown."));
    }

    protected override void OnFirstFrame() => CallLater(TintDelay, () => Func.SetUIColor(Object));

    protected override void OnRemoved()
    {
        UIViewManager.RemoveViews(Object);

        // A view that is opened again just as it closes has a successor by now, which needs all that goes by this name.
        if (UIViewManager.IsKnown(Name) || UIViewLoader.IsLoading(Name))
            return;

        LeaveBackHistory();
        if (!UIViewPipeline.IsDestroy())
            UIViewPipeline.Remove(Name);

        UIViewLoader.Unload(Name);
    }

    void OnBeforeShow()
    {
        JoinBackHistory();
        MainBarShowHide.SetStatus(Name, true);
        MainBarShowHide.SetBgPosition(Name, true, m_bg, Object);
        UICache.AddCache(this);
    }

    void OnBeforeHideDe()
    {
        LeaveBackHistory();
        MainBarShowHide.SetStatus(Name, false);
        MainBarShowHide.SetStatusScene(Name, false);
        MainBarShowHide.SetBgPosition(Name, false, m_bg, Object);
        UICache.CloseObj(this);
        HideEvent?.Invoke(Name);
    }

    void JoinBackHistory()
    {
        if (isBackESC)
            MainTopBtn.instanceCreator.AddViewHistory(Name, Object);
    }

    void LeaveBackHistory()
    {
        if (isBackESC)
            MainTopBtn.instance?.RemoveViewHistory(Name);
    }
}
