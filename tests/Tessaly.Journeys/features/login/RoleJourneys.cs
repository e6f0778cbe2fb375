/*
 * Follows a new player from the choice of a hero to the first fight, and then the naming and
 * renaming of the role. The choice has two layouts, a stage and a turntable, each an additively
 * loaded scene; the tests either reach it through the visitor's login and the tale or load a
 * layout directly for a player without a role. GameInfo.IsCancellation serves as the sign that the
 * first fight has come, and the server's player and command list show whether a role or name was
 * really created.
 */
using Tessaly.Client.Battle;
using Tessaly.Client.City;
using Tessaly.Client.Features.Wardrobe;
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

public sealed class RoleJourneys
{
    [Journey]
    public void A_stranger_chooses_the_mage_and_arrives_in_the_first_fight()
    {
        using var game = Game.Start().Tap("btnVisitor").EnterZone().Tap("btnSkip");
        game.WaitFor("ChooseRole").Wait(4).Look("pick-warrior").Tap("btnElsa").Picture("pick-change").Wait(2).Look("pick-mage");
        var logins = game.Server.CarriedOut.Count(command => command == "Main.test");
        // The second tap on start and the late tap on the other hero must change nothing: the role
        // stays the mage, and Main.test is carried out just once more.
        game.Tap("btnStart").Tap("btnStart").Tap("btnLeon").WaitFor(() => GameInfo.IsCancellation, what: "the first fight");
        game.Wait(2).Picture("pick-first-fight");

        Assert.Equal((3000, "Trainee mage"), (DataPort.user.data.roleId, DataPort.user.data.name));
        Assert.Equal(logins + 1, game.Server.CarriedOut.Count(command => command == "Main.test"));
        Assert.Equal($"{UserVO.uid}", File.ReadAllText(Path.Combine(game.DataFolder, "uid.txt")).Trim());

        Options.logOut();
        game.WaitForView("Account.Init");
    }

    /// <summary>
    /// However far the tale has got when the player skips it (or never does), the heroes are offered once, and the one chosen
    /// goes straight into the taught first fight.
    /// </summary>
    [Journey]
    [InlineData(true, 0f)]
    [InlineData(true, 10f)]
    [InlineData(true, 25f)]
    [InlineData(false, 0f)]
    public void The_tale_skipped_at_any_moment_leads_to_one_choice_of_hero_and_on_into_the_first_fight(bool skips, float after)
    {
        // The log line written when the choice opens. Exactly one such entry is allowed, so a skip
        // that crosses the tale's own end must not open the scene twice.
        const string PickOpens = "The scene Scene_pick_new is open.";
        using var game = Game.Start().Tap("btnVisitor").EnterZone().WaitFor("btnSkip");
        if (skips)
            game.Wait(after).Tap("btnSkip");

        // The long limit is for the case without a skip, where the tale has to play to its end
        // first.
        game.WaitFor("ChooseRole", seconds: 40).Wait(4).Tap("btnStart");
        game.WaitFor(() => GameInfo.IsCancellation, what: "the first fight").Wait(2);

        Assert.False(game.Sees("Tale"));
        Assert.False(game.Sees("ChooseRole"));
        Assert.True(FightTeachManager.isTeach, "the first fight is not the taught one");
        Assert.Single(game.Logged, entry => entry.Message == PickOpens);
    }

    /// <summary>
    /// Whichever look of a hero the stage shows in a language, the portrait that chooses him shows the same one, in both
    /// layouts of the choice.
    /// </summary>
    [Journey]
    [InlineData("en", "Scene_pick_new")]
    [InlineData("zh-CN", "Scene_pick_new")]
    [InlineData("zh-TW", "Scene_pick_new")]
    [InlineData("zh-CN", "Scene_pick_turntable")]
    [InlineData("en", "Scene_pick_turntable")]
    [InlineData("zh-TW", "Scene_pick_turntable")]
    public void The_portrait_of_each_hero_on_the_choice_shows_the_figure_on_the_stage(string language, string layout)
    {
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.NoRole, Language = language });
        LoadManager.LoadBundleLevelAdditive(UIViewName.BUNDLE_SCENE_REF, layout);
        game.WaitFor("ChooseRole").Wait(4);
        var isStage = layout == "Scene_pick_new";
        foreach (var (role, seat) in new[] { ("Leon", "Warrior"), ("Elsa", "Mage") })
        {
            // Leon is in front when the choice opens, so only Elsa has to be brought forward: by
            // her own button on the stage, by a turn to the right on the turntable.
            if (role != "Leon")
                game.Tap(isStage ? $"btn{role}" : "btnRight").Wait(3);

            // Compares asset names, not pixels: the body part the model wears against the sprite
            // of the portrait. The stage has one model for whoever is chosen, the turntable a seat
            // for each hero.
            var figure = game.Find<HeroModel>(isStage ? "Role" : $"{seat}/Seat").person?.GetBodyPartEquipUrl();
            var portrait = game.Find<Image>(isStage ? $"btn{role}/Head" : $"Medal/{role}").Sprite?.Name;
            Assert.True(figure == portrait, $"In {language} the stage shows {figure} and its portrait {portrait}.");
        }

        game.Tap(isStage ? "btnLeon" : "btnLeft").Wait(3).Picture($"pick-portraits-{layout}-{language}");
    }

    [Journey]
    public void The_turntable_snaps_to_its_stops_and_creates_the_role_in_front()
    {
        using var game = Game.OnStage(PlayerStart.NoRole);
        LoadManager.LoadBundleLevelAdditive(UIViewName.BUNDLE_SCENE_REF, "Scene_pick_turntable");
        game.WaitFor("ChooseRole").Wait(4).Tap("btnRandom").Look("turntable-warrior");
        var spinner = game.Find("Spinner");

        // While the finger is down the spinner follows it and may rest between stops, here at 350
        // degrees; only the release lets it settle on the mage.
        game.Press(new(700, 700)).MoveTo(new(660, 700)).MoveTo(new(10, 700));
        Assert.Equal(350, spinner.LocalEuler.Y, 0.1f);
        game.Release(new(10, 700)).Wait(3).Look("turntable-mage");
        Assert.Equal("Mage", game.TextOf("Top/Title"));
        game.Drag(new Vector2(300, 700), new Vector2(360, 700)).Wait(1);
        Assert.Equal(35, spinner.LocalEuler.Y, 0.1f);

        game.Tap("btnRight");
        // Called directly, right after the turn was asked, so the choice falls into the movement.
        // It must create no role; the tap after the pause does.
        game.Find<ChooseRoleController>().OnClickBtnChoose();
        game.Wait(2);
        Assert.False(game.OnServer(player => player.HasRole));
        game.Tap("btnStart").WaitFor(() => GameInfo.IsCancellation, what: "the first fight");
        Assert.Equal(3000, DataPort.user.data.roleId);

        VersionInit.Profile.languageType = VersionEnum.LanguageType.zh_CN;
        // In Chinese the text breaks after every full group of the given length, the last one
        // included: "abcd" by two ends in a line break, while "abc" leaves a lone "c" without one.
        Assert.Equal(("ab\nc", "ab\ncd\n"), (ChooseRoleController.formatInfo("abc", 2), ChooseRoleController.formatInfo("abcd", 2)));
    }

    [Journey]
    public void A_refused_creation_can_be_tried_again_after_ten_seconds()
    {
        using var game = Game.OnStage(PlayerStart.NoRole);
        LoadManager.LoadBundleLevelAdditive(UIViewName.BUNDLE_SCENE_REF, "Scene_pick_new");
        var picker = game.WaitFor("ChooseRole").Wait(4).Find<ChooseRoleControllerV2>();
        var role = BaseIDSet.MAIN_ROLE[0];
        // An id the server refuses is put in for the length of one click. The list is shared and
        // static, so it is put back at once, and the later clicks ask for a valid role.
        BaseIDSet.MAIN_ROLE[0] = 7;
        picker.OnClickBtnChoose();
        BaseIDSet.MAIN_ROLE[0] = role;

        game.Wait(5);
        // Five seconds after the refusal the picker is still locked and ignores this click,
        // although the id is valid again. At eleven seconds there is still no role, and the next
        // click goes through.
        picker.OnClickBtnChoose();
        Assert.False(game.Wait(6).OnServer(player => player.HasRole));
        picker.OnClickBtnChoose();
        game.WaitFor(() => GameInfo.IsCancellation, what: "the first fight");
    }

    [Journey]
    public void A_store_review_sees_a_picture_in_place_of_the_stage()
    {
        using var game = Game.OnStage();
        // Must be set before the scene loads, since this is what makes it show the picture instead
        // of the stage.
        GlobalData.I.VerifyJD = new JsonValue { ["reg"] = "9" }.Into<VerifyData>(null);
        LoadManager.LoadBundleLevelAdditive(UIViewName.BUNDLE_SCENE_REF, "Scene_pick_new");
        game.WaitFor("ReviewPicture").Wait(3).Look("pick-review");
        Assert.False(game.Sees("Stage"));
    }

    [Journey]
    public void The_first_name_is_free_and_the_next_costs_a_card()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        // Takes away all name cards the veteran has, so the first naming can only succeed if it is
        // free.
        game.Change(player => player.Charge("i_1044:1", DataPort.item.CountOf(ResetName.CardItem)));
        // The pause at the end keeps the messages apart, as the same wording is expected several
        // times in a row.
        void Refused(string name, string why) => game.Type("FirstName", name).Tap("btnSure").WaitForText(why).Wait(3);

        var isNamed = false;
        var talk = LoadManager.GetBundleAsset<SceneObject>("town/ui", "MissionResetName")?.Copy(MainController.ContainerTop);
        talk?.Require<MissionResetName>().Show(() => isNamed = true);
        game.Look("rename-mission");
        Refused("Al", "too short");
        Refused("The Admin", "not allowed");
        // Lookalikes count as the forbidden word: here a small L stands in for the I.
        Refused("The ADMlN", "not allowed");
        // The escape takes four digits, 13aa, a Cherokee letter that looks like an A; the rest of
        // the text is "dmin".
        Refused("\u13aadmin", "not allowed");
        // All names so far were turned down in the client, without a request. The check stands
        // before the name with commas and says nothing about that one.
        Assert.DoesNotContain("Main.ResetName", game.Server.Heard);
        Refused("a,b,c", "cannot hold");
        game.Tap("btnRandom").Tap("btnSure").WaitFor(() => isNamed);
        var first = DataPort.user.data.name;

        MainController.OpenUI("ResetName", data: "init");
        game.WaitForView("ResetName").Look("rename-first");
        Refused(first, "has that name already");
        // The card is granted only now, after the free naming is over, so the paid renaming below
        // uses it up and leaves a count of 0.
        game.Tap("ResetName/btnClose").WaitUntilGone("ResetName").Change(player => player.Grant("i_1044:1"));

        MainController.OpenUI("ResetName");
        game.Type("NewName", "Marigold").Look("rename").Tap("btnSure").WaitForText("has been changed").Wait(3);
        Assert.Equal(("Marigold", 0), (DataPort.user.data.name, DataPort.item.CountOf(ResetName.CardItem)));

        var sent = game.Server.CarriedOut.Count(command => command == "Main.ResetName");
        MainController.OpenUI("ResetName");
        // Without a card the client leads to the offer to buy one, which the game would report as
        // a fault unless it is announced first. The unchanged count shows that no renaming was
        // carried out.
        game.ExpectFault(UIViewName.TIP_BUY).Type("NewName", "Bluebell").Tap("btnSure").WaitForText("need a Name Card");
        Assert.Equal(sent, game.Server.CarriedOut.Count(command => command == "Main.ResetName"));
    }
}
