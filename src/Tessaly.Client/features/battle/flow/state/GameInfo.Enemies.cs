/*
 * Turns the entries of a fight's configuration into the unit records a battle starts from:
 * enemies, traps, friendly units, own buildings and placed things. The wave and trap methods pick
 * the side and type, UnitsOf repeats an entry by its count, and Fe2FightRoleVo fills one record
 * from the table row, the entry's settings, its attributes and then its skills. Building a unit
 * also queues its bundles and assets, so the fight mode and the resource lists must be set up
 * beforehand. The power handicap works on finished records.
 */
namespace Tessaly.Client.Battle;

// Unit records from the entries of a fight's configuration.
public static partial class GameInfo
{
    const int PassiveSkillType = 5;

    /// <summary>The catapult, which shows where it will strike.</summary>
    const int AimingEnemy = 70040;

    /// <summary>Stages of earlier chapters know no handicap.</summary>
    const int FirstHandicapChapter = 5;

    public static FightRoleVo Fe2FightRoleVo(FightEnemy entry, string roleType, FightRoleType enemyType)
    {
        var row = entry.Row;
        var unit = FromRow(row, roleType, entry.urlSwf);
        unit.roleType = enemyType.ToString();
        // The name is the model taken from entry.urlSwf, so these two models get Brave whatever AI
        // the entry configures.
        unit.ai = unit.name is "ZhangPeng" or "Car_Camp" ? AIAtkType.Brave : entry.ai;
        unit.hitRecover = unit.hitRecoverMax = row.hitRecover * entry.recR;
        // Drawn once per record, so copies of one entry can differ in mass.
        unit.massDeviation = FightDice.Range(entry.massLowerlimit, entry.massUpperLimit);
        unit.canLockInCamera = CameraManager.RoleCanLockInCamera(false, false);
        CopySettings(entry, unit);
        SetAttributes(entry, unit);
        // An index outside the award list, negative ones included, leaves the unit without a drop.
        if (listAwards.ElementAtOrDefault(entry.awards) is { } drop)
            (unit.awardsId, unit.awards) = (entry.awards, drop);

        // Attacks go in first: a skill with the same state name then replaces the attack in the
        // dictionary.
        AddAttacks(unit, row.listAtks);
        foreach (var skill in row.skills.Where(skill => skill.state != ""))
        {
            AddSkill(unit, TableSkill(skill.id), OpeningCooldown(unit));
            // A passive skill is listed twice, under its state in skills and again here as a
            // separate User_skill.
            if (skill.type == PassiveSkillType)
                unit.skillsPassive.Add(TableSkill(skill.id));
        }

        unit.EndSetting();
        // Walks unit.skills for buff effects and summoned units, so it has to follow the skill
        // loop.
        CheckVoResources(unit);
        if (entry.cameraAnimator)
            resourcesOthers.Add(AssetBundleConst.FIGHT_APPEAR_AN);
        if (entry.eid == AimingEnemy)
            AddPreparation(AssetBundleConst.FIGHT_EFF, "AtkTip");
        return unit;
    }

    /// <summary>
    /// Only a transfer gets a name and a bundle. Other things keep empty ones, which SetThing
    /// leaves out of the load list.
    /// </summary>
    public static FightRoleVo Fe2FightRoleVo(FightThing thing) => new()
    {
        name = thing.key == FightThing.Transfer ? FightThing.Transfer : "",
        assetBundle = thing.key == FightThing.Transfer ? AssetBundleConst.FIGHT_UI : "",
        size = thing.size,
        posId = thing.pos,
        RP = new(thing.x, 0, 0),
    };

    public static List<FightRoleVo> FightwaveList(FightWave wave)
    {
        List<FightRoleVo> units = [];
        foreach (var entry in wave.listEnemy)
        {
            // Entries are expanded one at a time so that the copy number restarts at 0 for each:
            // an entry with num 3 passes 0, 1 and 2 to IsAppear, whatever stood before it in the
            // wave.
            foreach (var (copy, unit) in UnitsOf([entry], Role_Const.Enemy).Index())
            {
                unit.isAppear = AppearManager.IsAppear(unit, new AppearVo { isFirst = wave.isFirst }, copy, wave.numEnemy);
                units.Add(unit);
            }
        }

        return units;
    }

    /// <summary>
    /// Traps stand on the enemy side and differ from enemies by their role type.
    /// </summary>
    public static List<FightRoleVo> FightTrapList(FightTrap group) =>
        UnitsOf(group.listEnemy, Role_Const.Enemy, FightRoleType.Trap);

    public static List<FightRoleVo> FightwaveListFriendEnemy(FightWave wave) => UnitsOf(wave.listFriendEnemy, Role_Const.Role);

    public static List<FightRoleVo> FightwaveListSelfBuilding(FightWave wave) => UnitsOf(wave.listSelfBuildings, Role_Const.Role);

    public static List<FightRoleVo> FightTotWaveEmneyList(FightStartPve start)
    {
        // Within a chain this covers the waves of every fight in it, otherwise those of the
        // current fight. The records are new ones, separate from those in listEnemy.
        var fights = isHaveNextFight ? start.fightData.jData.listFights : [start.curFight];
        return [.. fights.SelectMany(fight => fight.listWave).SelectMany(FightwaveList)];
    }

    /// <summary>Weakens the weaker side further: always between players, against waves only while the player is behind.</summary>
    public static void SetRoleDataBeforeFight(FightRoleVo unit)
    {
        var isEarlyStage = fightSType is
        { isCopy: true, fightStartCommon: { isAct: false, data: User_copy { baseData.part: < FirstHandicapChapter } } };
        // With powers of 1000 against 900, a fight against waves returns here, while one between
        // players goes on to scale both sides.
        if (isEarlyStage || (fightSType.isPve && mineFight >= enemyFight))
            return;

        // The unit's own side comes first, so the two sides get different ratios from the same
        // pair of powers.
        var ratio = unit.IsEnemy ? RatioFightForAtk(enemyFight, mineFight) : RatioFightForAtk(mineFight, enemyFight);
        var (scaled, plain) = (unit.property, unit.propertyOrg);
        (scaled.hp, scaled.attack) = (plain.hp * ratio, plain.attack * ratio);
        (scaled.pDef, scaled.mDef) = (plain.pDef * ratio, plain.mDef * ratio);
    }

    /// <summary>A logistic curve over the relative gap between two powers; equal ones get half of its height.</summary>
    public static float RatioFightForAtk(float atkF, float defF)
    {
        var width = DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_ATK_FIGHT, 0);
        var height = DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO2_ATK_FIGHT, 0);
        // The gap is measured against the opponent's power. With a width of 0.5, 500 against 1000
        // gives an exponent of 1 and height / 11, while 1000 against 500 gives -2 and height /
        // 1.01.
        return height / (1 + MathF.Pow(10, (defF - atkF) / defF / width));
    }

    static void SetThing(FightData fight)
    {
        listThing = fight.listThing.ConvertAll(Fe2FightRoleVo);
        resourcesOthers.AddRange(listThing.Select(thing => thing.assetBundle).Where(bundle => bundle != ""));
    }

    /// <summary>
    /// A count of zero or less yields no unit. A count of 3 yields three separate records next to
    /// each other, in the order of the entries.
    /// </summary>
    internal static List<FightRoleVo> UnitsOf(List<FightEnemy> entries, string side, FightRoleType type = FightRoleType.Role) =>
    [
        .. entries.SelectMany(entry => Enumerable.Repeat(entry, Math.Max(0, entry.num)))
            .Select(entry => Fe2FightRoleVo(entry, side, type)),
    ];

    /// <summary>
    /// The boss flag also turns on isZoomAppear. changePro is cloned per unit, since several units
    /// can come from one entry.
    /// </summary>
    static void CopySettings(FightEnemy entry, FightRoleVo unit)
    {
        (unit.num, unit.delay, unit.part, unit.partWave) = (entry.num, entry.delay, entry.part, entry.partWave);
        (unit.size, unit.posId, unit.posOffsets, unit.RP) = (entry.size, entry.pos, entry.posOffsets, entry.RP);
        (unit.IsBoss, unit.isZoomAppear, unit.hpTopBar, unit.hpNum) = (entry.boss, entry.boss, entry.hpTopBar, entry.hpNum);
        (unit.change, unit.changePro) = (entry.change, entry.changePro?.Clone());
        (unit.unUseSkills, unit.buffChange) = (entry.unUseSkills, entry.buffChange);
        (unit.cameraLimit, unit.limitBorder, unit.cameraAnimator) = (entry.cameraLimit, entry.limitBorder, entry.cameraAnimator);
        (unit.isForwardInSrart, unit.isInitBeforeWarning) = (entry.isForwardInSrart, entry.isInitBeforeWarning);
        (unit.aiIdle, unit.disForWild, unit.dieDisappear) = (entry.aiIdle, entry.disForWild, entry.dieDisappear);
    }

    static void SetAttributes(FightEnemy entry, FightRoleVo unit)
    {
        var (hpR, atkR) = (ByMode(entry.hpR, "hpR"), ByMode(entry.atkR, "atkR"));
        var (defWR, defMR) = (ByMode(entry.defWR, "defWR"), ByMode(entry.defMR, "defMR"));
        if (entry.keepPro)
        {
            // The entry's ratios are applied to the main role's original attributes, and the table
            // row's own are ignored. This needs the player's heroes to be built before the
            // enemies.
            unit.SetPro(mainRoleData?.propertyOrg, hpR, atkR, defWR, defMR, beforeFight: true);
            return;
        }

        if (entry.Row is not Base_enemy row)
        {
            // An entry can point to a hero's row, which takes none of the entry's hit and critical
            // rates. The ratios are already in the new property, hence the ones passed to SetPro.
            unit.SetPro(new((Base_pet)entry.Row, hpR, atkR, defWR, defMR), 1, 1, 1, 1, beforeFight: true);
            return;
        }

        (row.missRate, row.hitRate, row.critRate) = (entry.missRate, entry.hitRate, entry.critRate);
        (row.critDamageRate, row.critReductionRate) = (entry.critDamageRate, entry.critReductionRate);
        // Built after the entry's rates are written to the row, because the row is what it is made
        // from.
        unit.SetPro(new(row, hpR, atkR, defWR, defMR), 1, 1, 1, 1, beforeFight: true);
    }

    /// <summary>
    /// In the tower the difficulty multiplies every ratio alike, so 2 at a difficulty of 1.5
    /// becomes 3. Elsewhere the name tells ProRatio which attribute is meant.
    /// </summary>
    static float ByMode(float ratio, string name) =>
        fightSType.isTower ? ratio * DataPort.tower.GetMonsterDiff() : FightTypeMonster.ProRatio(ratio, name);
}
