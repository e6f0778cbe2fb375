namespace Tessaly.Client.Fx;

// Making the effects: those of the first queue at once, and those of the later queue spread over the frames of a fight.
public sealed partial class RoleEffPreb
{
    const string LogFile = "Load.txt";

    /// <summary>Effects whose names begin so are not pooled.</summary>
    const string UnpooledPrefix = "E_";

    readonly Queue<EffGobj> listGobjStrFirst = [], listGobjStr = [];

    /// <summary>The keys of the effects that have been prepared in this run.</summary>
    readonly HashSet<string> listExistAbData = [];

    // The frames since the last effect was made, the pace of making them one by one, which nothing waits out.
    [Endless] int time;

    public enum PrebState { NotBegin, AddDataOnLoadUI, HandleDataOnLoadUI, InstantiateOnLoadUI, Instantiate, Waiting }

    /// <summary>The pace of the later queue.</summary>
    public enum PrebMode { InLoadUI, OneByOne }

    public PrebMode mode { get; set; } = PrebMode.OneByOne;
    public PrebState curState { get; private set; }
    public bool canEndLoadUI { get; private set; }
    public bool endLoadUI { get; set; }

    /// <summary>The frames between two effects of the later queue.</summary>
    int timeDis => mode is PrebMode.OneByOne ? 4 : 0;

    /// <summary>The queue that an effect should join now.</summary>
    public Queue<EffGobj> GetDataList() => endLoadUI ? listGobjStr : listGobjStrFirst;

    public void State2(PrebState state)
    {
        curState = state;
        if (state is not (PrebState.HandleDataOnLoadUI or PrebState.InstantiateOnLoadUI))
            return;

        while (listGobjStrFirst.TryDequeue(out var effect))
            Log.Guard(InstantiateOnce, effect);
        (curState, canEndLoadUI) = (PrebState.Waiting, true);
    }

    protected override void Init() => Func.CreateText(LogFile, "", add: false);

    protected override void OnFrame()
    {
        if (curState is not PrebState.Instantiate || ++time < timeDis)
            return;

        time = 0;
        if (listGobjStr.TryDequeue(out var effect))
            InstantiateOnce(effect);
        else
            State2(PrebState.Waiting);
    }

    void PrepareAtOnce(IEnumerable<EffGobj> effects)
    {
        foreach (var effect in effects)
            listGobjStrFirst.Enqueue(effect);
        State2(PrebState.HandleDataOnLoadUI);
    }

    void InstantiateOnce(EffGobj effect)
    {
        if (effect.ab == "" || !effect.hasData)
            return;

        var key = GetKey(effect);
        EffectManager.I.UpdateEffPre($"{effect.id}");
        var isPooled = !effect.name.StartsWith(UnpooledPrefix, StringComparison.Ordinal);

        // Also when it has been prepared before: the manager may have retired it since.
        if (isPooled)
            EffectManager.I.RegisterAssetPoolAndLoad(effect);
        if (!listExistAbData.Add(key))
            return;

        Func.CreateText(LogFile, effect.name, add: true);
        if (!isPooled && !PreparationManager.Contains(key)
            && LoadManager.GetBundleAsset<SceneObject>(effect.ab, effect.name) is { } template)
            PreparationManager.Add(key, template.Copy(), dontDestroy: false);
    }
}
