/*
 * Plays the hero's page and its neighbours: runes, divinity with its gems and bonds, the role's
 * page, the older windows and the attribute panels. A journey sets up the state it needs with
 * ChangeHero or Change, taps, waits for the outcome, and compares it with expected figures, often
 * stocks counted beforehand. Several refusals are wrapped in SendsNo with the name of a request,
 * so the message alone is not enough to pass. Both rune journeys run through WearRunes.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

public sealed class HeroPageJourneys
{
    /// <summary>
    /// Dew is the item that a try at the next grade costs, five at a time here; ChippedRuby is the
    /// first of the cuts 101 to 105, where three of one make one of the next.
    /// </summary>
    const int Dew = 1040, ChippedRuby = 101;

    [Journey]
    public void Runes_are_worn_and_awakened() => WearRunes(isSecondEdition: false);

    [Journey]
    public void Runes_are_worn_and_awakened_in_the_second_edition() => WearRunes(isSecondEdition: true);

    [Journey]
    public void A_divinity_rises_and_takes_gems()
    {
        using var game = InTown();
        game.ChangeHero(Ember, hero => hero.God = [0, 10, 50, 40]);
        game.OpenHero(Ember, 3).WaitForText("Attack: 0").Portray("divinity");
        // The price is read from the panel before the tap, since the next level may show another.
        var left = Me.gold - game.Number("UpLvObj/Amount");
        game.Tap("BtnUpLv").WaitFor(() => Hero(Ember).god[0] == "1").WaitForText("x 9");
        Assert.Equal(left, Me.gold);
        game.Tap("UpLvObj/Right/BtnUpLvAll").WaitFor(() => Hero(Ember).god[0] == "10").WaitForText("Chance 85%").Wait(4).Portray("divinity-grade");

        // No luck is needed once the failures have made up the odds.
        game.ChangeHero(Ember, hero => hero.GodRate = [-1, 0.35f, 0, 0]);
        var dew = DataPort.item.CountOf(Dew);
        // The base chance is 85% and GodRate is added: -1 makes the first try sure to fail, and
        // 0.35 gives 120%, sure to succeed. Failure costs dew too, so two tries take 10, and
        // success sets the rate back to 0.
        game.Tap("UpGradeObj/Right/BtnUpGrade").IsTold(13031).Tap("God1/Button").WaitForText("Chance 120%").Tap("BtnUpGrade");
        game.WaitFor(() => Hero(Ember).god[1] == "11");
        Assert.Equal(("10", "0", dew - 10), (Hero(Ember).god[0], Hero(Ember).godRate[1], DataPort.item.CountOf(Dew)));
        // Slot 3 stands at 40, where the next grade asks a hero level that Ember lacks; the client
        // must say so without sending the request.
        game.Tap("God3/Button").SendsNo("God.UpdateLv", _ => game.Tap("BtnUpGrade").IsTold(13030, DataPort.pet.ListGodGrade[40].petLv));
        game.Tap("God2/Button").Portray("divinity-top").Tap("God0/Button").Tap("Gem1").IsTold(13034);

        game.Tap("Gem0").Portray("gems").Tap("Gems/CommonCell[2]").WaitForView("TipEquipStoneConfirm").Portray("gem-tip");
        // Setting moves one loose ruby into the slot. Improving needs two more, as the worn one is
        // the third: 6 to 4. Combining takes three loose ones, 4 to 1, and leaves the worn gem
        // alone.
        Choose("Set", "101", rubies: 6);
        game.Tap("Gem0/CommonCell");
        Choose("Improve", "102", rubies: 4);
        game.Tap("Gems/CommonCell[2]").WaitForView("TipEquipStoneConfirm");
        Assert.False(game.Sees("TipEquipStoneConfirm/Set"));
        Choose("Combine", "102", rubies: 1);
        game.Tap("Gem0/CommonCell");
        Choose("Remove", "0", rubies: 1);

        // Nine of the second cut make three of the third, and those ten make three of the fourth, which make one of the last.
        game.Tap("BtnCompose").WaitFor(() => Gems(105) == 1).SendsNo("Gem.Composite", _ => game.Tap("BtnCompose").IsTold(13035));
        // The leftovers of cuts 101 to 104: one ruby was too few to combine, 9 left none, 10 left
        // one, and 3 left none.
        Assert.Equal([1, 0, 1, 0], Enumerable.Range(ChippedRuby, 4).Select(Gems));

        game.Tap("BtnFetter").Portray("bonds");
        Assert.Contains("Health: 10%", game.Texts);
        Assert.Contains("(Next: Attack: +15%)", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.Contains("%%") || text.EndsWith(": 0%"));
        game.Tap("BtnEquipPet").WaitUntilGone("btnReset").Tap("BtnProperty").WaitFor("btnReset");

        // Presses a button of the gem's tip and waits for the tip to go before comparing. The gem
        // id in worn is expected in the first of the slot's three places, and rubies is the number
        // of loose ones left.
        void Choose(string button, string worn, int rubies)
        {
            game.Tap($"TipEquipStoneConfirm/{button}").WaitUntilGone("TipEquipStoneConfirm");
            Assert.Equal(($"{worn},0,0", rubies), (Hero(Ember).godGem[0], Gems(ChippedRuby)));
        }
    }

    /// <summary>The back key leads from a slot's gems back to the divinity, as the page's arrow does, before the hero's page.</summary>
    [Journey, InlineData(false), InlineData(true)]
    public void The_back_key_leaves_the_gems_for_the_divinity(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        game.ChangeHero(Ember, hero => (hero.God, hero.GodRate) = ([10, 10, 10, 10], [1, 0, 0, 0]));
        game.OpenHero(Ember, 3).Tap("Gem0").WaitFor("Gems").Wait(0.5f);
        BackKeyJourneys.BackOneStep(game).WaitUntilGone("Gems");
        Assert.True(game.Sees("Gem0"), "The back key left the hero's page with the gems.");
    }

    [Journey]
    public void The_grade_card_charges_its_item_and_says_when_it_is_missing()
    {
        using var game = InTown(isSecondEdition: true);
        game.ChangeHero(Ember, hero => (hero.God, hero.GodRate) = ([10, 10, 10, 10], [1, 0, 0, 0]));
        // Seven dew are left: one grade takes five, and the remaining two are too few for God1.
        // This edition then only tells of the shortage and opens no RaidsTip.
        game.Change(player => player.Charge($"i_{Dew}:{DataPort.item.CountOf(Dew) - 7}")).OpenHero(Ember, 3).Portray("divinity-card");
        game.Tap("GradeCard/BtnUpGrade").WaitFor(() => Hero(Ember).god[0] == "11").Tap("God1/Button");
        game.SendsNo("God.UpdateLv", _ => game.Tap("BtnUpGrade").IsTold(12030));
        Assert.Equal(2, DataPort.item.CountOf(Dew));
        Assert.False(game.Sees("RaidsTip"));

        // Gems are not combined in this edition, and bonds write their figures without grouping.
        game.Tap("Gem0").WaitFor("Gems").Portray("gems-second");
        Assert.False(game.Sees("BtnCompose"));
        game.Tap("Gems/CommonCell[2]").WaitForView("TipEquipStoneConfirm").Portray("gem-tip-second");
        Assert.True(game.Sees("TipEquipStoneConfirm/Set") && !game.Sees("TipEquipStoneConfirm/Combine"));
        game.Back().WaitUntilGone("TipEquipStoneConfirm");
        game.Tap("BtnFetter").Portray("bonds-second");
        Assert.Contains(game.Texts, text => text.EndsWith(": 10%"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("%%") || text.EndsWith(": 0%"));
    }

    [Journey]
    public void A_missing_grade_item_is_offered_for_spar()
    {
        using var game = InTown();
        game.ChangeHero(Ember, hero => (hero.God, hero.GodRate) = ([10, 0, 0, 0], [1, 0, 0, 0]));
        game.Change(player => player.Charge($"i_{Dew}:{DataPort.item.CountOf(Dew) - 2}")).OpenHero(Ember, 3).WaitForText("Chance 185%");

        // Three are missing, at ten spar each; without the spar the offer turns to recharging, and nothing is bought.
        var spar = Me.spar;
        game.Change(player => player.User.Spar = 29).Tap("UpGradeObj/Right/BtnUpGrade").WaitForView("RaidsTip").Wait(0.5f);
        Assert.Equal(["Missing materials: 3"], SweepSteps.OfferedLines(game));
        Assert.Equal("x30", game.TextOf("RaidsTip/Sum/Spar/Amount"));
        game.SendsNo("Item.BuyItem", _ => game.Tap("btnBuy").WaitForText(Language.Get(8)).Wait(1));
        Assert.Equal((2, 29), game.OnServer(player => (player.All<Sandbox.Item>().Sum(item => item.Iid == Dew ? item.Num : 0), player.User.Spar)));

        game.Change(player => player.User.Spar = spar).Back().Wait(1).Picture("divinity-buy");
        // The purchase fills the stock up to the five that the grade needs, 2 + 3, so the upgrade
        // afterwards leaves none.
        game.Tap("btnBuy").WaitFor(() => DataPort.item.CountOf(Dew) == 5).Wait(3);
        Assert.Equal(spar - 30, Me.spar);
        game.Tap("UpGradeObj/Right/BtnUpGrade").WaitFor(() => Hero(Ember).god[0] == "11");
        Assert.Equal(0, DataPort.item.CountOf(Dew));
    }

    [Journey]
    public void The_roles_page_stays_when_its_button_leads_where_the_player_cannot_go()
    {
        using var game = InTown();
        // Level 10 is one below the opening, so the button must only explain itself and leave the
        // page standing. At 60 the same page gives way to the view it opens.
        game.Change(player => player.User.Lv = 10).Wait(1).Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole");
        game.Tap("btnDress").WaitForText("Opens at level 11");
        Assert.True(game.Sees("HeroUpgradeMainRole/btnDress"));

        game.Back().WaitUntilGone("HeroUpgradeMainRole").Change(player => player.User.Lv = 60).Wait(1);
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("btnBag").WaitForView("Bag");
        Assert.False(game.Sees("HeroUpgradeMainRole/btnDress"));

        // At the veteran's own level the wardrobe opens in the page's place.
        game.Back().WaitUntilGone("Bag").Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Tap("btnDress").WaitForView("DressUp");
        Assert.False(game.Sees("HeroUpgradeMainRole/btnDress"));
    }

    [Journey]
    public void The_older_windows_still_work()
    {
        using var game = InTown();
        game.Open("HeroUpgrade", Hero(Bramble)).WaitForText("Bramble").Portray("hero-older");
        game.Tap("btnCard").WaitUntilGone("Stage/Model").Tap("Stage/Card").WaitFor("Stage/Model");

        // The promise is read before the reset, while the hero still has something to give back,
        // and its spaces are taken out before parsing.
        var promised = Client.Features.Forge.ForgeForluma.DecompRemider([new(Hero(Bramble))]).Replace(" ", "");
        var before = Holdings(promised);
        game.Find<HeroPropertyController>().OnDecomposeConfim();
        game.WaitFor(() => Hero(Bramble).lv == 1).WaitUntilGone("btnHeroReset");
        // Both lists come from the same text and so run in the same order, which lets Zip subtract
        // old from new entry by entry.
        Assert.Equal(CostEntry.ParseList(promised).Select(entry => (long)entry.Count), Holdings(promised).Zip(before, (now, was) => now - was));

        game.Wait(1).Show("Tip_Hero").Find<Tip_Hero>().setEventNData();
        game.Find<Button>("Tip_Hero/btnBonds").Click.Raise();
        Assert.True(game.Sees("Tip_Hero/Bonds") && !game.Sees("Tip_Hero/Base"));

        static List<long> Holdings(string awards) =>
            CostEntry.ParseList(awards).ConvertAll(entry => entry.Name.StartsWith("pf") ? Hero(Bramble).card : entry.Held);
    }

    [Journey, InlineData(false), InlineData(true)]
    public void The_older_windows_stars_are_as_large_as_their_empty_slots(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        game.Open("HeroUpgrade", Hero(Bramble)).WaitForText("Bramble");
        var rows = game.Find<HeroPropertyController>().Object.GetAllInChildren<StarImage>();
        // The width of a row's first image divided by its stars gives the width of one, so 150 for
        // five and 90 for three both give 30. A row without an image counts as 0.
        var widths = rows.Select(row => (row.Object.GetInChildren<Image>()?.Box.Size.X ?? 0) / row.Star).ToList();
        Assert.Equal(2, widths.Count);
        Assert.Equal(widths[0], widths[1]);
    }

    [Journey]
    public void The_attribute_panels_write_growth_gains_and_careers()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).ShowMarkup("""
            <Column with="HeroPropertyInfoController HeroPetPropertyImg">
              <Repeat count="9"><Text bind="HeroPropertyInfoController.languageLabel"/></Repeat>
              <Repeat count="4"><Text bind="HeroPetPropertyImg.languageLabel"/><Text bind="txts_prop"/></Repeat>
            </Column>
            """);
        var (large, small) = (game.Find<HeroPropertyInfoController>(), game.Find<HeroPetPropertyImg>());
        var (stats, gain) = (new Property { hp = 900, attack = 80, hitRate = 0.95f }, new Property { hp = 12.5f, pDef = 12.05f });

        large.UpdateUI(stats, gain);
        // Without a career the figures stand alone: four stats, four gains, then the hit rate. The
        // gain of 12.5 keeps its decimal, 12.05 is written as 12, and the rate of 0.95 becomes
        // 95.0%.
        Assert.Equal(["900", "80", "0", "0", "12.5", "0", "12", "0", "95.0%"], large.languageLabel.Select(label => label.Value));

        large.UpdateUI(stats, new Property { hp = 30 }, career: 2);
        // With a career the gain joins the stat in one label, so the separate gain label at 4 is
        // hidden.
        Assert.Equal("Archer Health 900 <color=green>+30</color>", large.languageLabel[0].Value);
        Assert.False(large.languageLabel[4].Object.ActiveSelf);

        small.UpdateUI(stats, gain, career: 3);
        Assert.Equal("900<color=#00FB01>+12.5</color>", small.languageLabel[0].Value);
        Assert.True(game.SeesText("Mage magic defence"));
    }

    static int Gems(int gid) => DataPort.gem.GetUserGemByGid(gid)?.num ?? 0;

    static int Runes(int id) => DataPort.rune.getUserRune(id)?.num ?? 0;

    /// <summary>
    /// Takes Ember through two rune grades and then two refusals. The passes must stay in order:
    /// the second expects the first to have raised her grade and emptied her slots.
    /// </summary>
    static void WearRunes(bool isSecondEdition)
    {
        using var game = InTown(isSecondEdition);
        var suffix = isSecondEdition ? "-second" : "";
        game.OpenHero(Ember, 1).Portray($"hero-stats{suffix}");
        for (var grade = 1; grade <= 2; grade++)
        {
            // The stocks are worked out before any rune is worn and fixed by ToList, since wearing
            // changes them. Slot 0 uses rune 101, slot 5 rune 106. The first is worn alone and the
            // button fills the others, so the check covers all six.
            var left = Enumerable.Range(0, 6).Select(slot => Runes(101 + slot) - DataPort.rune.GetNeedRuneNum(slot, Hero(Ember))).ToList();
            var health = Hero(Ember).Property.hp;
            game.Tap("UpContent/Rune/Rune0/CommonCell").WaitFor(() => Hero(Ember).rune is ["101", "0", ..]);
            Assert.True(Hero(Ember).Property.hp > health);
            game.Tap("btnWearRune").WaitFor("btnRiseRune");
            Assert.Equal(left, Enumerable.Range(101, 6).Select(Runes));

            game.Tap("btnRiseRune").WaitFor(() => Hero(Ember).upgrade == grade).Wait(0.3f).Picture($"runes-rising{suffix}");
            game.WaitForView("HeroPetRuneUpSucceed").WaitForText($"Ember+{grade}").Wait(4).Portray($"runes-risen{suffix}");
            game.Tap("btnDone").WaitUntilGone("HeroPetRuneUpSucceed");
        }

        // At upgrade 8 the slots are first empty with nothing to wear, then filled with six runes
        // that still cannot be raised; both taps must be refused before a request leaves.
        game.ChangeHero(Ember, hero => (hero.Upgrade, hero.Rune) = (8, [0, 0, 0, 0, 0, 0]));
        game.Tap("btnPage").Portray($"runes-missing{suffix}").SendsNo("Rune.EquipRune", _ => game.Tap("btnWearRune").IsTold(13014));
        game.ChangeHero(Ember, hero => hero.Rune = [401, 402, 403, 404, 405, 406]);
        game.SendsNo("Rune.RiseRune", _ => game.Tap("btnRiseRuneComplete").IsTold(13015));
    }
}
