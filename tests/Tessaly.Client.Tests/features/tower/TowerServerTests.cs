using Hero = Tessaly.Sandbox.Hero;
using OpenTowerFight = Tessaly.Sandbox.OpenTowerFight;
using TowerLayer = Tessaly.Sandbox.TowerLayer;

namespace Tessaly.Client.Tests;

/// <summary>The sandbox's tower climb at its top.</summary>
public sealed class TowerServerTests : SandboxTest
{
    const int LastFloor = 15, LastTowerId = 30015;

    /// <summary>
    /// The last floor pays its spoils and its milestone on its first win; then there is no floor left to fight, not even the
    /// last one again, and a second end of its fight pays nothing.
    /// </summary>
    [Fact]
    public void The_last_floor_pays_once_and_is_then_not_fought_again()
    {
        LogIn();
        OnServer(player =>
        {
            for (var floor = 12; floor <= LastFloor; floor++)
                player.Add(new TowerLayer { Towerid = 30000 + floor, Layer = floor, IsPass = floor < LastFloor });
            var heroes = player.All<Hero>().Where(hero => hero.Lv > 0).Take(3).ToList();
            foreach (var (index, hero) in heroes.Index())
                hero.PositionTower = index + 1;
        });
        var team = OnServer(player => player.All<Hero>().Where(hero => hero.PositionTower > 0).Select(hero => hero.Pid).ToList());
        JsonValue start = new() { ["towerid"] = LastTowerId };
        foreach (var (index, pid) in team.Index())
            start[$"{index + 1}"] = new() { ["pid"] = pid };
        JsonValue end = new() { ["isWin"] = true, ["towerid"] = LastTowerId };

        Send("Tower.StartFight", start);
        var spar = OnServer(player => player.User.Spar);
        Send("Tower.EndFight", end);
        Assert.Equal(spar + 60, OnServer(player => player.User.Spar));
        Assert.True(OnServer(player => player.Get<TowerLayer>(layer => layer.Layer == LastFloor).IsPass));

        Assert.Contains("every floor", Refused("Tower.StartFight", start));
        OnServer(player => player.One<OpenTowerFight>().Towerid = LastTowerId);
        Send("Tower.EndFight", end);
        Assert.Equal(spar + 60, OnServer(player => player.User.Spar));
    }
}
