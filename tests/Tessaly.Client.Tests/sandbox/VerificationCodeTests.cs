using System.Collections.Concurrent;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// Every client has codes sent at a pace of its own for each address, so that what a stranger asks keeps nobody else from
/// a code, and what bounds the codes kept is a cap of their own.
/// </summary>
public sealed class VerificationCodeTests : SandboxTest
{
    readonly ConcurrentQueue<string> printed = [];

    protected override SandboxOptions ServerOptions => base.ServerOptions with { Print = printed.Enqueue };

    /// <summary>
    /// A stranger who drops his cookie asks for the owner's code once a minute, and for ten numbers that no account has: the
    /// owner on a game that his account does not know yet has his code sent at once, each minute, and it is good; a newcomer
    /// has the code for his own number and registers with it.
    /// </summary>
    [Fact]
    public async Task A_strangers_asking_keeps_neither_an_owner_nor_a_newcomer_from_a_code()
    {
        using var stranger = new HttpClient(new SocketsHttpHandler { UseCookies = false });
        using (var maker = new HttpClient())
            Assert.Equal("ok", await AskAccounts(maker, "register", ("username", "marigold"), ("password", "password1"), ("email", "m@example.org")));

        for (var minute = 0; minute < 3; minute++)
        {
            Assert.Equal("ok", await AskAccounts(stranger, "token", ("username", "marigold")));
            using var owner = new HttpClient();
            Assert.Equal("ok", await AskAccounts(owner, "token", ("username", "marigold")));
            Assert.Equal("ok", await AskAccounts(owner, "checkToken", ("username", "marigold"), ("token", LastCode("m@example.org"))));
            Assert.Equal("1013", await AskAccounts(owner, "token", ("username", "marigold")));
            Clock.Advance(TimeSpan.FromSeconds(61));
        }

        for (var number = 0; number < 10; number++)
            Assert.Equal("ok", await AskAccounts(stranger, "token2", ("mobile", $"1390000{number:D4}")));

        using var newcomer = new HttpClient();
        var token = await CodeFor(newcomer, "13811112222");
        Assert.Equal("ok", await AskAccounts(newcomer, "register2", ("mobile", "13811112222"), ("password", "password1"), ("token", token)));
    }

    /// <summary>A client holds its newest few codes: one that asks for more numbers than that finds its first codes gone.</summary>
    [Fact]
    public async Task A_client_holds_its_newest_few_codes()
    {
        using var client = new HttpClient();
        var numbers = Enumerable.Range(0, Limits.CodesOfAClient + 2).Select(number => $"1370000{number:D4}").ToList();
        var codes = new List<string>();
        foreach (var number in numbers)
        {
            Assert.Equal("ok", await AskAccounts(client, "token2", ("mobile", number)));
            codes.Add(LastCode(number));
        }

        var checks = new List<string>();
        for (var at = 0; at < numbers.Count; at++)
            checks.Add(await AskAccounts(client, "checkToken2", ("mobile", numbers[at]), ("token", codes[at])));

        Assert.Equal([.. Enumerable.Repeat("1015", 2), .. Enumerable.Repeat("ok", Limits.CodesOfAClient)], checks);
    }

    /// <summary>
    /// A client that asks for more numbers than it holds codes for still waits its minute for the first: letting go of the
    /// code lets go of nothing of the pace.
    /// </summary>
    [Fact]
    public async Task A_code_let_go_of_keeps_its_pace()
    {
        using var client = new HttpClient();
        var numbers = Enumerable.Range(0, Limits.CodesOfAClient + 1).Select(number => $"1360000{number:D4}").ToList();
        foreach (var number in numbers)
            Assert.Equal("ok", await AskAccounts(client, "token2", ("mobile", number)));

        Assert.Equal("1013", await AskAccounts(client, "token2", ("mobile", numbers[0])));
        Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal("ok", await AskAccounts(client, "token2", ("mobile", numbers[0])));
    }

    /// <summary>
    /// With the codes kept at their cap, all of clients that kept their marks, a new client's code, which goes first past
    /// the cap, is still kept when it is the one just asked for: the client was told it was sent, and it is good.
    /// </summary>
    [Fact]
    public async Task A_code_that_is_said_to_be_sent_is_kept_at_the_cap()
    {
        var asked = 0;
        await Parallel.ForEachAsync(Enumerable.Range(0, Limits.CodesKept / Limits.CodesOfAClient), async (one, _) =>
        {
            // A client's first code is asked for without a mark: its fifth lets go of that one, and it keeps four with it.
            using var client = new HttpClient();
            for (var code = 0; code <= Limits.CodesOfAClient; code++)
                Assert.Equal("ok", await AskAccounts(client, "token2", ("mobile", $"13{Interlocked.Increment(ref asked):D9}")));
        });

        using var newcomer = new HttpClient();
        Assert.Equal("ok", await AskAccounts(newcomer, "token2", ("mobile", "13811112222")));
        Assert.Equal("ok", await AskAccounts(newcomer, "checkToken2", ("mobile", "13811112222"), ("token", LastCode("13811112222"))));
    }

    /// <summary>
    /// A stranger who is a new client for each code, as one that drops its mark is, spends each code's five tries: all such
    /// clients together have a few wrong codes heard for an account, and past them a try is turned away unread, the right
    /// code too, for a while. The owner on a game of his own is kept from nothing.
    /// </summary>
    [Fact]
    public async Task Strangers_together_have_few_wrong_codes_heard_for_an_account()
    {
        using var owner = new HttpClient();
        Assert.Equal("ok", await AskAccounts(owner, "register", ("username", "marigold"), ("password", "password1"), ("email", "m@example.org")));

        async Task<(HttpClient Client, string Code)> Stranger()
        {
            var client = new HttpClient();
            Assert.Equal("ok", await AskAccounts(client, "token", ("username", "marigold")));
            return (client, LastCode("m@example.org"));
        }

        var answers = new List<string>();
        for (var stranger = 0; stranger < 4; stranger++)
        {
            var (client, code) = await Stranger();
            using (client)
            {
                for (var guess = 0; guess < 5; guess++)
                    answers.Add(await AskAccounts(client, "checkToken", ("username", "marigold"), ("token", Unlike(code))));
            }
        }

        var burst = Limits.StrangersWrongCodes.Burst;
        Assert.Equal([.. Enumerable.Repeat("1015", burst), .. Enumerable.Repeat("1013", answers.Count - burst)], answers);
        var (last, right) = await Stranger();
        using (last)
            Assert.Equal("1013", await AskAccounts(last, "resetPass", ("username", "marigold"), ("password", "stolen1"), ("token", right)));

        Assert.Equal("ok", await AskAccounts(owner, "token", ("username", "marigold")));
        Assert.Equal("ok", await AskAccounts(owner, "resetPass", ("username", "marigold"), ("password", "password2"), ("token", LastCode("m@example.org"))));
    }

    /// <summary>
    /// Nobody owns a fresh number, and a client without a code for it is never right: a stranger who sends many wrong codes
    /// for the number without one, a new client for each try, keeps the newcomer who asked for his code from nothing, nor
    /// does one who asked for a code of his own and spends its few tries, and the newcomer registers with his right code.
    /// </summary>
    [Fact]
    public async Task A_stranger_s_wrong_codes_keep_no_newcomer_from_registering_his_own_number()
    {
        const string Number = "13811112222";
        using var newcomer = new HttpClient();
        var token = await CodeFor(newcomer, Number);
        var wrong = Unlike(token);

        using var stranger = new HttpClient(new SocketsHttpHandler { UseCookies = false });
        for (var guess = 0; guess < 3 * Limits.StrangersWrongCodes.Burst; guess++)
        {
            Assert.NotEqual("ok", await AskAccounts(stranger, "checkToken2", ("mobile", Number), ("token", wrong)));
            Assert.NotEqual("ok", await AskAccounts(stranger, "register2", ("mobile", Number), ("password", "stolen1"), ("token", wrong)));
        }

        using var asker = new HttpClient();
        var own = await CodeFor(asker, Number);
        var guesses = new List<string>();
        for (var guess = 0; guess < 6; guess++)
            guesses.Add(await AskAccounts(asker, "checkToken2", ("mobile", Number), ("token", Unlike(own))));
        guesses.Add(await AskAccounts(asker, "checkToken2", ("mobile", Number), ("token", own)));

        Assert.Equal("ok", await AskAccounts(newcomer, "register2", ("mobile", Number), ("password", "password1"), ("token", token)));
        Assert.Equal(Enumerable.Repeat("1015", 7), guesses);
    }

    /// <summary>
    /// A stranger who asks for the codes of a number that no account holds himself, a new client for each, to guess each
    /// code's five tries, is held with all who asked for the number's codes to a few wrong codes heard: past them a try is
    /// turned away unread, the right code too, and the newcomer who asked for his own code registers with it a minute on.
    /// </summary>
    [Fact]
    public async Task Strangers_who_ask_for_a_fresh_number_s_codes_together_have_few_wrong_codes_heard()
    {
        const string Number = "13833334444";
        using var newcomer = new HttpClient();
        var token = await CodeFor(newcomer, Number);

        var answers = new List<string>();
        for (var stranger = 0; stranger < 4; stranger++)
        {
            using var client = new HttpClient();
            var code = await CodeFor(client, Number);
            for (var guess = 0; guess < 5; guess++)
                answers.Add(await AskAccounts(client, "checkToken2", ("mobile", Number), ("token", Unlike(code))));
        }

        var burst = Limits.StrangersWrongCodes.Burst;
        Assert.Equal([.. Enumerable.Repeat("1015", burst), .. Enumerable.Repeat("1013", answers.Count - burst)], answers);
        Assert.Equal("1013", await AskAccounts(newcomer, "register2", ("mobile", Number), ("password", "password1"), ("token", token)));
        Clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal("ok", await AskAccounts(newcomer, "register2", ("mobile", Number), ("password", "password1"), ("token", token)));
    }

    /// <summary>Asks for a code for a number as the client, and reads the code that was sent to it.</summary>
    async Task<string> CodeFor(HttpClient client, string number)
    {
        Assert.Equal("ok", await AskAccounts(client, "token2", ("mobile", number)));
        return LastCode(number);
    }

    /// <summary>A code of four digits that is not the one given.</summary>
    static string Unlike(string code) => code == "0000" ? "1111" : "0000";

    string LastCode(string address) =>
        printed.Last(line => line.StartsWith($"Verification code for {address}: ", StringComparison.Ordinal))[^4..];
}
