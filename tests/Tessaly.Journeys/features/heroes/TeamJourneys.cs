/*
 * Covers the team screen: moving heroes among its three positions, and the two buttons that equip
 * and upgrade a whole position at once. OpenTeam brings the screen up and Drag moves a figure or
 * card by the names of its boxes. The journeys then read positions, equipment and gold from
 * DataPort, and the last one compares the gold with the server's as well.
 */
using Tessaly.Client.Data;
using Tessaly.Client.Heroes;
using static Tessaly.Journeys.Heroics;

namespace Tessaly.Journeys;

public sealed class TeamJourneys
{
    [Journey]
    public void Heroes_are_dragged_onto_between_and_off_the_positions()
    {
        using var game = InTown();
        game.Change(player => player.Grant("e_2101:1"));
        OpenTeam(game).Wait(1).Portray("team");
        Drag(game, "Position1", "Position2").WaitForText("place in the team is fixed");
        Drag(game, "Position2", "Position3").WaitFor(() => Hero(Sorrel).position == 2 && Hero(Ember).position == 3);
        Assert.Equal(2101, Assert.Single(DataPort.equip.GetUserEquipList(2)).eid);

        Drag(game, "Position2", "Cards").WaitFor("Position2/Hint").Wait(3).Portray("team-gap");
        Assert.Empty(DataPort.equip.GetUserEquipList(2));
        Drag(game, "List/'Marigold'", "Position2").WaitFor(() => Hero(Marigold).position == 2).Wait(1);
        // Filling the empty position equips it too: the list goes from none to six pieces with no
        // tap on the equipment.
        Assert.Equal(6, DataPort.equip.GetUserEquipList(2).Count);

        // A refused change puts the figures back, and takes nothing off.
        game.OnServer(player => player.Get<Sandbox.Hero>(hero => hero.Pid == Sorrel).Lv = 0);
        Drag(game, "List/'Sorrel'", "Position2").Wait(1);
        Assert.Equal(Marigold, game.Find<Client.Features.Wardrobe.HeroModel>("Position2").Data.pid);
        Assert.Equal(6, DataPort.equip.GetUserEquipList(2).Count);

        var team = game.Find<HeroController>("Hero");
        // The positions run in a ring: back from the first leads to 3, and on from 3 leads to 1.
        game.Wait(3).Tap("btnPrevious").WaitFor(() => team.position == 3).Tap("btnNext").WaitFor(() => team.position == 1);
        game.Drag(new Vector2(300, 640), new Vector2(420, 640)).WaitFor(() => team.position == 2).Portray("team-turned");
        game.Tap("Position2").WaitForView("HeroUpgrade").Portray("team-hero");
    }

    [Journey]
    public void One_tap_equips_the_best_and_another_upgrades_as_far_as_the_gold_goes_leaving_a_coin()
    {
        using var game = InTown();
        OpenTeam(game).Wait(1).Tap("btnEquipAll");
        game.WaitFor(() => DataPort.equip.GetUserEquipList(1).Exists(piece => piece.eid == 1404));
        game.Tap("btnEquipAll").WaitForText("no stronger equipment").Wait(3);

        // The lowest piece is a purple one at level 41, and an upgrade never takes the last coin.
        var price = (int)(MathF.Pow(1.05f, 41) * 150);
        // The price comes to 1108. Holding exactly that is refused, as it would leave nothing; one
        // coin more is enough.
        game.Change(player => player.User.Gold = price);
        game.Tap("btnUpgradeAll").WaitForText("Not enough gold");
        game.Change(player => player.User.Gold = price + 1);

        // The question names its price past 999 grouped, as the game writes the figures that it shows.
        Assert.InRange(price, 1000, 9999);
        // Writes 1108 as "1,108". The second part is padded to three digits, without which 1008
        // would read "1,8".
        game.Tap("btnUpgradeAll").WaitForText($"cost {price / 1000},{price % 1000:000} gold").Portray("team-upgrade-asked");
        game.Tap("btnEnter").WaitFor(() => DataPort.user.data.gold == 1);
        // The lowest piece went from level 41 to 42, which is the single upgrade that the gold
        // allowed.
        Assert.Equal(42, DataPort.equip.GetUserEquipList(1).Min(piece => piece.lv));
        Assert.Equal(1, game.OnServer(player => player.User.Gold));
        game.WaitForView("EquipUpLvOneKeySucceed").Portray("team-upgraded-all");
    }

    static Game OpenTeam(Game game)
    {
        Client.City.MainController.OpenUI("Hero");
        return game.WaitForView("Hero");
    }

    /// <summary>
    /// Goes from the centre of one box to the centre of the other; both are looked up before the
    /// drag starts.
    /// </summary>
    static Game Drag(Game game, string from, string to) =>
        game.Drag(game.Find(from).Box.ScreenRect.Center, game.Find(to).Box.ScreenRect.Center);
}
