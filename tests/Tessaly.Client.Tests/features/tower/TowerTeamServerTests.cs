using Edition = Tessaly.Sandbox.Edition;
using Hero = Tessaly.Sandbox.Hero;
using SandboxOptions = Tessaly.Sandbox.SandboxOptions;
using TowerLayer = Tessaly.Sandbox.TowerLayer;

namespace Tessaly.Client.Tests;

/// <summary>Requests that start a tower fight, and the team that the server then holds.</summary>
public abstract class TowerTeamTest : SandboxTest
{
    protected const string Closed = "That place is not open yet.";

    /// <summary>The request for the layer that the player stands on, with A, B, C, D and E for heroes of the player's own.</summary>
    protected JsonValue Team(string places)
    {
        for (var letter = 'A'; letter <= 'E'; letter++)
            places = places.Replace($"\"{letter}\"", $"{Owned(letter - 'A')}");

        var request = JsonValue.Parse(places);
        request["towerid"] = OnServer(player => player.All<TowerLayer>().MaxBy(layer => layer.Layer)?.Towerid ?? 0);
        return request;
    }

    /// <summary>The heroes in the tower's team, by place.</summary>
    protected List<(int Pid, int Place)> Places() => OnServer(player =>
        player.All<Hero>().Where(hero => hero.PositionTower != 0).OrderBy(hero => hero.PositionTower)
            .Select(hero => (hero.Pid, hero.PositionTower)).ToList());

    protected int Owned(int index) =>
        OnServer(player => player.All<Hero>().Where(hero => hero.Lv > 0).OrderBy(hero => hero.Pid).ElementAt(index).Pid);
}

/// <summary>The team that a tower fight starts with, against a client that sends what the formation would never let through.</summary>
public sealed class TowerTeamServerTests : TowerTeamTest
{
    const string OnePlace = "A hero can stand in one place only.";
    const string NotHeld = "You do not have that.", Impossible = "That amount is not possible.";

    // A hero whom the player has only cards of.
    const int Unowned = 2004;

    public static TheoryData<string, string> TeamsRefused => new()
    {
        { """{"1":{"pid":"A"},"2":{"pid":"A"},"3":{"pid":"A"}}""", OnePlace },
        { """{"1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"B"}}""", OnePlace },
        { """{"-1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"C"}}""", Closed },
        { """{"1":{"pid":"A"},"99999":{"pid":"B"},"3":{"pid":"C"}}""", Closed },
        { """{"1":{"pid":"A"},"2":{"pid":"B"},"2147483647":{"pid":"C"}}""", Closed },
        { """{"0":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"C"}}""", Closed },
        { """{"1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"C"},"4":{"pid":"D"}}""", Closed },
        { """{"1":{"pid":"A"},"01":{"pid":"B"},"3":{"pid":"C"}}""", Closed },
        { """{"1":{"pid":"A"},"+2":{"pid":"B"},"3":{"pid":"C"}}""", Closed },
        { """{"1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":2004}}""", NotHeld },
        { """{"1":{"pid":"A"},"2":{"pid":"B"},"3":"C"}""", Impossible },
        { """{"1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"C1"}}""", Impossible },
    };

    /// <summary>A team is different heroes of the player's own, at the places that it has, and a refused one moves nobody.</summary>
    [Theory]
    [MemberData(nameof(TeamsRefused))]
    public void A_tower_fight_does_not_start_with_a_hero_twice_a_hero_not_held_or_a_place_that_the_team_lacks(string team, string refusal)
    {
        LogIn();
        OnServer(player => (player.Find<Hero>(hero => hero.Pid == Unowned) ?? player.Add(new Hero { Pid = Unowned })).Lv = 0);
        var before = Places();

        Assert.Equal(refusal, Refused("Tower.StartFight", Team(team)));
        Assert.Equal(before, Places());
    }

    [Fact]
    public void A_tower_fight_starts_with_three_different_heroes_of_the_player_s_own_at_the_first_three_places()
    {
        LogIn();

        Send("Tower.StartFight", Team("""{"3":{"pid":"A"},"1":{"pid":"B"},"2":{"pid":"C"}}"""));
        Assert.Equal([(Owned(1), 1), (Owned(2), 2), (Owned(0), 3)], Places());
    }

    /// <summary>The second edition's tower team has five places, the fourth and fifth opening at levels 20 and 35.</summary>
    public sealed class InTheSecondEdition : TowerTeamTest
    {
        const string Five = """{"1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"C"},"4":{"pid":"D"},"5":{"pid":"E"}}""";

        protected override SandboxOptions ServerOptions => base.ServerOptions with { Edition = Edition.Named("Second") };

        [Fact]
        public void The_fourth_and_fifth_places_take_heroes_once_the_role_s_level_opens_them_and_no_sixth_does()
        {
            LogIn();
            Assert.Equal(Closed, Refused("Tower.StartFight", Team("""{"1":{"pid":"A"},"2":{"pid":"B"},"3":{"pid":"C"},"6":{"pid":"D"}}""")));
            OnServer(player => player.User.Lv = 34);
            Assert.Equal(Closed, Refused("Tower.StartFight", Team(Five)));

            OnServer(player => player.User.Lv = 35);
            Send("Tower.StartFight", Team(Five));
            Assert.Equal([1, 2, 3, 4, 5], Places().Select(place => place.Place));
        }
    }
}
