/*
 * Builds the fight records of heroes for either side, and holds the steps that enemy records
 * share: the row copy, table skills, attacks and opening cooldowns. AddRole decides who is
 * controlled, has Pet2FightRoleVo fill each record, and registers its template for loading.
 * Control and main role are settled before the skills, because cooldowns and the mount depend on
 * them. The fight mode must be initialised first, and IsKing carries state from one hero of a team
 * to the next.
 */
namespace Tessaly.Client.Battle;

// Unit records for heroes, the player's or an opponent's.
public static partial class GameInfo
{
    /// <summary>The key of the mount's skill among a rider's.</summary>
    public const string MountSkill = "Mount";
    public const string UltimateSkill = "Aoyi";

    const int MountSlot = 5;

    // The share of a skill's cooldown that runs when the fight starts.
    const float ReadyAtOnce = 0, HalfCooldown = 0.5f, FullCooldown = 1;

    /// <summary>The tournament team that is being built has its main role.</summary>
    static bool IsKing { get; set; }

    /// <summary>Fights between players last longer in some editions.</summary>
    public static float PvpHpRatio =>
        fightSType.isPvp && VersionInit.Profile.roleFormulaType == VersionEnum.RoleFormulaType.Version1
        && DataPort.gameConfig.GetFloatValue(GameConfigName.RATIO_PVP_HP, 0) is var ratio and not 0
            ? ratio
            : 1;

    static bool IsTournament => fightSType.isKing || fightSType.isKingPvp;

    /// <summary>Builds one side.</summary>
    public static void AddRole(List<User_pet> pets, List<FightRoleVo> list, string roleType)
    {
        // Reset per side, so that each tournament team gets its own main role.
        IsKing = false;
        // The player's own character leads if present, otherwise the first hero. An empty team
        // gives null, and the loop then does not run.
        var leader = pets.Find(hero => hero.IsRole()) ?? pets.FirstOrDefault();
        foreach (var hero in pets)
        {
            // The mode decides first: the first hero under change play, the marked leader in
            // despair. Otherwise a hero is controlled if forced to be, or if it leads the player's
            // side, so an opponent's leader gets no control by default.
            var isControlled = fightSType.isChangePlay ? hero == pets[0]
                : fightSType.isDespair ? hero.islead
                : hero.forceFirstControlRole || (roleType == Role_Const.Role && hero == leader);
            var unit = Pet2FightRoleVo(hero, roleType, isControlled);
            unit.isInitBeforeWarning = true;
            list.Add(unit);
            // Needs the finished record, since the keys of its skills are registered too.
            RegisterTemplate(unit, isHero: true);
        }
    }

    public static FightRoleVo Pet2FightRoleVo(User_pet pet, string roleType, bool firstMainRole)
    {
        var row = pet.BasePet;
        // The suffix is 1 for the player's character and the growth phase for others, as in
        // "model_3". CheckVoResources cuts it off again for the main role.
        var unit = FromRow(row, roleType, $"{row.urlSwf}_{(pet.IsRole() ? 1 : pet.BGrow.GetPhaseUI)}");
        (unit.userPet, unit.ai, unit.posId) = (pet, row.AI, 2);
        unit.leader = unit.controlRole = firstMainRole && !IsTournament;
        // In a tournament the first hero built finds IsKing false and becomes main role. The next
        // line then sets the flag, so the two must keep this order.
        unit.mainRole = fightSType.isDespair ? pet.islead : pet.IsRole() || (IsTournament && !IsKing);
        IsKing |= IsTournament;
        unit.canLockInCamera = CameraManager.RoleCanLockInCamera(!unit.IsEnemy, unit.controlRole);

        DataPort.fightProperty.SetData(unit, roleType, fightSType.type);
        unit.SetPro(pet.FightProperty, 1, 1, 1, 1, beforeFight: true);
        unit.maxHp *= PvpHpRatio;
        // Taken from the maximum after the ratio for fights between players: 1000 at a ratio of 3
        // and a start share of 0.5 gives 3000 and 1500. The share counts only when the start type
        // asks for it.
        unit.hp = unit.maxHp * (fightSType.fightStartType.hpPStart ? pet.hpPStart : 1);

        AddAttacks(unit, pet.FightInfo.ListAtk);
        if (fightSType.isDemo)
            AddDemoSkills(unit, row);
        else
            AddEquippedSkills(unit, pet);

        // A new list, so that adding the equipped pets' skills below does not change the hero's
        // own.
        unit.skillsPassive = [.. pet.PassiveSkills];
        if (VersionInit.Profile.equippetOpenType == VersionEnum.EquipPetOpenType.On)
            unit.skillsPassive.AddRange(pet.FightInfo.ListEquipPetPassiveSkill);

        unit.EndSetting();
        Log.Info($"{unit.name}:Hp:{unit.hp}:攻击力: {unit.property.attack}:魔防：{unit.property.mDef}:物防：{unit.property.pDef}\n");
        return unit;
    }

    /// <summary>The record of a mount that joins the fight for its rider's skill.</summary>
    public static FightRoleVo AddRide(FightRoleVo rider, int rid, SkillData skill)
    {
        // A mount missing from the table gives an empty model name, and the record is still
        // returned.
        var model = DataPort.ride.SelectFirstBase(rid)?.urlSwf ?? "";
        return new()
        {
            type = rider.type,
            name = model,
            skelvoSkin = model,
            assetBundle = AssetBundleConst.FIGHT_MOUNT,
            skills = { ["Skill1"] = skill },
        };
    }

    /// <summary>
    /// Takes the fields that hero and enemy rows share. The career is the exception: a row that is
    /// not a hero's is cast to Base_enemy and throws if it is neither.
    /// </summary>
    static FightRoleVo FromRow(UnitRow row, string side, string model) => new()
    {
        type = side,
        eid = row.id,
        nameInfo = row.name,
        name = model,
        assetBundle = AssetBundleConst.FIGHT_PET,
        career = row is Base_pet hero ? hero.career : ((Base_enemy)row).carrer,
        hitRecover = row.hitRecover,
        hitRecoverMax = row.hitRecover,
        speedX = row.mov,
        viewDis = row.viewDis,
        focusDis = row.focusDis,
    };

    static User_skill TableSkill(int id) => new(User_skill.TopLevel, 0, id, 0);

    /// <summary>
    /// Reads controlRole, which must be set by then. For a cooldown of 10 seconds the controlled
    /// hero waits 0 outside fights between players, everyone in such fights and enemies elsewhere
    /// wait 5, and other units 10.
    /// </summary>
    static float OpeningCooldown(FightRoleVo unit) =>
        unit.controlRole && !fightSType.isPvp ? ReadyAtOnce : fightSType.isPvp || unit.IsEnemy ? HalfCooldown : FullCooldown;

    /// <summary>
    /// Keyed by state, so a later attack with the same state replaces the earlier one. A priority
    /// has no effect here, unlike in AddSkill.
    /// </summary>
    static void AddAttacks(FightRoleVo unit, List<Base_skill> attacks)
    {
        foreach (var attack in attacks.Where(attack => attack.state != ""))
            unit.skills[attack.state] = new(TableSkill(attack.id), FullCooldown);
    }

    /// <summary>A skill with a priority opens the fight, so it is always ready.</summary>
    static SkillData AddSkill(FightRoleVo unit, User_skill skill, float cooldown) =>
        unit.skills[skill.BSkill.state] = new(skill, skill.BSkill.priority > 0 ? ReadyAtOnce : cooldown);

    static void AddEquippedSkills(FightRoleVo unit, User_pet pet)
    {
        var cooldown = OpeningCooldown(unit);
        foreach (var skill in pet.FightInfo.EquipedSkills.Where(skill => skill.BSkill.state != ""))
        {
            // The mount slot is stored under MountSkill instead of its state, and is dropped when
            // no mount is chosen.
            if (skill.equip != MountSlot)
                AddSkill(unit, skill, cooldown);
            else if (rideUIId > 0)
                (unit.ride, unit.skills[MountSkill]) = (pet.UserRide?.rid ?? 0, new(skill, cooldown));
        }

        // For the main role on the player's side, the mount chosen on screen overrides what the
        // mount slot has just set.
        if (unit is { IsEnemy: false, mainRole: true } && DataPort.ride.GetUserRideId(rideUIId) is { } mount)
            (unit.ride, unit.skills[MountSkill]) = (rideUIId, new(mount.UserSkill, cooldown));
    }

    /// <summary>The demo shows the chosen skills at full strength, and lets the player use them every second.</summary>
    static void AddDemoSkills(FightRoleVo unit, Base_pet row)
    {
        // Uses uiSkills as it stood before this fight, since Prepare refreshes it only after both
        // sides are built.
        foreach (var skill in row.skills.Where(skill => skill.state == UltimateSkill || uiSkills.Contains(skill.state)))
        {
            // AddSkill runs inside the condition, so a skill with a state is added for any hero,
            // and the one-second cooldown is set only for the controlled one.
            if (skill.state != "" && AddSkill(unit, TableSkill(skill.id), FullCooldown) is var added && unit.controlRole)
                added.cdMax = 1;
        }

        if (unit.mainRole && rideSkillState != RideSkillState.CanNot && DataPort.ride.SelectFirstBase(rideUIId) is { } mount)
            (unit.ride, unit.skills[MountSkill]) = (rideUIId, new(TableSkill(mount.skillId), FullCooldown) { cdMax = 1 });
    }
}
