namespace Tessaly.Client.Battle;

/// <summary>A battle's transformations: those due at its start, and who has replaced whom.</summary>
public static class FightChangeManage
{
    public const string EffectName = "ChangeRole";

    public static List<FightChange> listMyChange { get; private set; } = [];

    /// <summary>By the id of a transformed unit's object, whom it replaced; null when it joined as an extra unit.</summary>
    public static Dictionary<int, RoleBase?> listBeforeChange { get; } = [];

    public static bool IsChange => listMyChange.Count > 0;

    public static void Init()
    {
        listMyChange = [];
        listBeforeChange.Clear();
    }

    public static void Destroy() => Init();

    public static bool IsTransformed(RoleBase unit) => listBeforeChange.ContainsKey(unit.Object.Id);

    /// <summary>Takes the fight's transformations and has all that they need loaded.</summary>
    public static void SetChange(FightData data)
    {
        listMyChange = data.listChange;
        foreach (var change in listMyChange)
        {
            Preload(change, change.id);

            // Building a definition registers what its skills summon and show.
            Change2FightRoleVo(new FightRoleVo(), change);
        }

        if (IsChange)
            GameInfo.AddPreparation(AssetBundleConst.FIGHT_EFF, EffectName);

        foreach (var enemy in data.listWave.SelectMany(wave => wave.listEnemy))
        {
            if (enemy.change is { } change)
                Preload(change, enemy.eid);
        }
    }

    /// <summary>The definition of what a unit turns into: its own place and side, with the new kind's body and skills.</summary>
    public static FightRoleVo Change2FightRoleVo(FightRoleVo before, FightChange change)
    {
        var (vo, row) = (before.Clone(false), change.Row);
        (vo.nameInfo, vo.name, vo.assetBundle) = (row.name, change.name, change.resources);
        (vo.hitRecoverT, vo.speedX, vo.viewDis, vo.focusDis) = (row.hitRecoverT, row.mov, row.viewDis, row.focusDis);
        vo.career = row is Base_pet hero ? hero.career : ((Base_enemy)row).carrer;
        TakeAttributes(vo, before, change);
        Learn(vo, row.listAtks, cdRestFirst: 1);
        Learn(vo, row.skills, cdRestFirst: 0);
        if (before.skills.TryGetValue(Role_Const.MOUNT, out var mount))
            vo.skills[Role_Const.MOUNT] = mount;

        vo.startAi |= !change.isEnemy && !(before.mainRole && before.leader);
        vo.mainRole = false;
        vo.EndSetting();
        return vo;
    }

    /// <summary>Shows the puff of a transformation at each of the places, or else on every transformed hero.</summary>
    public static void ShowChangeEff(bool start, IEnumerable<Vector3>? places = null)
    {
        var transformed = GameInfo.SelfSideStageObjects.All.Concat(GameInfo.listRoleDie).Where(IsTransformed);
        foreach (var place in start && places is not null ? places : transformed.Select(unit => unit.Object.Position))
            EffGobj.Parse(EffectName).Show(place, Quaternion.Identity);
    }

    static void Preload(FightChange change, int id)
    {
        GameInfo.AddRoleStartData(change.resources, change.name, false, id, !change.isEnemy);
        FightSoundManager.AddRole(change.name);
    }

    static void TakeAttributes(FightRoleVo vo, FightRoleVo before, FightChange change)
    {
        var (hp, atk, pDef, mDef) = (change.hpR, change.atkR, change.defWR, change.defMR);
        var keepsOwn = change.keepPro is 1 or 2;
        if (keepsOwn)
            vo.SetPro(before.propertyOrg, hp, atk, pDef, mDef, true);
        else if (change.Row is Base_pet hero)
            vo.SetPro(new Property(hero, hp, atk, pDef, mDef), 1, 1, 1, 1, true);
        else
            vo.SetPro(new Property((Base_enemy)change.Row, hp, atk, pDef, mDef), 1, 1, 1, 1, true);

        vo.hitRecover = vo.hitRecoverMax =
            !keepsOwn ? change.Row.hitRecover : change.isEnemy ? before.hitRecoverMax : before.hitRecover;
    }

    static void Learn(FightRoleVo vo, List<Base_skill> rows, float cdRestFirst)
    {
        foreach (var row in rows.Where(row => row.state.Length > 0))
        {
            var skill = new User_skill(lv: -1, pid: 0, row.id, equip: 0);
            vo.skills[row.state] = new SkillData(skill, cdRestFirst);
            GameInfo.CheckCallBuff(skill);
        }
    }
}
