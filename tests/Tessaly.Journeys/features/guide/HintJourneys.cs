/*
 * Plays the client's guides in a running game and checks where the finger points, when a guide
 * moves on and when it ends. A journey gives a guide to WeakTip.setVOToStep, then reports to
 * WeakTip.onClickBtnNext; the report WeakTip.InCity brings up the first finger, and later reports
 * or taps carry the guide from step to step. The guide under way is held by the static WeakTip, so
 * the order counts: set the guide first, then report. A null stepGet is read as the guide being
 * over. The rune journeys first shape the player's runes with the helpers at the end, because what
 * the team lacks decides which way the guide goes. One journey shows no guide at all and only asks
 * WeakTipManage which one a rise in level calls for.
 */
using Tessaly.Client.Features.Bag;
using Tessaly.Client.Guide;
using Tessaly.Client.Heroes;
using Xunit.Sdk;

namespace Tessaly.Journeys;

public sealed class HintJourneys
{
    /// <summary>
    /// The finger hangs as a child of what it points at, so a path through the button proves both
    /// that it shows and where. Elsewhere the parent of FingCircle is read to learn which card,
    /// slot or cell was chosen.
    /// </summary>
    const string Finger = "BtnMission_Click/FingCircle";

    [Journey]
    public void A_guide_points_the_way_until_the_player_does_something_else()
    {
        // The 7 gives weakID a value to lose: further down it must read None by the time the third
        // step is reached.
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1).Change(player => player.User.WeakID = 7);
        var tour = new Tour();
        WeakTip.setVOToStep(tour);
        // A report from elsewhere must not start the guide. Step counts frames where Wait counts
        // seconds, so the finger gets two frames in which it could wrongly appear.
        WeakTip.onClickBtnNext(null, "Elsewhere");
        Assert.False(game.Step(2).Sees(Finger));

        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor(Finger).WaitForText("Errands await").Wait(1).Picture("hint-finger");
        game.Tap("BtnMission_Click").WaitForText("Claim what is yours").Picture("hint-arrow");
        // The second step shows two buttons at once, Next and the message's own, and neither may
        // cover the other.
        Assert.False(game.Find("WeakTip/btnNext").Box.ScreenRect.Overlaps(game.Find("WeakTip/msgBtn").Box.ScreenRect));
        Assert.False(game.Sees(Finger));

        // The second step lets other reports pass, and the third asks about them.
        WeakTip.onClickBtnNext(null, "Elsewhere");
        // "Show me" only runs its callback and leaves the step standing, which is why "Next" can
        // still be tapped after it.
        game.TapText("Show me").TapText("Next").Change(_ => { });
        Assert.True(tour.WasAsked);
        Assert.Equal(WeakTipManage.None, DataPort.user.data.weakID);
        // The step's nextFunc is given the first argument, not the report's type: "harmless"
        // yields Ignore, so CurrStep stays at 3, the last of Tour's three steps.
        WeakTip.onClickBtnNext("harmless", "Elsewhere");
        Assert.Equal(3, WeakTip.instances?.CurrStep);

        // Hiding the guide this way does not end it: the step is still 3 and still judges the next
        // report, and "other" then yields End.
        WeakTip.instances?.hideClear(isDirect: false);
        Assert.Equal(3, WeakTip.instances?.CurrStep);
        WeakTip.onClickBtnNext("other", "Elsewhere");
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void A_guide_that_ends_on_its_last_step_leaves_the_next_guide_its_first_step()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        WeakTip.setVOToStep(new OneTap(isLast: true));
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor(Finger);
        // Done is the one report that OneTap's step waits for. With end set it closes the guide,
        // and the two frames after it show that no finger comes back.
        WeakTip.onClickBtnNext(null, OneTap.Done);
        Assert.Null(WeakTip.instances?.stepGet);
        Assert.False(game.Step(2).Sees(Finger));

        // The second guide must begin at its own first step, so nothing of the first guide's
        // position or ending may be left in WeakTip.
        WeakTip.setVOToStep(new OneTap(isLast: false));
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor(Finger);
    }

    [Journey]
    public void The_lowest_function_with_a_script_gives_a_rise_in_level_its_guide()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // Three functions are given a script and the others lose theirs, so the answers below do
        // not depend on which rows had one before.
        Client.City.OpenFunc.baseList.ForEach(row => row.weakTip = row.typeID is 2104 or 1401 or 2003 ? 1 : 0);

        (int Old, int New)[] rises = [(3, 60), (5, 60), (9, 60), (3, 3)];
        // From 3 to 60 the answer is 1401; starting at 5 leaves 1401 behind and gives 2003;
        // starting at 9 leaves both behind and gives -1. No rise at all, 3 to 3, gives -1 too.
        // 2104 has a script as well but is the answer to none of these.
        Assert.Equal([1401, 2003, -1, -1], rises.Select(rise => WeakTipManage.getWeakID(rise.Old, rise.New)));
    }

    [Journey]
    public void The_daily_guide_leads_through_the_mission_book_to_the_daily_page()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        WeakTip.setVOToStep(new WeakTip_StepMissionDay());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);

        game.WaitFor(Finger).Tap("BtnMission_Click").WaitFor("missionDailyBtn/FingCircle").Wait(1).Picture("hint-daily-tab");
        game.Tap("missionDailyBtn").WaitForText("Every day brings").Wait(1).Picture("hint-daily-page");
        // This page is the last step, so Next ends the guide rather than leading on.
        game.TapText("Next").Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void A_daily_guide_that_waits_for_a_level_shows_on_the_next_town_report_and_gives_up_at_that_level()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(player => player.User.Lv = 12).Wait(1);
        WeakTip.setVOToStep(new WeakTip_StepMissionDayLV20());
        WeakTip.onClickBtnNext(null, "Elsewhere");
        Assert.False(game.Step(2).Sees(Finger));

        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        // The change of level alone takes the finger away, with no report made here. Going from 12
        // to 19 is enough, so the limit lies above 12 and no higher than 19, whatever the class
        // name suggests.
        game.WaitFor(Finger).Change(player => player.User.Lv = 19).Step(2);
        Assert.False(game.Sees(Finger));
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_elite_guide_goes_from_the_main_mission_to_the_stage_that_it_asks_for()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        var guide = new WeakTip_StMisElite();
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor("Tab3_Click/FingCircle");

        // The main mission's own way to its stage reports the tap of the mission button.
        WeakTip.onClickBtnNext(null, "MainToMission");
        game.WaitFor("btnElite/FingCircle").WaitForText("Elite stages are harder").Wait(1).Picture("hint-elite-tab");
        game.Tap("Cont_Elite/btnElite").WaitFor("LV1/barImg/FingCircle").Tap("LV1/barImg");
        game.WaitFor("CellRes/FingCircle").WaitForText("holds what your mission");
        // The cell is read through the finger's parent. The null-conditional calls let a missing
        // cell fail the comparison below with its values shown, instead of throwing here.
        var cell = game.Find("CellRes/FingCircle").Parent?.Get<Client.Features.Stages.Cell_CopyInfoItem>();
        var pointedAt = cell?.baseCopyData();
        Assert.Equal((1, 2, Base_copy.TYPE_ELITE), (pointedAt?.part, pointedAt?.pass, pointedAt?.type));
        game.ScrollTo("Panel_CopyList/VerticalTableView", "'Toadstool Ring'").Wait(1).Picture("hint-elite-stage");
    }

    [Journey]
    public void The_divinity_guide_follows_the_hero_whose_card_is_tapped_to_the_button_that_raises_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        var guide = new WeakTip_StMisHeroGods();
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);

        game.WaitFor("BtnHero_Click/FingCircle").Tap("BtnHero_Click");
        game.WaitFor("Card/FingCircle").Wait(1).Picture("hint-hero-card");
        // The card has to be read before the tap, while the finger is still on it; afterwards the
        // finger moves on to BtnGod.
        var card = game.Find("Card/FingCircle").Parent?.Get<HeroPetCard>();
        Assert.NotNull(card?.UserPet);

        // Tapping the card's centre reaches this very card, where a tap by name could find
        // another. The guide must then hold that card's pid.
        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("BtnGod/FingCircle");
        Assert.Equal(card.UserPet.pid, guide.pid);
        game.Tap("BaseListFrame/BtnGod").WaitFor("BtnUpLvAll/FingCircle").WaitForText("Divinity makes");
        game.Wait(1).Picture("hint-divinity");
    }

    [Journey]
    public void The_magic_forest_guide_leads_through_the_trials_to_the_fight_of_its_first_open_stage()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        WeakTip.setVOToStep(new WeakTip_StepCopyActivMagic());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);

        game.WaitFor("ActCopy_Click/FingCircle").Tap("ActCopy_Click");
        game.WaitFor("CellResMagic/FingCircle").WaitForText("magic forest grows").Wait(1).Picture("hint-trial-banner");
        game.Tap("CellResMagic").WaitFor("CellRes/FingCircle").Wait(1);
        // The finger marks the stage the guide chose, so the tap goes to the centre of the cell
        // that holds it, whichever stage that is.
        game.TapAt(game.Find("CellRes/FingCircle").Parent!.Box.ScreenRect.Center);
        game.WaitFor("btnGoFight_Goto/FingCircle").Wait(1).Picture("hint-trial-fight");
    }

    [Journey]
    public void The_role_star_guide_leads_to_the_button_that_raises_the_stars()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Wait(1);
        WeakTip.setVOToStep(new WeakTip_StepRoleStarUp());
        WeakTip.onClickBtnNext(null, WeakTip.InCity);

        game.WaitFor("BtnRole_Click/FingCircle").Tap("BtnRole_Click").WaitFor("btnUpgrade/FingCircle").WaitForText("More stars");
        game.Wait(1).Picture("hint-role-stars");
        // Raising the stars is the last step; three frames later the guide must be over.
        game.Tap("UpContent/btnUpgrade").WaitFor("BtnFatYellow/FingCircle").Tap("BtmContent/BtnFatYellow").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_rune_guide_goes_from_a_team_hero_short_of_a_rune_through_its_rune_to_the_sweep_of_a_stage_that_drops_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(LoseTheTeamsRunes).Wait(1);
        var guide = new WeakTip_StMisSweepRune();
        // Asked before the guide is set: with the team's runes gone, the guide must find something
        // to do.
        Assert.True(guide.isCanStep(new()));
        var card = FollowIntoTheRoster(game, guide);
        game.Picture("hint-rune-card");
        // Index 1 stands for a slot whose rune must still be won, index 0 for one that the bag can
        // fill. The bag was emptied, so 1 is expected here.
        Assert.True(card.UserPet is { position: > 0 } && card.CanEquipRuneIndex(1));
        Assert.Equal(card.UserPet.pid, guide.pid);

        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("Rune/FingCircle").Wait(1).Picture("hint-rune-slot");
        var slot = game.Find("Rune/FingCircle").Parent?.Get<RunePropertyCell>();
        Assert.True(slot is not null && slot.IsCanGetRune());
        game.TapAt(slot.Object.Box.ScreenRect.Center).WaitFor("fingerCont/FingCircle").WaitForText("can be swept");
        game.Wait(1).Picture("hint-rune-source");

        // The point is kept because the finger leaves it after the tap. It must lie within the
        // sweep button, so that tapping where the finger points really opens the sweep.
        var sweep = game.Find("fingerCont/FingCircle").Box.ScreenRect.Center;
        Assert.True(game.Find("btn_Sweep").Box.ScreenRect.Contains(sweep));
        game.TapAt(sweep).WaitFor("BtnRaids1/FingCircle").Wait(1).Picture("hint-rune-sweep");
        game.Tap("BtnRaids1").Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_rune_guide_ends_when_another_card_than_the_one_it_points_at_is_tapped()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(LoseTheTeamsRunes).Wait(1);
        var pointedAt = FollowIntoTheRoster(game, new WeakTip_StMisSweepRune());
        // Takes the first other card in roster order whose hero has a level above zero.
        var other = CardsBeside(pointedAt).First(card => card != pointedAt && card.UserPet is { lv: > 0 });
        game.TapAt(other.Object.Box.ScreenRect.Center).Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_rune_guide_of_a_mission_puts_on_a_rune_from_the_bag_in_four_steps()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(TakeOffTheTeamsRunes).Wait(1);
        var guide = new WeakTip_StMisPetEquip();
        var card = FollowIntoTheRoster(game, guide);
        // The runes in the bag were left alone, so a slot can be filled at once and the guide
        // takes its shorter way.
        Assert.True(card.UserPet is { position: > 0 } && card.CanEquipRuneIndex(0));
        Assert.Equal(card.UserPet.pid, guide.pid);

        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("Rune/FingCircle").Wait(1).Picture("hint-rune-wear");
        var slot = game.Find("Rune/FingCircle").Parent?.Get<RunePropertyCell>();
        Assert.True(slot is not null && slot.isCanWearRune());
        // Four steps when the rune is worn from the bag; the journey below expects five, as the
        // way there also passes through a stage.
        Assert.Equal(4, WeakTip.instances?.GetListSteps.Count);
        game.TapAt(slot.Object.Box.ScreenRect.Center).Step(3);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_rune_guide_of_a_mission_leads_from_a_rune_to_win_to_a_stage_that_drops_it_in_five_steps()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(LoseTheTeamsRunes).Wait(1);
        var card = FollowIntoTheRoster(game, new WeakTip_StMisPetEquip());
        // Both halves matter: nothing in the bag fits, yet something can be won. If index 0 held,
        // the guide would take the four-step way instead.
        Assert.True(card.UserPet is { position: > 0 } && !card.CanEquipRuneIndex(0) && card.CanEquipRuneIndex(1));

        game.TapAt(card.Object.Box.ScreenRect.Center).WaitFor("Rune/FingCircle").WaitForText("not in your bag").Wait(1);
        game.Picture("hint-rune-to-win");
        var slot = game.Find("Rune/FingCircle").Parent?.Get<RunePropertyCell>();
        Assert.True(slot is not null && slot.IsCanGetRune());
        Assert.Equal(5, WeakTip.instances?.GetListSteps.Count);
        game.TapAt(slot.Object.Box.ScreenRect.Center).WaitFor("fingerCont/FingCircle").Wait(1).Picture("hint-rune-stage");

        var pointedAt = game.Find("fingerCont/FingCircle").Box.ScreenRect.Center;
        // Finds the first open line in the list, as the finger must be on that line's btnGo. If no
        // line or button is found the result is null, which Assert.True also fails.
        var line = Scenes.Find("Stages(Clone)/Lines/Content")?.Children
            .Select(child => child.Get<GetWayCellToCopyBtn>())
            .First(line => line is { getIsOpen: true });
        Assert.True(line?.Object.Find("btnGo")?.Get<Box>()?.ScreenRect.Contains(pointedAt));
        game.TapAt(pointedAt).Wait(2).Picture("hint-rune-stage-after");
        Assert.Null(WeakTip.instances?.stepGet);
    }

    [Journey]
    public void The_rune_guide_of_a_mission_ends_on_a_card_with_no_slot_to_fill()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowCity().Change(LoseTheTeamsRunes).Wait(1);
        // A hero outside the team keeps its own place when the team's runes are taken, and the
        // team still gives the finger a card to point at.
        var full = DataPort.pet.GetAllUserPet().First(hero => hero is { lv: > 0, position: 0 } && !hero.IsRole());
        // Fills all six slots with the runes of the hero's next grade. If there is no next grade
        // each slot gets 1, since 0 is what marks a slot as empty.
        List<int> runes = [.. Enumerable.Range(0, 6).Select(slot => DataPort.rune.NextGrade(full)?.runeIdList[slot] ?? 1)];
        game.Change(player => player.All<Sandbox.Hero>().Single(hero => hero.Pid == full.pid).Rune = runes).Wait(1);
        var card = CardsBeside(FollowIntoTheRoster(game, new WeakTip_StMisPetEquip())).First(card => card.UserPet?.pid == full.pid);
        Assert.False(card.CanEquipRuneIndex(0) || card.CanEquipRuneIndex(1));
        // The tap goes to a point on the screen, so a card scrolled out of sight would be missed
        // and the guide would not end for the reason tested.
        Assert.True(Screen.Area.Contains(card.Object.Box.ScreenRect.Center), "The full card lies out of sight.");
        game.TapAt(card.Object.Box.ScreenRect.Center).Step(2);
        Assert.Null(WeakTip.instances?.stepGet);
    }

    /// <summary>Starts a guide in the town and follows it into the roster, to the card that its finger is on.</summary>
    static HeroPetCard FollowIntoTheRoster(Game game, WeakTip_Step guide)
    {
        // The guide must be set before the report that it is to answer. The last wait lets the
        // roster settle before the card's place is used for a tap.
        WeakTip.setVOToStep(guide);
        WeakTip.onClickBtnNext(null, WeakTip.InCity);
        game.WaitFor("BtnHero_Click/FingCircle").Tap("BtnHero_Click").WaitFor("Card/FingCircle").Wait(1);
        return game.Find("Card/FingCircle").Parent?.Get<HeroPetCard>() ?? throw new XunitException("The finger is on no card.");
    }

    /// <summary>The cards of all the roster's rows, in their order, that card among them.</summary>
    static IEnumerable<HeroPetCard> CardsBeside(HeroPetCard card) =>
        card.Object.Parent?.Parent?.Parent?.Subtree().Select(cell => cell.Get<HeroPetCard>()).OfType<HeroPetCard>() ?? [];

    /// <summary>The heroes of the team wear no runes, which are all in the bag.</summary>
    static void TakeOffTheTeamsRunes(Player player)
    {
        // One zero for each of the six slots. The runes taken off are not added to the bag, so a
        // guide can offer only what the player's stacks already held.
        foreach (var hero in player.All<Sandbox.Hero>().Where(hero => hero.Position > 0))
            hero.Rune = [0, 0, 0, 0, 0, 0];
    }

    /// <summary>The heroes of the team wear no runes, and none is in the bag: each is to be won again.</summary>
    internal static void LoseTheTeamsRunes(Player player)
    {
        foreach (var hero in player.All<Sandbox.Hero>().Where(hero => hero.Position > 0))
            hero.Rune = [0, 0, 0, 0, 0, 0];
        // The stacks stay but count zero. Without this a team hero could put on a rune from the
        // bag, and the guides would not lead to a stage.
        foreach (var stack in player.All<Sandbox.RuneStack>())
            stack.Num = 0;
    }

    /// <summary>
    /// Three steps for three ways of moving on: a tap on the pointed button, the Next button with
    /// some reports let through, and a function that judges the report.
    /// </summary>
    sealed class Tour : WeakTip_Step
    {
        /// <summary>
        /// A field initializer runs before the base constructor, so the text is set even if addData
        /// is called from there.
        /// </summary>
        readonly string greeting = "Errands await you in the mission book.";

        public bool WasAsked { get; private set; }

        protected override void addData()
        {
            awakeSceneShow = false;
            // Either report in nextTypes completes this step. The finger is looked for under
            // BtnMission_Click, so lastName has to supply the "_Click".
            WeakTip_Vo open = new()
            {
                findContTrans = "BtnMission" + lastName,
                msg = greeting,
                msgPos = new(0, -340),
                nextTypes = ["BtnMission", "MainMission"],
            };
            // No target is named, so no finger shows. Reports listed in nextTypesFilter pass
            // without ending the guide, which the journey tries with "Elsewhere".
            WeakTip_Vo read = new()
            {
                msg = "Claim what is yours.",
                delayShow = 0.5f,
                clickNext = 1,
                nextTypes = ["WeakNextBtn"],
                nextTypesFilter = ["Elsewhere", "MainMission"],
            };
            read.setArrow(new(40, 200), default, new(30));
            read.msgBtnShow("Show me", () => WasAsked = true);
            // Only the exact word "harmless" is ignored; anything else, null included, ends the
            // guide.
            WeakTip_Vo stay = new() { isChangScene = true, nextFunc = on => on is "harmless" ? GuideVerdict.Ignore : GuideVerdict.End };
            ListStep.Add([open, read, stay]);
        }
    }

    /// <summary>A guide of one step, at the mission button.</summary>
    sealed class OneTap(bool isLast) : WeakTip_Step
    {
        public const string Done = "Done";

        /// <summary>
        /// Builds a fresh step on each call and ignores mainAgain. The flag end decides whether
        /// Done closes the guide.
        /// </summary>
        public override List<WeakTip_Vo>? getData(int mainAgain) =>
            [new() { findContTrans = "BtnMission" + lastName, nextTypes = [Done], end = isLast }];
    }
}
