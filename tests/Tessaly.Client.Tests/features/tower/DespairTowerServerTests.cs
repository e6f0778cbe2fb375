/*
 * Plays despair fights through client requests and reads or changes the server's player with
 * OnServer in between. A fight is a pair of requests: startFight answers with an FT value that
 * endFight has to send back. Heroes eroded by a loss stay so until they are purified or a test
 * resets them, so the tests that fight repeatedly clear that mark themselves.
 */
using DespairLayer = Tessaly.Sandbox.DespairLayer;
using Guilds = Tessaly.Sandbox.Guilds;
using Hero = Tessaly.Sandbox.Hero;
using Item = Tessaly.Sandbox.Item;
using Mercenary = Tessaly.Sandbox.Mercenary;
using Refusal = Tessaly.Sandbox.Refusal;
using Tongue = Tessaly.Sandbox.Tongue;
using Words = Tessaly.Sandbox.Words;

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
            // Each loss erodes the team, so the mark is removed before the next round; only the
            // price of the challenge should vary.
            OnServer(player => player.All<Hero>().ToList().ForEach(hero => hero.Iserode = false));
            spent.Add(held - WaterHeld());
        }

        // Two challenges are free, the third costs 1 and the next two cost 2 each, which makes the
        // 5 checked below. A sixth is refused.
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
        // Turns each number before an underscore into exponent form, such as 12_ into 12e3_. The
        // server must refuse this and not read it as 12000.
        var unread = string.Join(',', team.Split(',').Select(place => place.Replace("_", "e3_", StringComparison.Ordinal)));
        Assert.Equal(Refusal.ImpossibleAmount, Refused("Despair.setFormation", new() { ["cid"] = TopLayer, ["formation"] = unread }));

        // Purifies the role directly, so that the second fight can be fought with the same team.
        OnServer(player => player.Get<Hero>(hero => hero.Pid == role).Iserode = false);
        Fight(win: 1);
        Assert.Equal(team, OnServer(player => player.Get<DespairLayer>(layer => layer.Cid == NextChapter).Formation));
        Assert.True(OnServer(player => player.Get<DespairLayer>(layer => layer.Cid == TopLayer).IsPass));
    }

    /// <summary>
    /// The login's player already has an eroded hero. It is eroded again after each of the three
    /// purifications, so the fourth request is refused for the limit and not for lack of erosion.
    /// </summary>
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

    /// <summary>A guild mate's hero hired for a fight comes with its lender named in the reader's language, as the guild names him.</summary>
    [Theory]
    [InlineData(VersionEnum.LanguageType.en, Tongue.English)]
    [InlineData(VersionEnum.LanguageType.zh_CN, Tongue.SimplifiedChinese)]
    [InlineData(VersionEnum.LanguageType.zh_TW, Tongue.TraditionalChinese)]
    public void A_hired_hero_names_its_lender_in_the_language_asked(VersionEnum.LanguageType language, Tongue tongue)
    {
        LogIn();
        var (me, role) = OnServer(player => (player.Uid, player.User.RoleId));

        // A member hires with the post of a hero of his own lent to the guild.
        var spare = OnServer(player => player.All<Hero>().First(hero => hero.Lv > 0 && hero.Pid != role).Pid);
        Send("GuildMercenary.Departure", new() { ["pid"] = spare, ["fight"] = 1000 });
        // Takes the first other guild member who has a hero on offer, together with that offer.
        var (owner, lent) = Server.Run(world => world.Player(me).Use<Guilds>().RequireOwn().Members.Where(uid => uid != me)
            .Select(uid => (uid, Post: world.Player(uid).Find<Mercenary>(_ => true))).First(mate => mate.Post is not null));
        // The first place names the hired hero under its owner's uid, and the last names the
        // player's own role under the player's uid.
        Send("Despair.setFormation", new() { ["cid"] = TopLayer, ["formation"] = $"{owner}_{lent!.Pid}_0,0,{me}_{role}_1" });

        // Set before the fight starts, because the lender's name arrives in that reply.
        VersionInit.Profile.languageType = language;
        var named = Send("Despair.startFight", new() { ["cid"] = TopLayer }).Get("player")!.Text("name");
        Assert.Equal(Words.In(lent.Name, tongue), named);
        // Guards the check above: the name must really differ in both Chinese variants, so a
        // lookup that returned its input unchanged would fail.
        Assert.Equal(tongue == Tongue.English, named == lent.Name);
    }

    void Fight(int win)
    {
        var reply = Send("Despair.startFight", new() { ["cid"] = TopLayer });
        Send("Despair.endFight", new() { ["cid"] = TopLayer, ["FT"] = reply.Int("FT"), ["win"] = win });
    }

    /// <summary>
    /// A player without a row for the item counts as holding 0.
    /// </summary>
    int WaterHeld() => OnServer(player => player.Find<Item>(item => item.Iid == Water)?.Num ?? 0);
}
