namespace Tessaly.Client.UI;

/// <summary>Keeps chosen views alive after they close, parked outside every canvas, so that they open again at once.</summary>
public sealed class UICache : Behaviour
{
    const string viewname = "UICache";

    /// <summary>The least recently shown first.</summary>
    static readonly List<ICacheObj> listCache_Queue = [];
    static readonly List<ICacheObj> listCache_Time = [];
    static readonly List<ICacheObj> listCache_Always = [];

    [Wired] int QueueNum = 4;

    /// <summary>The seconds between two passes that age the parked views.</summary>
    [Wired] int TimeNum = 10;

    /// <summary>Rules that hold over the views' own.</summary>
    [Wired] List<UICacheVo> listVo = [];

    public static UICache? instances { get => field.Alive(); private set; }

    /// <summary>Starts the cache afresh from its template.</summary>
    public static void ShowTemplate()
    {
        static SceneObject? Make() => LoadManager.GetBundleAsset<SceneObject>(UIViewName.BUNDLE_DIR, viewname)?.Copy();

        instances?.Object.DestroyNow();
        if (Make() is null)
            AppLoad.LoadAsset(UIViewName.BUNDLE_DIR, viewname, () => Make());
    }

    /// <summary>Takes note of a view that is about to be shown.</summary>
    public static void AddCache(ICacheObj view)
    {
        if (instances is not { } cache || view.gameobj is not { } shown)
            return;

        view.CacheVo = cache.listVo.Find(rule => rule.name == view.CacheVo.name) ?? view.CacheVo;
        var rule = view.CacheVo.cacheType;
        if (rule == CacheType.NoCache)
            return;

        // From now on it is the cache that destroys the view, and that reports it to the town.
        shown.Get<UIViewDestroyer>()?.DestroyBehaviourNow();
        shown.Get<ControllerNode>()?.DestroyBehaviourNow();
        ControllerNode.onOpenUI(view.CacheVo.name);
        view.cacheTimeCurr = 0;
        if (rule is CacheType.Time or CacheType.QueueAndTime)
            PutLast(listCache_Time, view);

        if (rule is CacheType.Queue or CacheType.QueueAndTime)
            cache.Enqueue(view);

        if (rule is CacheType.Always)
            PutLast(listCache_Always, view);
    }

    /// <summary>Parks a view that has closed.</summary>
    public static void CloseObj(ICacheObj view)
    {
        if (instances is null || view.CacheVo.cacheType == CacheType.NoCache || view.gameobj is not { } closed)
            return;

        ControllerNode.onCloseUI(view.CacheVo.name);
        closed.SetParent(null);
        closed.KeepAcrossScenes();
        view.cacheTimeCurr = 0;
    }

    public static void ClearCache()
    {
        foreach (var view in listCache_Queue.Union(listCache_Time).Union(listCache_Always).ToList())
            Evict(view);
    }

    /// <summary>Ages the parked views that have a time rule, and destroys those whose time is up.</summary>
    public static void TimeEvent()
    {
        foreach (var view in listCache_Time.FindAll(IsParked))
        {
            view.cacheTimeCurr += instances?.TimeNum ?? 0;
            if (view.cacheTimeCurr >= view.CacheVo.cacheTime)
                Evict(view);
        }
    }

    protected override void OnCreate()
    {
        instances = this;
        CallRepeating(0, TimeNum, TimeEvent);
        Object.KeepAcrossScenes();
    }

    protected override void OnRemoved() => ClearCache();

    static bool IsParked(ICacheObj view) => view.gameobj is { IsActive: false, Parent: null };

    /// <summary>Adds a view, and answers whether it is new to the list.</summary>
    static bool PutLast(List<ICacheObj> list, ICacheObj view)
    {
        list.RemoveAll(entry => entry.gameobj is null);
        var isNew = !list.Remove(view);
        list.Add(view);
        return isNew;
    }

    static void Evict(ICacheObj view)
    {
        listCache_Queue.Remove(view);
        listCache_Time.Remove(view);
        listCache_Always.Remove(view);
        if (view.gameobj is { } evicted)
            UIViewDestroyer.Discard(evicted);
    }

    void Enqueue(ICacheObj view)
    {
        if (PutLast(listCache_Queue, view) && listCache_Queue.Count > QueueNum && listCache_Queue.Find(IsParked) is { } oldest)
            Evict(oldest);
    }
}
