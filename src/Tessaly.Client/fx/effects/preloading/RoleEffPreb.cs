namespace Tessaly.Client.Fx;

/// <summary>
/// Makes, behind the loading screen, every effect that a fight's units can play, and remembers them for the next run.
/// </summary>
public sealed partial class RoleEffPreb : BaseISingleton<RoleEffPreb>
{
    const int UnusedFightsAllowed = 3;
    const int EveryRole = 0;

    readonly Prepare prepare = new(UnusedFightsAllowed);

    /// <summary>The effects of each role, by its id.</summary>
    readonly OrderedDictionary<int, List<EffGobj>> curSave = [];

    /// <summary>What the states of units need, until it is known which of those states will be used.</summary>
    readonly List<EffData> listData = [];

    static string SaveKey => $"RoleEff{DataPort.user.GetUser()?.uid ?? 0}";

    public static string GetKey(EffGobj egobj) => $"{egobj.ab}|{egobj.name}";

    /// <summary>Prepares what the last run's fights needed.</summary>
    public void GetRolePreb()
    {
        GetSave();
        PrepareAtOnce(curSave.Values.SelectMany(effects => effects));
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

    /// <summary>
    /// An effect that the content no longer holds stays on its role's list: preparing it only logs, and the list goes with
    /// its role once the role sits out enough fights.
    /// </summary>
    static IEnumerable<EffGobj> ReadEffects(JsonValue list) =>
        list.Rows.Select(effect => new EffGobj { ab = effect.Text("ab"), name = effect.Text("name") });

    void Sift(string abKey, int roleId, Predicate<string> isUsed)
    {
        List<EffGobj> effects =
        [
            .. listData.Where(need => need.abKey == abKey && isUsed(need.state))
                .SelectMany(need => need.list).Where(effect => effect.hasData).DistinctBy(GetKey),
        ];
        listData.RemoveAll(need => need.abKey == abKey);
        AddSave(roleId, effects);
        PrepareAtOnce(effects);
    }

    void AddSave(int pid, List<EffGobj> effs)
    {
        if (effs.Count == 0)
            return;

        prepare.JudgeAddUpdate($"{pid}", null);
        curSave[pid] = effs;
    }

    /// <summary>Whatever cannot be read is passed over.</summary>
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
