/*
 * Runs a local server on a temporary folder, stops it, spoils its players file from outside, and
 * starts a second server on the same folder to see what survives. A file spoiled as a whole must
 * be kept aside unchanged and replaced, while a spoiled row must cost only the player or account
 * it belongs to. The first server has to be disposed before the file is touched. The helpers reach
 * the database over unpooled connections of their own, so no handle of theirs outlives a call.
 */
using Microsoft.Data.Sqlite;
using Tessaly.Sandbox;

namespace Tessaly.Client.Tests.Sandbox;

/// <summary>The local servers' file of players: only its owner reads it, and damage to it costs as little as it can.</summary>
public sealed class SavedPlayersTests : SandboxTest, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string SavedPlayers => Path.Combine(folder.FullName, "players.db");

    SandboxOptions InFolder => ServerOptions with { DataFolder = folder.FullName };

    /// <summary>
    /// The first two cases spoil the bytes themselves. The last two are sound databases with the
    /// wrong content, one of which even has a table called records, but with other columns.
    /// </summary>
    [Theory]
    [InlineData("no database")]
    [InlineData("cut short")]
    [InlineData("create table records (a, b)")]
    [InlineData("create table notes (owner, text)")]
    public void A_damaged_file_is_set_aside_and_a_fresh_one_begun(string damage)
    {
        using (var first = SandboxHost.Start(InFolder))
        {
            Assert.Null(first.DamagedPlayersSetAside);
            for (var count = 0; count < 40; count++)
                first.CreateAccount(PlayerStart.Veteran);
        }

        // A pooled connection keeps the file open after it is closed, which on Windows would stop
        // the file from being overwritten or deleted.
        SqliteConnection.ClearAllPools();
        Damage(damage);
        // Read after the damage, so the comparison below shows that the very bytes the second
        // server found were kept.
        var damaged = File.ReadAllBytes(SavedPlayers);

        using var second = SandboxHost.Start(InFolder);
        Assert.Equal($"{SavedPlayers}.damaged", second.DamagedPlayersSetAside?.Path);
        Assert.Equal(damaged, File.ReadAllBytes($"{SavedPlayers}.damaged"));
        Assert.Equal(60, second.With(second.CreateAccount(PlayerStart.Veteran).Uid, player => player.User.Lv));
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavedPlayers));
    }

    /// <summary>
    /// A player whose saved record cannot be read, as it is no JSON or as a list kept in one text holds something else than
    /// numbers, is refused with a message, and an account that cannot be read is left out; everybody else plays on, and the
    /// unreadable rows stay as they were.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"actGet":"1,2,x"}""")]
    public void A_record_that_cannot_be_read_costs_its_owner_alone(string brokenPlayer)
    {
        Credentials sound, broken, lost;
        using (var first = SandboxHost.Start(InFolder))
            (sound, broken, lost) = (Make(first), Make(first), Make(first));

        // A player's row is found by its owner, while an account's row has owner 0 and the number
        // in its OpenId as its id.
        Break("owner = $uid and kind = 'User'", broken.Uid, brokenPlayer);
        Break("owner = 0 and kind = 'Account' and id = $uid", int.Parse(lost.OpenId), "{broken");

        using var second = SandboxHost.Start(InFolder);
        Assert.Null(second.DamagedPlayersSetAside);
        Assert.Equal(60, second.With(sound.Uid, player => player.User.Lv));
        var refusal = Assert.Throws<Refusal>(() => second.With(broken.Uid, player => player.User.Lv));
        Assert.StartsWith("Your saved game cannot be read", refusal.Message);
        Assert.Null(second.Run(world => world.Use<Accounts>().Find(lost.OpenId)));
        Assert.NotNull(second.Run(world => world.Use<Accounts>().Find(sound.OpenId)));

        second.CreateAccount(PlayerStart.Newcomer);
        // Read back only after the second server has refused one player, passed over one account
        // and created another, so none of that may have rewritten the rows.
        Assert.Equal([brokenPlayer], Read($"select json from records where owner = {broken.Uid} and kind = 'User'"));
        Assert.Equal(["{broken"], Read($"select json from records where owner = 0 and kind = 'Account' and id = {lost.OpenId}"));
    }

    public override void Dispose()
    {
        // The pools are cleared before the folder goes, as Windows deletes no file that is still
        // open.
        base.Dispose();
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    /// <summary>Spoils the file as a failing disk would, or puts another program's sound database in its place.</summary>
    void Damage(string how)
    {
        var whole = File.ReadAllBytes(SavedPlayers);
        switch (how)
        {
            case "no database":
                File.WriteAllBytes(SavedPlayers, "a letter, not a database"u8.ToArray());
                break;
            case "cut short":
                File.WriteAllBytes(SavedPlayers, whole[..(whole.Length / 2)]);
                break;
            // Here the damage is itself the SQL to run, and its third word is the table to fill:
            // "create table notes (owner, text)" gives "insert into notes values (1, 2)".
            default:
                File.Delete(SavedPlayers);
                using (var other = Open())
                using (var command = other.CreateCommand())
                {
                    command.CommandText = $"{how}; insert into {how.Split(' ')[2]} values (1, 2)";
                    command.ExecuteNonQuery();
                }

                SqliteConnection.ClearAllPools();
                break;
        }
    }

    static Credentials Make(SandboxHost server) => server.CreateAccount(PlayerStart.Veteran);

    void Break(string where, int uid, string json)
    {
        using var database = Open();
        using var command = database.CreateCommand();
        command.CommandText = $"update records set json = $json where {where}";
        command.Parameters.AddWithValue("$uid", uid);
        command.Parameters.AddWithValue("$json", json);
        // Exactly one row must change, or the test would go on with an undamaged file and prove
        // nothing.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    List<string> Read(string sql)
    {
        using var database = Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        List<string> rows = [];
        while (reader.Read())
            rows.Add(reader.GetString(0));
        return rows;
    }

    /// <summary>
    /// Creates the file when there is none, which Damage needs after deleting it.
    /// </summary>
    SqliteConnection Open()
    {
        var database = new SqliteConnection($"Data Source={SavedPlayers};Pooling=False");
        database.Open();
        return database;
    }
}
