/*
 * Holds the helpers that the hint journeys share, and the journeys through guides to gear, gems,
 * mounts, skills and heroes. Guided and Started both put a guide into the static WeakTip and
 * report InCity, which shows its first step; they differ in whether the player's record or the
 * caller chooses the guide. PointedAt then checks the finger and returns its control to tap, and
 * Report stands in for a screen that has to tell the guide what happened. Since the state is
 * static, a journey reads progress from WeakTip.instances, where a null stepGet means that the
 * guide is over.
 */
using Tessaly.Client.Guide;

namespace Tessaly.Journeys;

/// <summary>
/// Other journey classes import the internal helpers with a static using, so a change to their
/// waits or checks reaches those journeys too.
/// </summary>
public sealed class GearHintJourneys
{
    /// <summary>Starts the guide that the player's record names, as the city does once it has opened.</summary>
    internal static Game Guided(Game game, int weakID)
    {
        // The record has to name the guide before setVO reads it. A false from setVO means that
        // the guide's own condition refuses the player, so a journey has to prepare the player
        // before it calls this.
        game.Change(player => player.User.WeakID = weakID).Wait(1);
        Assert.True(WeakTip.setVO(), $"The guide {weakID} does not start.");
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        return game;
    }

    /// <summary>The control under the finger of the step on show, round which a button's ring goes whole.</summary>
    internal static SceneObject PointedAt(Game game, string finger)
    {
        // The finger is hung below the control it points at, so waiting for that path proves that
        // the right control was chosen, and the finger's parent is the control itself.
        game.WaitFor($"{finger}/FingCircle").Wait(1);
        var copy = game.Find($"{finger}/FingCircle");
        var control = copy.Parent!;
        // The centre alone has to lie on the control, as the ring is meant to reach beyond its
        // edges.
        Assert.True(control.Box.ScreenRect.Contains(copy.Box.ScreenRect.Center), "The finger lies off its control.");
        GuideInWindow.Check($"the hint's step {WeakTip.instances?.stepGet?.name}");
        if (control.Get<Button>() is not null)
        {
            // The ring beats between 0.85 and 1 of its size.
            var ring = copy.Find("Circle/Ring")!;
            // The ring may be caught at any point of its beat, so its size is first divided by the
            // present scale and then taken at the smallest. Measured 95 wide at scale 0.95, it is
            // 100 at full size and 85 at its smallest, which gives a half of 42.5 on either side
            // of the centre.
            var half = ring.Box.ScreenRect.Size / ring.LocalScale.X * 0.85f / 2;
            var (smallest, button) = (Rect.Between(ring.Box.ScreenRect.Center - half, ring.Box.ScreenRect.Center + half), control.Box.ScreenRect);
            // Both rectangles lie along the axes, so holding two opposite corners means holding
            // the whole button.
            Assert.True(smallest.Contains(button.Min) && smallest.Contains(button.Max), $"The ring at {smallest} is smaller than {control.Name} at {button}.");
        }

        return control;
    }

    /// <summary>
    /// Clears rank, energy and gems from all the player's pieces, worn or in the bag, since a piece
    /// refined or set already would stand in the way of the refining and gem guides.
    /// </summary>
    static void Unrefine(Player player)
    {
        foreach (var piece in player.All<Sandbox.Equip>())
            (piece.Rank, piece.Energy, piece.Gem) = (0, 0, []);
    }

    [Journey]
    public void The_refining_guide_leads_from_the_role_button_to_refining_at_one_tap_while_no_worn_piece_is_refined()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(Unrefine);
        Guided(game, 2105);
        PointedAt(game, "BtnRole_Click");
        game.Tap("BtnRole_Click");
        PointedAt(game, "BaseListFrame/Btn.Equip");
        game.Tap("BaseListFrame/Btn.Equip");
        PointedAt(game, "BtnRefine");
        // The path names the role's equipment page, so that a button of the same name elsewhere is
        // not the one tapped.
        game.Tap("HeroUpEquipMainRole/BtnRefine");
        PointedAt(game, "ContentHas/BtnOneKey");
        game.WaitForText("all the dust").Picture("hint-refine");
        // The tap itself ends the guide: no report is sent by hand, so this also proves that the
        // refining screen reports.
        game.Tap("ContentHas/BtnOneKey").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_gem_guide_points_at_the_top_left_gem_of_the_bag_and_then_at_the_button_that_sets_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(Unrefine);
        Guided(game, 2106);
        game.Tap("BtnRole_Click");
        PointedAt(game, "BaseListFrame/Btn.Equip");
        game.Tap("BaseListFrame/Btn.Equip");
        game.Tap(PointedAt(game, "BtnStone").Name);
        // The gem is tapped at its place on the screen, because PointedAt hands back a cell of the
        // bag's table and not a button with a name of its own.
        var gem = PointedAt(game, "StoneBag/tableView/Content");
        game.WaitForText("Tap a gem").Picture("hint-gem-bag");
        game.TapAt(gem.Box.ScreenRect.Center);
        PointedAt(game, "ButtonContainer/镶嵌");
        game.Picture("hint-gem-set");
        game.Tap("ButtonContainer/镶嵌").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    /// <summary>The ring of the gem guide goes round the whole of the button that sets a gem, whose Chinese caption makes it wide.</summary>
    [Journey, InlineData("Standard", "zh-CN"), InlineData(GameOptions.SecondEdition, "zh-TW")]
    public void The_gem_guides_ring_goes_round_the_button_that_sets_the_gem(string edition, string language)
    {
        // Nothing is asserted here beyond PointedAt, whose ring check is the point of the journey;
        // the edition and language change how wide the button is.
        using var game = Game.OnStage(new GameOptions { Player = PlayerStart.Veteran, Edition = edition, Language = language }).ShowCity().Change(Unrefine);
        Guided(game, 2106);
        game.Tap("BtnRole_Click");
        game.Tap(PointedAt(game, "BaseListFrame/Btn.Equip").Name);
        game.Tap(PointedAt(game, "BtnStone").Name);
        var gem = PointedAt(game, "StoneBag/tableView/Content");
        game.TapAt(gem.Box.ScreenRect.Center);
        PointedAt(game, "ButtonContainer/镶嵌");
        game.Picture($"hint-gem-set-{language}");
    }

    [Journey]
    public void The_summoning_guide_leads_to_the_free_draw()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Guided(game, 1401);
        game.Tap("Card_Click");
        PointedAt(game, "heroViewTW/HeroFreeOneButton");
        game.Picture("hint-free-draw");
    }

    /// <summary>Hands a guide that no function's row starts to the overlay, and lets the city report.</summary>
    internal static Game Started(Game game, WeakTip_Step guide)
    {
        game.Wait(1);
        // setVOToStep is given the guide outright, so its condition is asked here, where a player
        // who does not qualify fails the journey at once.
        Assert.True(guide.isCanStep(new()));
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        return game;
    }

    [Journey]
    public void The_mount_guide_tells_of_a_hatching_egg_and_ends_at_once_without_one()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Guided(game, 30012);
        game.Tap(PointedAt(game, "Left/Cont1").Name);
        game.Tap(PointedAt(game, "btnRide_Click").Name).Wait(1);
        // The veteran has no egg hatching, so opening the mounts leaves the guide nothing to tell
        // and ends it without a tap on Next.
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_mount_guide_keeps_its_word_while_an_egg_hatches()
    {
        const int Owlet = 301;
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        // The hatching time lies 3600 past the server's present time, so the egg is still closed
        // when the mounts open.
        var hatched = (int)(Singleton.Instance.curServerTime + 3600);
        // The mount is given in a change of its own, and the next one finds it by Rid and turns it
        // back into an egg: level 0 with a hatching time ahead.
        game.Change(player => player.Use<Sandbox.Mounts>().Give(Owlet));
        game.Change(player => player.All<Sandbox.Mount>().Where(mount => mount.Rid == Owlet).ToList()
            .ForEach(egg => (egg.Lv, egg.HatchTime) = (0, hatched)));
        Guided(game, 30012);
        game.Tap(PointedAt(game, "Left/Cont1").Name);
        game.Tap(PointedAt(game, "btnRide_Click").Name).WaitForText("egg is hatching").Wait(1).Picture("hint-mount-egg");
        game.TapText("Next").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_weapon_guide_points_at_the_weapon_s_slot_and_ends_on_whatever_comes_next()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepRoleEquip());
        game.Tap(PointedAt(game, "BtnRole_Click").Name);
        game.Tap(PointedAt(game, "BaseListFrame/Btn.Equip").Name);
        PointedAt(game, "HeroUpEquipMainRole/EquipItem1");
        game.Picture("hint-weapon-slot");
        // An arbitrary word is reported to show that this last step does not wait for a certain
        // one.
        WeakTip.onClickBtnNext(null, "anything");
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_skill_teaching_guide_shows_its_arrows_on_the_way_to_the_skills_of_the_role()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepTeachSkill());
        PointedAt(game, "BtnHero_Click");

        // The role's skills are on the role's page here, whose opening the first step lets pass.
        Client.City.MainController.OpenUI(UIViewName.HERO_UPGRADE_MAIN_ROLE);
        // "Hero" has to come before T_ClickHero: the first stands for the page opening, the second
        // for the role being chosen, and after both the finger moves to the skill tab.
        Report(game.WaitForView(UIViewName.HERO_UPGRADE_MAIN_ROLE), "Hero");
        Report(game, WeakTip_Vo.T_ClickHero);
        game.Tap(PointedAt(game, "BaseListFrame/Btn.Skill").Name);
        Report(game, WeakTip_Vo.T_ClickSkill).WaitFor("WeakTip/Step/Arrow").Wait(1).Picture("hint-skill-drag");
        Assert.Equal(new Vector3(0, -84, 0), game.Find("WeakTip/Step/Arrow").LocalPosition);

        // No skill of the role's board is offered for teaching, so the finder has nothing to point at.
        Report(game, WeakTip_Vo.T_DragSkillEnd);
        // The guide is not over at this point. The step with no target shows no finger, and the
        // next report still leads on to the text about the slot.
        Assert.False(game.Sees("Btn.Skill/FingCircle"));
        Report(game, WeakTip_Vo.T_TeachSkillEnd).WaitForText("Drag the skill into a slot").Wait(1).Picture("hint-skill-equip");
        Report(game, WeakTip_Vo.T_DragSkillEnd);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_skill_teaching_guide_points_at_the_role_where_the_team_s_stage_stands_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepTeachSkill());
        // The same guide takes another way here: with the team's page open in place of the role's,
        // the finger goes to the figure at the first position, which has to be the role.
        Client.City.MainController.OpenUI("Hero");
        Report(game.WaitForView("Hero"), "Hero");
        game.WaitFor("Position1/Role1/FingCircle").Wait(1).Picture("hint-skill-role");
        Assert.True(game.Find<Client.Features.Wardrobe.HeroModel>("Position1/Role1").Data?.IsRole());
    }

    [Journey]
    public void The_upgrade_guide_goes_from_a_hero_s_gear_slot_to_the_button_that_fills_the_refining()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity();
        Started(game, new WeakTip_StepEquipUp());
        PointedAt(game, "BtnHero_Click");
        Client.City.MainController.OpenUI("Hero");
        Report(game.WaitForView("Hero"), "Hero");
        // The slot's control is kept so that the tap lands on the very one under the finger, as
        // the page may show more than one slot of that name.
        var slot = PointedAt(game, "EquipItem1");
        game.TapAt(slot.Box.ScreenRect.Center).WaitForView("EquipUpgrade");
        Report(game, "EquipUpgrade");
        game.Tap(PointedAt(game, "BaseFullListFrame/BtnFatBlue").Name);
        Report(game, WeakTip_Vo.T_EquipUp);
        PointedAt(game, "BtnOneKey");
        game.WaitForText("One tap puts in every material").Picture("hint-upgrade-fill");
        game.TapText("Next").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_elite_guide_goes_from_the_pillar_man_s_card_by_the_message_s_button_to_the_elite_stages()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player =>
        {
            // Puts the hero with Pid 2001 into the team by trading places with the first hero
            // found beyond position 1. The tuple reads both positions before it writes either, so
            // 0 and 3 become 3 and 0; if both are the same hero, nothing changes.
            var bramble = player.Get<Sandbox.Hero>(hero => hero.Pid == 2001);
            var placed = player.All<Sandbox.Hero>().First(hero => hero.Position > 1);
            (placed.Position, bramble.Position) = (bramble.Position, placed.Position);
        }).Wait(1);

        Started(game, new WeakTip_StepElite());
        game.Tap(PointedAt(game, "FloorBtns/BtnHero_Click").Name).Wait(1);

        // The pillar man, the first hero to join, is in the team, whose cards lead the roster.
        var card = PointedAt(game, "Card");
        // The id is read from the card under the finger and used again in the report below, so the
        // guide hears of the hero it pointed at.
        var pillarMan = card.Get<Client.Heroes.HeroPetCard>()?.basePet.id;
        Assert.Equal("Bramble", Db.Get<Base_pet>(pillarMan ?? 0)?.name);
        // The roster's table is off while the finger stands on a card, and the next report turns
        // it on again. Both are checked, since a table left off would stay so for the player after
        // the guide; a table that is not found fails either check.
        Assert.False(Scenes.Find("card/VerticalTableView")?.Get<TableView>()?.Enabled);
        game.WaitForText("Tap this hero's card").Picture("hint-pillar-man");

        Report(game, "HeroPetAwake");
        Assert.True(Scenes.Find("card/VerticalTableView")?.Get<TableView>()?.Enabled);
        Report(game, $"HeroPet{pillarMan}");
        PointedAt(game, "btnGirl/msgBtn");
        game.WaitForText("elite stages").Picture("hint-go-to-elite");

        // The message's button opens the stage map, which reports at once; the button's own report has to come first.
        var goThere = WeakTip.instances?.stepGet?.msgBtnAct;
        // The button's action is taken from the step beforehand, because this report moves the
        // guide on and stepGet then no longer gives the step that holds it.
        Report(game, "WeakTipMsgBtn");
        goThere?.Invoke();
        game.WaitForView("CopySelect");
        game.Tap(PointedAt(game, "Cont_Elite/btnElite").Name).Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    /// <summary>Tells the guide what the player did, as the screens do, and lets it show its next step.</summary>
    internal static Game Report(Game game, string type)
    {
        // The guide handles the report at once, and the game is then stepped so that the next
        // finger or text can appear before the window check. After the last report there is no
        // step, and the name in the check's message is simply empty.
        WeakTip.onClickBtnNext(null, type);
        game.Step(2);
        GuideInWindow.Check($"the hint's step {WeakTip.instances?.stepGet?.name} after {type}");
        return game;
    }
}
