namespace Tessaly.Client.UI;

/// <summary>
/// The one way to every toast, dialog, detail tip, reward pop-up and blocker. Answers come back through callbacks.
/// </summary>
public sealed partial class TipPort : IPort
{
    public const string TipCanvasTag = "CanvasFront";

    const string CoverToast = "prefab/AssetBundleResources/TipSys";
    const float RepeatSeconds = 2;
    const int TopLayerOrder = 20000;

    static SceneObject? topLayer;

    /// <summary>When the last toast was asked for: the same one asked again at once, as by a second tap, shows once.</summary>
    [InputTiming] float _timeSys;
    string? _lastContent;

    /// <summary>The canvas on which the scene wants its tips.</summary>
    public SceneObject? tipCanvasTf => field = field is { IsActive: true } ? field : Scenes.FindByTag(TipCanvasTag);

    /// <summary>A canvas above every scene, which outlasts them.</summary>
    static SceneObject TopLayer => topLayer = topLayer.Alive() ?? MakeTopLayer();

    /// <summary>On the cover no bundle is loaded yet, so its tips are made from built-in resources.</summary>
    static bool IsOnCover => Scenes.Active.Name == DataConfig.coverName;

    SceneObject TipLayer => tipCanvasTf ?? TopLayer;

    /// <summary>Shows a toast. With <paramref name="isWait"/>, not if it has just been shown.</summary>
    public void ViewSys(string content, bool isWait = false)
    {
        // The cover's toast lies over everything, the launch's message box too, as it may be news of what that box did.
        if (IsOnCover)
        {
            (TipSys.instance ??= GameRes.Require<TipSys>(CoverToast, TopLayer)).Reset(content);
            return;
        }

        if (isWait && content == _lastContent && Time.FixedNow - _timeSys < RepeatSeconds)
            return;

        (_timeSys, _lastContent) = (Time.FixedNow, content);

        Open(UIViewName.TIP_SYS, content, view => (view.IsActive ? view.Get<TipSys>() : null)?.Renew());
    }

    /// <summary>Shows the localized text of <paramref name="key"/> as a toast, with its blanks filled by <paramref name="values"/>.</summary>
    public void ViewSysText(int key, params object?[] values) => ViewSys(Language.Get(key, values));

    /// <inheritdoc cref="ViewSysText(int, object[])"/>
    public void ViewSysText(string key, params object?[] values) => ViewSys(Language.Get(key, values));

    /// <summary>
    /// Shows the server's word on a lack of spar or gold, from one record or the first of several that has one.
    /// </summary>
    public void ViewSysError(JsonValue jError)
    {
        var tips = jError.Rows.Select(row => row.Get("spar_tip") ?? row.Get("gold_tip"));
        if (tips.FirstOrDefault(tip => tip is not null) is { } text)
            ViewSys(text.ToString());
    }

    public void ViewExplain(int eid) => Open(UIViewName.TIP_EXPLAIN, eid);

    public void ViewGoto(TipGotoData vo)
    {
        if (TipGoto.instance is not { } notice)
        {
            if (!TipGoto.isHide && UIController.instance is { } root)
                Open(UIViewName.TIP_GOTO, vo, view => view.MoveToFirstSibling(), root.canvasMain.Object);
        }
        else if (vo.tipGotoType == TipGotoType.Flower999)
        {
            notice.EnequeueData(vo);
        }
        else
        {
            notice.Reset(vo);
        }
    }

    public void ViewBriefShow(TipBriefVO vo) => TipBrief.Show(TipLayer, vo);

    public void ViewBriefHide() => TipBrief.Hide();

    public void ViewBlock() => Tip_Block.Show(TipLayer);

    public void ViewUnblock() => Tip_Block.Hide();

    public void ViewNoTouchShow() => UIViewNoTouch.OnShow(TipLayer);

    public void ViewNoTouchUnLock() => UIViewNoTouch.OnHide();

    public void Destroy() { }

    static SceneObject MakeTopLayer()
    {
        var layer = new SceneObject(nameof(TopLayer));
        layer.KeepAcrossScenes();
        return layer.Add(new Canvas { SortingOrder = TopLayerOrder }).Object;
    }

    void Open(string viewName, object? data, Action<SceneObject>? loaded = null, SceneObject? parent = null) =>
        UIViewSwitcher.LoadToState(parent ?? TipLayer, viewName, ViewState.Show, data, additional: true, loaded: loaded);
}
