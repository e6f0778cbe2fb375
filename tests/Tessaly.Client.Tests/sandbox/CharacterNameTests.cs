using System.Reflection;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Only the servers' own characters' names are put into the reader's language: a player named like one of them, or like any
/// text of the tables, is shown as the player wrote it, in every list that names players.
/// </summary>
public sealed class CharacterNameTests : SandboxTest
{
    // A ladder bot's name, which the tables write "榛子" and "榛子"; the first bot of the ladder is "Aldwin".
    const string LikeABot = "Hazel";

    [Theory]
    [InlineData(VersionEnum.LanguageType.en, "Aldwin", "Hazel founded the guild.")]
    [InlineData(VersionEnum.LanguageType.zh_CN, "奥德温", "Hazel创建了公会。")]
    [InlineData(VersionEnum.LanguageType.zh_TW, "奧德溫", "Hazel創建了公會。")]
    public void A_player_named_like_a_bot_keeps_the_name_in_the_rankings_and_the_guild_while_the_bots_are_worded(
        VersionEnum.LanguageType language, string topBot, string founded)
    {
        LogIn(PlayerStart.Veteran);
        var uid = OnServer(player =>
        {
            player.User.Name = PlayerName.OurOwn(LikeABot);
            player.User.Lv = 99;
            var guilds = player.Use<Guilds>();
            guilds.Release(guilds.RequireOwn(), player);
            Guilds.Row(player)!.ExitTime = 0;
            return player.Uid;
        });
        Send("Guild.createGuild", new() { ["name"] = LikeABot, ["iconid"] = 1 });
        var gid = OnServer(player => player.User.Gid);
        VersionInit.Profile.languageType = language;

        string? Mine(JsonValue rows, string key = "uid") => rows.Rows.Single(row => row.Int(key) == uid).Text("name");
        var byLevel = Send("Ranking.getRanking", new() { ["type"] = "Lv" })["ranking"];
        var byLadder = Send("Ranking.getRanking", new() { ["type"] = "Pk" })["ranking"];
        Assert.Equal(LikeABot, Mine(byLevel));
        Assert.Equal(LikeABot, Mine(byLadder));
        Assert.Equal(topBot, byLadder.Rows.First().Text("name"));

        Assert.Equal(LikeABot, Send("Guild.open")["user_guild"].Text("name"));
        Assert.Equal(LikeABot, Mine(Send("Guild.guildMember", new() { ["gid"] = gid })["user_guild_member"]));
        Assert.Contains(founded, Send("Guild.guildLog", new() { ["gid"] = gid })["user_guild_log"].Rows.Select(row => row.Text("info")));
    }

    /// <summary>
    /// No list puts a character's name into a language but by the rule: the calls of every method of the servers are read,
    /// and a name handed straight to the servers' words fails, unless its member says that it names no character. A name
    /// that a record words as it is sent says whose it is.
    /// </summary>
    [Fact]
    public void Only_the_rule_of_character_names_puts_a_name_into_a_language()
    {
        var wording = new HashSet<MethodBase>(
        [
            typeof(Handler).GetMethod("Say", BindingFlags.NonPublic | BindingFlags.Instance)!,
            typeof(Words).GetMethod(nameof(Words.In))!,
            typeof(Words).GetMethod(nameof(Words.InParts))!,
        ]);
        var worded = typeof(World).Assembly.GetTypes()
            .Where(type => MethodCalls.Outermost(type) != typeof(CharacterNames))
            .SelectMany(MethodCalls.Bodies)
            .SelectMany(method => MethodCalls.Of(method).Zip(MethodCalls.Of(method).Skip(1), (read, word) => (method, read, word)))
            .Where(call => wording.Contains(call.word) && IsName(call.read) is { } member && !NamesNoCharacter(member))
            .Select(call => $"{MethodCalls.Named(call.method)} words {call.read.DeclaringType!.Name}.{call.read.Name[4..]}")
            .ToList();
        Assert.Empty(worded);

        var unsaid = typeof(World).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(member => member.Name.EndsWith("name", StringComparison.OrdinalIgnoreCase))
            .Where(member => member.GetCustomAttribute<WordedAttribute>() is { } words && !SaysWhose(member, words.Whose))
            .Select(member => $"{member.DeclaringType!.Name}.{member.Name}")
            .ToList();
        Assert.Empty(unsaid);
    }

    static PropertyInfo? IsName(MethodBase read) =>
        read.IsSpecialName && read.Name.StartsWith("get_", StringComparison.Ordinal)
            && read.Name.EndsWith("name", StringComparison.OrdinalIgnoreCase)
            ? read.DeclaringType?.GetProperty(read.Name[4..], BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance)
            : null;

    static bool NamesNoCharacter(PropertyInfo member) =>
        member.GetCustomAttribute<WordedAttribute>() is { Whose: WordedAttribute.NoCharacter };

    static bool SaysWhose(PropertyInfo member, string? whose) => whose switch
    {
        null => false,
        WordedAttribute.NoCharacter => true,
        _ => member.DeclaringType!.GetProperty(whose)?.PropertyType == typeof(int),
    };
}
