using System.Reflection;
using Tessaly.Client.Net;
using Tessaly.Sandbox;
using static Tessaly.Client.Tests.Sandbox.HostileValues;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// What a hostile client may put where a command expects a number, a flag or a text. Each command either does what it
/// does or is refused with the servers' usual words; none fails on the server or leaves a fault behind.
/// </summary>
static class HostileValues
{
    /// <summary>The values as JSON: texts that are no plain whole number, numbers that no count holds, and no numbers at all.</summary>
    public static readonly string[] Values =
        ["\"1e3\"", "1.5", "\"1.5\"", "\"NaN\"", "\"Infinity\"", "\" 7 \"", "\"0x10\"", "\"\"", "true", "[1]", "{\"1\":2}",
         "\"2147483648\"", "9223372036854775808", "-1", "null", "\"\\u0000\""];

    /// <summary>The same as the text of a web address, where everything is text; a parameter may also come twice.</summary>
    public static readonly string[] WebValues =
        ["1e3", "1.5", "NaN", "Infinity", " 7 ", "0x10", "", "true", "[1]", "{}", "2147483648", "-1", "\0", "\0\0\0\0\0\0"];

    public const string Absent = "(absent)";

    /// <summary>The paces that a command may meet and be refused by, each with its words.</summary>
    public static readonly Pace[] Refusing =
        [.. typeof(Limits).GetFields().Select(field => field.GetValue(null)).OfType<Pace>().Where(pace => pace.Refusal != "")];

    /// <summary>What the other parameters hold while one is hostile.</summary>
    public static readonly string[] Plain = ["0", "1"];

    /// <summary>Plain values by which a command goes on to read what it reads beyond its handler's parameters.</summary>
    public static readonly Dictionary<string, string> Reaching = new() { ["keystr"] = "\"position\"" };

    public static IEnumerable<(string Name, Access Access, ParameterInfo[] Parameters, Type Mark)> Routes =>
        from type in Handler.Types
        from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        from mark in method.GetCustomAttributes<CommandAttribute>()
        orderby mark.Name
        select (mark.Name, mark.Access, method.GetParameters(), mark.GetType());
}

/// <summary>
/// Sends every command of the game servers the hostile values: in all its parameters at once, and where it has several in
/// each in turn beside plain ones, as a handler may refuse on the first before it reads the next.
/// </summary>
/// <param name="start">A veteran stands in a guild and has everything open; a newcomer reaches what only those outside do.</param>
public abstract class HostileCommandValues(PlayerStart start) : SandboxTest
{
    [Fact]
    public void Every_command_of_the_game_servers_refuses_what_is_no_value_of_its_parameters_without_a_fault()
    {
        LogIn(start);
        var failures = new List<string>();
        foreach (var (name, access, parameters, _) in Routes.Where(route => route.Mark == typeof(CommandAttribute)))
        {
            List<(ParameterInfo? Target, string Plain)> targets = [(null, "")];
            if (parameters.Length > 1)
                targets.AddRange(from parameter in parameters from plain in Plain select ((ParameterInfo?)parameter, plain));

            foreach (var ((target, plain), value) in from target in targets from value in Values.Append(Absent) select (target, value))
            {
                var sent = JsonValue.NewObject();
                foreach (var parameter in parameters.Where(_ => value != Absent))
                    sent[parameter.Name!] = JsonValue.Parse(target is null || target == parameter ? value : plain);

                Attempt(name, access, sent, $"{target?.Name} {value}", failures);
            }
        }

        ExpectedFaults = Server.Faults.Written;
        Assert.True(failures.Count == 0, $"{failures.Count} failures:\n{string.Join('\n', failures)}");
    }

    /// <summary>
    /// The same for what a command reads beyond its handler's parameters, by the lines of its own in the table of bounds:
    /// each value of a parameter, of a numbered place as a whole and of each field of a place, beside plain values of the
    /// handler's parameters.
    /// </summary>
    [Fact]
    public void Every_line_of_its_own_that_a_command_reads_refuses_what_is_no_value_of_its_kind_without_a_fault()
    {
        LogIn(start);
        var failures = new List<string>();
        foreach (var (name, access, parameters, _) in Routes.Where(route => route.Mark == typeof(CommandAttribute)))
        {
            foreach (var ((line, field), value) in from line in Bounds.OwnLines(name)
                                                   from field in line.Value.Fields.Keys.Cast<string?>().Prepend(null)
                                                   from value in Values
                                                   select ((line.Key, field), value))
            {
                var sent = JsonValue.NewObject();
                foreach (var parameter in parameters)
                    sent[parameter.Name!] = JsonValue.Parse(Reaching.GetValueOrDefault(parameter.Name!, Plain[1]));

                sent[line] = field is null ? JsonValue.Parse(value) : JsonValue.Parse($$"""{"{{field}}":{{value}}}""");
                Attempt(name, access, sent, $"{line} {field} {value}", failures);
            }
        }

        ExpectedFaults = Server.Faults.Written;
        Assert.True(failures.Count == 0, $"{failures.Count} failures:\n{string.Join('\n', failures)}");
    }

    /// <summary>Sends one command, and notes a fault, a failure on the server or a refusal that changed something.</summary>
    void Attempt(string name, Access access, JsonValue sent, string what, List<string> failures)
    {
        var faults = Server.Faults.Written;
        var changed = Changed();
        string? answer;
        if (access == Access.Town)
        {
            var heard = Server.Heard.Written;
            SocketController.api2(name, sent);
            StepUntil(() => Server.Heard.Written > heard || Server.Faults.Written > faults);
            answer = null;
        }
        else
        {
            var reply = Exchange(name, sent);
            if (Refusing.FirstOrDefault(pace => pace.Refusal == ErrorOf(reply)) is { } pace)
            {
                // A value that meets a pace goes again once the pace allows it, so that it reaches the handler.
                Clock.Advance(pace.Each * pace.Burst);
                reply = Exchange(name, sent);
            }

            answer = ErrorOf(reply);
            if (answer is not null && Changed() is var kinds && !kinds.SequenceEqual(changed))
                failures.Add($"{name} {what}: refused, but changed {string.Join(", ", kinds.Except(changed))}");

            if (reply.Get("syserr") is not null)
                LogIn(start);
        }

        if (Server.Faults.Written > faults || answer?.Contains("failed on the server", StringComparison.Ordinal) == true)
            failures.Add($"{name} {what}: {answer} {string.Join(' ', Server.Faults.Since(faults)).Split('\n')[0]}");
    }

    /// <summary>The kinds of the player's records changed since the game was last told of them: a refusal changes none.</summary>
    List<string> Changed() => Server.Run(world => world.Store.KindsWithNews(UserVO.uid));
}

public sealed class HostileValuesOfAVeteran() : HostileCommandValues(PlayerStart.Veteran);

public sealed class HostileValuesOfANewcomer() : HostileCommandValues(PlayerStart.Newcomer);

public sealed class HostileValueTests : SandboxTest
{
    [Fact]
    public async Task Every_call_and_address_of_the_web_server_refuses_what_is_no_value_of_its_parameters_without_a_fault()
    {
        var content = Directory.CreateTempSubdirectory();
        content.CreateSubdirectory("Served");
        using var host = SandboxHost.Start(ServerOptions with { ContentFolder = content.FullName });
        using var web = new HttpClient { BaseAddress = new Uri(host.WebAddress) };
        var failures = new List<string>();
        foreach (var (name, _, parameters, mark) in Routes.Where(route => route.Mark != typeof(CommandAttribute)))
        {
            // An address is named by the call, or by a path that holds the text, given as the path or as the call.
            var named = mark == typeof(WebPathAttribute) && name.StartsWith('/')
                ? new Func<string, string>[] { added => $"{name}{added}?x=1", added => $"/?api={name}{added}" }
                : [_ => $"/?api={Uri.EscapeDataString(name)}"];
            foreach (var (address, value, isTwice) in
                     from address in named
                     from value in WebValues.Append(Absent)
                     from isTwice in new[] { false, true }
                     select (address, value, isTwice))
            {
                var faults = host.Faults.Written;
                var given = Uri.EscapeDataString(value == Absent ? "" : value);
                var query = value == Absent ? "" : string.Concat(parameters.Select(parameter =>
                    $"&{parameter.Name}={given}{(isTwice ? $"&{parameter.Name}=1" : "")}"));
                using var response = await web.GetAsync(address(given) + query);
                var answer = await response.Content.ReadAsStringAsync();
                if (host.Faults.Written > faults || answer.Contains("failed on the server", StringComparison.Ordinal))
                    failures.Add($"{address(value)} {value}: {string.Join(' ', host.Faults.Since(faults)).Split('\n')[0]}");
            }
        }

        content.Delete(recursive: true);
        Assert.True(failures.Count == 0, $"{failures.Count} failures:\n{string.Join('\n', failures)}");
    }

    /// <summary>
    /// A request that gives a parameter twice may mean either value. Over the web and over the game's own link alike it is
    /// refused in the usual words, and no account is made with one of the passwords.
    /// </summary>
    [Fact]
    public async Task A_parameter_given_twice_is_refused_over_the_web_and_the_link()
    {
        const string Ambiguous = "That request gives one value twice.";
        using var web = new HttpClient { BaseAddress = new Uri(Server.WebAddress) };
        string[] queries =
        [
            "User2.register&username=twice1&password=secret1&password=secret2",
            "User2.register&username=twice1&username=twice2&password=secret1",
            "User2.login&username=twice1&username=twice1&password=secret1",
        ];
        foreach (var query in queries)
            Assert.Equal(Ambiguous, JsonValue.Parse(await web.GetStringAsync($"/?api={query}")).Text("err"));

        var login = JsonValue.Parse(await web.GetStringAsync("/?api=User2.login&username=twice1&password=secret2"));
        Assert.Equal("Nobody has that name.", login.Text("err"));

        using var link = LoopbackLinks.Connect(Server.WorldPort);
        var parameters = """{"openid":"twice1","openid":"twice2","sessionkey":"key","sig":"t_1"}""";
        Assert.Contains(Ambiguous, LoopbackLinks.Exchange(link, "World.servers", parameters, Server.ClientSettings));
        Assert.Empty(Server.Faults);
    }

    /// <summary>An order for a gift that is not on offer could never be delivered, and held up every order after it.</summary>
    [Theory]
    [InlineData("1", "-1")]
    [InlineData("1", "999")]
    [InlineData("x", "101")]
    [InlineData("1", "1e3")]
    public async Task An_order_is_opened_only_for_a_gift_on_offer(string type, string gid)
    {
        LogIn();
        using var web = new HttpClient { BaseAddress = new Uri(Server.WebAddress) };
        var query = $"uid={UserVO.uid}&sessionkey={UserVO.dsessionkey}&fpid=tessaly.gift.101&type={type}&gid={gid}";

        var answer = JsonValue.Parse(await web.GetStringAsync($"/payment/GenOrder.php?{query}"));

        Assert.NotEqual("", answer.Text("err"));
        Assert.Equal("", answer.Text("id"));
        Send("Recharge.execute");
    }

    [Fact]
    public async Task A_password_of_control_characters_is_refused_and_the_error_reports_keep_only_the_latest()
    {
        using var web = new HttpClient { BaseAddress = new Uri(Server.WebAddress) };
        var answer = JsonValue.Parse(await web.GetStringAsync("/?api=User2.register&username=nulls1&password=%00%00%00%00%00%00"));
        Assert.Equal("A password cannot hold control characters.", answer.Text("err"));

        for (var report = 1; report <= ErrorReports.Most + 5; report++)
            await web.GetStringAsync($"/?api=Client.err&msg=report{report}");

        Assert.Equal(ErrorReports.Most, Server.ErrorReports.Count);
        Assert.Equal($"report{ErrorReports.Most + 5}", Server.ErrorReports[^1]);
    }
}
