using Tessaly.Client.City;
using Tessaly.Client.Features.Bag;
using Tessaly.Client.Features.Plans;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Guide;
using Tessaly.Client.Town;

namespace Tessaly.Journeys;

/// <summary>Every button of the town and the city, and every kind of jump that the game makes, opens a screen that is there.</summary>
public sealed class ReachJourneys
{
    const string EventList = "ActivList/List", Bay = "GulfTreasure", Farm = "Farm.Menu";

    /// <summary>The town's buttons and the view that each opens, by the name that the first edition gives it.</summary>
    static readonly (string Button, string View)[] TownButtons =
    [
        ("BtnEquip_Click", "SuperEquip"), ("BtnMission_Click", "Mission"), ("BtnRole_Click", "HeroUpgradeMainRole"),
        ("BtnHero_Click", "HeroPet"), ("BtnTalk_Click", "Chat"), ("BtnMenu_Click", "Menu"), ("action/btnAdd", "TipBuyAction"),
        ("gold/btnAdd", "GoldPointing"), ("spar/btnAdd", "Charge"), ("NewHappy_Click", "ActivityCrazy"),
        ("BtnFirstRecharge_Click", "FirstRecharge"), ("LimitGift_Click", "LimitGift"), ("ActCopy_Click", "CopyActivPanel"),
        ("Guild_Click", "GuildMain"), ("BtnVip_Click", "VIP"), ("Player/Plate", "Options"), ("Player/Portrait", "Options"),
        ("Card_Click", "ChouCardV2"), ("Shop_Click", "Exchange"),
    ];

    static readonly (string Button, string View)[] EventButtons =
    [
        ("Activity_Click", "Activity"), ("ActivityYY_Click", "ActivityYY"), ("ActivitySingleSnatch_Click", "ActivitySingleSnatch"),
        ("Sign_Click", "SignMthPanel"), ("NoticeAct_Click", "NoticeAct"), ("btnYueCard", "Charge"),
    ];

    static readonly (string Button, string View)[] MenuButtons =
    [
        ("btnBag_Click", "Bag"), ("btnMail_Click", "Mail"), ("btnSocial_Click", "Social"), ("btnRanking_Click", "Ranking"),
        ("btnDressup_Click", "DressUp"), ("btnRide_Click", "RideDressUp"), ("btnTitle_Click", "title"),
        ("btnMaid_Click", "MaidFlexi2D"), ("btnForge_Click", "Forge"), ("btnMonsterCard_Click", "MonsterCard"),
        ("btnGuide_Click", "GuideStrengthen"), ("btnSetting_Click", "Options"),
    ];

    /// <summary>The buttons that only close what they stand on, and the ones that take the player elsewhere, tried on their own.</summary>
    static readonly string[] OtherButtons = ["ActivS_Click", "ActivList/Outside", "Menu/Dimmer", "Menu/btnClose", "BtnFarm_Click", "Tab3_Click"];

    /// <summary>The cells of the trials and the view that each opens.</summary>
    static readonly (string Cell, string View)[] TrialCells =
    [
        ("CellResGold", "CopyActivList"), ("CellResMagic", "CopyActivList"), ("CellResKill", "CopyActivList"),
        ("CellResPig", "CopyActivList_boar"), ("CellResRune", "CopyActivList"), ("CellResDig", "CopyActiv_dig"),
        ("CellResGulf", Bay), ("CellResLadder", "Ladder"), ("Cell_WorldBoss", "WorldBoss"), ("CellResTower", "TowerPanel"),
        ("Cell_Despair", "TowerDespair"), ("Cell_KOB", "KingOfBattle"), ("CellResMonster", "MonsterCard"),
    ];

    /// <summary>The missions' jumps and what each opens; the farm and the bay are places, not views.</summary>
    static readonly (string Jump, string View)[] MissionJumps =
    [
        ("Copy", "CopySelect"), ("CopyElite", "CopySelect"), ("BuyAction", "TipDialog"), ("BuyGold", "GoldPointing"),
        ("Card", "ChouCardV2"), ("CardEquip", "ChouCardV2"), ("Equip", "HeroUpgradeMainRole"), ("EquipStrong", "EquipsStrengthen"),
        ("EquipPetStrengthen", "EquipPetStrengthen"), ("Skill", "HeroUpgradeMainRole"), ("MainRole", "HeroUpgradeMainRole"),
        ("Friend", "Social"), ("CopyGold", "CopyActivList"), ("CopyForest", "CopyActivList"), ("CopyKill", "CopyActivList"),
        ("CopyRune", "CopyActivList"), ("CopyBoar", "CopyActivList_boar"), ("Tower", "TowerPanel"), ("Dig", "CopyActiv_dig"),
        ("Maid", "MaidFlexi2D"), ("GuildScienceList", "GuildScienceList"), ("GuildBoss", "GuildBoss"), ("Ladder", "Ladder"),
        ("Farm", Farm), ("CopyGulf", Bay),
    ];

    /// <summary>
    /// Where each kind of an item's source leads. A sign-in's days, an activity's stages and an artifact's wish are shown as
    /// sources but lead nowhere, so they open nothing.
    /// </summary>
    static readonly (GoToType Kind, string View)[] SourceJumps =
    [
        (GoToType.Shop, "Exchange"), (GoToType.Vip, "VIP"), (GoToType.Copy, "ReadyFight"), (GoToType.ActivityCopy, ""),
        (GoToType.LadderShop, "Exchange"), (GoToType.SignIn, ""), (GoToType.CardHero, "ChouCardV2"),
        (GoToType.CardEquip, "ChouCardV2"), (GoToType.Maid, "MaidFlexi2D"), (GoToType.Pig, "CopyActivList_boar"),
        (GoToType.Magic, "CopyActivList"), (GoToType.Tower, "TowerPanel"), (GoToType.Kill, "CopyActivList"), (GoToType.Gulf, Bay),
        (GoToType.Monster, "MonsterCard"), (GoToType.MonsterChange, "MonsterChange"), (GoToType.CardCodex, "ChouCardV2"),
        (GoToType.GuildShop, "Exchange"), (GoToType.GuildFight, "GuildFightList"), (GoToType.WorldBoss, "WorldBoss"),
        (GoToType.Rune, "CopyActivList"), (GoToType.CardEquippet, "ChouCardV2"), (GoToType.Despair, "TowerDespair"),
        (GoToType.ShopFighter, "Exchange"), (GoToType.ShopChallenger, "Exchange"), (GoToType.ShopExplorer, "Exchange"),
        (GoToType.ShopKing, "Exchange"), (GoToType.KingBattle, "KingOfBattle"), (GoToType.Ladder, "Ladder"),
        (GoToType.GuildBoss, "GuildBoss"), (GoToType.ArtifactWish, ""), (GoToType.Golbin, "CopyActivList"),
    ];

    [Journey]
    public void Every_button_of_the_town_opens_its_screen_in_the_first_edition() => TapEveryButton(edition: null);

    [Journey]
    public void Every_button_of_the_town_opens_its_screen_in_the_second_edition() => TapEveryButton(GameOptions.SecondEdition);

    [Journey]
    public void Every_jump_of_a_mission_and_of_an_items_source_opens_its_screen()
    {
        using var game = InTown(edition: null);
        foreach (var (jump, view) in MissionJumps)
            Reaches(game, $"the mission jump {jump}", view, () => MissionListController.jumpToStr(jump, ""));

        Assert.Equal(Enum.GetValues<GoToType>().Order(), SourceJumps.Select(source => source.Kind).Order());
        foreach (var (kind, view) in SourceJumps)
            Reaches(game, $"the source {kind}", view, () => DataPort.getWay.ToSys(new GetWayToVo(kind, kind == GoToType.Copy ? 1011 : -1)));
    }

    [Journey]
    public void Every_cell_of_the_trials_opens_its_activity()
    {
        using var game = InTown(edition: null);
        foreach (var (cell, view) in TrialCells)
        {
            Reaches(game, cell, view, () => game.Tap("ActCopy_Click").WaitForView("CopyActivPanel")
                .ScrollTo("VerticalTableView", $"CopyActivPanel/{cell}").Tap($"CopyActivPanel/{cell}"));
        }
    }

    /// <summary>The links in private messages open the friends' screen on the page of notices or of flowers.</summary>
    [Journey]
    public void The_links_of_private_messages_open_the_friends_pages()
    {
        using var game = InTown(GameOptions.SecondEdition);
        foreach (var page in Enum.GetValues<SocialFlowerJumpType>())
            Reaches(game, $"the chat link {page}", "Social", () => DataPort.chat.ChatJump(page));
    }

    /// <summary>
    /// Every festival that the hub lists, a plan of each kind, opens its panel or its game from its tab. The recruiting
    /// shop alone has no tab: the summoning screen opens it.
    /// </summary>
    [Journey]
    public void Every_festival_of_the_hub_opens_its_panel()
    {
        using var game = InTown(GameOptions.SecondEdition);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        var plans = DataPort.activity.listPlan.Where(plan => plan.type != Port_ActivityYY.ZHAOMUSHOPTYPE).ToList();
        var recruiter = DataPort.activity.listPlan.Single(plan => plan.type == Port_ActivityYY.ZHAOMUSHOPTYPE).name;
        Assert.DoesNotContain(game.Texts, text => text == recruiter);
        foreach (var plan in plans)
        {
            game.ScrollTo("ActivityYY/TabList", $"ActivityYY/'{plan.name}'").Tap($"ActivityYY/'{plan.name}'");
            game.WaitFor(() => ActivityYYController.Instance is { curBasePlan.id: var chosen, curPanel: { } panel }
                && chosen == plan.id && panel.IsAlive(), what: $"the panel of {plan.name}");
        }
    }

    static void TapEveryButton(string? edition)
    {
        using var game = InTown(edition);
        AssertEveryButtonHasARow(game, TownButtons);
        foreach (var (button, view) in TownButtons)
            Reaches(game, button, view, () => game.Tap(button));

        // The month card's button comes with a first recharge, which also takes the first recharge's own button away; the
        // edition of the dunes has no month card. The community's button never shows, as the sandbox names no community page.
        game.Change(player => player.User.GetFirst = 1).Tap("ActivS_Click").WaitFor(EventList);
        var hasMonthCard = VersionInit.Profile.serverType != VersionEnum.ServerType.dune;
        var events = EventButtons.Where(row => hasMonthCard || row.Button != "btnYueCard").ToArray();
        AssertEveryButtonHasARow(game, events);
        game.Tap("ActivList/Outside").WaitUntilGone(EventList);
        foreach (var (button, view) in events)
            Reaches(game, button, view, () => game.Tap("ActivS_Click").Tap(button));

        game.Tap("BtnMenu_Click").WaitForView("Menu");
        AssertEveryButtonHasARow(game, MenuButtons);
        game.Tap("Menu/btnClose").WaitUntilGone("Menu");
        foreach (var (button, view) in MenuButtons)
            Reaches(game, button, view, () => game.Tap("BtnMenu_Click").WaitForView("Menu").Tap(button));

        Reaches(game, "BtnFarm_Click", Farm, () => game.Tap("BtnFarm_Click"));

        // Last, as the main mission may lead into another town.
        Reaches(game, "Tab3_Click", "NpcTalkV2", () => game.Tap("Tab3_Click"));
    }

    /// <summary>A veteran in the town, with nothing over it.</summary>
    static Game InTown(string? edition)
    {
        var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = "en", Edition = edition });
        game.WaitFor(() => MainController.instance is not null && Scenes.Find<UISceneLoader>() is null).Wait(2);
        return CloseAll(game);
    }

    /// <summary>Does something that should open a view, waits for it and closes every view again; "" for nothing opened.</summary>
    static void Reaches(Game game, string what, string view, Action act)
    {
        act();
        switch (view)
        {
            case "":
                game.Wait(3);
                Assert.True(OpenViews().Count == 0, $"{what} opened {string.Join(", ", OpenViews())}.");
                break;
            case Farm:
                game.WaitFor(() => MainController.IsInFarm, what: $"{what} to lead into the farm").WaitForView(Farm);
                break;
            case Bay:
                game.WaitFor(() => UIViewManager.IsOpen(Bay), 60, $"{what} to lead to the bay").WaitForView(Bay);
                break;
            default:
                game.WaitForView(MainController.GetOpenUIViewName(view));
                break;
        }

        CloseAll(game);
        if (view is not (Farm or Bay))
            return;

        if (view == Farm)
            game.Tap("btnLeaveFarm");
        else
            MainController.loadMainScene("", null, InCityType.NORMAL);

        game.WaitFor(() => !MainController.IsInFarm && ControllerScene.instance is not null && Scenes.Find<UISceneLoader>() is null);
        CloseAll(game.Wait(1));
    }

    static List<string> OpenViews() =>
        [.. UIViewManager.instance.managedViews.Where(view => view.IsAlive() && UIViewManager.IsOpen(view.Name)).Select(view => view.Name)];

    static Game CloseAll(Game game)
    {
        game.CloseNewTitles();
        for (var round = 0; round < 3 && OpenViews() is { Count: > 0 } open; round++)
        {
            open.ForEach(view => MainController.CloseUI(view));
            game.Wait(1);
        }

        Assert.Empty(OpenViews());
        return game;
    }

    /// <summary>Every button on the screen has a row, closes what it stands on, or is tried on its own; the rows given are there.</summary>
    static void AssertEveryButtonHasARow(Game game, (string Button, string View)[] rows)
    {
        var known = TownButtons.Concat(EventButtons).Concat(MenuButtons).Select(row => row.Button).Concat(OtherButtons)
            .SelectMany(Query.All).ToHashSet();
        var shown = Scenes.FindAll<Button>().Where(button => button.IsLive && Query.IsShown(button.Object)).Select(button => button.Object);
        Assert.Empty(shown.Where(button => !known.Contains(button)).Select(button => button.Path));
        Assert.All(rows, row => Assert.True(game.Sees(row.Button), $"{row.Button} is not there."));
    }
}
