namespace Tessaly.Client.Fx;

/// <summary>
/// Makes, behind the loading screen, every effect that a fight's units can play, and remembers them for the next run.
/// </summary>
public sealed class RoleEffPreb : BaseISingleton<RoleEffPreb>
{
    const int UnusedFightsAllowed = 3;
    const int EveryRole = 0;
    const string LogFile = "Load.txt";

    /// <summary>Effects whose names begin so are not pooled.</summary>
    const string UnpooledPrefix = "E_";

    readonly Prepare prepare = new(UnusedFightsAllowed);

    /// <summary>The effects of each role, by its id.</summary>
    readonly OrderedDictionary<int, List<EffGobj>> curSave = [];

    /// <summary>What the states of units need, until it is known which of those states will be used.</summary>
    readonly List<EffData> listData = [];

    /// <summary>The keys of the effects that have been prepared in this run.</summary>
    readonly HashSet<string> listExistAbData = [];

    public bool canEndLoadUI { get; private set; }
    public bool endLoadUI { get; set; }

    static string SaveKey => $"RoleEff{DataPort.user.GetUser()?.uid ?? 0}";

    public static string GetKey(EffGobj egobj) => $"{egobj.ab}|{egobj.name}";

    /// <summary>Prepares what the last run's fights needed.</summary>
    public void GetRolePreb()
    {
        GetSave();
        Instantiate(curSave.Values.SelectMany(effects => effects));
    }

    /// <summary>Prepares a kind of unit. The skills of an enemy wait until it is known which it has.</summary>
    public void GetRolePreb(RoleStartData startData)
    {
        if (!startData.hasPetData)
            Sift(startData.abKey, startData.pid, state => startData.isPet || !GameInfo.IsSkill(state));
    }

    /// <summary>Prepares a unit that joins the fight, with only those attacks and skills that it has.</summary>
    public void GetRolePreb(RoleBase role) => Sift(role.Data.name, role.Data.eid,
        state => !(GameInfo.IsSkill(state) || GameInfo.IsAttack(state)) || role.Data.skills.ContainsKey(state));

    /// <summary>Notes what the states of a unit need.</summary>
    public void RoleBasePrepare(RoleStartData startData, RoleBase role) => listData.AddRange(
        from machine in role.HasAnimator ? [role.animator] : role.Object.GetAllInChildren<Animator>(includeInactive: true)
        from state in machine.StateBehaviours<IPreloadedState>()
        where state.dataName != ""
        select new EffData(startData.abKey, state.stateName, state.needTemplates));

    public void StartFight() => prepare.OnceStart();

    public void EndFight()
    {
        foreach (var unused in prepare.OnceEnd() ?? [])
            curSave.Remove(int.Parse(unused.key));
        Save();
    }

    protected override void Init() => Func.CreateText(LogFile, "", add: false);

    static IEnumerable<EffGobj> ReadEffects(JsonValue list) => list.Rows
        .Select(effect => new EffGobj { ab = effect.Text("ab"), name = effect.Text("name") })
        .Where(effect => LoadManager.FindBundleAsset<SceneObject>(effect.ab, effect.name) is not null);

    void Sift(string abKey, int roleId, Predicate<string> isUsed)
    {
        List<EffGobj> effects =
        [
            .. listData.Where(need => need.abKey == abKey && isUsed(need.state))
                .SelectMany(need => need.list).Where(effect => effect.hasData).DistinctBy(GetKey),
        ];
        listData.RemoveAll(need => need.abKey == abKey);
        AddSave(roleId, effects);
        Instantiate(effects);
    }

    void AddSave(int pid, List<EffGobj> effs)
    {
        if (effs.Count == 0)
            return;

        prepare.JudgeAddUpdate($"{pid}", null);
        curSave[pid] = effs;
    }

    void Instantiate(IEnumerable<EffGobj> effects)
    {
        foreach (var effect in effects.Where(effect => effect.ab != "" && effect.hasData))
            Log.Guard(InstantiateOnce, effect);
        canEndLoadUI = true;
    }

    void InstantiateOnce(EffGobj effect)
    {
        var key = GetKey(effect);
        EffectManager.I.UpdateEffPre($"{effect.id}");
        if (!listExistAbData.Add(key))
            return;

        Func.CreateText(LogFile, effect.name, add: true);
        if (!effect.name.StartsWith(UnpooledPrefix, StringComparison.Ordinal))
            EffectManager.I.RegisterAssetPoolAndLoad(effect);
        else if (!PreparationManager.Contains(key)
            && LoadManager.GetBundleAsset<SceneObject>(effect.ab, effect.name) is { } template)
            PreparationManager.Add(key, template.Copy(), dontDestroy: false);
    }

    /// <summary>Whatever cannot be read, or names an effect that an update has since removed, is passed over.</summary>
    void GetSave()
    {
        curSave.Clear();
        foreach (var (role, effects) in JsonValue.TryParse(Preferences.GetString(SaveKey), out var saved) ? saved.Members : [])
        {
            if (int.TryParse(role, out var id))
                AddSave(id, [.. ReadEffects(effects)]);
        }

        curSave[EveryRole] = [EffGobj.Parse("rush"), EffGobj.Parse("fx_died")];
    }

    void Save()
    {
        var members = curSave.Where(role => role.Key != EveryRole)
            .Select(role => $"\"{role.Key}\":[{string.Join(',', role.Value.Select(effect => effect.ToJson()))}]");
        Preferences.SetString(SaveKey, $"{{{string.Join(',', members)}}}");
    }

    sealed record EffData(string abKey, string state, List<EffGobj> list);
}
