using Tessaly.Client.City;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Features.Social;
using Tessaly.Client.Guide;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

/// <summary>The back key closes the topmost layer, and only that one.</summary>
public sealed class BackKeyJourneys
{
    const string Hall = "ChouCardV2";

    /// <summary>The first stage of the story, and the last of its second chapter.</summary>
    const int FirstStage = 1011, EndOfTheDunes = 2061;

    /// <summary>The question whether to leave the game is up.</summary>
    internal static bool AsksToLeave => TipExitGameController.Instance is { Object.IsActive: true };

    /// <summary>A veteran logged in as a player is, so that the back key has its manager, as it has after the cover.</summary>
    internal static Game LoggedIn(bool isSecondEdition) => Game.Start(new GameOptions
    {
        Player = PlayerStart.Veteran,
        Language = "en",
        Edition = isSecondEdition ? GameOptions.SecondEdition : null,
    }).Wait(1);

    /// <summary>Presses the back key, and checks that it did not ask whether to leave the game.</summary>
    internal static Game BackOneStep(Game game)
    {
        game.Back().Wait(0.6f);
        Assert.False(AsksToLeave, "The back key asked whether to leave the game.");
        return game;
    }

    /// <summary>
    /// The back key closes a pop-up or a panel laid over a screen, as the pop-up's own close or back button does, and
    /// leaves the screen under it open.
    /// </summary>
    [Journey]
    [InlineData(false, "costume"), InlineData(true, "costume"), InlineData(false, "mount"), InlineData(true, "mount")]
    [InlineData(false, "mount looks"), InlineData(true, "mount looks"), InlineData(false, "stored soul"), InlineData(true, "stored soul")]
    [InlineData(false, "furnace list"), InlineData(true, "furnace list"), InlineData(false, "weapon gems"), InlineData(true, "weapon gems")]
    [InlineData(false, "chat box"), InlineData(true, "chat box")]
    public void The_key_closes_a_pop_up_before_the_screen_under_it(bool isSecondEdition, string popUp)
    {
        using var game = LoggedIn(isSecondEdition);
        var (layer, under) = popUp switch
        {
            "costume" => OpenCostume(game),
            "mount" => (OpenMount(game), "RideController/Table"),
            "mount looks" => (OpenMountLooks(game), "RideController/Detail"),
            "stored soul" => OpenStoredSoul(game),
            "furnace list" => OpenFurnaceList(game, isSecondEdition),
            "weapon gems" => OpenWeaponGems(game),
            "chat box" => OpenChatBox(game),
            _ => throw new ArgumentOutOfRangeException(nameof(popUp)),
        };
        game.Wait(0.5f).Picture($"back-key/{popUp.Replace(' ', '-')}-{(isSecondEdition ? "second" : "first")}");
        BackOneStep(game).WaitUntilGone(layer).Wait(0.5f);
        Assert.True(game.Sees(under), $"The back key closed what lies under the {popUp}.");
    }

    static (string, string) OpenCostume(Game game)
    {
        game.Tap("BtnMenu_Click").Tap("btnDressup_Click").WaitForView("DressUp").Wait(1);
        CostumeJourneys.OpenCirclet(game);
        return ("DressController/Detail", "DressUp");
    }

    static string OpenMount(Game game)
    {
        game.Tap("BtnMenu_Click").Tap("btnRide_Click").WaitForView("RideDressUp").Wait(1);
        MountJourneys.TapInRow(game, 1, "btnYellow").WaitFor("RideController/Detail").Wait(1);
        return "RideController/Detail";
    }

    static string OpenMountLooks(Game game)
    {
        OpenMount(game);
        game.Tap("Detail/btnFantasy").WaitFor("Looks/Card");
        return "Looks/Card";
    }

    static (string, string) OpenStoredSoul(Game game)
    {
        game.Tap("BtnEquip_Click").WaitForView("SuperEquip").Wait(1);
        // An artifact that serves a career shows its soul on a panel of its own.
        var soul = game.Sees("ArtifactSoul/btnAdd") ? "ArtifactSoul" : "ArtifactSoulCareer";
        game.Tap($"{soul}/btnAdd").WaitFor($"{soul}/BuyBack/Card");
        return ($"{soul}/BuyBack/Card", $"{soul}/btnAdd");
    }

    static (string, string) OpenFurnaceList(Game game, bool isSecondEdition)
    {
        var forge = isSecondEdition ? "ForgeNew" : "Forge";
        game.Tap("BtnMenu_Click").WaitForView("Menu").Wait(0.5f).Tap("btnForge_Click").WaitForView(forge).Wait(1);
        game.Tap($"{forge}/btnFurnace").WaitForView("Furnace").Wait(1);
        game.Tap("Furnace/btnTakeApart").Wait(1).Tap("Furnace/Decompose/Slot0").WaitFor("Furnace/Decompose/Materials/Vessel");
        return ("Furnace/Decompose/Materials/Vessel", "Furnace/btnTakeApart");
    }

    /// <summary>The town's chat box, opened as a player opens it, from its line of the world chat.</summary>
    static (string, string) OpenChatBox(Game game)
    {
        var said = new JsonValue { ["name"] = "Saffron,12:01,9000,p_1:0,0,Saffron", ["msg"] = "Who is up for a climb?" };
        DataPort.chat.Received("worldChat", said);
        game.WaitFor(() => ChatWorldScroll.instance is { Object.IsActive: true }, what: "the town's chat line").Wait(0.5f);
        game.Tap("ChatworldScroll").WaitForView("ChatBox").Wait(1);
        return ("ChatBox/Box", "BtnMenu_Click");
    }

    static (string, string) OpenWeaponGems(Game game)
    {
        game.OpenWeaponTab().Tap("HeroUp.EquipPet/Hole1").WaitFor("HeroUp.EquipPet/GemBag");
        return ("HeroUp.EquipPet/GemBag", "HeroUp.EquipPet/Info");
    }

    /// <summary>
    /// The back key on a draw that is still playing skips to what it drew, as the draw's own Skip does: the weapon's box
    /// opens on its prize, and the hero's reveal goes to its result, where the key went to the town with the draw spent and
    /// the prize never shown, or asked whether to leave the game.
    /// </summary>
    [Journey]
    [InlineData("Standard", "en", "btnWeapons", "WeaponOne", "btnWeaponBack")]
    [InlineData("Standard", "zh-CN", "btnWeapons", "WeaponOne", "btnWeaponBack")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "TabWeapons", "WeaponOne", "btnWeaponBack")]
    [InlineData("Standard", "en", "", "HeroFreeOneButton", "ChouCardAnimEff/btnBack")]
    [InlineData("Standard", "en", "", "HeroFreeTenButton", "btnSummaryBack")]
    [InlineData("Standard", "en", "btnGear", "EquipFreeOneButton", "btnEquipBack")]
    [InlineData(GameOptions.SecondEdition, "zh-TW", "TabNormal", "PumpOneButton", "ChouCardAnimEff_Tai/btnBack")]
    public void The_key_skips_a_draw_to_what_it_drew(string edition, string language, string page, string draw, string back)
    {
        using var game = Game.Start(new GameOptions { Player = PlayerStart.Veteran, Language = language, Edition = edition });
        game.Tap("Card_Click").WaitForView(Hall).Wait(1);
        if (page != "")
            game.Tap($"{Hall}/{page}").Wait(1);

        game.Tap(draw);
        if (draw == "WeaponOne")
            game.WaitFor("btnWeaponOpen").Wait(0.5f).Picture($"back-key/draw-box-{language}");
        else
            game.Wait(0.5f);

        BackOneStep(game).WaitFor(back, 15).Wait(1).Picture($"back-key/draw-skipped-{language}-{draw}");
        Assert.True(UIViewManager.IsOpen(Hall), "The back key left the hall.");
        DrawJourneys.AssertInStep(game);
    }

    /// <summary>
    /// A festival's game and the maids' outings go back to where they were opened from, as their arrows do. The second
    /// edition's festivals are tabs, with no list to go back to (see <see cref="BackKeyInMotionJourneys"/>).
    /// </summary>
    [Journey, InlineData("Moon Calendar"), InlineData("Midnight Market")]
    public void The_key_leaves_a_festival_s_game_for_the_list_of_festivals(string plan)
    {
        using var game = LoggedIn(isSecondEdition: false);
        game.Tap("ActivS_Click").Tap("ActivityYY_Click").WaitForView("ActivityYY").WaitFor(() => DataPort.activity.listPlan.Count > 0);
        const string list = "ActivityYY/Plans/List";
        game.ScrollTo(list, $"ActivityYY/'{plan}'").Tap($"ActivityYY/'{plan}'").WaitFor("ActivityYY/BtnBack").Wait(1);
        BackOneStep(game).WaitUntilGone("ActivityYY/BtnBack").Wait(0.5f);
        Assert.True(game.Sees(list) && UIViewManager.IsOpen("ActivityYY"), "The back key closed the festivals.");
    }

    [Journey, InlineData(false), InlineData(true)]
    public void The_key_leaves_the_outings_for_the_maid(bool isSecondEdition)
    {
        using var game = OutingJourneys.OpenOutings(MaidHouse.Veteran(isSecondEdition ? GameOptions.SecondEdition : null));
        BackOneStep(game).WaitUntilGone("PanelMaidOut/Lane").Wait(0.5f);
        Assert.True(game.Sees("MaidFlexi2D/btnOut"), "The back key closed the maid's house.");
    }

    [Journey, InlineData(false), InlineData(true)]
    public void The_key_puts_the_chat_s_expressions_away_before_the_chat(bool isSecondEdition)
    {
        using var game = LoggedIn(isSecondEdition);
        game.Tap("BtnTalk_Click").WaitForView("Chat").Wait(1).Tap("Control/BtnFaces").WaitFor("WorldFaces/Face0001").Wait(0.3f);
        BackOneStep(game).WaitUntilGone("WorldFaces/Face0001").Wait(0.5f);
        Assert.True(game.Sees("WorldInput"), "The back key closed the chat.");
    }

    /// <summary>
    /// A new title's pop-up over a talk of the story closes first, as its button does, and the talk goes on: whether the
    /// title came during the talk or the talk began while the title waited on top, as after a fight.
    /// </summary>
    [Journey, InlineData(false, false), InlineData(true, false), InlineData(false, true), InlineData(true, true)]
    public void The_key_closes_a_new_title_before_the_talk_under_it(bool isSecondEdition, bool isTalkLater)
    {
        using var game = LoggedIn(isSecondEdition);
        if (isTalkLater)
        {
            game.Change(player => player.User.Vip = 7).WaitForView("TipTitle").Wait(1);
            MainController.OpenUI("NpcTalkV2", data: Db.All<Base_npc>().First(npc => npc.talkInfo is not ("" or "none")));
            game.WaitForView("NpcTalkV2").Wait(1);
        }
        else
        {
            game.Tap("Tab3_Click").WaitForView("NpcTalkV2").Wait(1);
            game.Change(player => player.User.Vip = 7).WaitForView("TipTitle").Wait(1);
        }

        game.Picture($"back-key/title-over-talk-{(isSecondEdition ? "second" : "first")}-{(isTalkLater ? "later" : "during")}");
        BackOneStep(game).WaitUntilGone("TipTitle/btnOk").Wait(0.5f);
        Assert.True(UIViewManager.IsOpen("NpcTalkV2") && game.Sees("NpcTalkV2"), "The back key ended the talk under the title.");
    }

    /// <summary>
    /// In play, a title won in a fight waits on top while the story's talk that follows the fight opens under it; the key closes
    /// the title, as its button does, and the talk goes on, where the first press ended the talk.
    /// </summary>
    [Journey]
    public void In_play_the_key_closes_a_title_that_stands_over_the_story_s_talk()
    {
        using var game = Campaign.FromTheTitleScreen("Leon");
        var met = 0;
        new Campaign(game, spends: true)
        {
            OnTitleOverTalk = () =>
            {
                met++;
                game.Picture($"back-key/title-over-talk-in-play-{met}");
                BackOneStep(game).WaitUntilGone("TipTitle/btnOk").Wait(0.5f);
                Assert.True(NpcTalkV2.isOpenIng && game.Sees("NpcTalkV2"), "The back key ended the talk under the title.");
            },
        }.PlayFrom(FirstStage, EndOfTheDunes);
        Assert.True(met > 0, "No title came over a talk of the story.");
    }

    /// <summary>The exchange of monster cards asks before it buys a card; the key answers the question as its Cancel does.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_key_closes_a_question_before_the_screen_under_it(bool isSecondEdition)
    {
        using var game = LoggedIn(isSecondEdition);
        MainController.OpenUI("MonsterChange");
        game.WaitForView("MonsterChange").Wait(1).Tap("MonsterChange/CommonCell[0]").WaitFor("ChangeTip/btnEnter").Wait(0.5f);
        BackOneStep(game).WaitUntilGone("ChangeTip/btnEnter").Wait(0.5f);
        Assert.True(UIViewManager.IsOpen("MonsterChange") && game.Sees("MonsterChange/Window"), "The back key closed the exchange.");
    }

    /// <summary>
    /// A panel that lies over a screen without being a view of its own closes first, as its own button does: a letter over the
    /// mailbox, the founding of a guild over the list of guilds.
    /// </summary>
    [Journey, InlineData("letter"), InlineData("founding")]
    public void The_key_closes_a_panel_before_the_screen_under_it(string panel)
    {
        using var game = panel == "letter" ? MailJourneys.OpenMail(InTown()) : GuildJoiningJourneys.Outside();
        string shown, under;
        if (panel == "letter")
        {
            game.TapAt(Game.PointOf(game.Find<Client.Features.Social.Mail.Script.Mail>().Rows[0].Object)).WaitFor("Detail/BtnShut").Wait(0.5f);
            (shown, under) = ("Detail/BtnShut", "Mail");
        }
        else
        {
            game.Tap("Guild_Click").WaitForView("GuildList").Tap("GuildList/btnCreate").WaitFor("GuildCreate/btnCreate").Wait(0.5f);
            (shown, under) = ("GuildCreate/btnCreate", "GuildList");
        }

        BackOneStep(game).WaitUntilGone(shown).Wait(0.5f);
        Assert.True(UIViewManager.IsOpen(under) && game.Sees($"{under}/Window"), $"The back key closed what lies under the {panel}.");
    }

    /// <summary>The formation's mounts go back to its heroes, as their Back button does, where the key closed the formation.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_key_leaves_the_formation_s_mounts_for_its_heroes(bool isSecondEdition)
    {
        using var game = LoggedIn(isSecondEdition);
        MainController.OpenUI("ReadyFight", data: new Client.Features.Stages.Vo_CellCopy(DataPort.copy.GetSection(1031) ?? throw new InvalidOperationException("No first stage.")));
        game.WaitForView("ReadyFight").Wait(0.5f).Tap("ReadyFight/btnFormation").WaitForView("Formation").Wait(1);
        game.Tap("Formation/btnMount").WaitFor("Formation/btnBack").Wait(0.5f);
        BackOneStep(game).WaitUntilGone("Formation/btnBack").Wait(0.5f);
        Assert.True(UIViewManager.IsOpen("Formation") && game.Sees("Formation/btnComplete"), "The back key closed the formation.");
    }

    /// <summary>An egg over the town flies to its button on the back key, as it does on a tap, where the key asked to leave.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_key_sends_an_egg_on_its_way_as_a_tap_does(bool isRideEgg)
    {
        using var game = LoggedIn(isSecondEdition: false);
        if (isRideEgg)
            Client.Features.Wardrobe.TipRideEgg.Show();
        else
            Client.Features.Artifacts.TipSuperEquip.Show(1);

        game.WaitFor(() => isRideEgg ? Client.Features.Wardrobe.TipRideEgg.instance is not null : Client.Features.Artifacts.TipSuperEquip.instance is not null)
            .Wait(1);
        BackOneStep(game).WaitFor(() => Client.Features.Wardrobe.TipRideEgg.instance is null && Client.Features.Artifacts.TipSuperEquip.instance is null, 10);
    }

    [Journey]
    public void The_key_closes_the_language_list_before_the_options()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        MainController.OpenUI("Options");
        game.WaitForText("Write to us").Tap("btnLanguage").WaitFor("TipLanguage_Cover/List");
        game.Back().WaitUntilGone("TipLanguage_Cover/List").Wait(0.5f);
        Assert.True(game.Sees("btnLanguage"));
        game.Back().WaitUntilGone("btnLanguage");
    }

    [Journey]
    public void The_key_closes_a_skill_card_before_the_role_window()
    {
        using var game = InTown();
        game.ChangeHero(Role, role => role.Skill = "1,1,1,0|4,1,2,0");
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("Btn.Skill").Wait(0.5f);
        game.Tap("Skill4/Press").WaitFor("Main/obj_upgrade/btnStudy");
        game.Back().WaitUntilGone("TipSkillInfo/Backdrop").Wait(0.5f);
        Assert.True(game.Sees("Btn.Skill"));
        game.Back().WaitUntilGone("Btn.Skill");
    }

    /// <summary>
    /// In the tutorial the key asks whether to leave the game, whatever is open; asked again, it answers the question as its
    /// Back does, where it asked it once more and the question could not be put away but by a tap.
    /// </summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_key_puts_away_the_question_whether_to_leave_during_the_tutorial(bool isSecondEdition)
    {
        using var game = Game.Start(new GameOptions
        {
            Player = PlayerStart.Newcomer,
            Language = isSecondEdition ? "zh-TW" : "zh-CN",
            Edition = isSecondEdition ? GameOptions.SecondEdition : null,
        }).WaitFor("btnSkill2", 40).Wait(1);
        Assert.True(TeachStepManage.IsTeach(), "The tutorial was not running.");
        game.Back().WaitFor(() => AsksToLeave, 5).Wait(0.5f);
        game.Picture($"back-key/leave-question-in-tutorial-{(isSecondEdition ? "second" : "first")}");
        game.Back().Wait(0.6f);
        Assert.False(AsksToLeave, "The key asked again whether to leave the game, where it should have put the question away.");
        Assert.True(TeachStepManage.IsTeach() && game.Sees("btnSkill2"), "The tutorial's fight did not go on.");
    }
}
