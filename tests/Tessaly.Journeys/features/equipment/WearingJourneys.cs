/*
 * Checks how gear is put on, taken off, levelled, made from fragments and described, on the gear
 * page and on the team screen. Most journeys set their case on the server with Change, wait for
 * the client to hold it, act by taps and then have both sides compared. Slots are named by the
 * piece's type, so the number in EquipItem4 is also the one given to WornIn. The two journeys on
 * power share WearButton, which finds the button of one particular piece once the list has been
 * scrolled to it.
 */
using System.Text.RegularExpressions;
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Heroes;
using static Tessaly.Journeys.Armoury;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class WearingJourneys
{
    [Journey]
    public void A_better_helm_is_chosen_from_the_list_and_an_empty_slot_filled_with_the_best_spare()
    {
        using var game = Veteran();
        game.OpenGear().Portray("armoury-gear");
        Assert.Contains(WornIn(Base_equip.TYPE_CLOTHES).BaseEquip.name, game.Texts);

        // The change button works on the chosen slot, so the piece's name must show before it is
        // pressed.
        game.Tap("EquipItem4/CommonCell").WaitForText(WornIn(4).BaseEquip.name).Tap("btnEquipChange").WaitForView("EquipList");
        game.Portray("armoury-list");
        // The list runs from the strongest piece to the weakest, so the first is the best and, in
        // the journeys on power, the last is the weakest. It is read before the tap, which changes
        // what is worn.
        var better = DataPort.equip.GetUserEqlipListOrderByFightPower(Hero(Role).BasePet.career, 4, false)[0];
        game.Tap("EquipList/btnWear[0]").WaitUntilGone("EquipList").WaitFor("HeroUpEquipMainRole/EquipItem4");
        Assert.Equal(better.id, WornIn(4).id);
        game.AgreesWithServer();

        // Off with the boots on the server; the slot offers the best of the spare ones, and one tap puts it on.
        game.Change(player => player.Get<Sandbox.Equip>(piece => piece.Id == WornIn(5).id).Position = 0);
        // Read after the boots came off.
        var boots = DataPort.equip.GetUserEqlipListOrderByFightPower(Hero(Role).BasePet.career, 5, false)[0];
        // Going to the other tab and back makes the page show the slot as it is now, with its sign
        // for adding.
        game.Tap("BaseListFrame/Btn.Property").Tap("BaseListFrame/Btn.Equip").WaitFor("EquipItem5/Add").Portray("armoury-empty-slot");
        game.Tap("EquipItem5/Add").WaitFor(() => Worn.Exists(piece => piece.id == boots.id));
        game.AgreesWithServer();
    }

    [Journey]
    public void Weaker_gear_lowers_the_team_s_power_with_the_role_s()
    {
        using var game = TownJourneys.InTown();
        game.OpenGear();
        // The two powers are kept as numbers from before the change, and the worn piece itself so
        // that it can be put back on.
        var (team, role, worn) = (User_pet.UserFightPower, Hero(Role).FightPower, WornIn(4));

        game.Tap("EquipItem4/CommonCell").WaitForText(worn.BaseEquip.name).Tap("btnEquipChange").WaitForView("EquipList").Wait(1);
        var weakest = DataPort.equip.GetUserEqlipListOrderByFightPower(Hero(Role).BasePet.career, 4, false)[^1];
        // The row must be in sight before its button can be pressed at its place on the screen.
        game.ScrollTo("EquipList/tableView", $"'{weakest.BaseEquip.name}'").Wait(1);
        game.TapAt(WearButton(weakest).Box.ScreenRect.Center).WaitUntilGone("EquipList").WaitFor(() => WornIn(4).id == weakest.id).Wait(1);

        // The team must lose just what the role loses: if the role falls from 1000 to 900, a team
        // of 5000 must stand at 4900.
        var fall = role - Hero(Role).FightPower;
        Assert.True(fall > 0);
        Assert.Equal(team - fall, User_pet.UserFightPower);
        // The figure stored with the user must follow as well as the one the client works out.
        Assert.Equal(team - fall, DataPort.user.data.fight);
        game.AgreesWithServer();

        // The first piece back on, the power-up counts from the fallen power: the rise is the fall undone.
        game.Tap("EquipItem4/CommonCell").WaitForText(weakest.BaseEquip.name).Tap("btnEquipChange").WaitForView("EquipList").Wait(1);
        game.ScrollTo("EquipList/tableView", $"'{worn.BaseEquip.name}'").Wait(1);
        // The picture and the texts are taken two steps after the power-up appears, while it still
        // counts from the lower figure.
        game.TapAt(WearButton(worn).Box.ScreenRect.Center).WaitUntilGone("EquipList")
            .WaitFor(() => TipPowerUpV2.instance is not null, 5, "the power-up").Step(2).Picture("armoury-power-back");
        Assert.Equal(team, User_pet.UserFightPower);
        // Only the start of the text is compared, since more may follow the number.
        Assert.Contains(game.Texts, text => text.StartsWith(Func.Obj2StringNumber(team - fall), StringComparison.Ordinal));
    }

    /// <summary>The team screen's own figure follows the front hero's gear: it falls with a weaker piece and rises again.</summary>
    [Journey, InlineData("Standard"), InlineData(GameOptions.SecondEdition)]
    public void The_team_screen_s_power_falls_with_weaker_gear_worn_from_its_slots(string edition)
    {
        using var game = Veteran(edition);
        Client.City.MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(1);
        // All three are read before the weaker piece goes on, as the later checks measure from
        // them.
        var (team, role, worn) = (User_pet.UserFightPower, Hero(Role).FightPower, WornIn(4));
        Assert.Equal($"{team}", game.TextOf("Hero/Power/Amount"));

        game.Tap("Hero/EquipItem4/Cell").WaitForView("EquipUpgrade").Tap("EquipUpgrade/btnChange").WaitForView("EquipList").Wait(1);
        var weakest = DataPort.equip.GetUserEqlipListOrderByFightPower(Hero(Role).BasePet.career, 4, false)[^1];
        game.ScrollTo("EquipList/tableView", $"'{weakest.BaseEquip.name}'").Wait(1);
        game.TapAt(WearButton(weakest).Box.ScreenRect.Center).WaitUntilGone("EquipList").WaitFor(() => WornIn(4).id == weakest.id).Wait(1);
        // The list closes onto the piece's own window, which must be left too before the team
        // screen's figure can be read.
        game.Back().WaitUntilGone("EquipUpgrade").Wait(1).Picture($"team-weaker-{edition}");

        var fall = role - Hero(Role).FightPower;
        Assert.True(fall > 0);
        Assert.Equal(team - fall, User_pet.UserFightPower);
        Assert.Equal($"{team - fall}", game.TextOf("Hero/Power/Amount"));

        // The better piece back on from the same slot: the power-up counts the whole rise, and the figure is the first again.
        game.Tap("Hero/EquipItem4/Cell").WaitForView("EquipUpgrade").Tap("EquipUpgrade/btnChange").WaitForView("EquipList").Wait(1);
        game.ScrollTo("EquipList/tableView", $"'{worn.BaseEquip.name}'").Wait(1);
        game.TapAt(WearButton(worn).Box.ScreenRect.Center).WaitUntilGone("EquipList")
            .WaitFor(() => TipPowerUpV2.instance is not null, 5, "the power-up").Step(2).Picture($"team-power-back-{edition}");
        Assert.Contains(game.Texts, text => text.StartsWith(Func.Obj2StringNumber(team - fall), StringComparison.Ordinal));
        // The wait is longer here, so that the figure is read after the count has ended.
        game.Back().WaitUntilGone("EquipUpgrade").Wait(3);
        Assert.Equal($"{team}", game.TextOf("Hero/Power/Amount"));
    }

    /// <summary>
    /// The row is found by the piece it holds and not by its place, which changes with scrolling.
    /// Inactive rows and buttons are passed over, and First throws if the piece has no row on the
    /// stage, so scroll to it before calling this.
    /// </summary>
    static Button WearButton(User_equip piece) => Scenes.FindAll<EquipListCell>().First(cell => cell.Object.IsActive && cell.Data == piece)
        .Object.GetAllInChildren<Button>().First(button => button.Object is { Name: "btnWear", IsActive: true });

    [Journey]
    public void A_worn_piece_of_the_team_gains_levels_for_gold_and_is_taken_off()
    {
        using var game = Veteran();
        Client.City.MainController.OpenUI("Hero");
        game.WaitForView("Hero").Wait(1);
        var clothes = WornIn(Base_equip.TYPE_CLOTHES);
        // Quality and rank together must pick exactly one row; Single throws on none or several.
        var row = DataPort.equip.ListBaseEquipRefine.Single(row => row.quality == clothes.BaseEquip.quality && row.rank == clothes.rank);
        // The bar is filled on the server, and the wait below lets the client hear of it before
        // the window is opened.
        game.Change(player => player.Get<Sandbox.Equip>(piece => piece.Id == clothes.id).Energy = row.exp);
        game.WaitFor(() => clothes.energy == row.exp).Wait(3);
        game.Tap($"EquipItem{Base_equip.TYPE_CLOTHES}/CommonCell").WaitForView("EquipUpgrade").Wait(1).Portray("armoury-upgrade");

        // A full bar waits for the break-through; this page writes its numbers plain, and the next rank bare.
        Assert.Equal(($"{clothes.rank + 1}", $"{row.coin}"), (game.TextOf("EquipUpgrade/Ranks/Next"), game.TextOf("EquipUpgrade/Cost")));
        // The label before the figures depends on the language, so only the end is compared.
        Assert.EndsWith($": {row.exp}/{row.exp}", game.TextOf("EquipUpgrade/Energy"));

        var (lv, gold) = (clothes.lv, DataPort.user.data.gold);
        // The price grows with each level and is cut to whole gold: a coin of 100 and a coe of 1.5
        // at level 3 give 100 × 1.5² = 225. It must be worked out before the press, from the old
        // level and its row.
        var price = (long)(clothes.BaseEquipLv.coin * MathF.Pow(clothes.BaseEquipLv.coe, lv - 1));
        game.Tap("btnLevelUp").WaitFor(() => clothes.lv > lv).Wait(2);
        Assert.Equal(gold - price, DataPort.user.data.gold);
        game.AgreesWithServer();

        game.Tap("btnTakeOff").WaitUntilGone("EquipUpgrade");
        // Position 0 means that nobody wears the piece.
        Assert.Equal(0, clothes.position);
        Assert.DoesNotContain(clothes, Worn);
        game.AgreesWithServer();
    }

    /// <summary>
    /// The list puts first the piece of the player's band that a stage's fragments make; exactly enough fragments make it.
    /// </summary>
    [Journey]
    public void A_recommended_piece_is_made_from_exactly_enough_fragments()
    {
        using var game = Veteran();
        game.Change(player =>
        {
            // The level sets the player's band, to which the recommended piece belongs.
            player.User.Lv = 40;
            // The worn weapon stops being a 1302, so it cannot itself meet the wait for the made
            // piece at the end.
            player.Get<Sandbox.Equip>(piece => piece.Position == RolePosition && piece.Eid == 1302).Eid = 1202;
            // Nineteen is one short of the twenty that the piece takes, so the button must first
            // show its other text.
            player.Grant("i_21302:19");
        });
        game.WaitFor(() => WornIn(Base_equip.TYPE_WEAPON).eid == 1202);
        game.OpenGear().Tap("EquipItem2/CommonCell").Tap("btnEquipChange").WaitForView("EquipList").Wait(1);
        Assert.Equal(Language.Get(12002), game.TextOf("EquipList/btnMake/Text"));

        // One fragment more, and the row shown again offers to make the piece.
        game.Tap("EquipList/btnClose").WaitUntilGone("EquipList").Wait(1);
        game.Change(player => player.Grant("i_21302:1"));
        // The list is opened again only once the client counts all twenty, since its row is drawn
        // from that count.
        game.WaitFor(() => DataPort.item.CountOf(21302) == 20);
        game.Tap("EquipItem2/CommonCell").Tap("btnEquipChange").WaitForView("EquipList").Wait(1);
        Assert.Equal(Language.Get("Equip/Make"), game.TextOf("EquipList/btnMake/Text"));
        game.Portray("armoury-list-recommended");
        game.Tap("EquipList/btnMake").WaitFor(() => DataPort.equip.GetAllUserEquip().Exists(piece => piece.eid == 1302));
        // Making the piece takes all twenty fragments and leaves none over.
        Assert.Equal(0, DataPort.item.CountOf(21302));
        game.AgreesWithServer();
    }

    [Journey]
    public void The_chosen_piece_shows_what_refining_adds_to_each_attribute_and_the_gem_slots_of_its_quality()
    {
        using var game = Veteran();
        // The id is kept as a plain value for finding the same piece on the server in both changes
        // below.
        var clothesId = WornIn(Base_equip.TYPE_CLOTHES).id;
        // Rank 0 gives lines with no addition, which the refined ones are compared with later.
        game.Change(player => player.Get<Sandbox.Equip>(piece => piece.Id == clothesId).Rank = 0);
        game.OpenGear().Tap($"EquipItem{Base_equip.TYPE_CLOTHES}/CommonCell").WaitForText(WornIn(Base_equip.TYPE_CLOTHES).BaseEquip.name);
        var plain = game.Find<Text>("HeroUpEquipMainRole/Info/Attributes").Value.Split('\n');
        // A line such as "Health: 1,200" passes; one with a colour tag or an addition does not.
        Assert.All(plain, line => Assert.Matches(@"^[^:<]+: [\d.,]+$", line));

        // A purple piece has two of the four gem slots.
        var slots = Enumerable.Range(0, 4).Where(slot => game.Sees($"HeroUpEquipMainRole/Info/GemSlot{slot}"));
        Assert.Equal([0, 1], slots);

        game.Change(player => player.Get<Sandbox.Equip>(piece => piece.Id == clothesId).Rank = 2);
        // Choosing another slot and then the clothes again makes the page write the attributes
        // afresh with the new rank.
        game.WaitFor(() => WornIn(Base_equip.TYPE_CLOTHES).rank == 2).Tap("EquipItem2/CommonCell").Wait(0.5f)
            .Tap($"EquipItem{Base_equip.TYPE_CLOTHES}/CommonCell").Wait(0.5f).Portray("armoury-refined-piece");
        var refined = game.Find<Text>("HeroUpEquipMainRole/Info/Attributes").Value.Split('\n');
        // Zip stops at the shorter list, so a lost or added line would pass unseen without this
        // check.
        Assert.Equal(plain.Length, refined.Length);
        foreach (var (before, after) in plain.Zip(refined))
            Assert.Matches($@"^{Regex.Escape(before)} <color=#a5ffa7ff>\+[\d.,]+</color>$", after);
        // The pattern above lets an addition of zero through, so at least one line must add
        // something more.
        Assert.Contains(refined, line => !line.Contains("+0<", StringComparison.Ordinal));
    }
}
