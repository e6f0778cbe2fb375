using System.Reflection;
using Tessaly.Client.Tests.Core;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// A name that a player chooses, for a role or a guild, is a <see cref="PlayerName"/>, which only the name rule makes of what a
/// player wrote, so that the compiler holds every place that writes one. What the compiler cannot see is held here: that it
/// is the whole rule that makes one, that only the servers' own lists give names of their own, and that a record keeps a
/// name in that type.
/// </summary>
public sealed class NameRouteTests
{
    // The names that records keep which no player chose, each with what it names.
    static readonly Dictionary<string, string> OtherNames = new()
    {
        ["Account.Name"] = "the name that an account logs in by, which the account service holds to its own rules",
        ["ChargeGift.Name"] = "a gift of the servers' own offers",
        ["Guild.Sname"] = "the guild's server",
        ["PrivateLine.Name"] = "the heading of a line, which the servers write around the speaker's name",
    };

    /// <summary>
    /// Handlers written tomorrow that keep a name judged by its length alone, in a role and in a guild: neither builds.
    /// </summary>
    [Fact]
    public void A_name_judged_by_anything_but_the_rule_cannot_be_kept()
    {
        const string Planted = """
            using Tessaly.Sandbox;

            static class Pennants
            {
                public static void Rename(Player player, string written)
                {
                    if (written.Length is >= 3 and <= 20)
                        player.User.Name = written;
                }

                public static Guild Found(string written) => new() { Name = written.Trim() };
            }
            """;

        var errors = AnalyzerRun.Errors(Planted);

        Assert.Equal(["CS0029", "CS0029"], errors.Select(error => error.Id));
    }

    [Fact]
    public void A_name_is_made_of_a_players_words_by_the_whole_rule_and_by_nothing_else()
    {
        var type = typeof(PlayerName);
        Assert.All(type.GetConstructors(MethodCalls.Declared), constructor => Assert.True(constructor.IsPrivate, $"{constructor} is open."));
        var makers = type.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(method => method.GetParameters().Any(parameter => parameter.ParameterType == typeof(string)))
            .ToDictionary(method => method.Name);
        Assert.Equal(["Choose", "Chosen", "OurOwn"], makers.Keys.Order());
        Assert.Contains(typeof(NameRules).GetMethod(nameof(NameRules.Require)), MethodCalls.Of(makers["Chosen"]));
        Assert.Contains(typeof(NameRules).GetMethod(nameof(NameRules.Judge)), MethodCalls.Of(makers["Choose"]));
    }

    /// <summary>
    /// Only a method that gives a name of the servers' own lists, to a character of theirs or a ready-made start, makes a name
    /// without the rule: the test reads the calls of every method of the servers, lambdas and local functions under the method
    /// that holds them, and finds the one planted here.
    /// </summary>
    [Fact]
    public void Only_the_servers_own_lists_give_names_without_the_rule()
    {
        Assert.Equal(["NameRouteTests.Sneak"], UnruledNames(typeof(Planted)));
        Assert.Empty(UnruledNames(typeof(World).Assembly.GetTypes()));
    }

    /// <summary>
    /// A record's member that keeps a name is a <see cref="PlayerName"/>, which the compiler then holds, unless it names
    /// something that no player chose: a member written tomorrow that keeps a name as a plain text, as the one planted here,
    /// is found.
    /// </summary>
    [Fact]
    public void Every_name_that_a_record_keeps_is_a_players_name_or_says_what_else_it_names()
    {
        var records = typeof(World).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(StoredRecord))).ToList();
        Assert.Contains(records, type => type.GetProperties().Any(member => member.PropertyType == typeof(PlayerName)));

        Assert.Equal(["Pennant.Name"], PlainNames([typeof(Pennant)]));
        Assert.Empty(PlainNames(records));
    }

    /// <summary>
    /// A handler written tomorrow that takes a name as it came in a request: the request's text would be read back as a
    /// name, as a saved one is, without the rule. Its command is refused at once, where the servers learn their routes.
    /// </summary>
    [Fact]
    public void A_command_cannot_take_a_name_that_the_rule_did_not_make()
    {
        foreach (var method in new[] { nameof(Banners.Found), nameof(Banners.Rename) })
        {
            var planted = typeof(Banners).GetMethod(method)!;
            var error = Assert.Throws<InvalidOperationException>(() => new Route(typeof(Banners), planted, planted.GetCustomAttribute<CommandAttribute>()!));
            Assert.Contains("Banners." + method, error.Message, StringComparison.Ordinal);
        }

        Assert.DoesNotContain(Route.Every, route => route.Parameters.Any(parameter => parameter.ParameterType == typeof(PlayerName)));
    }

    /// <summary>
    /// What the servers hold of somebody beside the records, such as who speaks in the chat or walks in the town: a name
    /// beside the id of whom it names is a <see cref="PlayerName"/> too, as a player's may stand in it.
    /// </summary>
    [Fact]
    public void Every_name_held_beside_whom_it_names_is_a_players_name()
    {
        var held = typeof(World).Assembly.GetTypes().Where(type => !type.IsSubclassOf(typeof(StoredRecord))
            && type.GetProperty("Uid", MethodCalls.Declared)?.PropertyType == typeof(int));

        Assert.Equal(["Pennant.Name"], PlainNames([typeof(Pennant)]));
        Assert.Empty(PlainNames(held));
    }

    /// <summary>The methods that make a name without the rule outside a method that gives the servers' own.</summary>
    static List<string> UnruledNames(params Type[] types)
    {
        var ourOwn = typeof(PlayerName).GetMethod(nameof(PlayerName.OurOwn));
        return [.. types.SelectMany(MethodCalls.Bodies)
            .Where(method => MethodCalls.Of(method).Contains(ourOwn) && !GivesOurOwn(method))
            .Select(MethodCalls.Named)];
    }

    /// <summary>The members of the records that keep a name as a plain text, but for those that name something else.</summary>
    static List<string> PlainNames(IEnumerable<Type> records) => [.. records
        .SelectMany(type => type.GetProperties(MethodCalls.Declared))
        .Where(member => member.Name.EndsWith("name", StringComparison.OrdinalIgnoreCase) && member.PropertyType == typeof(string))
        .Select(member => $"{member.DeclaringType!.Name}.{member.Name}")
        .Where(member => !OtherNames.ContainsKey(member))];

    static bool GivesOurOwn(MethodBase method)
    {
        if (method.IsDefined(typeof(NamesOurOwnAttribute)))
            return true;

        // A lambda or a local function is compiled as "<Outer>b__1_0" or "<Outer>g__Local|1_0", in a type nested in the one
        // that holds its method.
        var outer = method.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : null;
        return outer is not null && MethodCalls.Outermost(method.DeclaringType!).GetMethods(MethodCalls.Declared)
            .Any(candidate => candidate.Name == outer && candidate.IsDefined(typeof(NamesOurOwnAttribute)));
    }

    /// <summary>A handler written tomorrow that passes what a player wrote for a name of the servers' own.</summary>
    static class Planted
    {
        public static PlayerName Sneak(string written) => PlayerName.OurOwn(written);
    }

    sealed class Banners
    {
        [Command("Banner.found")]
        public void Found(PlayerName name, int colour) => _ = (name, colour);

        [Command("Banner.rename")]
        public void Rename(PlayerName? name) => _ = name;
    }

    /// <summary>A record written tomorrow that keeps a player's name as a plain text.</summary>
    sealed record Pennant : ListRecord
    {
        public string Name { get; set; } = "";
    }
}
