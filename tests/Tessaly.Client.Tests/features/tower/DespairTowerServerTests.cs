using DespairLayer = Tessaly.Sandbox.DespairLayer;
using Hero = Tessaly.Sandbox.Hero;
using Item = Tessaly.Sandbox.Item;
using Refusal = Tessaly.Sandbox.Refusal;

namespace Tessaly.Client.Tests;

/// <summary>The sandbox's despair tower: what challenges cost, what a fight leaves behind, and how far purifying goes.</summary>
public sealed class DespairTowerServerTests : SandboxTest
{
    // The veteran stands on the fourth layer of the first chapter, with the main role saved as its team.
    const int TopLayer = 104, NextChapter = 201, Water = 1090;

    [Fact]
    public void Challenges_past_the_free_ones_cost_the_first_price_and_then_the_second()
    {
        LogIn();
        var before = WaterHeld();
        List<int> spent = [];
        for (var fight = 0; fight < 5; fight++)
        {
            var held = WaterHeld();
            var reply = Send("Despair.startFight", new() { ["cid"] = TopLayer });
            Send("Despair.endFight", new() { ["cid"] = TopLayer, ["FT"] = reply.Int("FT"), ["win"] = 0 });
            OnServer(player => player.All<Hero>().ToList().ForEach(hero => hero.Iserode = false));
            spent.Add(held - WaterHeld());
        }

        Assert.Equal([0, 0, 1, 2, 2], spent);
        Assert.Equal(before - 5, WaterHeld());
        Assert.Contains("No challenges", Refused("Despair.startFight", new() { ["cid"] = TopLayer }));
    }

    [Fact]
    public void A_loss_erodes_the_own_heroes_of_the_team_and_a_win_opens_the_next_chapter_with_the_same_team()
    {
        LogIn();
        var role = OnServer(player => player.User.RoleId);
        var team = OnServer(player => player.Get<DespairLayer>(layer => layer.Cid == TopLayer).Formation);

        Fight(win: 0);
        Assert.True(OnServer(player => player.Get<Hero>(hero => hero.Pid == role).Iserode));
        Assert.Contains("Purify", Refused("Despair.setFormation", new() { ["cid"] = TopLayer, ["formation"] = team }));
        var unread = string.Join(',', team.Split(',').Select(place => place.Replace("_", "e3_", StringComparison.Ordinal)));
        Assert.Equal(Refusal.ImpossibleAmount, Refused("Despair.setFormation", new() { ["cid"] = TopLayer, ["formation"] = unread }));

        OnServer(player => player.Get<Hero>(hero => hero.Pid == role).Iserode = false);
        Fight(win: 1);
        Assert.Equal(team, OnServer(player => player.Get<DespairLayer>(layer => layer.Cid == NextChapter).Formation));
        Assert.True(OnServer(player => player.Get<DespairLayer>(layer => layer.Cid == TopLayer).IsPass));
    }

    [Fact]
    public void A_hero_is_purified_as_often_as_the_initial_data_allows()
    {
        LogIn();
        var eroded = OnServer(player => player.Get<Hero>(hero => hero.Iserode).Pid);
        for (var time = 0; time < 3; time++)
        {
            Send("Despair.purifyHero", new() { ["pid"] = eroded });
            OnServer(player => player.Get<Hero>(hero => hero.Pid == eroded).Iserode = true);
        }

        Assert.Contains("cannot be purified again", Refused("Despair.purifyHero", new() { ["pid"] = eroded }));
    }

    void Fight(int win)
    {
        var reply = Send("Despair.startFight", new() { ["cid"] = TopLayer });
        Send("Despair.endFight", new() { ["cid"] = TopLayer, ["FT"] = reply.Int("FT"), ["win"] = win });
    }

    int WaterHeld() => OnServer(player => player.Find<Item>(item => item.Iid == Water)?.Num ?? 0);
}
