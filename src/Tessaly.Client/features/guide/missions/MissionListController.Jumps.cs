/*
 * Turns a mission's jump key and its property terms into the opening of the feature where the
 * mission is done. jumpToStr selects one action by key and runs it. Stage keys go through
 * StagesFor, which settles the place on the map, and OpenStages, which gets there from the farm or
 * the town. Guild, hero weapon and bay have methods of their own because they depend on the
 * player's state.
 */
using static Tessaly.Client.UI.UIViewName;

namespace Tessaly.Client.Guide;

// Where the column "jump" of a mission leads.
public sealed partial class MissionListController
{
    internal const string StageJump = "Copy";

    const string EliteJump = "CopyElite";
    const int InFarmText = 11021, NoGuildText = 11022, InBayText = 11055, BayRestingText = 23058;
    const int NeedsVipText = 57, NeedsLevelText = 58;
    const int ForestChapter = 1, KillChapter = 2, GoldChapter = 3, RuneChapter = 5;
    const int HeroWeaponTab = 5;

    /// <summary>Opens the feature in which a mission is done. An unknown key is taken for the name of a view.</summary>
    public static void jumpToStr(string? jump, string property)
    {
        // A mission may have no jump at all; then nothing opens.
        if (string.IsNullOrEmpty(jump))
            return;

        // Each arm only yields an action, and the chosen one runs after the switch. A new key
        // needs an arm here unless it equals the name of a view, which the last arm opens.
        var go = jump switch
        {
            StageJump or EliteJump => () => OpenStages(StagesFor(jump, property)),
            "BuyAction" => AddAction.Show,
            "BuyGold" => View(GOLD_POINTING),
            "Card" => View(CARD),
            "CardEquip" => View(CARD, DrawHeroCardV2.Type_Equip),
            "Equip" => View(HERO_UPGRADE_MAIN_ROLE, HeroUpgradeOpenType.EQUIP),
            "EquipStrong" => View(EQUIPS_STRENGTHEN),
            "EquipPetStrengthen" => OpenHeroWeapon,
            "Skill" => View(HERO_UPGRADE_MAIN_ROLE, HeroUpgradeOpenType.SKILL),
            "MainRole" => View(HERO_UPGRADE_MAIN_ROLE),
            "Friend" => View(SOCIAL),
            "Farm" => MainController.IsInFarm ? () => DataPort.tip.ViewSysText(InFarmText) : MainController.enterFarm,
            "CopyGold" => Trial(GoldChapter),
            "CopyForest" => Trial(ForestChapter),
            "CopyKill" => Trial(KillChapter),
            "CopyRune" => Trial(RuneChapter),
            "CopyBoar" => View(COPYACTIV_LIST_BOAR),
            "Tower" => View(COPYACTIV_TOWER),
            "Dig" => View(COPYACTIV_DIG),
            "Maid" => View(MAID),
            "GuildScienceList" => OpenGuildStudies,
            "GuildBoss" => View(GUILD_MAIN, new GuildJumpVo { viewName = GUILD_BOSS }),
            "CopyGulf" => SailToBay,
            _ => View(jump),
        };
        go();
    }

    /// <summary>The stage map at the chapter of the player's last stage.</summary>
    public static Vo_CopySelect getCopyLastVO(string jump, bool isComplete)
    {
        var part = PartOf(jump);
        // Two of the server types look up the last stage by a method of their own.
        var last = VersionInit.Profile.serverType is VersionEnum.ServerType.elm or VersionEnum.ServerType.fern
            ? DataPort.copy.getLastCopyB(part, isComplete)
            : DataPort.copy.getLastCopy(part, isComplete);
        // A player with no last stage in this part starts at chapter 1.
        return new(new OrderCopyVo { partType = part, id_chapter = last?.chapter ?? 1 });
    }

    /// <summary>
    /// Any key but the elite one counts as the main part.
    /// </summary>
    static int PartOf(string jump) => jump == EliteJump ? Base_copy.TYPE_ELITE : Base_copy.TYPE_MAIN;

    static Action View(string name, object? data = null) => () => MainController.OpenUI(name, data: data);

    /// <summary>
    /// The chapter's record is fetched when the arm is chosen, just before the view opens, and is
    /// handed over as the view's data.
    /// </summary>
    static Action Trial(int chapter) => View(COPYACTIV_LIST, DataPort.copyAct.GetCopyNumBuyChapter(chapter));

    /// <summary>
    /// A stage named by "cid" wins over a chapter named by "ccid": with cid 305 and ccid 4 just the
    /// stage is set. A ccid of 0 or a missing one leads to the player's last stage instead.
    /// </summary>
    static Vo_CopySelect StagesFor(string jump, string property)
    {
        var order = new OrderCopyVo();
        if (Base_mission.Term(property, "cid") is { } stage)
            order.cid = stage;
        else if (Base_mission.Term(property, "ccid") is { } chapter and >= 1)
            order.id_chapter = chapter;
        else
            return getCopyLastVO(jump, isComplete: false);

        // Both ways of naming a place need the part as well, so it is set once for the two.
        order.partType = PartOf(jump);
        return new(order);
    }

    static void OpenStages(Vo_CopySelect place)
    {
        // In the farm the main scene has to be loaded first, and the place travels along with the
        // load.
        if (MainController.IsInFarm)
            MainController.loadMainSceneF(SELECTCOPY, place);
        else
            MainController.OpenUI(SELECTCOPY, data: place, isShowLoading: true);
    }

    /// <summary>The strongest hero whose weapon can still grow, or else the strongest who has none.</summary>
    static void OpenHeroWeapon()
    {
        // Sorted by falling power, so each Find below yields the strongest match. The player's own
        // role and heroes at level 0 are left out.
        var heroes = DataPort.pet.GetAllUserPet().Where(hero => !hero.IsRole() && hero.lv > 0)
            .OrderByDescending(hero => hero.FightPower).ToList();
        // With powers 900 (weapon at its maximum), 700 (weapon at 3 of 10) and 500 (no weapon),
        // the 700 hero's weapon is opened. Were that one at its maximum too, the 500 hero would be
        // chosen.
        if (heroes.Find(hero => hero.UserEquipPet is { } weapon && weapon.lv < weapon.BaseEquipPet.lvmax) is { } armed)
            MainController.OpenUI(EQUIPPET_STRENGTHEN, data: armed.UserEquipPet);
        else if (heroes.Find(hero => hero.UserEquipPet is null) is { } unarmed)
            MainController.OpenUI(HEROPET, data: new HeroPetData { userPet = unarmed, selectTab = HeroWeaponTab });
        else
            MainController.OpenUI(HEROPET);
    }

    static void OpenGuildStudies()
    {
        MainController.OpenUI(GUILD_MAIN, data: new GuildJumpVo { viewName = GUILD_SCIENCE_LIST });
        // The view is asked for in either case; a player whose guild id is 0 gets the hint in
        // addition.
        if (Player.gid == 0)
            DataPort.tip.ViewSysText(NoGuildText);
    }

    static void SailToBay()
    {
        // The order decides which reason is given: the refresh time comes before being there
        // already, and both before the check that the feature is open.
        if (DataPort.func.CheckRefreshTime(GULFTREASURE))
        {
            DataPort.tip.ViewSysText(BayRestingText);
        }
        else if (GulfTreasure.instance is not null)
        {
            DataPort.tip.ViewSysText(InBayText);
        }
        else if (OpenFunc.IsOpen(BtnFuncCellType.c藏宝海湾, out var level, out var vip))
        {
            // The mission view is closed before the journey starts.
            MainController.CloseUI(MISSION);
            MainController.TravelToBay();
        }
        else
        {
            // A required level is named before a required VIP rank, so with both set only the
            // level is mentioned.
            DataPort.tip.ViewSys(level > 0 ? Language.Get(NeedsLevelText, Func.Bare(level))
                : vip > 0 ? Language.Get(NeedsVipText, Func.Bare(vip)) : "");
        }
    }
}
