/*
 * Plays through the furnace view of the forge and checks both its pictures and the data behind
 * them. Four of the journeys start from OpenFurnace, where a single hero holds fragments, so the
 * counts they expect are known beforehand; the fill-all journey starts from the veteran's own
 * stock instead. Taps set off work that ends some time later, so a journey waits for a change in
 * the data or for FurnaceSys.isOperating to fall before it asserts. Heroics, DataPort and
 * FurnaceSys are read statically and show the state of the running client.
 */
using Tessaly.Client.Features.Bag;
using Tessaly.Client.Features.Equipment;
using Tessaly.Client.Features.Forge;

namespace Tessaly.Journeys;

public sealed class FurnaceJourneys
{
    const int Tansy = Heroics.Tansy;

    /// <summary>
    /// The fragments are set before the forge opens, so the furnace starts from them. With Tansy at
    /// 4 and the other heroes at 0, the fill-all button has just one hero to draw from.
    /// </summary>
    static Game OpenFurnace()
    {
        var game = Smithy.Veteran();
        game.Change(player =>
        {
            foreach (var hero in player.All<Sandbox.Hero>())
                hero.Card = hero.Pid == Tansy ? 4 : 0;
        });
        return game.OpenForge().Tap("Forge/btnFurnace").WaitForView("Furnace").Wait(1);
    }

    [Journey]
    public void The_furnace_shows_only_tabs_that_lead_somewhere_and_melt_down_picks_what_its_button_names()
    {
        using var game = OpenFurnace();
        game.Picture("furnace-tabs");
        Assert.False(game.Sees("Furnace/btnBibles"));
        Assert.True(game.Sees("Furnace/btnSoulStones") && game.Sees("Furnace/btnTakeApart"));
        game.Back().WaitUntilGone("Furnace").Wait(1);

        // The quick choice takes the green and the blue pieces, as its label says.
        game.Tap("Forge/TabDecompose").Wait(1);
        Assert.Contains("Add green & blue", game.Texts);
        game.Tap("Forge/btnOneAdd").Wait(0.5f).Picture("forge-decompose-chosen");
        var page = game.Find<ForgeDecomposeController>("Forge/ForgeDecompose");
        // Distinct and Order reduce the chosen pieces to their qualities, so [1, 2] demands at
        // least one piece of each and none of another, whatever their number or the order they
        // were added in.
        var qualities = page.Chosen.Select(entry => ((User_equip)entry.originData!).BaseEquip.quality).Distinct().Order();
        Assert.Equal([1, 2], qualities);
    }

    [Journey]
    public void Soul_stones_of_one_quality_are_composed_by_their_recipe()
    {
        using var game = OpenFurnace();
        game.Picture("furnace-compose");
        game.Tap("Furnace/Compose/btnOneKey").Wait(0.5f).Picture("furnace-compose-filled");
        Assert.Equal(4, game.Find<CompositeInterface>("Furnace/Compose").Chosen.Count);

        // The four chosen stones are Tansy's, so her count falls from 4 to 0 once the result
        // reaches the client. The furnace may still be busy then, hence the separate wait for
        // isOperating before the slots are checked.
        game.Tap("Furnace/btnCompose").WaitFor(() => Heroics.Hero(Tansy).card == 0).Wait(0.3f).Picture("furnace-composing");
        game.WaitFor(() => !FurnaceSys.isOperating).Wait(1);
        Assert.Empty(game.Find<CompositeInterface>("Furnace/Compose").Chosen);
        // OpenFurnace left the other heroes without fragments, so a sum of 1 over quality 2 is the
        // composed stone, whichever hero it belongs to.
        Assert.Equal(1, DataPort.pet.GetAllUserPet().Where(hero => hero.BasePet.quality == 2).Sum(hero => hero.card));
        game.HeroesAgreeWithServer();
    }

    [Journey]
    public void Fill_all_shows_as_many_slots_as_the_recipe_of_the_stones_takes()
    {
        // The veteran's first quality of soul stones is composed two at a time.
        using var game = Smithy.Veteran();
        game.OpenForge().Tap("Forge/btnFurnace").WaitForView("Furnace").Wait(1);
        game.Tap("Furnace/Compose/btnOneKey").Wait(0.5f).Picture("furnace-compose-filled-pair");
        var page = game.Find<CompositeInterface>("Furnace/Compose");
        // Without a recipe this gives 0, which fails the comparison with 2 below instead of
        // throwing.
        var needed = page.bComposite?.materialNum ?? 0;
        Assert.Equal((2, 2), (needed, page.Chosen.Count));
        Assert.Equal(needed, Shown(game, "Furnace/Compose/Holder"));


        // Chosen anew, the page offers all four slots again.
        game.Tap("Furnace/btnTakeApart").Wait(1).Tap("Furnace/btnSoulStones").Wait(1);
        Assert.Equal(4, Shown(game, "Furnace/Compose/Holder"));
    }

    /// <summary>
    /// Counts the visible slots among indices 0 to 3: a recipe of two stones gives 2, an empty page
    /// 4.
    /// </summary>
    static int Shown(Game game, string slot) => Enumerable.Range(0, 4).Count(index => game.Sees($"{slot}{index}"));

    [Journey]
    public void The_busy_furnace_lets_go_after_a_success_that_brings_nothing_after_an_error_and_when_short_of_gold()
    {
        using var game = OpenFurnace();
        game.Tap("Furnace/Compose/btnOneKey").Wait(0.5f);
        // The reply still succeeds and Tansy's fragments are still spent; just its list of gains
        // is missing.
        game.Server.RewriteReply("Composite.Composite", content =>
        {
            content.Remove("addWards");
            return content;
        });
        game.Tap("Furnace/btnCompose").WaitFor(() => Heroics.Hero(Tansy).card == 0).Wait(1);
        Assert.False(FurnaceSys.isOperating);

        // The first composition used up the fragments, so they are granted again before the next
        // attempt.
        game.ChangeHero(Tansy, hero => hero.Card = 4);
        game.Tap("Furnace/Compose/btnOneKey").Wait(0.5f);
        game.Server.RewriteReply("Composite.Composite", _ => new() { ["err"] = "The furnace has gone cold." });
        game.Tap("Furnace/btnCompose").WaitForText("The furnace has gone cold.").Wait(1)
            .Tap("TipDialogTop/btnCancel").WaitUntilGone("TipDialogTop").Wait(0.5f);
        Assert.False(FurnaceSys.isOperating);
        Assert.Equal(4, game.Find<CompositeInterface>("Furnace/Compose").Chosen.Count);

        // Sets the count back to 4, so the last check does not depend on what the failed attempt
        // did to the fragments.
        game.ChangeHero(Tansy, hero => hero.Card = 4);
        game.Tap("Furnace/Compose/btnOneKey").Wait(0.5f);
        game.Change(player => player.User.Gold = 0);
        // Nothing is expected to change here, so there is no event to wait for and a fixed time
        // has to do.
        game.Tap("Furnace/btnCompose").Wait(2);
        Assert.False(FurnaceSys.isOperating);
        Assert.Equal(4, Heroics.Hero(Tansy).card);
    }

    [Journey]
    public void An_item_is_taken_apart_in_the_furnace()
    {
        using var game = OpenFurnace();
        game.Tap("Furnace/btnTakeApart").Wait(1).Tap("Furnace/Decompose/Slot0").WaitFor("Furnace/Decompose/Materials/Vessel").Wait(1);
        var candidate = game.Find<MaterialInterface>("Furnace/Decompose/Materials").Candidates[0];
        var item = (User_item)candidate.itemLayer.Data!.originData!;
        // Read before anything is used up, as the baseline for the count below.
        var held = item.num;
        game.TapAt(candidate.Object.Box.ScreenRect.Center).Wait(0.5f).Picture("furnace-materials");
        Assert.True(game.SeesText("Luck: 0"));
        game.Tap("Furnace/Decompose/Materials/btnSure").Wait(1);
        Assert.Single(game.Find<DecompositionInterface>("Furnace/Decompose").Chosen);

        // An item that is no longer in the bag counts as 0, so the check also holds for the last
        // one: held 1, then 0 == 1 - 1.
        game.Tap("Furnace/Decompose/btnTakeApart").WaitFor(() => (DataPort.item.GetUserBag(item.iid)?.num ?? 0) == held - 1).Wait(0.5f)
            .Picture("furnace-taken-apart");
        game.WaitFor(() => !FurnaceSys.isOperating).Wait(1);
        game.WeaponsAgreeWithServer();
    }
}
