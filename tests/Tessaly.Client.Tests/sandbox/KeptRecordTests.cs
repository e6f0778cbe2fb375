/*
 * Checks when records one command has read may serve the next, and when they must be read afresh.
 * Commands run through the Command helpers and World.Attempt, while Server.With stands for the
 * host's own access. The tests first have a command read a record, so that there is a kept copy to
 * go stale, then change it by another route and read again. The budget test drives KeptRecords
 * directly.
 */
using Microsoft.Data.Sqlite;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>A command reads again only what the commands before it wrote, or what was rolled back.</summary>
public sealed class KeptRecordTests : SandboxTest
{
    readonly World world;
    readonly int uid;

    public KeptRecordTests()
    {
        world = Server.Run(world => world);
        uid = Server.Run(world => world.NewPlayer().Uid);
        // xUnit builds the class anew for each test, so each begins with a new player holding
        // stones 5 and 7.
        Server.With(uid, player => Array.ForEach([5, 7], id => player.Add(new TestStone { Id = id, Num = id })));
    }

    [Fact]
    public void A_command_gets_what_the_one_before_read_and_left_as_it_was()
    {
        var first = Command(uid, player => player.Get<TestStone>(5));
        Assert.Same(first, Command(uid, player => player.Get<TestStone>(5)));
    }

    [Fact]
    public void What_a_command_wrote_or_rolled_back_is_read_again()
    {
        // Reading all first means a stale list would show here as "5 7", without the new stone.
        Command(uid, player => player.All<TestStone>());
        Command(uid, player => player.Add(new TestStone { Id = 2, Num = 2 }));
        Assert.Equal("2 5 7", Stones(uid));

        var refusal = world.Attempt("A refused change", () =>
        {
            // The change lands on the object before the refusal, so keeping that object would give
            // 50 below instead of 5.
            world.Player(uid).Get<TestStone>(5).Num = 50;
            throw new Refusal("No.");
        });
        Assert.NotNull(refusal);
        Assert.Equal(5, Command(uid, player => player.Get<TestStone>(5).Num));

        Command(uid, player => player.Get<TestStone>(5).Num = 6);
        Assert.Equal(6, Server.With(uid, player => player.Get<TestStone>(5).Num));
    }

    [Fact]
    public void A_player_reads_what_another_players_command_changed_of_theirs()
    {
        var other = Server.Run(world => world.NewPlayer().Uid);
        Command(uid, player => player.All<TestStone>());
        // The command names one player but changes another's stone, so what is kept must be
        // dropped by the record's owner.
        Command(other, _ => world.Player(uid).Get<TestStone>(7).Num = 70);
        Assert.Equal(70, Command(uid, player => player.Get<TestStone>(7).Num));
    }

    [Fact]
    public void What_the_host_hands_out_stays_as_it_was_read_and_what_it_changes_is_read_again()
    {
        Command(uid, player => player.All<TestStone>());
        var held = Server.With(uid, player => player.Get<TestStone>(5));
        Command(uid, player => player.Get<TestStone>(5).Num = 50);
        // Had the host been handed the instance commands share, this would read 50.
        Assert.Equal(5, held.Num);

        Command(uid, player => player.All<TestStone>());
        Server.With(uid, player => player.Get<TestStone>(7).Num = 70);
        Assert.Equal(70, Command(uid, player => player.Get<TestStone>(7).Num));
    }

    [Fact]
    public void What_is_kept_stays_within_its_budget_and_what_was_read_longest_ago_goes_first()
    {
        var keeping = new KeptRecords();
        var kind = RecordKind.Of<TestStone>();
        // Sized so that two such entries fill the budget: keeping owner 3 pushes out owner 1.
        var half = new string('x', (KeptRecords.Budget / 2) - KeptRecords.EntryCost);
        foreach (var owner in new[] { 1, 2, 3 })
        {
            keeping.Keep(owner, kind, [], new() { [1] = half });
        }

        Assert.False(keeping.TryTake(1, kind, out _, out _));
        Assert.True(keeping.TryTake(2, kind, out _, out var texts));
        Assert.Same(half, texts[1]);

        // Taking owner 2 removed its entry, which leaves room for 4 beside 3.
        keeping.Keep(4, kind, [], new() { [1] = half });
        Assert.True(keeping.TryTake(3, kind, out _, out _));
        Assert.False(keeping.TryTake(3, kind, out _, out _));

        // Entries without texts still cost EntryCost, so this many fill the budget alone and push
        // out owner 4.
        for (var owner = 10; owner < 10 + (KeptRecords.Budget / KeptRecords.EntryCost); owner++)
        {
            keeping.Keep(owner, kind, [], []);
        }

        Assert.False(keeping.TryTake(4, kind, out _, out _));
    }

    [Fact]
    public void What_another_copy_of_the_servers_wrote_to_the_same_file_is_read_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            using var first = SandboxHost.Start(ServerOptions with { DataFolder = folder.FullName });
            using var second = SandboxHost.Start(ServerOptions with { DataFolder = folder.FullName });
            var (here, there) = (first.Run(world => world), second.Run(world => world));
            var owner = first.Run(world => world.NewPlayer().Uid);
            first.With(owner, player => player.Add(new TestStone { Id = 5, Num = 5 }));

            Assert.Equal(5, Command(here, owner, player => player.Get<TestStone>(5).Num));
            Command(there, owner, player => player.Get<TestStone>(5).Num = 50);
            Assert.Equal(50, Command(here, owner, player => player.Get<TestStone>(5).Num));
        }
        finally
        {
            // Pooled connections can hold the database file open after both hosts are disposed,
            // which would make the delete fail on Windows.
            SqliteConnection.ClearAllPools();
            folder.Delete(recursive: true);
        }
    }

    static T Command<T>(World world, int owner, Func<Player, T> work)
    {
        var result = default(T)!;
        // Attempt gives null on success, so a refused command fails here rather than returning the
        // default.
        Assert.Null(world.Attempt("A test's command", () => result = work(world.Player(owner))));
        return result;
    }

    T Command<T>(int owner, Func<Player, T> work) => Command(world, owner, work);

    /// <summary>
    /// ToList runs the query inside the command, not after it has ended.
    /// </summary>
    string Stones(int owner) =>
        string.Join(' ', Command(owner, player => player.All<TestStone>().Select(stone => stone.Id).ToList()));

    sealed record TestStone : ListRecord
    {
        public int Num { get; set; }
    }
}
