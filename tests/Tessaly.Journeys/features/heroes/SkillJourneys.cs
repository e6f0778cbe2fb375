/*
 * Plays through the skill pages of the role and of the other heroes, and holds the client's own
 * data against what each tap should have cost. A journey starts a game of its own, sets the
 * server's data through ChangeHero or Change, then taps and waits until the client's data shows
 * the outcome. Refusals run through SendsNo, which counts the server's commands before and after.
 * The order of steps matters, since each one starts from the skills, gold or points that the last
 * one left.
 */
using Tessaly.Client.Data;
using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

public sealed class SkillJourneys
{
    /// <summary>
    /// Before the bar stand the levels of skills 1 to 4, and after it the slot that each of them
    /// holds, with 0 for none. Here skill 4 is not yet learned and has no slot, while skills 1, 2
    /// and 3 hold slots 4, 1 and 2.
    /// </summary>
    const string Beginner = "1,1,1,0|4,1,2,0";

    /// <summary>The two hints of the role's skills page, under the slots and over the ultimate, end as sentences alike.</summary>
    [Journey]
    [InlineData("en", ".")]
    [InlineData("zh-CN", "。")]
    [InlineData("zh-TW", "。")]
    public void The_hints_of_the_role_s_skills_end_alike(string language, string stop)
    {
        using var game = InTown(language: language);
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("Btn.Skill").Wait(1).Picture($"role-skills-hints-{language}");
        string[] hints = [Language.Get("Skills/DragHint"), Language.Get("Skills/UltimateHint")];
        // The ending is checked along with the hint's presence on the page, so a hint that is well
        // formed but not shown fails too.
        Assert.All(hints, hint => Assert.True(game.SeesText(hint) && hint.EndsWith(stop, StringComparison.Ordinal), $"\"{hint}\""));
    }

    [Journey]
    public void The_role_learns_a_skill_and_drags_it_between_the_slots()
    {
        using var game = InTown();
        game.ChangeHero(Role, role => role.Skill = Beginner);
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Portray("role-stats");
        game.Tap("btnDetail").WaitForView("HeroUpPropDetail").Portray("role-details");
        Assert.Contains($"Health: {Hero(Role).Property.hp:N0}", game.TextOf("HeroUpPropDetail/Left"));
        game.Back().WaitUntilGone("HeroUpPropDetail").Tap("Btn.Skill").Portray("role-skills");

        // Where the tutorial taps and drags.
        Assert.All([new(177, 144), new(208, 165), new Vector2(204, 110)],
            point => Assert.True(game.Find("Skill4").Box.Contains(point + new Vector2(360, 640))));
        game.Tap("Skill4/Press").Portray("role-skill-learn");
        // The price is read before the tap, because once the skill is learned the same label names
        // the price of the next level.
        var left = Me.gold - game.Number("obj_upgrade/Amount");
        game.Tap("Main/obj_upgrade/btnStudy").WaitFor("obj_upgrade/btnUpgrade").Wait(0.1f).Picture("role-skill-learned");
        Assert.Equal(left, Me.gold);
        left -= game.Number("obj_upgrade/Amount");
        game.Tap("obj_upgrade/btnUpgrade").WaitFor(() => Hero(Role).skill == "1,1,1,2|4,1,2,0");
        Assert.Equal(left, Me.gold);
        // The gold is emptied on the server first; the client must then refuse by itself, so
        // SendsNo expects no further command.
        game.Change(player => player.User.Gold = 0).SendsNo("Skill.UpdateSkillLv", _ => game.Tap("obj_upgrade/btnUpgrade").IsTold(23025));
        game.TapAt(new(360, 60));

        // Skill 4 takes slot 3, so the fourth figure turns from 0 to 3.
        Drag("Skill4/Press", "Slot3", "4,1,2,3");
        // Dragging from slot to slot swaps: skill 4 goes from 3 to 1, and skill 2, which held slot
        // 1, gets 3.
        Drag("Slot3/Picture", "Slot1", "4,3,2,1");
        // Dropping a slot's picture on the list of skills empties the slot, so skill 3 falls to 0.
        Drag("Slot2/Picture", "Skill1", "4,3,0,1");
        // A skill from the list displaces the one in the slot: skill 3 takes slot 1 and skill 4 is
        // left with 0.
        Drag("Skill3/Press", "Slot1", "4,3,1,0");
        // Clearing spares slot 4, which skill 1 keeps.
        game.Tap("btnClear").WaitFor(() => Hero(Role).skill.EndsWith("|4,0,0,0")).WaitUntilGone("Slots/Picture");

        void Drag(string from, string onto, string slots) =>
            game.Drag(from, onto).WaitFor(() => Hero(Role).skill.EndsWith(slots)).Wait(0.5f);
    }

    /// <summary>
    /// In Chinese the skill's tip and the icons under it write a level alike, the word for level before its figure, and the tip's
    /// note stands in Chinese brackets.
    /// </summary>
    [Journey]
    public void In_chinese_the_skill_tip_and_its_icons_write_a_level_alike()
    {
        using var game = InTown(language: "zh-CN");
        game.ChangeHero(Role, role => role.Skill = Beginner);
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("Btn.Skill").Wait(0.5f);
        game.Tap("Skill4/Press").Portray("role-skill-learn-zh-CN");

        Assert.Contains("等级0", game.Texts);
        Assert.Contains("等级1", game.Texts);
        // Matches a text made of digits and then the word for level, such as "5级", which is the
        // order not wanted. The word standing alone would match as well, since All holds for an
        // empty figure.
        Assert.DoesNotContain(game.Texts, text => text.Trim() is [.. var figure, '级'] && figure.All(char.IsAsciiDigit));
        Assert.Empty(game.TextFaults("TipSkillInfo"));
    }

    [Journey]
    public void A_newcomer_can_afford_the_skill_that_the_tutorial_teaches()
    {
        using var game = Game.OnStage(PlayerStart.Newcomer).ShowUIRoot().Open("HeroUpgradeMainRole");
        game.Find<Client.Heroes.HeroUpgrade_MainRole>().SwitchPage(2);
        // No gold is granted beforehand, so the level rising from 0 to 1 shows that a newcomer's
        // own purse covers the price.
        game.Tap("Skill4/Press").Tap("btnStudy").WaitFor(() => Hero(Role).skill == "1,1,1,1|4,1,2,0").Wait(1).TapAt(new(360, 60));

        // Only the last slot is open.
        game.Drag("Skill4/Press", "Slot1").Wait(1).Drag("Skill4/Press", "Slot3").WaitFor(() => Hero(Role).skill.EndsWith("4,1,2,3"));
    }

    [Journey]
    public void In_the_second_edition_the_role_spends_points_and_heroes_spend_scrolls()
    {
        using var game = InTown(isSecondEdition: true);
        game.ChangeHero(Role, role => role.Skill = Beginner);
        game.Change(player => player.User.SkillNum = 2).Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Portray("role-stats-second");
        game.Tap("Btn.Skill");
        // Each tap spends one of the two points: skill 4 goes from 0 to 1, then skill 1 from 1 to
        // 2.
        game.Tap("Skill4/Press").WaitFor(() => Me.skillNum == 1).Tap("Skill1/Press").WaitFor(() => Me.skillNum == 0).Wait(6);

        var icon = Game.PointOf(game.Find("Skill1"));
        // The tip stands only while the icon is held, so the picture is taken between press and
        // release.
        game.Press(icon).WaitFor("TipSkillInfo/Content").Portray("role-skills-second").Release(icon).WaitUntilGone("TipSkillInfo/Content");
        Assert.Equal("2,1,1,1|4,1,2,0", Hero(Role).skill);

        var spar = Me.spar;
        game.Tap("Points/btnReset").WaitForView("TipDialog").Tap("TipDialog/btnEnter").WaitFor(() => Me.skillNum == 2);
        // The reset gives both points back, returns the levels to where they began and costs 50
        // spar.
        Assert.Equal((Beginner, spar - 50), (Hero(Role).skill, Me.spar));

        game.Wait(1).OpenHero(Ember, 2).Portray("hero-skills-second");
        // The label reads as owned/needed, so the price is the part after the slash.
        var (scrolls, price) = (DataPort.item.CountOf(1022), int.Parse(game.TextOf("Items/Count").Split('/')[1]));
        game.Tap("BtnLongBlue").WaitFor(() => DataPort.item.CountOf(1022) == scrolls - price);
        // Charges all the scrolls that are left, so that the next tap must be refused.
        game.Change(player => player.Charge($"i_1022:{scrolls - price}")).SendsNo("Skill.UpdateSkillLv", _ => game.Tap("BtnLongBlue").IsTold(10033));
    }

    [Journey]
    public void A_heros_skills_cost_points_that_come_back_or_are_bought()
    {
        using var game = InTown();
        game.Change(player => player.User.SkillCount = 1).OpenHero(Ember, 2).Portray("hero-skills");
        // Level and gold are read before the tap, as both change with it.
        var (level, left) = (Hero(Ember).Skills[0].lv, Me.gold - game.Number("SkillBriefPanel/Amount"));
        game.Tap("HeroUp.Skill/Content/VerticalTableView/Content/SkillBriefPanel/BtnLongBlue").WaitFor(() => Me.skillCount == 0);
        Assert.Equal((level + 1, left), (Hero(Ember).Skills[0].lv, Me.gold));
        game.SendsNo("Skill.UpdateSkillLv", _ => game.Tap("BtnLongBlue").IsTold(13023));

        // Five minutes bring one point back, which is spent at once so that the purchase starts
        // from none.
        game.SkipTime(TimeSpan.FromMinutes(5)).WaitFor(() => Me.skillCount == 1).Tap("BtnLongBlue").WaitFor(() => Me.skillCount == 0);
        var spar = Me.spar;
        game.Tap("btnAdd").WaitForView("TipBuySkillDialog").WaitForText("to 20 for 15 spar").Portray("hero-skill-points");
        game.Tap("btnBuy").WaitFor(() => Me.skillCount == 20).WaitForText("(full)");
        Assert.Equal(spar - 15, Me.spar);

        game.Tap("HeroPetProperty/btnClose").WaitUntilGone("HeroPetProperty").OpenHero(Tansy, 2).Portray("hero-skills-locked");
        // The points were just filled to 20, so this refusal does not come from a lack of them.
        game.SendsNo("Skill.UpdateSkillLv", _ => game.Tap("BtnLongBlue").IsTold(13022));
    }
}
