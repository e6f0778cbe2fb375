namespace Tessaly.Client.Battle;

/// <summary>Calls creatures of the enemy table to the unit's side. They go when the buff does.</summary>
public sealed class CallBuff : BaseBuff<CallBuffData>
{
    const int ComesFromLeft = 1, ComesFromRight = 2;

    readonly Dictionary<CallBuffData, List<Summoned>> dicRoles = [];

    /// <summary>False while as many of the row's creatures live as it allows.</summary>
    public bool IsCanSkill(Base_skill_buff row) =>
        buffs.Find(entry => entry.buffId == row.id) is not CallBuffData { callMax: > 0 } entry
        || RolesOf(entry).Count < entry.callMax;

    /// <summary>The creatures of an entry that are still fighting.</summary>
    public List<Summoned> RolesOf(CallBuffData entry)
    {
        if (!dicRoles.TryGetValue(entry, out var roles))
            dicRoles[entry] = roles = [];
        roles.RemoveAll(static summoned => !summoned.IsFighting);
        return roles;
    }

    public void AddRoles(CallBuffData entry)
    {
        JudgeClean(entry);
        var arrival = Summoned.Arrival(Unit, Object.Position, (Unit.pAarm ?? Object).Position);
        foreach (var call in entry.listDatas)
        {
            var data = Define(call);
            var summoned = Summoned.Bring(data, AppearManager.AppearPos(data, arrival, 0), Unit, entry);
            if (summoned.Unit.canInitPos)
                summoned.Unit.initCallPos();
            RolesOf(entry).Add(summoned);
        }
    }

    /// <summary>With a limit, the new creatures join the earlier ones; without, they replace them.</summary>
    public void JudgeClean(CallBuffData entry)
    {
        if (entry.callMax == 0)
            CleanRoles(entry);
    }

    public void CleanRoles(CallBuffData entry) => RolesOf(entry).ToList().ForEach(summoned => summoned.Dismiss());

    public void CleanRolesAll() => dicRoles.Keys.ToList().ForEach(CleanRoles);

    public override void RemoveBuff()
    {
        CleanRolesAll();
        base.RemoveBuff();
    }

    FightRoleVo Define(JsonValue call)
    {
        var followsSummoner = call.Bool("keepPro", true);
        var isScaledByMode = !followsSummoner && GameInfo.fightSType is { isMonster: true };
        var shares = AvatarOnceData.Read(call, isScaledByMode ? FightTypeMonster.ProRatio : null);
        var enemy = new FightEnemy(call, 0);
        if (!followsSummoner)
            (enemy.hpR, enemy.atkR, enemy.defWR, enemy.defMR) = shares;

        var data = GameInfo.Fe2FightRoleVo(enemy, Unit.Data.type, FightRoleType.Role);
        data.isCall = data.startAi = true;
        if (followsSummoner)
            data.SetPro(Unit.Data.property, shares.hpR, shares.atkR, shares.defWR, shares.defMR, beforeFight: false);
        if (call.Has("appear"))
        {
            (data.isAppear, data.appearState) = (true, call.Text("appear"));
            data.posId = Unit.Face == Role_Const.FACELEFT ? ComesFromRight : ComesFromLeft;
        }

        return data;
    }
}

public sealed class CallBuffData : BaseBuff.BaseBuffData
{
    /// <summary>How many may live at once; 0 for no limit.</summary>
    public int callMax => buffData.Int(nameof(callMax));

    public IReadOnlyList<JsonValue> listDatas => Calls(buffData);

    /// <summary>For each creature in a row's data: its bundle, its template and its enemy id.</summary>
    public static List<string> GetResources(string data) =>
    [
        .. Calls(Cells.Json(data))
            .Select(call => Db.Require<Base_enemy>(call.Int("eid")))
            .SelectMany(enemy => (string[])[AssetBundleConst.FIGHT_ENEMY, enemy.urlSwf, $"{enemy.id}"]),
    ];

    public override void ResolveData(BaseBuff buff) => ((CallBuff)buff).AddRoles(this);

    static IReadOnlyList<JsonValue> Calls(JsonValue figures) => figures.Get("call")?.Rows ?? [];
}
