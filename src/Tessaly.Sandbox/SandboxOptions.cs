namespace Tessaly.Sandbox;

/// <summary>What a sandbox is started with.</summary>
public sealed record SandboxOptions
{
    const int DefaultWebLinks = 1000;

    static readonly int MachineLinks = LinkRoom.Most(DefaultWebLinks);

    /// <summary>The SQLite table file that the content build writes.</summary>
    public required string TablesPath { get; init; }

    /// <summary>Where the players are saved. Without a folder they last as long as the sandbox.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The built bundles, for the content server.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Whoever enters a zone for the first time finds a veteran there instead of having to make a role.</summary>
    public bool GivesVeterans { get; init; }

    /// <summary>The world moves by itself. Otherwise it waits for <see cref="SandboxHost.Tick"/>, as tests want it to.</summary>
    public bool Ticks { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Lets a developer's command move the world's days on, to play through what lasts for days.</summary>
    public bool HasClockCommand { get; init; }

    /// <summary>
    /// Answers the commands of the developer's test screens and load test, which speak for users other than the caller. A
    /// sandbox for players refuses them.
    /// </summary>
    public bool HasTestCommands { get; init; }

    /// <summary>Hours east of UTC; the day turns at midnight there.</summary>
    public int TimeZone { get; init; }

    /// <summary>Fixes all chance. Without a seed every run differs.</summary>
    public int? Seed { get; init; }

    public Edition Edition { get; init; } = new();

    /// <summary>How long a link may take to finish a frame it has begun before it is closed.</summary>
    public TimeSpan ReadDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long a new link has to send a request sealed with this run's keys, which only a client given this sandbox's
    /// settings can seal, before it is closed: links that never speak cannot hold the places of those that do.
    /// </summary>
    public TimeSpan ProofDeadline { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// How long a link that holds a session must have rested before it gives way to a newcomer when its server is full; a
    /// link that holds none gives way first, however briefly it has rested. No link is closed only for resting, so the game
    /// on its title screen keeps its link while the player reads or fills in a form; one whose link gave way links up again
    /// with its next request.
    /// </summary>
    public TimeSpan IdleDeadline { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The most links that each of the world and game servers hold at once, by default as many as the machine can. A link
    /// past it takes the place of the quietest one that holds no session, or else of the quietest one that has rested past
    /// the idle deadline, and is closed if there is none.
    /// </summary>
    public int MostLinks { get; init; } = MachineLinks;

    /// <summary>
    /// The most links that the web server holds at once; more are closed. Its links are cheap, so that a thousand, well
    /// within what a process may open, keep room for the player beside anything that a stray client holds for a while.
    /// </summary>
    public int MostWebLinks { get; init; } = DefaultWebLinks;

    /// <summary>
    /// How long the web server waits for a request's headers, on a new link and between the requests of one kept open: an
    /// honest client sends them at once.
    /// </summary>
    public TimeSpan WebDeadline { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Takes what an operator would read on a server's console.</summary>
    public Action<string> Print { get; init; } = Console.WriteLine;
}
