using System.Collections.Concurrent;
using Tessaly.Sandbox;

namespace Tessaly.Journeys;

/// <summary>All of a journey that outlasts a restart of its game: the servers, the clock and the data folder.</summary>
sealed class Surroundings : IDisposable
{
    readonly bool isGuest;

    public Surroundings(GameOptions options)
    {
        Options = options;
        Clock = new VirtualClock(options.Now);
        Server = SandboxHost.Start(Arrival.LocalServers with
        {
            ContentFolder = options.ServedContent ?? Package.DefaultFolder,
            Clock = Clock,
            DataFolder = options.SavedPlayers is { } saved ? SavedPlayersFolder(saved) : null,
            Seed = options.Seed,
            GivesVeterans = options.GivesVeterans,
            Edition = Edition.Named(options.Edition),
            Print = Printed.Enqueue,
            HasClockCommand = options.IsDeveloper,
            HasTestCommands = options.IsDeveloper,
            IdleDeadline = options.IdleDeadline ?? Arrival.LocalServers.IdleDeadline,
            MostLinks = options.MostLinks ?? Arrival.LocalServers.MostLinks,
        });
        Account = options.Player is { } player ? Server.CreateAccount(player) : null;
    }

    /// <summary>Another player's device, on the servers and the clock of a journey that is under way.</summary>
    public Surroundings(Surroundings host, PlayerStart player)
    {
        (Options, Clock, Server, isGuest) = (host.Options with { Player = player }, host.Clock, host.Server, true);
        Account = Server.CreateAccount(player);
    }

    public GameOptions Options { get; }

    public VirtualClock Clock { get; }

    public SandboxHost Server { get; }

    public Credentials? Account { get; }

    public ConcurrentQueue<string> Printed { get; } = [];

    /// <summary>Faults that the journey provokes on purpose, by a part of their message.</summary>
    public List<string> ExpectedFaults { get; } = [];

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tessaly-journey-").FullName;

    /// <summary>The servers' own folder in the data folder, holding the given file of players.</summary>
    string SavedPlayersFolder(byte[] saved)
    {
        var folder = Directory.CreateDirectory(Path.Combine(DataFolder, "sandbox")).FullName;
        File.WriteAllBytes(Path.Combine(folder, "players.db"), saved);
        return folder;
    }

    public Settings ClientSettings()
    {
        var settings = Settings.Parse(Options.Settings).Over(Settings.Parse(Server.ClientSettings));
        return Options.Edition is { } edition ? settings.With("edition", "profile", edition) : settings;
    }

    public void Dispose()
    {
        if (!isGuest)
            Server.Dispose();

        Directory.Delete(DataFolder, recursive: true);
    }
}
