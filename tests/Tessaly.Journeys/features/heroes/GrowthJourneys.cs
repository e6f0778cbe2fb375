/*
 * Plays the growth of heroes: summoning, bottles of experience, stars, resets, the role's own
 * page, and the collection with its ranks and mercenaries. Each journey taps through the views of
 * its own game and then compares the client's data in DataPort with expected figures. States that
 * play would reach slowly are set through Change and ChangeHero. Within a journey the steps lean
 * on each other, as later counts include what earlier steps spent.
 */
using Tessaly.Client.City;
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using Tessaly.Client.UI;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class GrowthJourneys
{
    static long Gold => DataPort.user.data.gold;

    [Journey]
    public void A_hero_is_summoned_levelled_given_a_star_and_reset()
    {
        const int corvin = 2010;
        using var game = InTown();
        game.Tap("BtnHero_Click").WaitForView("HeroPet").Portray("heroes-collection");
        var (cards, need) = (Hero(corvin).card, Hero(corvin).BasePet.need);
        game.Tap("HeroPet/Card[0]").WaitFor(() => Hero(corvin).lv == 1).Tap("ChouCardAnimEff/btnBack").WaitUntilGone("ChouCardAnimEff");
        Assert.Equal(cards - need, Hero(corvin).card);

        // Three sips and a jug are previewed, and reported together on leaving.
        game.Open("HeroUpExp", Hero(corvin));
        // Until the panel closes only its own level moves: the hero is still at 1 and item 1000
        // still at 35. Closing then takes three of item 1000, 35 to 32, and one of item 1003,
        // leaving 34.
        game.Tap($"{Bottle}[0]").Tap($"{Bottle}[0]").Tap($"{Bottle}[0]").Tap($"{Bottle}[3]").Wait(6);
        var promised = HeroUpExpController.Instance?.GetCurLv();
        Assert.Equal((1, 35), (Hero(corvin).lv, DataPort.item.CountOf(1000)));
        game.WaitForText($"Lv.{promised}").Portray("heroes-level").Tap("HeroUpExp/btnClose").WaitUntilGone("HeroUpExp");
        Assert.Equal((promised, 32, 34), (Hero(corvin).lv, DataPort.item.CountOf(1000), DataPort.item.CountOf(1003)));
        // Experience sunk into the reached level plus the remainder must equal what the bottles
        // hold: three of 100 and one of 10,000 make 10,300, so nothing is lost when a level is
        // passed.
        Assert.Equal(10_300, DataPort.pet.GetAchieveLvExp(Hero(corvin).lv, false) + Hero(corvin).exp);

        // Four cards are too few for the star. With six it goes through and leaves one, so it
        // takes five cards, and 2,000 gold.
        game.ChangeHero(corvin, hero => hero.Card = 4);
        game.Open("HeroPetFoster", Hero(corvin)).Tap("BtnFatYellow").WaitForText(Language.Get(12030));
        game.ChangeHero(corvin, hero => hero.Card = 6);
        var gold = Gold;

        // The step after this one asks no gold, so the panel must not go on asking the gold of this one.
        Assert.IsType<Base_grow>(DataPort.pet.FindGrow(2)).material = "pf:10";
        game.Wait(3).Portray("heroes-foster").Tap("BtnFatYellow").WaitForView("HeroUpFosterSucceed").Portray("heroes-star");
        Assert.Equal((1, 1, gold - 2000), (Hero(corvin).grow, Hero(corvin).card, Gold));
        game.Tap("btnDone").WaitUntilGone("HeroUpFosterSucceed");
        Assert.Equal("0", game.TextOf("HeroPetFoster/Gold/Amount"));
        game.Tap("HeroPetFoster/btnClose").WaitUntilGone("HeroPetFoster");

        game.Open("ResetHero").Portray("heroes-reset-empty").Tap("btnReset").WaitForText("Choose a hero who").Wait(3);
        game.Tap("btnHero").Tap("TipSelectHero/Hero[7]").Portray("heroes-picker").Tap("btnEnter").WaitUntilGone("TipSelectHero");
        // The spar is put aside, set to 0 to see the reset refused with the level kept, and given
        // back, since ResetAsPromised has to pay the price.
        var spar = DataPort.user.data.spar;
        game.Change(player => player.User.Spar = 0).Tap("btnReset").WaitForText(Language.Get(14)).Wait(3);
        Assert.Equal(promised, Hero(corvin).lv);
        game.Change(player => player.User.Spar = spar);
        ResetAsPromised(game, corvin);
    }

    [Journey]
    public void A_hold_pours_until_the_players_level_and_a_refusal_undoes_the_preview()
    {
        using var game = InTown();
        // The hold stops at the player's level after three jugs, as 32 of 35 remain below. The
        // refused tap afterwards must cost nothing, so item 1000 still counts 35.
        game.Open("HeroUpExp", Hero(Ember)).Hold($"{Bottle}[3]", 4).Wait(2);
        Assert.Equal(DataPort.user.data.lv, HeroUpExpController.Instance?.GetCurLv());
        game.Tap($"{Bottle}[0]").WaitForText("cannot level any further");

        // Leaving twice before the server has answered reports the bottles once.
        var view = Assert.IsType<HeroUpExpController>(HeroUpExpController.Instance);
        view.OnClickCloseUI();
        view.OnClickCloseUI();
        game.WaitUntilGone("HeroUpExp");
        Assert.Equal((DataPort.user.data.lv, 32, 35), (Hero(Ember).lv, DataPort.item.CountOf(1003), DataPort.item.CountOf(1000)));

        // The hero that was handed over counts, not one left over from another view.
        UIViewPipeline.Add("HeroUpgrade", Hero(Wren));
        game.Open("HeroUpExp", Hero(Tansy)).Tap($"{Bottle}[1]").WaitForText("Tansy");
        // The stock is emptied on the server after the bottle was previewed, so the report on
        // leaving asks for an item that is gone. Tansy must then stand at level 1 with no
        // experience.
        game.OnServer(player => player.Get<Sandbox.Item>(item => item.Iid == 1001).Num = 0);
        game.Back().WaitUntilGone("HeroUpExp");
        Assert.Equal((1, 0), (Hero(Tansy).lv, Hero(Tansy).exp));
    }

    [Journey]
    public void The_second_edition_sells_high_levels_and_its_stars_raise_chances()
    {
        using var game = InTown(isSecondEdition: true);
        game.Open("HeroUpExp", Hero(Ember)).Wait(1);
        var slot = game.Find<CommonCell>($"{Bottle}[0]");
        // The handler is called twice with no wait between, and each pour must count: two bottles
        // give 200 experience. The panel is still open, so this edition spends bottles at once
        // where the other waits for the closing.
        slot.onPointerUp?.Invoke(slot);
        slot.onPointerUp?.Invoke(slot);
        game.Wait(1);
        Assert.Equal((33, 200), (DataPort.item.CountOf(1000), Hero(Ember).exp));

        game.Tap($"{Bottle}[4]").WaitFor("btn_upgrade").Wait(8).Portray("heroes-level-priced");
        // Taken after the bottles are poured, as the base for the purchase. The level costs 20,000
        // gold, so 19,999 falls short by one, and a single jug is too few as well.
        var (gold, jugs) = (Gold, DataPort.item.CountOf(1003));

        // Short of gold, then of the jugs that the level also asks, nothing is bought.
        game.Change(player => player.User.Gold = 19_999).Tap("btn_upgrade").WaitForText(Language.Get(65));
        game.Change(player => (player.User.Gold, Jug(player).Num) = (gold, 1)).Tap("btn_upgrade").WaitForText(Language.Get(10033));
        Assert.Equal((59, gold, 1), (Hero(Ember).lv, Gold, DataPort.item.CountOf(1003)));
        game.Change(player => Jug(player).Num = jugs).Wait(3);
        game.Tap("btn_upgrade").WaitFor(() => Hero(Ember).lv == 60);
        Assert.Equal((gold - 20_000, 33), (Gold, DataPort.item.CountOf(1003)));
        game.Tap("btn_upgrade").WaitForText(Language.Get(247)).Back().WaitUntilGone("HeroUpExp").Wait(3);
        game.ChangeHero(Ember, hero => hero.Lv = GameConfig.PET_LV_MAX);
        game.Open("HeroUpExp", Hero(Ember)).WaitFor("HeroUpExp/Full").Wait(6).Portray("heroes-level-full");
        Assert.False(game.Sees("btn_upgrade") || game.Sees($"{Bottle}[0]"));
        game.Back().WaitUntilGone("HeroUpExp");

        // The hero gets an upgrade and two worn runes, and then a star, so that the reset has
        // several kinds of growth to undo.
        game.ChangeHero(Wren, hero => (hero.Upgrade, hero.Rune) = (2, [201, 0, 0, 0, 205, 0]));
        game.Open("HeroPetFoster", Hero(Wren)).Wait(3).Portray("heroes-foster-second").Tap("BtnFatYellow").WaitForView("HeroUpFosterSucceed").Portray("heroes-star-second");
        game.Tap("btnDone").Tap("HeroPetFoster/btnClose").WaitUntilGone("HeroPetFoster");
        ResetAsPromised(game.Open("ResetHero", Hero(Wren)), Wren);

        game.Wait(4).Tap("btnHero").WaitForView("TipSelectHero").Wait(1).Portray("heroes-picker-second").Tap("TipSelectHero/btnClose");
        game.WaitUntilGone("TipSelectHero").Tap("ResetHero/btnClose").WaitUntilGone("ResetHero").Tap("BtnHero_Click");
        game.WaitForView("HeroPet").Wait(2).Portray("heroes-collection-second");
        game.Open("TipPet", Hero(Sorrel)).Wait(1).Portray("heroes-tip-second");
        Assert.DoesNotContain('.', game.TextOf("TipPet/Attributes"));
        game.Back().WaitUntilGone("TipPet");
        game.Tap("HeroPet/btnClose").WaitUntilGone("HeroPet");
        MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(2).Portray("team-second");

        static Sandbox.Item Jug(Player player) => player.Get<Sandbox.Item>(item => item.Iid == 1003);
    }

    [Journey]
    public void The_role_has_three_tabs_and_stars_of_its_own()
    {
        using var game = InTown();
        game.Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Portray("role-overview");
        // The points are written as offsets from (360, 640); the check of openType below proves
        // that this tap landed on the skills.
        game.Tap("BaseListFrame/Btn.Equip").Portray("role-gear").TapAt(new(360 + 108, 640 + 425)).Portray("role-skills");
        Assert.Equal(HeroUpgradeOpenType.SKILL, HeroUpgrade_MainRole.instance?.openType);
        game.TapAt(new(360 + 278.6f, 640 + 520)).WaitUntilGone("HeroUpgradeMainRole");

        game.Open("HeroUpgradeMainRole", HeroUpgradeOpenType.SKILL).WaitFor("HeroUpSkillMainRole").Back();
        game.WaitUntilGone("HeroUpgradeMainRole").Tap("BtnRole_Click").WaitForView("HeroUpgradeMainRole").Wait(1);
        game.Find<HeroPropertyController_MainRole>("HeroUpgradeMainRole").OnClickOpenHeroUpgradeFoster();
        game.Change(player => player.User.Gold = 10);
        game.Portray("role-foster").Tap("BtnFatYellow").WaitForText(Language.Get(12013));
        game.ChangeHero(Role, hero => hero.Grow = 14);
        game.Tap("HeroUpgradeFoster/btnClose").WaitUntilGone("HeroUpgradeFoster");
        game.Open("HeroUpgradeFoster", Hero(Role)).WaitForText("Every star is lit").Wait(3).Portray("role-foster-full");
    }

    [Journey]
    public void The_collection_ranks_up_tells_of_strangers_and_lends_a_mercenary()
    {
        using var game = InTown();
        // Starting from rank 1, one tap on the button must climb over several ranks at once, hence
        // the check for more than 2, and the button must then be gone.
        game.Change(player => player.User.Fightlv = 1);
        game.Tap("BtnHero_Click").WaitForView("HeroPet").Wait(1).Press(game.Find("FightLevel/Icon").Box.ScreenRect.Center);
        game.WaitForText("Bonus of rank 1").Portray("heroes-rank").Release(default).Tap("btnRaise").Wait(8);
        Assert.True(DataPort.user.data.fightlv > 2 && game.SeesText($"Hero rank {DataPort.user.data.fightlv}"));
        Assert.False(game.Sees("btnRaise"));

        game.Tap("HeroPet/Card[1]").WaitForView("HeroPetProperty").Wait(1);
        Assert.False(game.Sees("HeroPet/card"));
        game.TapText("Level up").Tap($"{Bottle}[3]").Tap($"{Bottle}[3]").Wait(2).Back().WaitUntilGone("HeroUpExp");
        Assert.Equal(59, Hero(Ember).lv);
        game.Find<HeroPetPropertyController>("HeroPetProperty").OnClickFoster();
        game.WaitForView("HeroPetFoster").Wait(5).Portray("heroes-foster-in-place").Back().WaitUntilGone("HeroPetFoster");
        game.Back().WaitFor("HeroPet/card").Drag("HeroPet/Card[7]", new Vector2(0, 500)).Wait(2).Portray("heroes-strangers");
        game.TapAt(game.Find("'Aurelio'").Box.ScreenRect.Center).WaitForView("TipPet").Portray("heroes-tip");
        game.Back().WaitUntilGone("TipPet").Back().WaitUntilGone("HeroPet");

        MainController.OpenUI("HeroPet", MainController.ContainerFrontTop, "DespairSoldiers", isAdd: true);
        // The controller is fetched while the view is open and kept, because the last check needs
        // it after closing: opened in ContainerFrontTop, the view must end up under
        // ContainerNormal.
        var collection = game.WaitForView("HeroPet").Find<HeroPetController>("HeroPet");
        Assert.Equal(8, collection.dataList.Count);
        game.Tap("HeroPet/Card[0]").WaitForText("Lend Ember").Tap("btnEnter").WaitUntilGone("HeroPet");
        Assert.True(Hero(Ember).ismerc);
        Assert.Same(MainController.ContainerNormal, collection.Object.Parent);
    }

    /// <summary>
    /// Resets the hero through the open ResetHero view and checks that the player receives what it
    /// listed and pays the price it showed. The hero must already be chosen, and the spar must
    /// cover the price.
    /// </summary>
    static void ResetAsPromised(Game game, int pid)
    {
        game.Tap("Share2").Portray($"heroes-reset-{pid}");
        // Cells with the same award are added up, so two cells of 3 and 4 for one item become a
        // single gain of 7. Cells of type pf share one key whatever their award, as they are
        // counted as the hero's cards.
        var promised = game.Find<ResetHero>("ResetHero").dataList
            .AggregateBy(cell => cell.strType == "pf" ? "pf" : cell.award, 0L, (sum, cell) => sum + cell.num)
            .ToDictionary();
        var sparAfter = DataPort.user.data.spar - int.Parse(game.TextOf("ResetHero/Price/Amount"));
        // ToList fixes the holdings before the reset. Left lazy, Held would run at the comparison
        // and add the gains to holdings that already contain them.
        var expected = promised.Select(gain => Held(gain.Key) + gain.Value).ToList();

        game.Tap("btnReset").Tap("btnEnter").WaitForText("X0");
        Assert.Equal(expected, promised.Keys.Select(Held));
        Assert.Equal((1, 0, 0, sparAfter), (Hero(pid).lv, Hero(pid).grow, Hero(pid).upgrade, DataPort.user.data.spar));

        // Reads the present holding for a key: i_1000 is the count of item 1000, f_201 that of
        // rune 201, with 0 if the player has none. Every other key, pf among them, falls through
        // to the cards of the hero.
        long Held(string key) => key.Split('_') switch
        {
            ["i", var id] => DataPort.item.CountOf(int.Parse(id)),
            ["f", var id] => DataPort.rune.getUserRune(int.Parse(id))?.num ?? 0,
            _ => Hero(pid).card,
        };
    }
}
