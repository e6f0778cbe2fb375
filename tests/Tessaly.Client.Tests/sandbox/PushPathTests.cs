using System.Collections.Concurrent;
using System.Reflection;
using Tessaly.Sandbox;
using JsonNode = System.Text.Json.Nodes.JsonNode;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Every push that a player's request makes to other players goes out by the world's one path, which paces by the sender:
/// the account, or every account that one client made.
/// </summary>
public sealed class PushPathTests : SandboxTest
{
    // Only these reach the links themselves: the world, which sends every push, the router, which answers on the link that
    // asked, and the host, which tells a test's texts as they stand.
    static readonly HashSet<string> SendersOnLinks = [nameof(World), "SocketRouter", nameof(SandboxHost), "Connection"];

    protected override SandboxOptions ServerOptions => base.ServerOptions with { GivesVeterans = true };

    /// <summary>
    /// Accounts that one client made share one pace: each of them writes at a person's pace, but all of them together reach
    /// the others no faster than one person would. An account made elsewhere keeps its own.
    /// </summary>
    [Fact]
    public async Task Accounts_that_one_client_made_share_one_pace_for_what_they_push_to_others()
    {
        var receiver = Server.CreateAccount(PlayerStart.Veteran);
        var (_, receiving) = LoopbackLinks.HoldSession(Server, receiver);
        using var link = receiving;
        var letters = new ConcurrentQueue<string>();
        Server.Overhear((_, body) =>
        {
            if (body.Contains("\"ChatType\":\"privateChat\"", StringComparison.Ordinal))
                letters.Enqueue(body);
        });
        string? Write(int letter) =>
            ErrorOf(Exchange("Chat.privateChat", new() { ["fid"] = receiver.Uid, ["name"] = "", ["msg"] = $"Letter {letter}" }));

        using var web = new HttpClient();
        var (pace, refusals) = (Limits.ForOthers, new List<string?>());
        const int Accounts = 4;
        for (var account = 0; account < Accounts; account++)
        {
            var made = JsonValue.Parse(await web.GetStringAsync(
                $"{Server.WebAddress}/?api=User2.register&username=Bramble{account}&password=password1&channelid=1"));
            LogIn(new Credentials(made.Text("uid"), made.Text("sessionkey"), 0));
            refusals.AddRange(Enumerable.Range(0, Limits.Writing.Burst).Select(Write));
        }

        Assert.Equal(pace.Burst, letters.Count);
        Assert.Equal(
            [.. Enumerable.Repeat<string?>(null, pace.Burst), .. Enumerable.Repeat(pace.Refusal, (Accounts * Limits.Writing.Burst) - pace.Burst)],
            refusals);

        LogIn(Server.CreateAccount(PlayerStart.Veteran));
        Assert.Null(Write(0));
        Assert.Equal(pace.Burst + 1, letters.Count);
    }

    /// <summary>
    /// A handler written tomorrow relays what a player wrote by a line that was never declared as words for others, such as a
    /// text of 200 characters: whatever reaches another player still keeps no tags but colour, bold and italics, in a JSON push
    /// and in a compact one, however deep the text lies in it.
    /// </summary>
    [Fact]
    public void A_push_to_another_player_keeps_no_tags_but_colour_bold_and_italics_whatever_line_its_words_came_by()
    {
        var (writer, friend) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        var (_, friendsGame) = LoopbackLinks.HoldSession(Server, friend);
        using var link = friendsGame;
        var heard = new ConcurrentQueue<string>();
        Server.Overhear((_, body) => heard.Enqueue(body));
        const string Written = "<link=http://x>tap</link> <size=90>me</size> <color=red>now</color> <b>please</b>";
        const string Kept = "tap me <color=red>now</color> <b>please</b>";

        Server.Run(world => world.OnBehalfOf(writer.Uid, "Chat.privateChat", () =>
        {
            world.Player(friend.Uid).Push(new { sigType = "note", msg = Written, lines = new[] { new { msg = Written } } });
            world.PushCompact(friend.Uid, new CompactText().Part("N").Record(writer.Uid, Written));
        }));

        Assert.True(SpinWait.SpinUntil(() => heard.Count >= 2, TimeSpan.FromSeconds(20)));
        var push = JsonNode.Parse(heard.First(body => body.StartsWith('{')))!["1"]!;
        Assert.Equal((Kept, Kept), ((string?)push["msg"], (string?)push["lines"]![0]!["msg"]));
        Assert.Equal($"#N@{writer.Uid}|{Kept}", heard.First(body => body.StartsWith('#')));
    }

    /// <summary>
    /// No code but the world's own sends on a link of a player, so that a handler written tomorrow cannot push to another
    /// player past the sender's pace: the test reads the calls of every method of the servers.
    /// </summary>
    [Fact]
    public void Only_the_worlds_one_path_sends_to_a_players_link()
    {
        var links = typeof(World).Assembly.GetType("Tessaly.Sandbox.Connection") ?? throw new InvalidOperationException("No links.");
        var reaching = new HashSet<MethodBase>(
        [
            typeof(World).GetMethod("SendOn", BindingFlags.NonPublic | BindingFlags.Instance)!,
            typeof(World).GetProperty("Connections", BindingFlags.NonPublic | BindingFlags.Instance)!.GetMethod!,
            .. links.GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(method => method.Name == "Send"),
        ]);
        Assert.Equal(3, reaching.Count);

        var around = typeof(World).Assembly.GetTypes()
            .Where(type => !SendersOnLinks.Contains(MethodCalls.Outermost(type).Name))
            .SelectMany(MethodCalls.Bodies)
            .Where(method => MethodCalls.Of(method).Any(reaching.Contains))
            .Select(MethodCalls.Named)
            .ToList();

        Assert.Empty(around);
    }
}
