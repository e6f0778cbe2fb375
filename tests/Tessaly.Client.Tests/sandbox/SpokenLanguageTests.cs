/*
 * Checks that wording follows the language a game asks in, while what the servers keep stays as it
 * was stored. Most tests log a player in, set `VersionInit.Profile.languageType`, send a command
 * through `Send` or `Refused`, and compare the text that comes back. `OnServer` and `Server.Run`
 * reach past the client to arrange state or to read what is stored. The cartload test differs: it
 * leaves the profile alone, adds a second hearer with its own `Language`, and listens to the
 * pushed messages.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>What the servers write reaches each game in the language that it asks in, whatever the servers keep.</summary>
public sealed class SpokenLanguageTests : SandboxTest
{
    /// <summary>
    /// The Korean row expects the same texts as the English one, so it pins the fallback for a
    /// language without wording of its own here.
    /// </summary>
    [Theory]
    [InlineData(VersionEnum.LanguageType.en, "Not enough spar.", "Oakheart", "Everyone is welcome by the fire.")]
    [InlineData(VersionEnum.LanguageType.zh_CN, "钻石不足。", "橡心", "炉火旁，欢迎每一位朋友。")]
    [InlineData(VersionEnum.LanguageType.zh_TW, "鑽石不足。", "橡心", "爐火旁，歡迎每一位朋友。")]
    [InlineData(VersionEnum.LanguageType.ko, "Not enough spar.", "Oakheart", "Everyone is welcome by the fire.")]
    public void A_refusal_and_the_bot_guilds_come_in_the_language_asked(
        VersionEnum.LanguageType language, string refusal, string guild, string note)
    {
        LogIn(PlayerStart.Newcomer);
        // With no spar left, `Main.addAction` has to be refused, which yields the message compared
        // below.
        OnServer(player => player.User.Spar = 0);
        VersionInit.Profile.languageType = language;

        Assert.Equal(refusal, Refused("Main.addAction"));
        var oakheart = Send("Guild.open")["guildlist"].Rows.Single(row => row.Int("id") == 1);
        Assert.Equal((guild, note), (oakheart.Text("name"), oakheart.Text("note")));
        // The stored guild is read after the reply: its name is still the English one even when
        // the reply said 橡心, so translation must not write back to the record.
        Assert.Equal("Oakheart", Server.Run(world => world.Shared.Get<Guild>(1).Name));
    }

    /// <summary>The rankings that name the guilds by the harm done to their bosses name a bot guild as the guild list does.</summary>
    [Theory]
    [InlineData(VersionEnum.LanguageType.en, "Stormcrow")]
    [InlineData(VersionEnum.LanguageType.zh_CN, "风暴鸦")]
    [InlineData(VersionEnum.LanguageType.zh_TW, "風暴鴉")]
    public void The_ranking_of_guilds_names_a_bot_guild_in_the_language_asked(VersionEnum.LanguageType language, string stormcrow)
    {
        LogIn(PlayerStart.Veteran);
        VersionInit.Profile.languageType = language;
        var guilds = Send("NewRank.init")["rankList"][1].Rows.Select(row => row.Text("name"));
        Assert.Contains(stormcrow, guilds);
    }

    [Fact]
    public void A_log_line_keeps_the_players_name_and_is_read_in_the_readers_language()
    {
        LogIn(PlayerStart.Veteran);
        var (gid, uid) = OnServer(player => (player.User.Gid, player.Uid));
        // The line is written once, in English; both reads below are of this same row, and only
        // the profile's language changes between them.
        Server.Run(world => world.Use<Guilds>().Log(world.Shared.Get<Guild>(gid), GuildLogLine.Joined, "Ann joined the guild.", uid));

        VersionInit.Profile.languageType = VersionEnum.LanguageType.zh_TW;
        var lines = Send("Guild.guildLog", new() { ["gid"] = gid })["user_guild_log"].Rows.Select(row => row.Text("info"));
        Assert.Contains("Ann加入了公會。", lines);
        VersionInit.Profile.languageType = VersionEnum.LanguageType.en;
        lines = Send("Guild.guildLog", new() { ["gid"] = gid })["user_guild_log"].Rows.Select(row => row.Text("info"));
        Assert.Contains("Ann joined the guild.", lines);
    }

    [Fact]
    public void The_goal_lines_of_a_festival_are_worded_field_by_field_and_their_figures_kept()
    {
        LogIn(PlayerStart.Veteran);
        VersionInit.Profile.languageType = VersionEnum.LanguageType.zh_CN;
        var harvest = Send("Plan.get", new() { ["pid"] = 101 })["user_plan"].Rows.Single(row => row.Int("pid") == 101);
        // Goals are parted by line breaks and their fields by `#`. In the first, `60` and
        // `spar:60,gold:20000` must come through untouched while the third field is worded in
        // Chinese; the `300#` after the break shows that the next goal still starts with its
        // figure.
        Assert.StartsWith("60#spar:60,gold:20000#充值60钻石\n300#", harvest.Text("property"));
        Assert.StartsWith("已充值：", harvest.Text("sumNote"));
    }
    /// <summary>
    /// A cartload of flowers is told to everybody online: the giver as typed, and a neighbour who got it in each hearer's own
    /// language, whatever the giver's game speaks.
    /// </summary>
    [Fact]
    public void A_cartload_is_told_with_its_receiver_named_in_each_hearers_language()
    {
        LogIn(PlayerStart.Veteran);
        OnServer(player => player.User.Vip = 15);
        var other = Server.CreateAccount(PlayerStart.Veteran).Uid;
        var heard = new ConcurrentQueue<(Tongue Language, string Body)>();
        Server.Overhear((language, body) => heard.Enqueue((language, body)));
        var (bot, name) = Server.Run(world =>
        {
            // A reader of Traditional Chinese, online on a link of its own.
            world.Connections.Add(new Connection(new Socket(SocketType.Stream, ProtocolType.Tcp), true, world.Options)
            {
                Uid = other,
                Language = Tongue.TraditionalChinese,
            });
            // The bot's name is taken in English, as the base that the Traditional Chinese wording
            // is derived from below.
            return new Neighbours(world, Tongue.English).Bots.Select(bot => (bot.Uid, bot.Name)).First();
        });

        Send("Social.giveFlower", new() { ["fid"] = bot, ["id"] = FlowerCommands.Cartload });
        // Two messages are awaited, one for the giver's own session and one for the connection
        // added above.
        StepUntil(() => heard.Count(message => message.Body.Contains("flower999")) == 2);
        // The push sits under the key `"1"` of each body. `ToDictionary` throws on a repeated key,
        // so two messages in the same language would fail the test here.
        var told = heard.Where(message => message.Body.Contains("flower999"))
            .Select(message => (message.Language, Push: JsonNode.Parse(message.Body)!["1"]!))
            .ToDictionary(message => message.Language, message => ((string?)message.Push["giveName"], (string?)message.Push["acceptName"]));
        var giver = OnServer(player => player.User.Name);
        Assert.Equal((giver, name), told[Tongue.English]);
        Assert.Equal((giver, Words.In(name, Tongue.TraditionalChinese)), told[Tongue.TraditionalChinese]);
        // Without this, the check above would also pass if `Words.In` handed the English name back
        // unchanged.
        Assert.NotEqual(name, told[Tongue.TraditionalChinese].Item2);
    }
}
