/*
 * Gathers the bundles, assets and unit templates that the battle scene must load before a fight.
 * Entries come in while units are built, when a battle is registered, and in a last pass over the
 * finished lists in InitBeforeLoadScene. The same unit may be visited more than once, which the
 * set of assets and the dictionary of templates absorb. ForgetBattle replaces the collections with
 * empty ones, so whatever is registered before it is lost.
 */
namespace Tessaly.Client.Battle;

// What the battle scene must load and prepare before the fight can start.
public static partial class GameInfo
{
    const int SummoningBuff = 31;
    const string WaveTipAsset = "fx_boshu", SneakTipAsset = "fx_tou";

    /// <summary>Bundles that are released with the fight. A name may come twice.</summary>
    public static List<string> resourcesOthers { get; private set; } = [];

    /// <summary>Bundles that stay loaded for the next fight.</summary>
    public static List<string> resourcesOthersUnDestroy { get; private set; } = [];
    /// <summary>
    /// The bundle is stored in lower case, while the asset name keeps its case, so names that
    /// differ in case count as two assets.
    /// </summary>
    public static HashSet<(string Bundle, string Asset)> resourcesPreparation { get; private set; } = [];

    /// <summary>The unit templates to prepare, by "bundle|asset".</summary>
    public static Dictionary<string, RoleStartData> listRoleStartData { get; private set; } = [];

    public static void AddPreparation(string assetBundle, string asset)
    {
        var bundle = assetBundle.ToLowerInvariant();
        // The bundle is queued once per new asset: two assets of one bundle queue it twice, a
        // repeated asset adds nothing.
        if (resourcesPreparation.Add((bundle, asset)))
            resourcesOthers.Add(bundle);
    }

    /// <summary>The first registration of a template stands.</summary>
    public static void AddRoleStartData(string assetBundle, string asset, bool hasPetData, int pid, bool isPet)
    {
        var template = new RoleStartData
        {
            assetBundle = assetBundle.ToLowerInvariant(),
            abKey = asset,
            hasPetData = hasPetData,
            pid = pid,
            isPet = isPet,
        };
        // PreparePve registers newly built heroes before the enemies of its waves, so an enemy
        // that shares a hero's template keeps the hero's data flags.
        listRoleStartData.TryAdd(template.key, template);
    }

    /// <summary>Registers the effects of a skill's buffs, and the units that they summon.</summary>
    /// <remarks>A buff that the tables do not know ends the list: what follows it is not registered.</remarks>
    public static void CheckCallBuff(User_skill skill)
    {
        var known = skill.UserSkillBuffs.TakeWhile(buff => Db.Get<Base_skill_buff>(buff.bid) is not null);
        foreach (var buff in known.Select(buff => buff.BaseSkillBuff))
        {
            if (buff.type == SummoningBuff)
            {
                // The data is a flat list of bundle, asset and unit id. Seven values give two
                // units, and the odd one left over is ignored. An id that is not a number throws.
                foreach (var summoned in CallBuffData.GetResources(buff.data).Chunk(3))
                {
                    if (summoned is [var bundle, var asset, var eid])
                        AddRoleStartData(bundle, asset, false, int.Parse(eid), false);
                }
            }

            foreach (var effect in new[] { buff.eff, buff.eff2 }.Where(name => name != ""))
                AddPreparation(AssetBundleConst.FIGHT_EFF, effect);
        }
    }

    public static void CheckVoResources(FightRoleVo unit)
    {
        if (unit.mainRole)
        {
            // Goes before the skill loop, because it may remove the mount's skill, whose buffs
            // then need no loading.
            RegisterMount(unit);
            var phaseAt = unit.name.LastIndexOf('_');
            // The animation is shared by all phases, so the part after the last underscore is cut:
            // "fire_hero_3" becomes "fire_hero". A name without an underscore is used whole.
            AddPreparation(AssetBundleConst.FIGHT_AOYI_ANIMATION, phaseAt < 0 ? unit.name : unit.name[..phaseAt]);
        }

        foreach (var skill in unit.skills.Values)
            CheckCallBuff(skill.us);
    }

    static void RegisterMount(FightRoleVo rider)
    {
        // Outside the demo, a rider in the tower loses the mount's skill when no mount is chosen.
        // This changes the unit itself, not just what is loaded.
        if (fightSType is { isDemo: false, isTower: true } && rideUIId == 0)
            rider.skills.Remove(MountSkill);

        if (rider.skills.ContainsKey(MountSkill) && DataPort.ride.SelectFirstBase(rider.ride) is { } mount)
            AddRoleStartData(AssetBundleConst.FIGHT_MOUNT, mount.urlSwf.ToLowerInvariant(), false, mount.id, false);
    }

    static void RegisterTemplate(FightRoleVo unit, bool isHero)
    {
        AddRoleStartData(unit.assetBundle, unit.name, isHero, unit.eid, isHero);
        // Takes the skill keys as they are now, so the record must have its attacks and skills by
        // this point.
        EffManagers.SetAtkState(unit.name, [.. unit.skills.Keys]);
    }

    static void RegisterBattle(FightData fight)
    {
        // Covers later waves too, and later fights of a chain, so that their units are prepared
        // before they appear.
        _totWaveEmeny.ForEach(enemy => RegisterTemplate(enemy, isHero: false));
        if (fight.haveBoss || fight.isTowerDefense)
            AddPreparation(AssetBundleConst.FIGHT_UI, "BossInfo");

        resourcesOthers.AddRange(fight.resources);
        if (fight.isTowerDefense)
        {
            AddPreparation(AssetBundleConst.FIGHT_EFF, "MissionTip");
            AddPreparation(AssetBundleConst.FIGHT_UI, WaveTipAsset);
            AddPreparation(AssetBundleConst.FIGHT_UI, SneakTipAsset);
        }

        if (fight.sceneAppearVo is { cameraAnimator: not "" })
            resourcesOthers.Add(AssetBundleConst.FIGHT_APPEAR_AN);
        CheckTipRes(fight);
    }

    static void CheckTipRes(FightData fight)
    {
        // A null stands for no tip and is dropped below. Several entries may ask for the same tip,
        // which AddPreparation registers once.
        string?[] tips =
        [
            .. fight.listWave.SelectMany(wave => wave.listEnemy).Select(entry => entry.appearTip?.type switch
            {
                WaveTipType.Next or WaveTipType.Layer => WaveTipAsset,
                WaveTipType.Sneak => SneakTipAsset,
                WaveTipType.Energy => "fx_energy",
                _ => null,
            }),
            fightSType.isMoreFight ? "SceneOver" : null,
            fightSType.isTower ? WaveTipAsset : null,
            isHaveNextFight ? "Go" : null,
        ];
        foreach (var tip in tips.OfType<string>())
            AddPreparation(AssetBundleConst.FIGHT_UI, tip);
    }

    static void InitBeforeLoadScene()
    {
        FightSoundManager.AddResources();
        resourcesOthers.AddRange(FRBase.resources);
        // Heroes are checked here for the first time. Enemies built from entries were already
        // checked on creation, and the repeat adds nothing new.
        foreach (var unit in listRole.Concat(listEnemy).Concat(listSelfBuildings).Concat(_totWaveEmeny))
            CheckVoResources(unit);

        UICache.ClearCache();
        if (mainRoleData is { } main)
            resourcesOthersUnDestroy.Add(main.assetBundle);
    }
}
