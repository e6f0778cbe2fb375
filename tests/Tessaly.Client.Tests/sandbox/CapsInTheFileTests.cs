using System.Diagnostics;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Tessaly.Sandbox;
using Xunit.Abstractions;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>
/// A cap holds in the players' file, not only among the records that a command reads: however often one friend asks or
/// visits, the file keeps the rows that the cap keeps for a player who is away, and an ask that stands already writes nothing.
/// </summary>
public sealed class CapsInTheFileTests(ITestOutputHelper output) : SandboxTest, IDisposable
{
    const int Requests = 2_000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    protected override SandboxOptions ServerOptions => base.ServerOptions with { DataFolder = folder.FullName };

    string SavedPlayers => Path.Combine(folder.FullName, RecordStore.FileName);

    /// <summary>
    /// Over the real game port, as another client would send them: the rows that the file holds for the player who is away
    /// are the ones that the player has, however many requests came, and the file stops growing once the first has been kept.
    /// </summary>
    [Theory]
    [InlineData("Social.AskForAction", nameof(StaminaAsk))]
    [InlineData("Farm.VisitOneFriend", nameof(FarmVisit))]
    public void A_friends_many_requests_leave_in_the_file_only_the_rows_that_the_away_player_keeps(string command, string kind)
    {
        var (friend, away) = (Server.CreateAccount(PlayerStart.Veteran), Server.CreateAccount(PlayerStart.Veteran));
        Server.With(friend.Uid, player => player.One<SocialState>().Fids.Add(away.Uid));
        Server.With(away.Uid, player => player.One<SocialState>().Fids.Add(friend.Uid));
        var (world, game, proof) = LoopbackLinks.EnterZone(Server, friend);
        using var links = new Links(world, game);
        var parameters = $$"""{{proof[..^1]}},"fid":{{away.Uid}}}""";

        var first = LoopbackLinks.Exchange(game, command, parameters, Server.ClientSettings);
        Assert.DoesNotContain("\"err", first, StringComparison.Ordinal);
        var (live, bytes) = (Count(away.Uid, kind, "json is not null"), Bytes());
        var clock = Stopwatch.StartNew();
        for (var sent = 1; sent < Requests; sent++)
        {
            // The friend goes on for minutes, as a client that asks without end would: a visit of a later second is news.
            if (sent % 100 == 0)
                Clock.Advance(TimeSpan.FromSeconds(7));
            LoopbackLinks.Exchange(game, command, parameters, Server.ClientSettings);
        }

        output.WriteLine($"{command}: {Requests} requests in {clock.Elapsed.TotalSeconds:0.00} s, the file {bytes} bytes after the first and {Bytes()} after the last");
        Assert.Equal(live, Count(away.Uid, kind, "json is not null"));
        Assert.Equal(live, Count(away.Uid, kind, "1"));
        Assert.InRange(Bytes(), 0, bytes + (64 * 1024));
    }

    /// <summary>
    /// A row that leaves a capped collection leaves the file in the same command, whether its owner has been told of it or
    /// not: the rows that the owner's game was told of are kept only until the owner is next told what went.
    /// </summary>
    [Fact]
    public void Rows_pushed_past_a_cap_leave_the_file_in_their_command()
    {
        LogIn();
        var others = Enumerable.Range(0, Limits.Friends + 5).Select(_ => Server.CreateAccount(PlayerStart.NoRole).Uid).ToList();
        OnServer(player =>
        {
            foreach (var other in others)
                player.Add(new FriendRequest { From = other, Passtime = 1 });
        });

        Assert.Equal(Limits.Friends, Count(UserVO.uid, nameof(FriendRequest), "1"));
    }

    public override void Dispose()
    {
        base.Dispose();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    /// <summary>The size of the file once what its journal holds has been written into it.</summary>
    long Bytes()
    {
        using (var database = new SqliteConnection($"Data Source={SavedPlayers};Pooling=False"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = "pragma wal_checkpoint(truncate)";
            command.ExecuteNonQuery();
        }

        return new FileInfo(SavedPlayers).Length;
    }

    /// <summary>The rows of a kind that the file holds for an owner, read as another program would read them.</summary>
    int Count(int owner, string kind, string where)
    {
        using var database = new SqliteConnection($"Data Source={SavedPlayers};Pooling=False;Mode=ReadOnly");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = $"select count(*) from records where owner = $owner and kind = $kind and {where}";
        command.Parameters.AddWithValue("$owner", owner);
        command.Parameters.AddWithValue("$kind", kind);
        return Convert.ToInt32(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    sealed class Links(params Socket[] links) : IDisposable
    {
        public void Dispose()
        {
            foreach (var link in links)
                link.Dispose();
        }
    }
}
