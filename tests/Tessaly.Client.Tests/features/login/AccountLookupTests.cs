using System.Collections.Concurrent;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// The account service finds an account by its name, number or email, and the servers by its player, without reading the
/// others: what it finds stays right as accounts are made, named, and bound to numbers and emails and unbound, when the
/// servers start again on their file, and when another copy of them on the same file makes an account.
/// </summary>
public sealed class AccountLookupTests : SandboxTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly ConcurrentQueue<string> printed = [];

    SandboxOptions InFolder => ServerOptions with { DataFolder = folder.FullName, Print = printed.Enqueue };

    [Fact]
    public async Task What_finds_an_account_follows_every_change_to_it()
    {
        using var client = new HttpClient();
        string guest, password;
        using (var first = SandboxHost.Start(InFolder))
        {
            async Task<JsonValue> Ask(string method, params (string Key, object Value)[] parameters) =>
                await AskOn(first, client, method, parameters);

            Assert.Equal("ok", Code(await Ask("register", ("username", "marigold"), ("password", "password1"))));
            var visitor = await Ask("register1");
            (guest, password) = (visitor.Text("username"), visitor.Text("password"));
            Assert.Equal("ok", Code(await Ask("checkName2", ("username", guest.ToUpperInvariant()))));

            // Named: the made-up name no longer logs in, the new one and its email are taken.
            Assert.Equal("ok", Code(await Ask("changeName", ("username", guest), ("password", password), ("username2", "Rosemary"),
                ("password2", "password2"), ("email", "rose@example.org"))));
            Assert.Equal("1003", Code(await Ask("checkName2", ("username", guest))));
            Assert.Equal("1009", Code(await Ask("checkName", ("username", "ROSEMARY"))));
            Assert.Equal("1010", Code(await Ask("checkMail", ("email", " Rose@Example.org "))));

            // A number bound logs in as the name does, and is free again once unbound.
            const string mobile = "13722223333";
            Assert.Equal("ok", Code(await Ask("token2", ("mobile", mobile))));
            Assert.Equal("ok", Code(await Ask("boundMobile", ("username", "rosemary"), ("password", "password2"), ("mobile", mobile),
                ("token", LastCode(mobile)))));
            Assert.Equal(["1009", "ok"], [Code(await Ask("checkMobile", ("mobile", mobile))), Code(await Ask("login", ("username", mobile), ("password", "password2")))]);
            Assert.Equal("ok", Code(await Ask("token2", ("mobile", mobile))));
            Assert.Equal("ok", Code(await Ask("unBoundMobile", ("mobile", mobile), ("token", LastCode(mobile)))));
            Assert.Equal(["ok", "1003"], [Code(await Ask("checkMobile", ("mobile", mobile))), Code(await Ask("checkName2", ("username", mobile)))]);

            // Another copy of the servers on the file makes an account, which this one finds; and each finds the other's.
            using var second = SandboxHost.Start(InFolder);
            Assert.Equal("ok", Code(await AskOn(second, client, "checkName2", ("username", "rosemary"))));
            Assert.Equal("ok", Code(await AskOn(second, client, "register", ("username", "thyme"), ("password", "password3"))));
            Assert.Equal("ok", Code(await Ask("checkName2", ("username", "Thyme"))));
        }

        // Read back from the file.
        using var again = SandboxHost.Start(InFolder);
        string[] answers = [.. await Task.WhenAll(new[] { "marigold", "rosemary", "thyme", guest }.Select(async name =>
            Code(await AskOn(again, client, "checkName2", ("username", name)))))];
        Assert.Equal(["ok", "ok", "ok", "1003"], answers);
        Assert.Equal("1010", Code(await AskOn(again, client, "checkMail", ("email", "rose@example.org"))));
    }

    /// <summary>A player is found to be held by its account, the one made first, and the servers' own characters by none.</summary>
    [Fact]
    public void A_player_is_paced_as_its_account()
    {
        var made = Server.CreateAccount(PlayerStart.Veteran);
        var (own, nobodys) = Server.Run(world => (world.Use<Accounts>().PacedAs(made.Uid), world.Use<Accounts>().HoldsPlayer(made.Uid + 1)));
        Assert.Equal(($"account {made.OpenId}", false), (own, nobodys));
    }

    static string Code(JsonValue answer) => answer.Has("err") ? answer.Text("code") : "ok";

    static async Task<JsonValue> AskOn(SandboxHost host, HttpClient client, string method, params (string Key, object Value)[] parameters)
    {
        var query = Http.Query([("api", $"User2.{method}"), .. parameters, ("channelid", 1)]);
        return JsonValue.Parse(await client.GetStringAsync($"{host.WebAddress}/?{query}"));
    }

    string LastCode(string address) =>
        printed.Last(line => line.StartsWith($"Verification code for {address}: ", StringComparison.Ordinal))[^4..];

    public override void Dispose()
    {
        base.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }
}
