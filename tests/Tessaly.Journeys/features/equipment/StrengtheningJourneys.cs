using Tessaly.Client.Features.Bag;
using Tessaly.Client.Features.Equipment;
using static Tessaly.Journeys.Armoury;
using static Tessaly.Journeys.Heroics;
using static Tessaly.Journeys.HeroPageSteps;

namespace Tessaly.Journeys;

public sealed class StrengtheningJourneys
{
    const int MailOrb = 1123, GreatMailOrb = 1213;

    static User_item Orb(int iid) => DataPort.item.GetUserBag(iid) ?? throw new KeyNotFoundException($"No orb {iid}.");

    /// <summary>The client's own sum of what levels a piece reaches, from the rows of the table.</summary>
    static (int Lv, int Exp) Fed(User_equip piece, int experience, int cap)
    {
        var (lv, exp) = (piece.lv, piece.exp);
        while (Strengthening.ExpRow(lv) is { } row && exp + experience >= row.exp && lv < cap)
            (experience, lv, exp) = (experience - (row.exp - exp), lv + 1, 0);

        return lv >= cap ? (cap, 0) : (lv, exp + experience);
    }

    [Journey]
    public void Clothes_are_strengthened_with_orbs_and_a_spare_piece_up_to_the_cap_and_then_rise()
    {
        using var game = Veteran();
        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1).Portray("armoury-strengthen");
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        Assert.Equal(clothes, game.Find<EquipsStrengthenController>("EquipsStrengthen").equipDataListController.CurUserEquip());

        // Nothing chosen: the page says so and sends nothing.
        game.SendsNo("Equip.UpdateLv", _ => game.Tap("BtnLevelUp").IsTold(12022));

        // Two mail orbs give half as much again to armour.
        var gold = Me.gold;
        var expected = Fed(clothes, 2 * 150, Strengthening.StageCap(clothes));
        var price = Strengthening.GetCost(clothes.lv, expected.Lv);
        game.Tap("EquipSelect/Touch[1]").Tap("EquipSelect/Touch[1]").WaitForText($"Lv.{expected.Lv}").Portray("armoury-strengthen-chosen");
        var strengthensAt = Middle("BtnLevelUp");
        game.Tap("BtnLevelUp").WaitFor(() => clothes.exp == expected.Exp && clothes.lv == expected.Lv).WaitUntilUnblocked();
        Assert.Equal((gold - price, 28), (Me.gold, DataPort.item.CountOf(MailOrb)));
        game.AgreesWithServer();

        // A spare clothes piece gives half as much again of its own worth, and what was put into it.
        var spare = DataPort.equip.GetUserEquipList(Hero(Role).BasePet.career, Base_equip.TYPE_CLOTHES, false)[0];
        var spareWorth = (int)((1.5f * spare.BaseEquip.exp) + spare.EquipStrengthenExp);
        expected = Fed(clothes, spareWorth, Strengthening.StageCap(clothes));
        game.TapFodder(spare).Tap("BtnLevelUp");
        game.WaitFor(() => DataPort.equip.GetAllUserEquip().All(piece => piece.id != spare.id) && clothes.lv == expected.Lv);
        game.WaitUntilUnblocked().AgreesWithServer();

        // A held press on the great orbs takes as many as reach the cap; one more is refused.
        var greatOrbs = game.Find<EquipsSelectController>("EquipSelect").dataList
            .Select(stack => stack.commonCellData?.originData).OfType<User_item>().First(stack => stack.iid == GreatMailOrb);
        game.HoldFodder(greatOrbs, 1.5f).TapFodder(greatOrbs).WaitForText(Language.Get(12015));
        game.Tap("BtnLevelUp").WaitFor(() => clothes.lv == Strengthening.StageCap(clothes)).WaitUntilUnblocked();
        game.WaitFor("EquipRisePanel/btn").Wait(1).Portray("armoury-rise");
        float Middle(string query) => MathF.Round(game.Find(query).Require<Box>().ScreenRect.Center.Y, 1);

        // The rise's price stands on the line of its button, which stands where the strengthening's did.
        Assert.Equal((strengthensAt, strengthensAt), (Middle("EquipRisePanel/btn"), Middle("EquipRisePanel/Cost")));
        game.AgreesWithServer();

        // Without the gold, the rise is refused at home.
        var purse = Me.gold;
        game.Change(player => player.User.Gold = 10);
        game.SendsNo("Equip.RiseLv", _ => game.Tap("EquipRisePanel/btn").IsTold(12013));
        game.Change(player => player.User.Gold = purse).WaitFor(() => Me.gold == purse);

        var quality = clothes.BaseEquip.quality;
        game.Tap("EquipRisePanel/btn").WaitFor(() => clothes.BaseEquip.quality == quality + 1).Wait(5).WaitFor("EquipUpgradePanel");
        game.Portray("armoury-risen").AgreesWithServer();
    }

    /// <summary>
    /// While the bar plays up, the next level's column counts the levels as the bar reaches them: it starts at the piece's own
    /// level, under the bar that still fills it, and names each level in turn up to the last.
    /// </summary>
    [Journey]
    public void While_the_bar_plays_up_the_next_level_counts_each_level_that_the_bar_reaches()
    {
        using var game = Veteran();
        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1);
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        var (start, reached) = (clothes.lv, Strengthening.StageCap(clothes));
        Assert.True(reached > start + 1, "The clothes should stand levels below their cap.");

        // A held press on the great orbs takes as many as reach the cap, which the page names as the next level.
        game.Hold("EquipSelect/Touch[0]", 1.5f).WaitForText($"Lv.{reached}").Tap("BtnLevelUp");

        var counted = new List<string>();
        game.WaitFor(() =>
        {
            // At the cap the rise page takes the place of the levels.
            if (game.Sees("Levels/Next") && Scenes.Find<Tip_Block>() is not null && counted.LastOrDefault() != game.TextOf("Levels/Next"))
                counted.Add(game.TextOf("Levels/Next"));

            return clothes.lv == reached && Scenes.Find<Tip_Block>() is null;
        });
        Assert.Equal([.. Enumerable.Range(start, reached - start + 1).Select(lv => $"Lv.{lv}")], counted);
    }

    [Journey]
    public void A_double_tap_a_refusal_and_a_cut_link_leave_the_page_usable_and_charge_once()
    {
        using var game = Veteran();
        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1);
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        int Strengthened() => game.Server.CarriedOut.Count(name => name == "Equip.UpdateLv");

        // Two presses in one second send one request.
        game.TapFodder(Orb(MailOrb)).Tap("BtnLevelUp").Tap("BtnLevelUp").WaitFor(() => clothes.exp > 0).WaitUntilUnblocked();
        Assert.Equal((1, 29), (Strengthened(), DataPort.item.CountOf(MailOrb)));

        // The server has lost the orbs: it refuses, the page stays as it was, and nothing is charged.
        var (exp, gold) = (clothes.exp, Me.gold);
        game.TapFodder(Orb(MailOrb)).Change(player => player.Get<Sandbox.Item>(item => item.Iid == MailOrb).Num = 0);
        game.Wait(1).Tap("BtnLevelUp").Wait(2);
        Assert.Equal((exp, gold), (clothes.exp, Me.gold));
        Assert.True(Tip_Block.instance is not { Object.IsActive: true }, "the page stays blocked after a refusal");
        game.AgreesWithServer();

        // The link is cut after the server has done it: the request goes again and is done once.
        game.Change(player => player.Grant($"i_{GreatMailOrb}:1"));
        game.Tap("btnClearAll").Wait(1).TapFodder(Orb(GreatMailOrb)).Wait(1);
        game.Server.CutLinkAt("Equip.UpdateLv", afterCarryingOut: true);
        game.Tap("BtnLevelUp").WaitFor(() => clothes.exp != exp).WaitUntilUnblocked();
        // The refusal carried nothing out, and the request that went twice was carried out once.
        Assert.Equal((2, 0), (Strengthened(), DataPort.item.CountOf(GreatMailOrb) - 30));
        game.AgreesWithServer();
    }

    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void A_chosen_stacks_count_and_minus_leave_the_hint_and_every_level_readable(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1);
        var stacks = game.Find<EquipsSelectController>("EquipSelect").dataList.Select(stack => stack.commonCellData?.originData)
            .OfType<object>().ToList();

        // The first stack stands under the hint.
        game.TapFodder(stacks[0]).Wait(0.5f).Portray($"armoury-strengthen-first-count-{edition}");
        AllReadable(game, 1);

        // The last orb and the first spare piece stand side by side, so that both counts are in sight. The second edition feeds
        // orbs alone.
        object[] chosen = [stacks.OfType<User_item>().Last(), .. stacks.OfType<User_equip>().Take(1)];
        game.Tap("btnClearAll").Wait(0.5f);
        foreach (var stack in chosen)
            game.TapFodder(stack);
        game.Wait(0.5f).Portray($"armoury-strengthen-counts-{edition}");
        AllReadable(game, chosen.Length);

        static void AllReadable(Game game, int chosen)
        {
            Assert.Equal(chosen, Query.All("EquipSelect/btnClear").Count);
            var marks = Query.All("EquipSelect/btnClear").Concat(Query.All("EquipSelect/Count").Where(count => count.Get<Image>() is not null));
            var overlaps = game.LieOverTexts(marks, "EquipsStrengthen");
            Assert.True(overlaps.Count == 0, string.Join('\n', overlaps));
        }
    }

    /// <summary>The fodder grid at rest shows its first two rows whole, above the buttons, in both editions.</summary>
    [Journey]
    [InlineData("Standard")]
    [InlineData(GameOptions.SecondEdition)]
    public void The_fodder_grid_shows_its_first_two_rows_whole(string edition)
    {
        using var game = Veteran(edition);
        game.OpenGear().Tap("BtnStrengthen").WaitForView("EquipsStrengthen").Wait(1).Picture($"armoury-strengthen-rows-{edition}");
        var view = game.Find("EquipSelect/tableView").Box.ScreenRect;
        var columns = game.Find<EquipsSelectController>("EquipSelect").columnNum;
        var wells = Query.All("EquipSelect/Well").Select(well => well.Box.ScreenRect).OrderByDescending(well => well.Top).Take(2 * columns).ToList();
        Assert.Equal(2 * columns, wells.Count);
        var cut = wells.Where(well => well.Bottom < view.Bottom || well.Top > view.Top).ToList();
        Assert.True(cut.Count == 0, $"The grid {view} cuts {cut.Count} of its first two rows' wells, the lowest reaching {wells.Min(well => well.Bottom)}.");
    }
}
