using System.Globalization;
using Tessaly.Client.City;
using Tessaly.Client.Features.Activities;
using Tessaly.Client.Features.Artifacts;
using Tessaly.Client.Features.Bag;
using Tessaly.Client.Features.Cards;
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Features.Farm;
using Tessaly.Client.Features.Forge;
using Tessaly.Client.Features.Gacha;
using Tessaly.Client.Features.Guild;
using Tessaly.Client.Features.Guild.GuildFightUI;
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Features.Pvp;
using Tessaly.Client.Features.Shop;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Features.Stages;
using Tessaly.Client.Features.Tower;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Heroes;
using Tessaly.Client.Town;
using Tessaly.Sandbox;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>
/// How the views that need more than their names are opened: with the record that their controllers show, or by the steps
/// through which a player comes to them.
/// </summary>
static class ViewOpeners
{
    /// <summary>A key of the explanations that the gulf's treasure shows.</summary>
    const int GulfExplanation = 35;

    /// <summary>Townspeople of the sandbox: the first is the veteran's friend, the other a stranger.</summary>
    const int Juniper = 1;

    /// <summary>Mounts: a snail for sale, an owl just hatched and the same owl grown a stage.</summary>
    const int LanternSnail = 801, Owlet = 301, GrownOwl = 303;

    /// <summary>The question of a purchase short of spar.</summary>
    const int NotEnoughSparText = 8;

    /// <summary>The label of a bestiary stage's button where it is swept rather than fought.</summary>
    const int SweepText = 26038;

    /// <summary>A hero of the second team that the tournament enrols.</summary>
    const int Fennel = 2005;

    const int Potion = 1001, HeroStone = 1010, MountFeed = 11, FirstStage = 1031;

    const string Awards = "gold:12500,spar:60,i_1001:3,i_1010:8";

    /// <summary>The gift code that the options' contact lines give every player, and the words of its gift.</summary>
    const string GiftCode = "WELCOME1";

    const int RedeemedText = 38055;

    /// <summary>The activity chapters of the magic wood and of the boar hunt.</summary>
    const int MagicWoodChapter = 1, BoarChapter = 4;

    /// <summary>The heading and the question of a challenge of the tower of despair that costs an item.</summary>
    const int PaidChallengeTitleText = 52021, PaidChallengeText = 52030, SpringWater = 1090;

    /// <summary>The damage of a good fight with the world boss, and the spar of a purchase that lifts a VIP level.</summary>
    const int BossDamage = 96_480, ChargedSpar = 300;

    /// <summary>The VIP level whose gift holds a costume.</summary>
    const int CostumedVip = 6;

    /// <summary>
    /// The views that an edition never opens, each with the reason, left out of its pass: a picture of them alone would show
    /// what no player meets.
    /// </summary>
    static readonly Dictionary<(string Edition, string View), string> NeverOpened = new()
    {
        [(ViewPass.Standard, "TipSuperEquipEvoFail")] = "Only an artifact that serves a career can fail to rise, and the first edition's serve the role.",
        [(ViewPass.Standard, "TipSuperEquipEvo")] = "An artifact that serves the role rises at once, without the dialog of its chance and cost.",
        [(ViewPass.Standard, "SuperEquipUpgradeSucceedCareer")] = "An artifact that serves the role shows its rise beside its stats of before.",
        [(GameOptions.SecondEdition, "SuperEquipUpgradeSucceed")] = "An artifact that serves a career shows its rise with the career's stats.",
        [(ViewPass.Standard, "ShopFighter")] = "The first edition's shop layout has no fighter shop.",
        [(ViewPass.Standard, "ShopChallenger")] = "The first edition's shop layout has no challenger shop.",
        [(ViewPass.Standard, "ShopExplorer")] = "The first edition's shop layout has no explorer shop.",
        [(ViewPass.Standard, "ShopGM")] = "The first edition keeps the VIP-level shop closed.",
        [(ViewPass.Standard, "CardShop")] = "The first edition's exchange offers the draw score shop only to a line-up of five, which it does not have.",
        [(GameOptions.SecondEdition, "TipMaterial")] = OldForge,
        [(GameOptions.SecondEdition, "TipForgeDecomposeConfirm")] = OldForge,
        [(ViewPass.Standard, "ForgeMaterial")] = NewForge,
        [(ViewPass.Standard, "ActivityCrazyNewRankPrize")] = "The first edition's peak ranking is the old one, which has no prize list of its own.",
    };

    /// <summary>Views that the game has and that nothing in it opens, each with the reason, left out of every pass.</summary>
    static readonly Dictionary<string, string> NothingOpens = new(StringComparer.Ordinal)
    {
        ["TipAwardList"] = "The paged list of rewards is the game's, but every screen that tells of rewards lets them rise in rows instead.",
        ["BoundMobile"] = PhoneFormsOfTheirOwn,
        ["TipUpdateVip"] = NoVipTip,
        ["SuperEquipDiskUpgradeFailed"] = DiskFailure,
        ["Hero"] = "The team's page is the game's, but no button or screen opens it: the town's Heroes tab opens the heroes' list.",
        ["EquipUpgrade"] = OnlyTheTeamsPage,
        ["EquipUpLvOneKeySucceed"] = OnlyTheTeamsPage,
        ["HeroTipSys"] = OnlyTheTeamsPage,
        ["HeroUpgrade"] = OnlyTheTeamsPage,
    };

    const string OnlyTheTeamsPage = "Only the team's page opens it, and nothing opens the team's page.";

    const string OldForge = "The second edition's forge is the new one, which shows neither the old forge's material tip nor its melting question.";
    const string NewForge = "The first edition's forge is the old one, and only the new forge offers its materials so.";

    const string PhoneFormsOfTheirOwn =
        "The options and the account screen bind a phone in forms of their own; no screen opens the binding panel by its name.";

    const string NoVipTip = "The VIP page and the top-up page tell of the player's level themselves; no screen opens the VIP tip.";

    const string DiskFailure = "A disk's upgrade that fails says so in a line of the tips; no operation opens this pop-up.";

    /// <summary>The views that the treasure bay hosts: every other view is opened back in town, as a player leaves the bay first.</summary>
    static readonly HashSet<string> AtTheBay = new(StringComparer.Ordinal) { "GulfTreasure", "GulfTreasureRank", "TipExplain" };

    /// <summary>
    /// The views that play shows over something else, with what that is and how to tell that it is there: a picture over a
    /// plain sky or the wrong place would hide how the two lie together.
    /// </summary>
    static readonly Dictionary<string, (string Host, Func<Game, bool> IsUnder)> Hosts = new(StringComparer.Ordinal)
    {
        ["ChatBox"] = OverTheTown,
        ["TipMenu"] = ("the chat box in town", game => IsInTown() && IsShown("ChatBox")),
        ["TipUserInfoCity"] = OverTheTown,
        ["HeroTipSys"] = ("the team's page", game => IsShown("Hero")),
        ["TipSys"] = OverTheTown,
        ["TipGoto"] = OverTheTown,
        ["TipUp"] = OverTheTown,
        ["TipAwardsDrop"] = ("the gold exchange in town", game => IsInTown() && IsShown("GoldPointing")),
        ["ActivTurnDisc"] = TheFestivals,
        ["ActivityYYEggGame"] = TheFestivals,
        ["RankListAwardInfo"] = ("the events' hub, whose rankings step aside under it", _ => IsShown("Activity")),
        ["TipEggAwards"] = ("the egg hunt", _ => IsPlaying("ActivityYYEggGame")),
        ["TurnDiscList"] = ("the turntable", _ => IsPlaying("ActivTurnDisc")),
        ["GameGuessLose"] = RolledDice,
        ["GuildApplyInfo"] = ("the list of guilds", _ => IsShown("GuildList")),
        ["GuildPlay"] = TheGuildsHub,
        ["GuildInformation"] = TheGuildsHub,
        ["GuildScienceList"] = TheGuildsHub,
        ["GuildBoss"] = TheGuildsHub,
        ["GuildFightList"] = TheGuildsHub,
        ["Manito"] = TheGuildsHub,
        ["GameGuess"] = TheGuildsHub,
        ["GuildLog"] = TheGuildsHall,
        ["GuildChangeIcon"] = TheGuildsHall,
        ["GuildBossReadyFight"] = TheGuildsBoss,
        ["GuildFightRank"] = ("the guild fight", _ => IsShown("GuildFightList")),
        ["GuildScienceLogList"] = ("the guild's sciences", _ => IsShown("GuildScienceList")),
        ["ManitoLucky"] = ThePayRespects,
        ["ActivityCrazyNewRankPrize"] = ("the peak ranking's tab of the newcomers' week",
            _ => IsShown(UIViewName.ACTIVITYCRAZYNEW) && Scenes.Find<ActivityCrazyRank>() is { } ranking && Query.IsShown(ranking.Object)),
        ["HeroUpExp"] = TheHerosPage,
        ["HeroPetProperty"] = ("the heroes", _ => IsShown(UIViewName.HEROPET)),
        ["HeroPetFoster"] = TheHerosPage,
        ["HeroUpFosterSucceed"] = ("the hero's stars", _ => IsShown("HeroPetFoster")),
        ["HeroUpgrade"] = TheTeamsPage,
        ["HeroUpgradeFoster"] = ("the role's page", _ => IsShown(UIViewName.HERO_UPGRADE_MAIN_ROLE)),
        ["TipBuySkillDialog"] = TheHerosPage,
        ["TipPet"] = ("the heroes", _ => IsShown(UIViewName.HEROPET)),
        ["TipSelectHero"] = ("the hero's reset", _ => IsShown("ResetHero")),
        ["HeroUpPropDetail"] = TheHerosPage,
        ["MonsterInfo"] = TheBestiary,
        ["MonsterDisassembly"] = TheBestiary,
        ["TipMonsterAward"] = TheBestiary,
        ["TipExplain"] = TheBay,
        ["TipFlowerRanking"] = ("the flowers' records", _ => IsShown("SocialFlowerRecord")),
        // The friends' button for the flowers' records closes the friends' screen as the records take its place.
        ["SocialFlowerRecord"] = ("the town, as the friends' screen makes way for it", _ => IsInTown() && !IsShown("Social")),
        ["SocialSendFlower"] = TheFriends,
        ["TipUserInfo"] = TheFriends,
        ["TipDress"] = ("the VIP page, whose gifts hold a costume", _ => IsShown("VIP")),
        ["MaidTipLog"] = TheOutings,
        ["SelectMap"] = TheMap,
        ["TipBuy"] = ("the points shop", _ => IsShown("PointShop")),
        ["TipDialog"] = ("the turntable", _ => IsPlaying("ActivTurnDisc")),
        ["TipDialogTop"] = TheOptions,
        ["TipDialogAward"] = TheTowerOfDespair,
        ["GetWayTo"] = ("an item's tip", _ => IsShown("TipItem")),
        ["TipItem"] = ("a stage's ready page", _ => IsShown("ReadyFight")),
        ["TipBuyAction"] = OverTheTown,
        ["GoldPointing"] = OverTheTown,
        ["Farm"] = ("the farm", _ => MainController.IsInFarm),
        ["EquipsStrengthen"] = TheRolesGear,
        ["EquipsRefine"] = TheRolesGear,
        ["EquipsStone"] = TheRolesGear,
        ["ResetHero"] = TheHerosPage,
        ["ResetName"] = TheOptions,
        ["Account"] = TheOptions,
        ["MaidTipOut"] = TheOutings,
        ["EquipList"] = TheRolesGear,
        ["EquipMaster"] = TheRolesGear,
        ["EquipPetWeapon"] = TheHerosWeapon,
        ["TipEquip"] = TheBag,
        ["TipEquipPet"] = TheBag,
        ["TipUseGet"] = TheBag,
        ["TipInBag"] = TheTower,
        ["TipStoneConfirm"] = ("the gear's strengthening", _ => IsShown("EquipsStrengthen")),
        ["Furnace"] = ("the forge", _ => IsShown("Forge") || IsShown("ForgeNew")),
        ["MonsterCardList"] = TheBestiary,
        ["MonsterChange"] = TheBestiary,
        ["MonsterGroupPro"] = TheBestiary,
        ["ReadyFight"] = TheMap,
        ["TowerDespairFormat"] = ("the tower of despair, which steps aside under it", _ => IsKept(UIViewName.TOWER_DESPAIR)),
        ["TowerFormation"] = ("the tower, which steps aside under it", _ => IsKept("TowerPanel")),
        ["WorldBossHelp"] = TheWorldBoss,
        ["WorldBossReadyFight"] = TheWorldBoss,
        ["EquipUpLvOneKeySucceed"] = ("the team's page", _ => IsShown("Hero")),
        ["EquipUpLvSucceed"] = ("the gear's strengthening", _ => IsShown("EquipsStrengthen")),
        ["EquipUpRefineSucceed"] = TheRefining,
        ["EquipUpRefineFailed"] = TheRefining,
        ["TipRide"] = TheMounts,
        ["TipGetRide"] = TheMounts,
        ["TipRideBuy"] = TheMounts,
        ["TipRideHatchComplete"] = TheMounts,
        ["TipRideUnlock"] = TheMounts,
        ["GameGuessSucceed"] = RolledDice,
        ["CopyFriendList"] = TheReadyPage,
        ["Formation"] = TheReadyPage,
        ["Raids"] = TheReadyPage,
        ["RaidsTip"] = ("the sweeps", _ => IsShown("Raids")),
        ["DressUpSave"] = ("the wardrobe", _ => IsShown("DressUp")),
        ["EquipPetCheck"] = TheWeapons,
        ["EquipPetDecompose"] = TheWeapons,
        ["EquipPetStrengthen"] = TheHerosWeapon,
        ["EquipPetWash"] = TheHerosWeapon,
        ["HeroPetRuneUpSucceed"] = TheHerosPage,
        ["ExchangeItem"] = TheExchange,
        ["PointShop"] = TheExchange,
        ["CardShop"] = TheExchange,
        ["ShopChallenger"] = TheExchange,
        ["ShopExplorer"] = TheExchange,
        ["ShopFighter"] = TheExchange,
        ["ShopGM"] = TheExchange,
        ["GuildBossPrizeRank"] = TheGuildsBoss,
        ["GuildFightGood"] = TheGuildFight,
        ["GuildFightMyTeam"] = TheGuildFight,
        ["GuildFightToFight"] = TheGuildFight,
        ["GuildMember"] = TheGuildsHub,
        ["ManitoIns"] = ThePayRespects,
        ["KOBBattleResult"] = TheTournament,
        ["KOBFormationInfo"] = TheTournament,
        ["KOBGuessRank"] = TheTournament,
        ["KOBMyBattle"] = TheTournament,
        ["KOBMyBattleAttack"] = ("the player's fights in the tournament", _ => IsShown("KOBMyBattle")),
        ["KOBTipGuessResult"] = TheTournament,
        ["KOBTipUserInfo"] = TheTournament,
        ["LadderFightRecord"] = TheArena,
        ["LadderInstruction"] = TheArena,
        ["MaidTipKill"] = TheOutings,
        ["MaidTipOutGet"] = TheOutings,
        ["MaidTipProperty"] = ("the maids' house", _ => IsShown("MaidFlexi2D")),
        ["TipDrawInfo"] = ("the summoning hall", _ => IsShown("ChouCardV2")),
        ["TipEquipStoneConfirm"] = ("the gems", _ => IsShown("EquipsStone")),
        ["TipItemUse"] = TheTowerOfDespair,
        ["TipLuckyGameAwards"] = TheFestivals,
        ["TipLuckyGameExplain"] = TheFestivals,
        ["TipTowerOpenBox"] = TheTower,
        ["TipTowerRanking"] = TheTower,
        ["TipTowerUnLock"] = TheTower,
        ["VIPLvUpSucceed"] = ("the top-up page", _ => IsShown("Charge")),
        ["WorldBossPrize"] = TheWorldBoss,
        ["GulfTreasureRank"] = TheBay,
        ["TipMaterial"] = TheOldForge,
        ["TipForgeDecomposeConfirm"] = TheOldForge,
        ["ForgeMaterial"] = ("the new forge", _ => IsShown("ForgeNew")),
        ["SuperEquipUpgradeSucceed"] = TheArtifacts,
        ["SuperEquipUpgradeSucceedCareer"] = TheArtifacts,
        ["TipSuperEquipEvo"] = TheArtifacts,
        ["TipSuperEquipEvoFail"] = TheArtifacts,
        ["GM_Manage"] = ("the town's menu, over which the developer's key opens it", _ => IsShown("Menu")),
        ["GM_Params"] = TheDevelopersPanel,
        ["ChatTest"] = ("the town's menu, as the developer's panel closes for it", _ => IsShown("Menu") && !IsShown(UIViewName.GM_MANAGE)),
    };

    static (string, Func<Game, bool>) OverTheTown => ("the town", _ => IsInTown());

    static (string, Func<Game, bool>) TheFriends => ("the friends' list", _ => IsShown("Social"));

    static (string, Func<Game, bool>) TheFestivals => ("the festivals' hub", _ => IsShown(UIViewName.ACTIVITYYY));

    static (string, Func<Game, bool>) TheGuildsHub => ("the guild's hub", _ => IsShown("GuildMain"));

    static (string, Func<Game, bool>) TheGuildsHall => ("the guild's hall", _ => IsShown("GuildInformation") && IsShown("GuildMain"));

    static (string, Func<Game, bool>) TheBag => ("the bag, where a tap on a thing raises it", _ => IsShown(UIViewName.BAG));

    static (string, Func<Game, bool>) TheOptions => ("the options", _ => IsShown("Options"));

    static (string, Func<Game, bool>) TheMap => ("the map of stages", _ => IsShown(UIViewName.SELECTCOPY));

    static (string, Func<Game, bool>) TheWorldBoss => ("the world boss", _ => IsShown("WorldBoss"));

    static (string, Func<Game, bool>) TheHerosPage => ("the hero's page", _ => IsShown("HeroPetProperty"));

    static (string, Func<Game, bool>) TheTeamsPage => ("the team's page", _ => IsShown("Hero"));

    static (string, Func<Game, bool>) TheBestiary => ("the bestiary", _ => IsShown("MonsterCard"));

    static (string, Func<Game, bool>) TheReadyPage => ("a stage's ready page", _ => IsShown("ReadyFight"));

    static (string, Func<Game, bool>) TheWeapons => ("the hero's weapons", _ => IsShown("EquipPetWeapon"));

    static (string, Func<Game, bool>) TheHerosWeapon => ("the hero's weapon, which steps aside under it", _ => IsKept("HeroPetProperty"));

    static (string, Func<Game, bool>) TheExchange => ("the exchange", _ => IsShown("Exchange"));

    static (string, Func<Game, bool>) TheGuildsBoss => ("the guild's boss", _ => IsShown("GuildBoss"));

    static (string, Func<Game, bool>) TheGuildFight => ("the guild fight", _ => IsShown("GuildFightList"));

    static (string, Func<Game, bool>) ThePayRespects => ("Pay Respects", _ => IsShown("Manito"));

    static (string, Func<Game, bool>) TheTournament => ("the tournament's hub", _ => IsShown(UIViewName.KING_OF_BATTLE));

    static (string, Func<Game, bool>) TheArena => ("the arena", _ => IsShown(MainController.GetOpenUIViewName("Ladder")));

    static (string, Func<Game, bool>) TheOutings => ("the maids' outings", game => game.Sees("PanelMaidOut/Panel"));

    static (string, Func<Game, bool>) TheTowerOfDespair => ("the tower of despair", _ => IsShown(UIViewName.TOWER_DESPAIR));

    static (string, Func<Game, bool>) TheTower => ("the tower", _ => IsShown("TowerPanel"));

    static (string, Func<Game, bool>) TheBay => ("the treasure bay", _ => IsShown("GulfTreasure"));

    static (string, Func<Game, bool>) TheOldForge => ("the forge", _ => IsShown("Forge"));

    static (string, Func<Game, bool>) TheArtifacts => ("the artifacts", _ => IsShown("SuperEquip"));

    static (string, Func<Game, bool>) TheDevelopersPanel => ("the developer's panel", _ => IsShown(UIViewName.GM_MANAGE));

    static (string, Func<Game, bool>) TheRolesGear =>
        ("the role's gear page, which steps aside under it", _ => IsKept(UIViewName.HERO_UPGRADE_MAIN_ROLE));

    static (string, Func<Game, bool>) TheRefining => ("the gear's refining", _ => IsShown("EquipsRefine"));

    static (string, Func<Game, bool>) TheMounts => ("the wardrobe's mounts", _ => IsShown("DressUp"));

    static (string, Func<Game, bool>) RolledDice =>
        ("the dice table after a roll", game => IsShown("GameGuess") && game.Server.CarriedOut.Contains("Guild_craps.betCrops"));

    /// <summary>Pages that live inside another view, and where: they are looked over there.</summary>
    static readonly Dictionary<string, string> Pages = new(StringComparer.Ordinal)
    {
        ["CostumePage"] = "DressUp/DressController",
        ["MountPage"] = "DressUp/RideController",
    };

    static readonly Dictionary<string, Action<Game>> Special = new(StringComparer.Ordinal)
    {
        ["ActivityYYEggGame"] = game => EggHunt(game),
        ["ActivTurnDisc"] = game => Turntable(game),
        ["CardShop"] = game => ExchangePage(game, "BtnCallHero", "CardShop"),
        ["Chat"] = game => Talked(game).Tap("BtnTalk_Click").WaitForView("Chat").Wait(1),
        ["ChatBox"] = game => ChatBox(game),
        ["CostumePage"] = game => Wardrobe(game).Tap("DressUp/BtnBody").Wait(0.5f),
        ["Charge"] = game => game.WithRecharge().OpenByName("Charge"),
        ["CopyFriendList"] = game => FromReadyFight(game, stage => stage.baseData.type == Base_copy.TYPE_HARD, "btnGoFight_Goto", "CopyFriendList"),
        ["CopyActivList"] = game => game.OpenByName("CopyActivList", DataPort.copyAct.GetCopyNumBuyChapter(1)),
        // The map alone, as the town's mission and a fight's way back open it: a stage named opens its ready page over the map.
        ["CopySelect"] = game => game.OpenByName("CopySelect"),
        ["DressUpSave"] = game => InFront(Wardrobe(game), "DressUpSave", ForSale()),
        ["EquipPetCheck"] = game => Weapons(game).Wait(1)
            .Tap("EquipPetWeapon/WeaponRow[0]").Tap("EquipPetWeapon/btnCheck").WaitForView("EquipPetCheck").Wait(0.5f),
        ["EquipPetDecompose"] = game =>
        {
            // The weapon list of Bramble's career, where two spare weapons were chosen to be taken apart.
            Weapons(game).Wait(1);
            var career = Hero(Bramble).BasePet.career;
            var chosen = new EquipPetDecomposeVo { listData = [.. SpareWeapons().Where(piece => piece.BaseEquipPet.career == career).Take(2)] };
            Tip(game, "EquipPetDecompose", () => MainController.OpenUI(UIViewName.EQUIPPET_DECOMPOSE, data: chosen, isAdd: true));
        },
        ["EquipPetStrengthen"] = game => game.OpenWeaponTab().Tap("btnStrengthen").WaitForView("EquipPetStrengthen"),
        ["EquipPetWash"] = game => game.OpenWeaponTab().Tap("btnWash").WaitForView("EquipPetWash"),
        ["EquipPetWeapon"] = game => Weapons(game),
        ["EquipList"] = game => RolesGear(game, "btnEquipChange", "EquipList"),
        ["EquipMaster"] = game => RolesGear(game, "btnEquipMaster", "EquipMaster"),
        ["EquipsRefine"] = game => RolesGear(game, "BtnRefine", "EquipsRefine"),
        ["EquipsStone"] = game => RolesGear(game, "BtnStone", "EquipsStone"),
        ["EquipsStrengthen"] = game => RolesGear(game, "BtnStrengthen", "EquipsStrengthen"),
        ["EquipUpgrade"] = game => TeamPage(game).Tap($"EquipItem{Base_equip.TYPE_WEAPON}/CommonCell").WaitForView("EquipUpgrade"),
        ["EquipUpLvOneKeySucceed"] = game => InFront(TeamPage(game), "EquipUpLvOneKeySucceed", AllLevelled()),
        ["EquipUpLvSucceed"] = game => InFront(RolesGear(game, "BtnStrengthen", "EquipsStrengthen"), "EquipUpLvSucceed", StrengthenedToAStage()),
        ["EquipUpRefineSucceed"] = game => InFront(Refining(game), "EquipUpRefineSucceed", BrokenThrough()),
        ["EquipUpRefineFailed"] = game => Tip(Refining(game), "EquipUpRefineFailed",
            () => UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, UIViewName.EQUIP_UPGRADE_REFINE_FAILED, ViewState.Show, additional: true)),
        ["ExchangeItem"] = game => ExchangePage(game, "BtnExchangeItem", "ExchangeItem"),
        ["Formation"] = game => game.OpenByName("ReadyFight", FirstStageCell()).Wait(0.5f).Tap("ReadyFight/btnFormation").WaitForView("Formation").Wait(1),
        ["ForgeMaterial"] = game => game.OpenByName("ForgeNew").Wait(1).Tap("ForgeNew/Target").WaitForView("ForgeMaterial").Wait(0.5f),
        ["FirstRecharge"] = game => game.WithRecharge().OpenByName("FirstRecharge"),
        ["GameGuessLose"] = game => Rolled(game, "GameGuessLose", "1,2,4"),
        ["GameGuessSucceed"] = game => Rolled(game, "GameGuessSucceed", "5,4,5"),
        ["Farm"] = game => InFarm(game).Tap("Farm.Menu/BtnSeed_Click").WaitForView("Farm"),
        ["Farm.Menu"] = game => InFarm(game),
        ["GetWayTo"] = game => Over(game, "TipItem", "GetWayTo", () => DataPort.tip.ViewGetWayTo($"i_{HeroStone}")),
        ["GulfTreasure"] = game =>
        {
            // The bay's screen opens once the ship has landed there and the chests of the day have washed up.
            MainController.TravelToBay();
            game.WaitFor(() => UIViewManager.IsOpen("GulfTreasure"), 60).WaitForView("GulfTreasure")
                .WaitFor(() => GulfTreasureChestContorller.instance is { isFirst: false }, 20);
        },
        ["GuildApplyInfo"] = game =>
        {
            // A guild that the list found, tapped in the list of guilds.
            var found = Searched(game, "Brass Kettle");
            Over(game, "GuildList", "GuildApplyInfo", () => MainController.OpenUI("GuildApplyInfo", MainController.ContainerTop, found));
        },
        ["GuildScienceLogList"] = game => InTheGuild(game, "GuildScienceList").Tap("GuildScienceList/btnLog").WaitForView("GuildScienceLogList"),
        ["GuildPlay"] = game => InTheGuild(game, "GuildPlay"),
        ["GuildInformation"] = game => InTheGuild(game, "GuildInformation"),
        ["GuildScienceList"] = game => InTheGuild(game, "GuildScienceList"),
        ["GuildBoss"] = game => InTheGuild(game, "GuildBoss"),
        ["GuildFightList"] = game => InTheGuild(game, "GuildFightList"),
        ["Manito"] = game => InTheGuild(game, "Manito"),
        ["GameGuess"] = game => InTheGuild(game, "GameGuess"),
        ["GuildLog"] = game => InTheGuild(game, "GuildInformation").Tap("GuildInformation/btnLog").WaitForView("GuildLog").Wait(0.5f),
        ["GuildBossReadyFight"] = game => Tip(InTheGuild(game, "GuildBoss"), "GuildBossReadyFight",
            game.Find<GuildBossController>("GuildBoss").OnClickFight),
        // The first show of respect of the round, in gold to a fellow on the board, names the player first on it.
        ["ManitoLucky"] = game => InTheGuild(game, "Manito").Tap("Manito/Place1").WaitFor("Manito/btnGold").Tap("Manito/btnGold")
            .WaitForView("ManitoLucky").Wait(1),
        // The prizes of the peak ranking open from its own tab, where its Awards button stands.
        ["ActivityCrazyNewRankPrize"] = game =>
        {
            Open(game, UIViewName.ACTIVITYCRAZYNEW);
            WaitForShown(game, UIViewName.ACTIVITYCRAZYNEW).Wait(1).Tap("ActivityCrazyNew/BtnRank").Wait(1)
                .Tap("BtnPrizes").WaitForView(UIViewName.ACTIVITYCRAZYNEWRANKPRIZE);
        },
        ["GuildChangeIcon"] = game => Tip(InTheGuild(game, "GuildInformation"), "GuildChangeIcon",
            game.Find<GuildInformation>("GuildInformation").OnClickGuildChangeHead),
        ["GuildBossPrizeRank"] = game => InTheGuild(game, "GuildBoss").Tap("GuildBoss/btnPrize").WaitForView("GuildBossPrizeRank").Wait(0.5f),
        ["GuildMember"] = game => game.OpenByName("GuildMain").Wait(1).Tap("GuildMain/BtnMember").WaitForView("GuildMember").Wait(0.5f),
        ["GuildFightRank"] = game =>
        {
            // The fights so far have ranked every guild by its wins.
            game.Server.Run(world => world.Shared.All<Guild>().OrderByDescending(guild => guild.Win).ThenByDescending(guild => guild.Allwin)
                .Select((guild, place) => guild.Fightrank = place + 1).Count());
            Tip(InTheGuild(game, "GuildFightList"), "GuildFightRank", GuildFightRank.Show);
        },
        ["GuildFightGood"] = game =>
        {
            var uid = game.Account.Uid;
            var fellows = game.Server.Run(world => GuildFellows(world, uid));

            // The fight of the moment comes first, since a new one clears the thumbs-up of the last.
            game.Change(player =>
            {
                player.Use<GuildWars>().Current();
                Guilds.Row(player)!.Thumbs = fellows;
            });

            // The thumbs-up are asked for from the guild fight's screen.
            InTheGuild(game, "GuildFightList");
            Tip(game, "GuildFightGood", () => SocketController.api("GuildFight.getThumb", [], GuildFightGood.Open));
        },
        ["GuildFightMyTeam"] = game => InTheGuild(game, "GuildFightList").Tap("GuildFightList/btnMyTeam").WaitForView("GuildFightMyTeam").Wait(0.5f),
        ["GuildFightToFight"] = game =>
        {
            // The guilds have formed their teams and fight: a tap on an enemy team offers the player's own against it.
            game.Server.Run(world =>
            {
                var player = world.Player(game.Account.Uid);
                var war = player.Use<GuildWars>().Current();
                if (!player.All<GuildFightTeam>().Any())
                    GuildFights.FormTeam(player, war);
                return player.Use<GuildWars>().StepNow();
            });
            GuildFights.OpenFromHub(game.OpenByName("GuildMain").Wait(1));
            var enemy = Scenes.FindAll<GuildFightMenberCell>().First(cell => !cell.isMy);
            game.TapAt(Game.PointOf(enemy.Object.Find("Heroes/Hero0") ?? enemy.Object)).WaitForView("GuildFightToFight");
        },
        ["HeroPetFoster"] = game => Fostering(game),
        ["HeroPetRuneUpSucceed"] = game => HerosPage(game, Ember, tab: 1).Tap("btnWearRune").WaitFor("btnRiseRune").Tap("btnRiseRune")
            .WaitForView("HeroPetRuneUpSucceed").Wait(3),
        ["HeroPetProperty"] = game => HerosPage(game, Ember, tab: 1),
        ["HeroTipSys"] = game => InFront(TeamPage(InTown(game)), "HeroTipSys", Language.Get("Team/TapToTrain")),
        ["HeroUpFosterSucceed"] = game => InFront(Fostering(game), "HeroUpFosterSucceed", Hero(Wren)),
        ["HeroUpPropDetail"] = game => Tip(HerosPage(game, Ember, tab: 1), "HeroUpPropDetail", () => HeroPages.OpenInFront(UIViewName.HERO_UP_PROPDETAIL, Hero(Ember))),
        ["HeroUpExp"] = game => Tip(HerosPage(game, Ember, tab: 1), "HeroUpExp", () => HeroPages.OpenInFront(UIViewName.HERO_UP_EXP, Hero(Ember))),
        ["HeroUpgrade"] = game => Tip(TeamPage(game), "HeroUpgrade",
            () => UIViewSwitcher.LoadToState(MainController.ContainerMiddle, UIViewName.HERO_UPGRADE, ViewState.Show, Hero(Bramble), additional: true)),
        ["HeroUpgradeFoster"] = game => Tip(game.OpenByName(UIViewName.HERO_UPGRADE_MAIN_ROLE).Wait(1), "HeroUpgradeFoster",
            Scenes.FindAll<HeroPropertyController_MainRole>().First().OnClickOpenHeroUpgradeFoster),
        ["KOBBattleResult"] = game => AtStage(game, TournamentRules.RoundOfSixteen + 1)
            .Tap("KOBSixteenBattle/Bracket/Match0/btnGanTan").WaitForView("KOBBattleResult").Wait(1.5f),
        ["KOBFormationInfo"] = game =>
            AtStage(game, TournamentRules.Enrolment).Tap("KOBReadyJoinStage/btnComfirm").WaitForView("KOBFormationInfo").Wait(1),
        ["KOBGuessRank"] = game => AtStage(game, TournamentRules.Betting).Tap("KOBSixteenBattle/btnGuess").WaitForView("KOBGuessRank").Wait(1),
        ["KOBMyBattle"] = game => InTheSixteen(game).Tap("KOBSixteenBattle/btnFight").WaitForView("KOBMyBattle"),
        ["KOBMyBattleAttack"] = game => InTheSixteen(game).Tap("KOBSixteenBattle/btnFight").WaitForView("KOBMyBattle").Wait(1)
            .Tap("KOBMyBattle/Theirs/Team[0]/btnFight").WaitForView("KOBMyBattleAttack"),
        ["KOBTipGuessResult"] = game => AtTournamentsEnd(game).Tap("KOBResultRank/btnGuessResult").WaitForView("KOBTipGuessResult"),
        ["KOBTipUserInfo"] = game => AtStage(game, TournamentRules.Enrolment).Tap("KOBReadyJoinStage/Realms/Top/Holder").WaitForView("KOBTipUserInfo"),
        ["LadderFightRecord"] = game => AtTheLadder(game).Tap("btnRecord").WaitForView("LadderFightRecord"),
        ["LadderInstruction"] = game => AtTheLadder(game).Tap("btnRule").WaitForView("LadderInstruction").Wait(0.5f),
        ["MaidTipKill"] = game =>
            OutingJourneys.OpenOutings(game).Tap("PanelMaidOut/Lane/MaidOnLane[0]").WaitForView("MaidTipKill"),
        ["ManitoIns"] = game => InTheGuild(game, "Manito").Tap("Manito/btnShow").WaitForView("ManitoIns"),
        ["MaidTipOutGet"] = game =>
        {
            // A maid sent out comes back from her first leg with its finds, which her button then collects.
            OutingJourneys.OpenOutings(game).Tap("PanelMaidOut/Panel/Idle/btnOneKey").WaitForView("MaidTipOut").Wait(0.5f)
                .Tap("MaidTipOut/btnOut").WaitUntilGone("MaidTipOut").Wait(1);
            game.SkipTime(TimeSpan.FromHours(2.5)).Wait(3).Tap("PanelMaidOut/Panel/Running/btnGet").WaitForView("MaidTipOutGet");
        },
        ["MaidTipProperty"] = game => game.OpenHouse().Tap("MaidFlexi2D/BtnProperty").WaitForView("MaidTipProperty").Wait(0.5f),
        ["MountPage"] = game => Wardrobe(game).Tap("DressUp/BtnRide").Wait(1),
        ["MonsterDisassembly"] = game => InTheBestiary(game, HeldCard()).Wait(0.5f).Tap("MonsterInfo/btnDisassembly")
            .WaitForView("MonsterDisassembly").Wait(0.5f),
        ["MonsterInfo"] = game => InTheBestiary(game, Db.First<Base_monster>() ?? throw new InvalidOperationException("The bestiary has no monster.")),
        ["NpcTalkV2"] = game => game.OpenByName("NpcTalkV2", Db.All<Base_npc>().First(npc => npc.talkInfo is not ("" or "none"))).Wait(1),
        ["PointShop"] = game => ExchangePage(game, "BtnPoint", "PointShop"),
        ["Raids"] = game => FromReadyFight(game, IsSwept, "btnSweep", "Raids"),
        ["RaidsTip"] = game =>
        {
            // A player who has spent the day's stamina but for one sweep asks for the most sweeps, and is offered the rest.
            var stamina = DataPort.copy.GetCopyAll().First(IsSwept).baseData.needAction;
            game.Change(player => player.User.Action = stamina);
            FromReadyFight(game, IsSwept, "btnSweep", "Raids");
            game.Wait(1).Tap("Raids/BtnRaids5").WaitForView("RaidsTip").Wait(0.5f);
        },
        ["ReadyFightActiv"] = game => FromActivityList(game, MagicWoodChapter, "CopyActivList", "ReadyFightActiv"),
        ["ReadyFightActivBoar"] = game => FromActivityList(game, BoarChapter, "CopyActivList_boar", "ReadyFightActivBoar"),
        ["ReadyFight"] = game => game.OpenByName("CopySelect", new Vo_CopySelect(FirstStage)).WaitForView("ReadyFight"),
        ["SelectMap"] = game => Over(game, "CopySelect", "SelectMap", () => game.Find<Copy>("CopySelect").onClickSelectMap()),
        ["TowerFormation"] = game => game.OpenByName("TowerPanel").Wait(1).Tap("TowerPanel/btnGoFight").WaitForView("TowerFormation"),
        ["WorldBossHelp"] = game => Over(game, "WorldBoss", "WorldBossHelp", () => game.Find<WorldBossController>("WorldBoss").OnClickHelp()),
        ["WorldBossReadyFight"] = game =>
        {
            // The day's fights are not all spent, so the boss's Fight button offers one more.
            game.Change(player => player.One<BossDay>().Times = 0);
            Over(game, "WorldBoss", "WorldBossReadyFight", () => game.Find<WorldBossController>("WorldBoss").OnClickFight());
        },
        ["ResetHero"] = game => HerosPage(game, Wren, tab: 1).Tap("HeroPetProperty/btnReset").WaitForView("ResetHero").Wait(0.5f),
        ["GoldPointing"] = game => GoldPurchase(game),
        ["GM_Manage"] = game => DevelopersPanel(game),
        ["GM_Params"] = game => DevelopersPanel(game).Tap("GM_Manage/Cell[1]/btnOpen").WaitForView(UIViewName.GM_PARAMS).Wait(0.5f),
        ["ChatTest"] = game => DevelopersPanel(game).Tap("GM_Manage/btnChat").WaitForView("ChatTest").Wait(0.5f),
        ["TipSelectHero"] = game => Over(game, "ResetHero", "TipSelectHero",
            () => MainController.OpenUI(UIViewName.TIPSELECTHERO, UIController.instance?.canvasFront.Object, isAdd: true)),
        ["SocialFlowerRecord"] = game => Friends(game).Tap("Social/MyFriends/Actions/BtnRecords").WaitForView("SocialFlowerRecord").Wait(1),
        ["SocialSendFlower"] = game =>
        {
            // A friend's row slides open to uncover its flower button.
            Friends(game);
            var row = FriendRow(Juniper);
            game.Drag($"{row}/Front", new Vector2(-260, 0)).Wait(0.5f).Tap($"{row}/BtnFlower").WaitForView("SocialSendFlower").Wait(1);
        },
        ["ShopChallenger"] = game => ExchangePage(game, "BtnChallenger", "ShopChallenger"),
        ["ShopExplorer"] = game => ExchangePage(game, "BtnExplorer", "ShopExplorer"),
        ["ShopFighter"] = game => ExchangePage(game, "BtnFighter", "ShopFighter"),
        ["ShopGM"] = game => ExchangePage(game, "BtnGm", "ShopGM"),
        ["SuperEquipUpgradeSucceed"] = game => Risen(game, "SuperEquipUpgradeSucceed"),
        ["SuperEquipUpgradeSucceedCareer"] = game => Risen(game, "SuperEquipUpgradeSucceedCareer"),
        ["RankListAwardInfo"] = game => game.OpenByName("Activity", Activity.Type_Rank)
            .WaitFor(() => ActivityPanelRankList.Instance is { Object.IsActive: true }, what: "the rankings").Wait(0.5f)
            .Tap("Activity/BtnAwards").WaitForView(RankListAwardInfoController.ViewName).Wait(0.5f),
        ["TipAwardsDrop"] = game => GoldPurchase(game).Tap("GoldPointing/BtnOnce").WaitForView("TipAwardsDrop").Wait(1),
        ["TipBuy"] = game =>
        {
            // A tap on goods of the points shop, which sells for points.
            ExchangePage(game, "BtnPoint", "PointShop");
            game.WaitFor(() => PointShopController.Instance?.dataList.Count > 0, what: "the goods").Tap("PointShop/Good[0]/Cost").WaitForView("TipBuy").Wait(0.5f);
        },
        ["TipBuySkillDialog"] = game => Tip(HerosPage(game, Ember, tab: 2), "TipBuySkillDialog",
            () => HeroPages.OpenInFront(UIViewName.TIP_BUY_SKILL_DIALOG, new TipBuySkillDialogVo(null, null))),
        // Questions and notices that many screens raise, each over one that does: the turntable asks so of a draw short of spar,
        // the options tell of a gift code redeemed, and the tower of despair shows what a sweep of it brought.
        ["TipDialog"] = game => Over(game, "ActivTurnDisc", "TipDialog", () => game.Find<ActivTurnDisc>("ActivTurnDisc").onClickAction()),
        ["TipDialogTop"] = game => game.WithGiftCodes().OpenByName("Options").Wait(1).Tap("Options/btnCode").WaitFor("Letter").Wait(0.5f)
            .Type("Code", GiftCode).Tap("btnSend").WaitForView("TipDialogTop").Wait(0.5f),
        ["TipDialogAward"] = game => Over(game, UIViewName.TOWER_DESPAIR, "TipDialogAward", () => DataPort.tip.ViewTipDialog(new() { award = Awards })),
        ["TipDrawInfo"] = game =>
        {
            // A mount won at the bestiary's draw, whose pool opens the tip over the summoning hall.
            game.Open("ChouCardV2", DrawHeroCardV2.Type_Card).WaitForView("ChouCardV2").WaitFor("CardDraw").Wait(0.5f);
            InFront(game, "TipDrawInfo", new Dictionary<string, object> { ["data"] = $"r_{Owlet}:1" });
        },
        ["TipDress"] = game =>
        {
            // The costume among the gifts of the sixth VIP level, tapped on the VIP page at that level.
            game.OpenByName("VIP", new VipSelectType(CostumedVip)).Wait(1);
            var costume = Scenes.FindAll<CommonCell>().First(cell => cell.Object.IsActive && cell.Data.originData is Base_dress);
            game.TapAt(Game.PointOf(costume.Object)).WaitForView("TipDress").Wait(0.5f);
        },
        ["TipEggAwards"] = game =>
        {
            // An egg just broken, whose finds the egg hunt shows over itself.
            Tip(EggHunt(game).Wait(1), "TipEggAwards", () => MainController.OpenUI(
                UIViewName.TIP_EGG_AWARDS, UIController.instance?.canvasFront.Object, "gold:20000,ei_11:1,spar:50", isAdd: true));
        },
        ["TipEquip"] = game => OnTheBagsGear(game, "TipEquip",
            () => DataPort.tip.ShowTipAll(DataPort.equip.GetAllUserEquip().First(piece => piece.position <= 0))),
        ["TipExplain"] = game => Tip(AtTheBayOpen(game), "TipExplain", () => DataPort.tip.ViewExplain(GulfExplanation)),
        ["GulfTreasureRank"] = game => AtTheBayOpen(game).Tap("GulfTreasure/BtnRank").WaitForView("GulfTreasureRank").Wait(1),
        ["TipFlowerRanking"] = game => Over(game, "SocialFlowerRecord", "TipFlowerRanking", TipFlowerRanking.Show),
        ["TipGetRide"] = game => InFront(Mounts(game), "TipGetRide", Db.Require<Base_ride>(GrownOwl)),
        ["TipGoto"] = game => Tip(InTown(game), "TipGoto", () => DataPort.tip.ViewGoto(new TipGotoData { info = Language.Get("Team/TapToTrain") })),
        ["TipInBag"] = game =>
        {
            // The floor last won was a milestone's, whose rewards the tower lists as it opens, the locked ones first.
            game.Change(player => player.One<TowerStanding>().IsPass = true);
            game.OpenByName("TowerPanel").WaitForView("TipInBag").Wait(0.5f);
        },
        // One of the many that a tap on an item's icon raises: a drop of the stage on its ready page.
        ["TipItem"] = game => Over(game, "ReadyFight", "TipItem", () => DataPort.tip.ViewData(DataPort.item.FindBase(MountFeed))),
        ["TipBuyAction"] = game => InTown(game).Tap("Currencies/action/btnAdd").WaitForView("TipBuyAction").Wait(0.5f),
        ["ResetName"] = game => game.OpenByName("Options").Wait(1).Tap("Options/btnRename").WaitForView("ResetName").Wait(0.5f),
        ["Account"] = game => Over(game, "Options", "Account",
            () => UIViewSwitcher.LoadToState(game.Find("Options"), "Account", ViewState.Show, additional: true)),
        ["MaidTipOut"] = game => OutingJourneys.OpenOutings(game).Tap("PanelMaidOut/Panel/Idle/btnOneKey").WaitForView("MaidTipOut").Wait(0.5f),
        ["MaidTipLog"] = game => OutingJourneys.OpenOutings(game).Tap("PanelMaidOut/Panel/Buttons/btnLog").WaitForView("MaidTipLog").Wait(0.5f),
        ["TipItemUse"] = game =>
        {
            // The tower of despair asks so before a challenge past the free ones, which costs an item.
            game.OpenByName("TowerDespair").Wait(1);
            Tip(game, "TipItemUse", () => DataPort.tip.ViewItemUse(new TipItemUseVo
            {
                title2 = Language.Get(PaidChallengeTitleText),
                info = Language.Get(PaidChallengeText),
                award = $"i_{SpringWater}:2",
                num = 2,
                hasNum = 5,
                btnLowNumGrey = true,
            }));
        },
        ["TipEquipStoneConfirm"] = game =>
            game.OpenByName("EquipsStone").Wait(1).Tap("StoneBag/CommonCell[0]").WaitForView("TipEquipStoneConfirm"),
        ["TipEquipPet"] = game => OnTheBagsGear(game, "TipEquipPet", () => DataPort.tip.ViewData(SpareWeapons().First())),
        // The bestiary's stage of a chapter whose groups are all found is swept by its button, which shows what the sweep brought.
        ["TipMonsterAward"] = game =>
        {
            Open(game, "MonsterCard");
            game.WaitForView("MonsterCard").Wait(1).WaitForText(Language.Get(SweepText)).Tap("MonsterCard/btnFight")
                .WaitForView(TipMonsterAward.ViewName).Wait(1);
        },
        ["TipOpenFunc"] = game => Tip(game, "TipOpenFunc", () => DataPort.tip.ViewOpenFunc(
            [Db.All<Base_openFunc>().First(row => row.typeID == (int)BtnFuncCellType.z庄园种植 && row.tip == 1)])),
        ["TipPet"] = game => TapCard(game.OpenByName(UIViewName.HEROPET).Wait(1), NotYetOwned()).WaitForView("TipPet").Wait(0.5f),
        ["TipRide"] = game => Details(Mounts(game), "TipRide", Db.First<Base_ride>()),
        ["TipStoneConfirm"] = game => Over(game, "EquipsStrengthen", "TipStoneConfirm", () => HeroPages.OpenInFront(
            UIViewName.TIP_STONE_CONFIRM, new TipStoneConfirmVo([.. DataPort.gem.GetAllUserGem().Take(3).Select(gem => gem.Copy())]))),
        ["Furnace"] = game =>
        {
            // The furnace's button on the forge of the edition, the old forge or the new.
            MainController.OpenUI("Forge");
            var forge = MainController.GetOpenUIViewName("Forge");
            game.WaitForView(forge).Wait(1).Tap($"{forge}/btnFurnace").WaitForView("Furnace").Wait(0.5f);
        },
        ["MonsterCardList"] = game => Over(game, "MonsterCard", "MonsterCardList", () => game.Find<MonsterCardMain>("MonsterCard").onClickCard()),
        ["MonsterChange"] = game => Over(game, "MonsterCard", "MonsterChange", () => game.Find<MonsterCardMain>("MonsterCard").onClickChange()),
        ["MonsterGroupPro"] = game => Over(game, "MonsterCard", "MonsterGroupPro", () => game.Find<MonsterCardMain>("MonsterCard").onClickProperty()),
        ["TipRideBuy"] = game => InFront(Mounts(game), "TipRideBuy", new BuyRideVo { ride = Db.Require<Base_ride>(LanternSnail) }),
        ["TipRideHatchComplete"] = game => InFront(Mounts(game), "TipRideHatchComplete", Db.Require<Base_ride>(Owlet)),
        ["TipRideUnlock"] = game => InFront(Mounts(game), "TipRideUnlock", new TipRideUnlockVo { ride = Db.Require<Base_ride>(LanternSnail) }),
        ["TipSuperEquipEvo"] = game => InFront(AtTheArtifacts(BelowItsTop(game)), "TipSuperEquipEvo", new TipSuperEquipEvoVo { aid = Lantern().BaseArtifact.id }),
        ["TipSuperEquipEvoFail"] = game =>
        {
            // The artifact screen, where a level upgrade that failed pays back its share of what it cost.
            InFront(AtTheArtifacts(BelowItsTop(game)), "TipSuperEquipEvoFail",
                new TipSuperEquipEvoFailVo { aid = Lantern().BaseArtifact.id, itemback = PaidBack(Lantern()) });
        },
        ["TipLuckyGameAwards"] = game => AtTheWheel(game).Tap("ActivityYY/BtnFree").WaitFor("TipLuckyGameAwards/BtnAgain", 90).Wait(1),
        ["TipLuckyGameExplain"] = game => AtTheWheel(game).Tap("ActivityYY/BtnInfo").WaitForView("TipLuckyGameExplain").Wait(0.5f),
        ["TipMenu"] = game => Tip(ChatBox(game), "TipMenu", () => game.TapAt(Game.PointOf(NameInView(game)))),
        ["TipMaterial"] = game => game.OpenByName("Forge").Wait(1).Tap("Forge/Slot0").WaitForView("TipMaterial"),
        ["TipSys"] = game => Tip(InTown(game), "TipSys", () => DataPort.tip.ViewSys(Language.Get("Team/TapToTrain"))),
        ["TipTitle"] = game => Tip(game, "TipTitle", () => TitleReceiveController.Show(NewTitle(), () => { })),
        ["TipForgeDecomposeConfirm"] = game =>
        {
            // The forge's melting, with the first two spare pieces chosen.
            game.OpenByName("Forge").Wait(1).Tap("Forge/TabDecompose").Wait(1);
            foreach (var entry in game.Find<ForgeDecomposeController>("Forge/ForgeDecompose").dataList.Take(2).ToList())
                game.TapMaterial("Forge", entry.name, times: 1, match: cell => cell.Data == entry);
            game.Tap("Forge/btnDecompose").WaitForView("TipForgeDecomposeConfirm").Wait(0.5f);
        },
        ["TipTeamLvUp"] = game =>
        {
            // A fight's experience lifts the player a level: the client hears the role rise, and the town then tells of it.
            var level = game.OnServer(player => player.User.Lv);
            var needed = game.Server.Run(world => world.Tables.Get<UserLevel>(row => row.Lv == level).Exp);
            game.Change(player =>
            {
                (player.User.Lv, player.User.OldLv, player.User.Exp) = (level - 1, level - 1, 0);
                player.Use<Roster>().Role.Lv = level - 1;
            });
            game.Change(player => player.Grant($"exp:{needed}"));
            Tip(game, "TipTeamLvUp", () => Tip_TeamLvUp.CheckOldLvUp());
        },
        ["TipTowerOpenBox"] = game =>
        {
            // A sweep of the tower's floors brings its chests, which open over the tower.
            var tower = game.OpenByName("TowerPanel").Wait(1).Find("TowerPanel");
            Tip(game, TipTowerOpenBox.ViewName,
                () => UIViewSwitcher.LoadToState(tower.Parent, TipTowerOpenBox.ViewName, ViewState.Show, Awards, additional: true));
        },
        ["TipTowerUnLock"] = game =>
        {
            // The rewards of the tower's milestones open in the tower, from its button where the floor shows one.
            var tower = game.OpenByName("TowerPanel").Wait(1).Find<TowerPanel>("TowerPanel");
            Tip(game, TipTowerUnLock.ViewName, tower.OnClickUnLock);
        },
        ["TipTowerRanking"] = game => game.OpenByName("TowerPanel").Wait(1).Tap("TowerPanel/btnRank").WaitForView(TipTowerRanking.ViewName),
        ["TipUp"] = game => Tip(InTown(game), "TipUp", () => DataPort.tip.ViewTipUp(Awards)),
        ["TipUseGet"] = game => Over(game, UIViewName.BAG, "TipUseGet", () => DataPort.tip.ShowTipAll($"i_{Potion}:3")),
        ["TipUserInfo"] = game => Friends(game).Tap($"{FriendRow(Juniper)}/Front/Head").WaitForView("TipUserInfo").Wait(0.5f),
        ["TipUserInfoCity"] = game => TownsmanCard(game),
        ["TowerDespairFormat"] = game => game.OpenByName("TowerDespair").Wait(1).Tap("PanelInfo/btnFormat").WaitForView("TowerDespairFormat"),
        ["TurnDiscList"] = game =>
        {
            Turntable(game).Wait(1).Tap("ActivTurnDisc/BtnList").WaitForView("TurnDiscList").Wait(0.5f);
        },
        ["VIPLvUpSucceed"] = game =>
        {
            // A purchase on the top-up page that lifted the player a VIP level shows its awards and then the new level.
            game.WithRecharge().OpenByName("Charge").Wait(1);
            var before = DataPort.vip.VipLv() - 1;
            ChargeOffers.ShowChargeAwards($"spar:{ChargedSpar}", ref before);

            // The awards' note rises over the new level and fades, as the player then reads what the level allows.
            game.WaitForView("VIPLvUpSucceed").Wait(4);
        },
        ["WorldBossPrize"] = game => game.OpenByName("WorldBoss").Wait(1).Tap("WorldBoss/btnPrize").WaitForView("WorldBossPrize").Wait(0.5f),
        ["WorldBoss"] = game =>
        {
            // The day's fight: every friend was asked to help, which the townsfolk do at once, and the player fought the boss.
            var uid = game.Account.Uid;
            Answered(game, "WorldBoss.init", []);
            Answered(game, "WorldBoss.invite_once", new() { ["type"] = 1 });
            Answered(game, "WorldBoss.accept_self", []);
            Answered(game, "WorldBoss.endfight", new() { ["uid"] = uid, ["fid"] = uid, ["hurt"] = $"{BossDamage}" });
            game.OpenByName("WorldBoss").Wait(1);
        },
    };

    /// <summary>Whether the edition that is played ever opens a view: not one that it swaps by name, nor one listed here.</summary>
    public static bool IsOpenedIn(string edition, string view) =>
        !NeverOpened.ContainsKey((edition, view)) && !NothingOpens.ContainsKey(view) && EditionViews.InPlaceOf(view) is null;

    /// <summary>What a view shows once it is open: the view, or the page inside its host.</summary>
    public static SceneObject? Shown(string view) =>
        Pages.TryGetValue(view, out var page) ? Query.All(page).FirstOrDefault() : UIViewManager.FindPanel(view)?.Object ?? OnItsTab(view);

    public static void Open(Game game, string view)
    {
        if (ControllerScene.curSceneType == GulfScene && !AtTheBay.Contains(view))
            InTown(game);

        if (Special.TryGetValue(view, out var open))
            open(game);
        else
            game.OpenByName(view);
    }

    /// <summary>
    /// What a view that play shows over something else stands over, if that is not there; and a view that play opens from
    /// another screen, which every view that the town does not open names with how to tell that it is there.
    /// </summary>
    public static IEnumerable<string> HostFaults(Game game, string view)
    {
        if (Hosts.TryGetValue(view, out var host) && !host.IsUnder(game))
            yield return $"play shows it over {host.Host}, which is not under it here";

        if (!Hosts.ContainsKey(view) && !Pages.ContainsKey(view) && !TownViews.IsOpenedFromTheTown(view))
            yield return "play opens it from another screen, which is named nowhere as what it stands over";

        if (ControllerScene.curSceneType == GulfScene && !AtTheBay.Contains(view))
            yield return "it stands over the treasure bay, which play has left before it";
    }

    const string GulfScene = "gulftreasure";

    /// <summary>
    /// What a view that play opens with a record of its own must show, and how to tell that it does: a picture of the same
    /// view with another record would show what no player meets there.
    /// </summary>
    static readonly Dictionary<string, (string Shows, Func<Game, bool> Agrees)> Contexts = new(StringComparer.Ordinal)
    {
        ["TipBuy"] = ("a price in the points that the points shop sells for",
            game => game.Find<Image>("TipBuy/Total/Currency").Sprite?.Name.EndsWith("point", StringComparison.Ordinal) is true),
        ["TipDialogTop"] = ("the words of a gift code redeemed in the options", game => game.SeesText(Language.Get(RedeemedText))),
        ["TipDialog"] = ("a question that fits the spar on the top bar: too little only where the player holds less than a draw costs",
            game => !game.SeesText(Language.Get(NotEnoughSparText))
                || DataPort.user.data.spar < game.Find<ActivTurnDisc>("ActivTurnDisc").activBaseData?.cost),
        ["ManitoLucky"] = ("the player named first on the board, as the first show of respect of the round names them",
            game => game.Find<Manito_controller>("Manito").first_manito?.uid == DataPort.user.data.uid),
        ["GM_Params"] = ("the parameters of the developer's row whose button opened it", _ => Query.All("GM_Params/Cell").Count > 0),
        ["TipInBag"] = ("the rewards of the tower's milestone, the locked ones with them", game => game.Find<TipInBag>("TipInBag").tipVo is not null),
        ["TipPet"] = ("a hero whom the player has not yet, as only such a hero's grey card opens it",
            game => game.Find<TipPet>("TipPet").Data is Base_pet row && DataPort.pet.GetUserPetPID(row.id) is not { lv: > 0 }),
    };

    /// <summary>
    /// Where a view shows another record than play gives it there; and where a risen artifact's result disagrees with the
    /// artifact: what its lower levels and their stars gave, with the new level's gain, is what its levels and lit stars give it
    /// now, just after a rise, before a star of the new level is lit.
    /// </summary>
    public static IEnumerable<string> ContextFaults(Game game, string view)
    {
        if (Contexts.TryGetValue(view, out var context) && !context.Agrees(game))
            yield return $"play shows {context.Shows} here, and this picture does not";

        if (view != UIViewName.SUPER_EQUIP_UPGRADE_SUCCEED)
            yield break;

        var artifact = game.Find<SuperEquipUpgradeSucceed>(view).Data;
        var port = DataPort.artifact;
        var given = port.GetDiskProperty([artifact], port.GetUpgradeProperty([artifact], Port_Artifact.NewSets(), Port_Artifact.Any), Port_Artifact.Any);
        PropertyField[] stats = [PropertyField.Hp, PropertyField.Attack, PropertyField.PDef, PropertyField.MDef];
        foreach (var (block, set) in new[] { ("Role", given[0]), ("Heroes", given[1]) })
        {
            foreach (var (index, stat) in stats.Index())
            {
                var (before, gained) = (FigureOf(game, $"{view}/{block}/Role{index}"), FigureOf(game, $"{view}/{block}/Hero{index}"));
                if (Math.Abs(before + gained - set.GetValue(stat)) > 0.01)
                    yield return $"{block}: {Property.GetFieldName(stat)} was {before} and gained {gained}, where the artifact's levels and stars give {set.GetValue(stat)}";
            }
        }
    }

    static double FigureOf(Game game, string text) =>
        double.Parse(new string([.. game.TextOf(text).Where(letter => char.IsAsciiDigit(letter) || letter is '.' or '-')]), CultureInfo.InvariantCulture);

    static bool IsInTown() => ControllerScene.instance is { Object.IsActive: true } && ControllerScene.TownNumber > 0;

    /// <summary>Whether a view is loaded, shown or hidden under a screen that covers it until it comes back.</summary>
    static bool IsKept(string view) => UIViewManager.IsKnown(view);

    static bool IsShown(string view) => UIViewManager.FindPanel(view) is { Object.IsActive: true, viewState: ViewState.Show };

    /// <summary>
    /// The town itself, with its houses and its folk, loaded in place of the plain sky or the bay as the town's button loads
    /// it: the views that play shows in town are pictured over it.
    /// </summary>
    internal static Game InTown(Game game)
    {
        if (IsInTown())
            return game;

        MainController.loadMainScene();
        return game.WaitFor(() => IsInTown() && !UISceneLoader.IsTravelling && MainController.instance is not null, 60, "the town").Wait(2);
    }

    /// <summary>
    /// A townsman's card as a tap on him in the street opens it. The townsfolk walk under the town's buttons, its chat box,
    /// which takes a tap even while it has faded, and the marquee, which opens the box: the box is put away as its close
    /// button does, and a townsman is tapped where nothing lies over him, and again if something did.
    /// </summary>
    static void TownsmanCard(Game game)
    {
        InTown(game);
        for (var tries = 0; !IsShown("TipUserInfoCity"); tries++)
        {
            if (tries == 10)
                throw new InvalidOperationException("Ten taps on the townsfolk in the street opened no card.");

            if (game.Sees("ChatBox/BtnHide"))
                game.Tap("ChatBox/BtnHide").WaitUntilGone("ChatBox/Box");

            game.TapAt(InTheOpenStreet(game)).Wait(0.5f);
        }

        game.WaitForView("TipUserInfoCity");
    }

    /// <summary>
    /// A point on a townsman in the open street. The townsfolk rest where their last stroll took them, wherever earlier
    /// screens and their time left them, and set off again as time goes by: time is let pass until one comes into the open.
    /// </summary>
    static Vector2 InTheOpenStreet(Game game)
    {
        const int strolls = 20, framesOfAWalk = 300;
        for (var stroll = 0; stroll <= strolls; stroll++)
        {
            for (var frame = 0; frame < framesOfAWalk; frame++)
            {
                if (InTheOpen(game, out var at))
                    return at;

                game.Step();
            }

            game.SkipTime(TownsfolksRest);
            game.Server.Tick();
        }

        throw new InvalidOperationException("Waited in vain for a townsman in the open street.");
    }

    /// <summary>Longer than a townsman rests between two strolls.</summary>
    static readonly TimeSpan TownsfolksRest = TimeSpan.FromSeconds(15);

    /// <summary>A point on a townsman whom the town's camera shows and the marquee does not cover, if there is one.</summary>
    static bool InTheOpen(Game game, out Vector2 at)
    {
        at = Vector2.Zero;
        if (ControllerScene.instance is not { } town)
            return false;

        Rect? marquee = game.Sees("ChatworldScroll") ? game.Find("ChatworldScroll").Box.ScreenRect : null;
        foreach (var townsman in Scenes.FindAll<RemoteRoleCtrl>())
        {
            // From the chest to the head, as a player may tap any of the figure.
            foreach (var height in (float[])[0.8f, 1.4f, 2])
            {
                at = town.camera.WorldToScreen(townsman.Object.Position + new Vector3(0, height, 0)).XY();
                if (town.camera.Area.Contains(at) && marquee?.Contains(at) != true)
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The name of another player in the chat box, which opens the menu of that player: a message longer than the box leaves
    /// its name above the box's top, so the box is scrolled back a notch at a time until one can be tapped.
    /// </summary>
    static SceneObject NameInView(Game game)
    {
        const int notches = 40;
        for (var notch = 0; notch <= notches; notch++)
        {
            var names = Query.All("ChatBox/NameButton").Where(name => name.Require<ChatNameHandler>().uid != $"{DataPort.user.data.uid}");
            if (names.FirstOrDefault(name => Game.ObstacleTo(name) is null) is { } name)
                return name;

            game.Wheel("ChatBox/Box/Activity/Scroll View A", 1).Step(4);
        }

        throw new InvalidOperationException("No name of another player in the chat box could be tapped.");
    }

    /// <summary>The chat box as the marquee opens it in town, once the town has talked for a while.</summary>
    static Game ChatBox(Game game) =>
        Talked(game).WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the marquee")
            .Tap("ChatworldScroll").WaitForView("ChatBox").Wait(1);

    /// <summary>
    /// The town once it has talked for a while, as a player finds it who has been in town some minutes: the chat window and
    /// the box show the same world's lines, which neither has before.
    /// </summary>
    static Game Talked(Game game)
    {
        InTown(game);
        for (var turn = 0; turn < 3; turn++)
        {
            // Minutes pass between requests: one on its way as they went by would have timed out.
            game.WaitFor(() => !SocketServer.IsCalling, what: "the answers on their way").SkipTime(TimeSpan.FromSeconds(50));
            game.Server.Tick();
            game.Wait(0.3f);
        }

        return game.WaitFor(() => DataPort.chat.worldChat.Count > 0, what: "the world's chat");
    }

    /// <summary>The dice table after a bet on high whose dice land on the given faces, and the outcome that follows.</summary>
    static void Rolled(Game game, string outcome, string faces)
    {
        var values = faces.Split(',').Select(face => int.Parse(face, CultureInfo.InvariantCulture)).ToArray();
        var (total, isHigh) = (values.Sum(), values.Sum() >= DiceTable.High);
        game.Server.RewriteReply("Guild_craps.betCrops", reply =>
        {
            (reply["craps"], reply["total"], reply["isBig"], reply["isDice"]) = (faces, total, isHigh ? 1 : 0, 0);
            (reply["isWin"], reply["cAward"]) = isHigh ? (1, DiceTable.WinAward) : (0, DiceTable.LoseAward);
            return reply;
        });
        AtTheDice(game).Tap("GameGuess/btnHigh");
        game.WaitFor(() => IsShown(outcome), 30, outcome).Wait(1);
    }

    static Game EggHunt(Game game) => InTheFestivals(game, PlanCatalogue.Eggs, "ActivityYYEggGame");

    static Game Turntable(Game game) => InTheFestivals(game, PlanCatalogue.Betting, "ActivTurnDisc");

    /// <summary>
    /// A festival's game, as a tap on it in the festivals' hub opens it: the first edition opens it as a screen of its own over the
    /// hub, the second places it in the hub, under its tab.
    /// </summary>
    static Game InTheFestivals(Game game, int type, string view)
    {
        game.OpenByName(UIViewName.ACTIVITYYY).WaitFor(() => DataPort.activity.listPlan.Count > 0, what: "the festivals").Wait(0.5f);
        var plan = DataPort.activity.listPlan.First(plan => plan.type == type);
        var list = IsTabbed ? "ActivityYY/TabList" : "ActivityYY/Plans/List";
        game.ScrollTo(list, $"ActivityYY/'{plan.name}'").Tap($"ActivityYY/'{plan.name}'");
        return WaitForShown(game, view).Wait(1);
    }

    static bool IsTabbed => VersionInit.Profile.activityYYType == VersionEnum.ActivityYYType.TabH;

    /// <summary>The games that the festivals' hub of the second edition places under its tabs, in place of screens of their own.</summary>
    static readonly HashSet<string> OnTheFestivalsTab = new(StringComparer.Ordinal) { "ActivTurnDisc", "ActivityYYEggGame" };

    /// <summary>The game that the festivals' hub placed under its tab, if it is the one named.</summary>
    static SceneObject? OnItsTab(string view) =>
        IsTabbed && OnTheFestivalsTab.Contains(view) && ActivityYYController.Instance?.curPanel is { } panel && panel.Name.StartsWith(view, StringComparison.Ordinal)
            ? panel
            : null;

    /// <summary>Whether a view is on screen, as a view of its own or under a tab of the festivals' hub.</summary>
    static bool IsPlaying(string view) => IsShown(view) || OnItsTab(view) is { IsActive: true };

    static Game WaitForShown(Game game, string view) =>
        IsTabbed && OnTheFestivalsTab.Contains(view)
            ? game.WaitFor(() => OnItsTab(view) is { IsActive: true }, what: $"{view} under its tab")
            : game.WaitForView(view);

    /// <summary>The wardrobe as the town's button opens it, on its costume page.</summary>
    static Game Wardrobe(Game game)
    {
        MainController.OpenUI("DressUp");
        return game.WaitForView("DressUp").Wait(1);
    }

    /// <summary>The lucky wheel, as a festival's link opens it in the festivals' hub, once it knows how long it runs.</summary>
    static Game AtTheWheel(Game game)
    {
        MainController.OpenUI("ActivityYY", data: "luckyGame");
        return game.WaitFor(() => LuckyGameController.Instance is { endTime: > 0 }, what: "the lucky wheel").Wait(0.5f);
    }

    /// <summary>The first stage of an activity that is open to the player, tapped in its list as the trials' hub opens it.</summary>
    static void FromActivityList(Game game, int chapter, string list, string view)
    {
        game.OpenByName("CopyActivPanel").Wait(0.5f);
        MainController.OpenUI(list, data: DataPort.copyAct.GetCopyNumBuyChapter(chapter), isAdd: true);
        game.WaitForView(list).Wait(1);
        var stage = Query.All($"{list}/CellRes").First(row => !IsLocked(row));
        game.TapAt(Game.PointOf(stage)).WaitForView(view).Wait(1);
    }

    // A stage above the player's level says at what level it opens, where an open one shows its stars.
    static bool IsLocked(SceneObject row) =>
        row.Find("Lock") is { } padlock && Query.IsShown(padlock) || row.Find("Info/Locked") is { } note && Query.TextOf(note) != "";

    /// <summary>A stage that the player has won with three stars, which may be swept.</summary>
    static bool IsSwept(User_copy stage) => stage.isPass != 0 && stage.starNum == 3;

    /// <summary>What the server pays back of an artifact's next level when the upgrade fails: its share of each item.</summary>
    static string PaidBack(User_artifact artifact)
    {
        var next = DataPort.artifact.ListBaseArtifactUpgrade.First(row => row.aid == artifact.BaseArtifact.id && row.lv == artifact.lv + 1);
        return string.Join(',', next.cost.ToArray(',').Select(entry => entry.ToArray(':'))
            .Select(entry => (Thing: entry[0], Count: (int)(int.Parse(entry[1], CultureInfo.InvariantCulture) * next.payback)))
            .Where(entry => entry.Count > 0).Select(entry => $"{entry.Thing}:{entry.Count}"));
    }

    /// <summary>A title that the player has won and not yet been told of, as the town announces it.</summary>
    static TitleReceiveVo NewTitle()
    {
        var won = DataPort.title.user_title_manager.ListUserTitleData.First(title => title.IsObtained);
        return new(won.tid, won.baseTitle.name);
    }

    /// <summary>A monster card that the player holds, which its tip offers to take apart.</summary>
    static Base_monster HeldCard() =>
        DataPort.monsterC.userMonster.First(card => card.num > 0).baseData ?? throw new InvalidOperationException("No card is held.");

    /// <summary>Sends a command as a screen does, and waits for its answer.</summary>
    static void Answered(Game game, string command, JsonValue parameters)
    {
        var answered = false;
        SocketController.api(command, parameters, _ => answered = true);
        game.WaitFor(() => answered, what: $"the answer to {command}");
    }

    /// <summary>A view opened over its host as the host opens it.</summary>
    static void Over(Game game, string host, string view, Action open)
    {
        Open(game, host);
        Tip(WaitForShown(game, host).Wait(1), view, open);
    }

    /// <summary>
    /// A guild's view as its hub opens it over itself, from a button of the hub or of its play, or as a link elsewhere in the
    /// game jumps to it through the hub.
    /// </summary>
    static Game InTheGuild(Game game, string view)
    {
        MainController.OpenUI(UIViewName.GUILD_MAIN, data: new GuildJumpVo(view));
        return game.WaitForView(UIViewName.GUILD_MAIN).WaitForView(view).Wait(1);
    }

    /// <summary>The friends' screen, as the town's menu opens it on the player's friends once they have come.</summary>
    static Game Friends(Game game) =>
        game.OpenByName("Social").WaitFor(() => DataPort.social.isInitData, what: "the friends").WaitFor("FriendList/Friend").Wait(1);

    /// <summary>Where the row of a friend lies in the friends' list.</summary>
    static string FriendRow(int uid)
    {
        var rows = Query.All("FriendList/Friend");
        var at = rows.FindIndex(row => row.Get<Social_MyFriends_Item>()?.friendInfo?.uid == uid);
        return at < 0 ? throw new InvalidOperationException($"The friends' list has no row of {uid}.") : $"FriendList/Friend[{at}]";
    }

    /// <summary>A monster's card as the bestiary opens it over itself.</summary>
    static Game InTheBestiary(Game game, object card)
    {
        Over(game, "MonsterCard", "MonsterInfo", () => MainController.OpenUI(UIViewName.MONSTER_INFO, MainController.ContainerFrontTop, card, isAdd: true));
        return game;
    }

    /// <summary>A hero's page on a tab, as a tap on the hero's card in the heroes' list opens it over the list.</summary>
    static Game HerosPage(Game game, int pid, int tab)
    {
        game.OpenByName(UIViewName.HEROPET).Wait(1);
        MainController.OpenUI(UIViewName.HEROPETPROPERTY, MainController.ContainerMiddle, new HeroPetData { userPet = Hero(pid), selectTab = tab }, isAdd: true);
        return game.WaitForView(UIViewName.HEROPETPROPERTY).Wait(1);
    }

    /// <summary>The rise of Wren's stars, as the button on the hero's page opens it.</summary>
    static Game Fostering(Game game) => HerosPage(game, Wren, tab: 1).Tap("HeroPetProperty/btnFoster").WaitForView("HeroPetFoster").Wait(1);

    /// <summary>Every weapon of Bramble's career, as the button on the weapon tab of the hero's page lists them.</summary>
    static Game Weapons(Game game) => game.OpenWeaponTab().Tap("HeroUp.EquipPet/btnAll").WaitForView("EquipPetWeapon").Wait(1);

    /// <summary>The wardrobe on its page of mounts.</summary>
    static Game Mounts(Game game) => Wardrobe(game).Tap("DressUp/BtnRide").Wait(1);

    /// <summary>The refining of the role's gear, as its button on the role's gear page opens it.</summary>
    static Game Refining(Game game) => Run(game, Special["EquipsRefine"]).WaitForView("EquipsRefine").Wait(1);

    /// <summary>
    /// The developer's panel, as the developer's key opens it over the town's menu: a developer's build lets the key open it,
    /// as the menu does here for it.
    /// </summary>
    static Game DevelopersPanel(Game game)
    {
        InTown(game).Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f);
        MainController.OpenUI(UIViewName.GM_MANAGE, UIController.instance?.canvasFront.Object);
        return game.WaitForView(UIViewName.GM_MANAGE).Wait(0.5f);
    }

    /// <summary>
    /// A tip of a spare piece or weapon, which the bag lists on its gear page, as a tap on the piece's cell there opens it: what
    /// is worn is not in the bag.
    /// </summary>
    static void OnTheBagsGear(Game game, string view, Action tap) =>
        Tip(game.OpenByName(UIViewName.BAG).Wait(1).Tap("Bag/BtnEquip").Wait(1), view, tap);

    /// <summary>The gold's purchase, as the gold's button on the town's top bar opens it.</summary>
    static Game GoldPurchase(Game game) => InTown(game).Tap("Currencies/gold/btnAdd").WaitForView("GoldPointing").Wait(0.5f);

    /// <summary>A page that a button of the role's gear page opens, for the piece that the page has chosen.</summary>
    static Game RolesGear(Game game, string button, string view) =>
        InTown(game).OpenGear().Tap($"HeroUpEquipMainRole/{button}").WaitForView(view).Wait(1);

    static Game Run(Game game, Action<Game> open)
    {
        open(game);
        return game;
    }

    /// <summary>The treasure bay, as the ship lands there.</summary>
    static Game AtTheBayOpen(Game game) => Run(game, Special["GulfTreasure"]);

    static void Tip(Game game, string view, Action open)
    {
        open();
        game.WaitForView(view);
    }

    /// <summary>A tip that the game puts on the front canvas, over whatever is open.</summary>
    static void InFront(Game game, string view, object record) =>
        Tip(game, view, () => UIViewSwitcher.LoadToState(UIController.instance?.canvasFront.Object, view, ViewState.Show, record, additional: true));

    /// <summary>The arena of the edition, whose buttons open its records and its rules with the player's ranks.</summary>
    static Game AtTheLadder(Game game)
    {
        MainController.OpenUI("Ladder");
        return game.WaitForView(MainController.GetOpenUIViewName("Ladder"));
    }

    /// <summary>The artifact screen, over which the dialogs and results of an artifact's rise show.</summary>
    static Game AtTheArtifacts(Game game) => game.OpenByName("SuperEquip").Wait(1);

    /// <summary>The guild's dice table, on which a roll lands before its result shows.</summary>
    static Game AtTheDice(Game game) => InTheGuild(game, "GameGuess");

    /// <summary>The detail tip of a record, as a tap on its icon opens it.</summary>
    static void Details(Game game, string view, object? record) => Tip(game, view, () => DataPort.tip.ViewData(record));

    /// <summary>
    /// The farm, entered as from the town's button. Its menu comes with it, steps aside for the farm's panel and comes back
    /// when the panel closes, as it does here when the pass takes the panel away.
    /// </summary>
    static Game InFarm(Game game)
    {
        if (!MainController.IsInFarm)
            MainController.enterFarm();

        game.WaitFor(() => FarmScene.instance is not null, 30, "the farm");
        if (UIViewManager.FindPanel(FarmMenu.Name) is { viewState: not ViewState.Show })
            UIViewSwitcher.SetState(FarmMenu.Name, ViewState.Show, additional: true);

        return game.WaitForView(FarmMenu.Name).Wait(1.5f);
    }

    /// <summary>A guild found by its number, as the guild list's search shows it.</summary>
    static User_guild Searched(Game game, string name)
    {
        var id = game.OnServer(player => player.Use<GuildJoining>().Find(name)) ?? throw new InvalidOperationException($"No guild {name}.");
        User_guild? found = null;
        SocketController.api("Guild.search", new() { ["id"] = id }, reply =>
        {
            found = new User_guild();
            found.SetData(reply.Get("guild") ?? throw new InvalidOperationException($"{name} was not found."));
        });
        game.WaitFor(() => found is not null, what: "the guild found");
        return found!;
    }

    /// <summary>Up to five other members of the player's guild, who gave the player a thumbs-up after the fight.</summary>
    static List<int> GuildFellows(World world, int uid) =>
        [.. world.Shared.Get<Guild>(Guilds.Row(world.Player(uid))!.Gid).Members.Where(member => member != uid).Take(5)];

    /// <summary>The hub once the tournament has come to a stage: a new one takes its entrants, or bets are taken on the sixteen.</summary>
    public static Game AtStage(Game game, int stage)
    {
        game.OnServer(player =>
        {
            var schedule = player.Use<TournamentSchedule>();
            schedule.CatchUp();
            while (schedule.State.Stage != stage)
                schedule.Step();
        });
        return Hub(game);
    }

    /// <summary>
    /// The hub in the round of sixteen, for a player who enrolled two teams in a new tournament and with the damage of the best
    /// led the qualifying.
    /// </summary>
    static Game InTheSixteen(Game game)
    {
        AtStage(game, TournamentRules.Enrolment).Tap("KOBReadyJoinStage/btnComfirm").WaitForView("KOBFormationInfo").Wait(1);
        EnrolTeam(game, 0, Role, Sorrel);
        EnrolTeam(game, 1, Marigold, Fennel, Bramble);
        game.Back().WaitUntilGone("KOBFormationInfo");
        game.OnServer(player =>
        {
            var schedule = player.Use<TournamentSchedule>();
            schedule.Step();
            foreach (var team in player.Use<TournamentField>().TeamsOf(player.Uid))
                team.Hurt = 10_000_000;
            while (schedule.State.Stage != TournamentRules.RoundOfSixteen)
                schedule.Step();
        });
        MainController.CloseUI(UIViewName.KING_OF_BATTLE);
        game.WaitUntilGone(UIViewName.KING_OF_BATTLE).Wait(0.5f);
        return Hub(game);
    }

    /// <summary>Sets a tournament team from the formation that its row opens.</summary>
    static void EnrolTeam(Game game, int row, params int[] heroes)
    {
        game.Tap($"KOBFormationInfo/Team[{row}]/btnFight").WaitForView("Formation").Wait(1);
        foreach (var hero in heroes)
            game.TapText(Db.Require<Base_pet>(hero).name).Wait(0.3f);

        game.Tap("Formation/btnComplete").WaitUntilGone("Formation").Wait(1);
    }

    /// <summary>The tournament's hub, opened anew so that it shows the stage the server is in.</summary>
    static Game Hub(Game game)
    {
        MainController.OpenUI(UIViewName.KING_OF_BATTLE);
        return game.WaitForView(UIViewName.KING_OF_BATTLE).Wait(1);
    }

    /// <summary>The tournament's final result, for a player who bet on two who reached the podium and one who did not.</summary>
    static Game AtTournamentsEnd(Game game)
    {
        game.OnServer(player =>
        {
            var schedule = player.Use<TournamentSchedule>();
            schedule.CatchUp();
            while (schedule.State.Stage < TournamentRules.Result)
                schedule.Step();

            var ranked = player.Use<TournamentField>().Entrants.Where(entrant => entrant.Place > 0).OrderBy(entrant => entrant.Place)
                .Select(entrant => entrant.Player).ToList();
            var ticket = player.One<TournamentTicket>();
            (ticket.Num, ticket.Picks, ticket.Stake, ticket.Claimed) =
                (schedule.State.Num, [ranked[0], ranked[2], ranked[^1]], TournamentRules.BetMax, false);
        });
        return Hub(game);
    }

    /// <summary>
    /// The result of a level upgrade of the first artifact, as play brings it: on the artifact's Grow page the Upgrade button
    /// lights the level's stars, each with its chance, and then raises the level; where artifacts serve careers the rise asks
    /// first, and may fail and pay back a share, and the player tries again.
    /// </summary>
    static void Risen(Game game, string result)
    {
        AtTheArtifacts(game).Tap("SuperEquip/BtnActivation").Wait(1)
            .WaitFor(() => game.Sees("ArtifactActivation/btnStar") || game.Sees("ArtifactActivation/btnRise"), what: "the artifact's Upgrade button").Wait(0.5f);
        for (var taps = 0; !IsShown(result); taps++)
        {
            if (taps == 40)
                throw new InvalidOperationException($"Forty taps on the artifact's page brought no {result}.");

            if (game.Sees("TipSuperEquipEvoFail/btnOk"))
                game.Tap("TipSuperEquipEvoFail/btnOk").WaitUntilGone("TipSuperEquipEvoFail");
            else if (game.Sees("TipSuperEquipEvo/btnEvo"))
                game.Tap("TipSuperEquipEvo/btnEvo");
            else if (game.Sees("ArtifactActivation/btnRise"))
                game.Tap("ArtifactActivation/btnRise");
            else
                game.Tap("ArtifactActivation/btnStar");

            game.Wait(1);
        }

        game.WaitForView(result).Wait(1);
    }

    /// <summary>
    /// The first artifact a level below its top with every star of its level lit, ready to rise, where the picture of a rise
    /// took it to the top: the dialogs of a rise need a level to rise to. The artifact screen asks for the artifacts as it opens.
    /// </summary>
    static Game BelowItsTop(Game game)
    {
        var top = DataPort.artifact.ListBaseArtifactUpgrade.Where(row => row.aid == Lantern().aid).Max(row => row.lv);
        game.Change(player =>
        {
            var lantern = player.Get<Artifact>(artifact => artifact.Aid == 1);
            if (lantern.Lv == top)
                (lantern.Lv, lantern.Spec, lantern.EvoCd) = (top - 1, [.. lantern.Spec.Select(_ => Artifacts.Active)], 0);
        });

        // The team's power falls with the level, which the game tells of before the screen opens.
        return game.WaitFor(() => !game.Sees(UIViewName.TIP_POWER_UP), what: "the power's tip to go");
    }

    /// <summary>The first artifact, which the veteran holds and has raised.</summary>
    static User_artifact Lantern() => DataPort.artifact.GetUserAritfact(1);

    /// <summary>The weapon that Bramble wields.</summary>
    static User_equippet Wielded() => Hero(Bramble).UserEquipPet ?? throw new InvalidOperationException("Bramble wields nothing.");

    /// <summary>The weapons that no hero wields, which the weapon list lets the player take apart.</summary>
    static IEnumerable<User_equippet> SpareWeapons() => DataPort.equippet.GetListUserEquipPet().Where(piece => piece.position < 1);

    /// <summary>What the map hands the ready page of the story's first stage.</summary>
    static Vo_CellCopy FirstStageCell() => new(DataPort.copy.GetSection(FirstStage) ?? throw new InvalidOperationException("No first stage."));

    /// <summary>The ready page of the first stage of the player's that matches, and what a button on it opens.</summary>
    static void FromReadyFight(Game game, Func<User_copy, bool> match, string button, string view)
    {
        var stage = DataPort.copy.GetCopyAll().FirstOrDefault(match) ?? throw new InvalidOperationException($"No stage opens {view}.");
        game.OpenByName("CopySelect", new Vo_CopySelect(stage.copyID)).WaitForView("ReadyFight").Wait(0.5f).Tap(button).WaitForView(view);
    }

    /// <summary>A shop that the exchange loads into itself, opened by its button there.</summary>
    static void ExchangePage(Game game, string button, string view) =>
        game.OpenByName("Exchange").Wait(0.5f).Tap($"Exchange/{button}").WaitForView(view).Wait(0.5f);

    // Only a channel that hands out gift codes offers the options' button for them.
    static Game WithGiftCodes(this Game game)
    {
        GameVO.channelC["4"] = 1;
        return game;
    }

    // The desktop has no store, so only a channel that takes payments in the game shows the packs.
    static Game WithRecharge(this Game game)
    {
        GameVO.channelC["1"] = 1;
        return game;
    }

    /// <summary>What the wardrobe hands its save dialog when the player tried on costumes that are still for sale.</summary>
    static List<object> ForSale() =>
        [.. Db.All<Base_dress>().Where(row => !DataPort.dress.IsContainDressId(row.id) && DataPort.dress.IsDressCanBuy(row)).Take(2)];

    /// <summary>The main hero's page with the gear it wears.</summary>
    static Game TeamPage(Game game)
    {
        MainController.OpenUI("Hero");
        return game.WaitForView("Hero").Wait(1);
    }

    /// <summary>What the team's page hands the pop-up after all the worn pieces rose three levels at once.</summary>
    static Dictionary<string, object> AllLevelled()
    {
        var before = Armoury.Worn.Select(piece =>
        {
            var was = piece.Copy();
            was.lv -= 3;
            return was;
        });
        return new()
        {
            ["property_pre"] = Property.Sum(before.Select(piece => piece.Property)),
            ["property"] = Property.Sum(Armoury.Worn.Select(piece => piece.Property)),
            ["json"] = JsonValue.Parse("""{"crit":1,"costGold":8600}"""),
        };
    }

    /// <summary>A hero whom the player does not have yet, whose card in the list is grey and shows the hero's details when tapped.</summary>
    static HeroPetCard NotYetOwned() =>
        Scenes.FindAll<HeroPetCard>().First(card => card.Object.IsActive && card.isGrey && card.UserPet is null
            && !card.basePet.sourceJump.ToInts().Contains(HeroSources.NotYetObtainable));

    /// <summary>Taps a card of the heroes' list, scrolled into sight as the player would scroll to it.</summary>
    static Game TapCard(Game game, HeroPetCard card)
    {
        var name = $"{UIViewName.HEROPET}/'{card.basePet.name}'";
        return game.ScrollTo($"{UIViewName.HEROPET}/VerticalTableView", name).Wait(0.5f).Tap(name);
    }

    /// <summary>What the refinery hands the pop-up of a piece that broke through to its present rank.</summary>
    static Dictionary<string, object> BrokenThrough()
    {
        var clothes = Armoury.WornIn(Base_equip.TYPE_CLOTHES);
        var before = clothes.Copy();
        before.rank--;
        return new() { ["user_equip_pre"] = before, ["user_equip"] = clothes };
    }

    /// <summary>
    /// What the strengthening hands the pop-up of the piece that it has chosen, risen a level to where the gear's mastery rose a
    /// stage with it.
    /// </summary>
    static Dictionary<string, object> StrengthenedToAStage()
    {
        var piece = EquipsStrengthenController.Instance?.equipDataListController.CurUserEquip()
            ?? throw new InvalidOperationException("The strengthening has chosen no piece.");
        var before = piece.Copy();
        before.lv--;
        var perStage = Math.Max(1, DataPort.gameConfig.GetIntValue(GameConfigName.EQUIP_MASTER_DATA, 1));
        var stage = DataPort.equipMaster.GetLowStrengthenEquipLv(DataPort.equip.GetUserEquipList(piece.position)) / perStage;
        return new()
        {
            ["master_type"] = (int)EquipMasterType.strengthen,
            ["career"] = piece.BaseEquip.career,
            ["equipMaster_oldLv"] = stage - 1,
            ["equipMaster_newLv"] = stage,
            ["user_equip_pre"] = before,
            ["user_equip"] = piece,
            ["json"] = JsonValue.Parse("""{"crit":1,"costGold":1500}"""),
        };
    }
}
