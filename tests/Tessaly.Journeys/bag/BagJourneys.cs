/*
 * Opens the bag from the town, turns its pages, and uses it to summon a hero and combine a sword.
 * Each journey ends in AssertInStep, which compares the client's DataPort with the sandbox server,
 * so a change made on one side alone fails even when the screen looks right.
 */
using Tessaly.Client.Data;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class BagJourneys
{
    [Journey]
    public void The_bag_opens_from_the_town_on_its_items_and_shows_every_page()
    {
        using var game = InTown();
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Portray("bag-items");
        game.Tap("Bag/BtnEquip").Portray("bag-equipment");
        game.Tap("Bag/BtnStone").Portray("bag-stones");
        game.Tap("Bag/BtnMaterial").Portray("bag-materials");
        AssertInStep(game);
    }

    [Journey]
    public void A_hero_is_summoned_and_a_sword_made_from_fragments_in_the_bag()
    {
        const int corvin = 2010, swordFragment = 21402, sword = 1402;
        using var game = InTown();
        game.Tap("BtnMenu_Click").Tap("btnBag_Click").WaitForView("Bag").Tap("Bag/BtnStone").TapText("Summon");
        game.WaitFor(() => DataPort.pet.GetUserPetPID(corvin)?.lv == 1).Wait(1);
        Assert.False(game.SeesText("Summon"));
        AssertInStep(game);

        // Counted beforehand because the player may already own such swords; only the difference
        // of one matters.
        var pieces = DataPort.equip.GetAllUserEquip().Count(piece => piece.eid == sword);
        game.Tap("Bag/BtnMaterial").TapText("Combine").WaitFor(() => DataPort.item.CountOf(swordFragment) == 0);
        game.WaitFor(() => DataPort.equip.GetAllUserEquip().Count(piece => piece.eid == sword) == pieces + 1).Portray("bag-combined");
        AssertInStep(game);
    }

    /// <summary>The client's wallet and bag are the server's.</summary>
    static void AssertInStep(Game game)
    {
        // Stacks of zero are left out on the server's side, so the client must not list an item
        // that is used up.
        var (gold, spar, held) = game.OnServer(player => (player.User.Gold, player.User.Spar,
            player.All<Sandbox.Item>().Where(item => item.Num > 0).ToDictionary(item => item.Iid, item => item.Num)));
        Assert.Equal((gold, spar), (DataPort.user.data.gold, DataPort.user.data.spar));
        // Both sides are sorted by item id, since their own order carries no meaning.
        Assert.Equal(held.OrderBy(pair => pair.Key), DataPort.item.GetAllUserBag().Select(item => KeyValuePair.Create(item.iid, item.num)).OrderBy(pair => pair.Key));
    }
}
