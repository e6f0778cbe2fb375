namespace Tessaly.Journeys;

/// <summary>How a journey's game and sandbox are set up.</summary>
public sealed record GameOptions
{
    /// <summary>The edition profile that takes the other side of every switch.</summary>
    public const string SecondEdition = "Second";

    /// <summary>Who the sandbox makes an account for; see <see cref="Game.Account"/>. None leaves it empty.</summary>
    public PlayerStart? Player { get; init; }

    /// <summary>The player logs in by saved key, but does not enter the zone.</summary>
    public bool StaysOnCover { get; init; }

    /// <summary>Every account that the game makes anew holds a veteran too, as the desktop's sandbox can.</summary>
    public bool GivesVeterans { get; init; }

    /// <summary>The name of an edition profile, instead of the shipped one.</summary>
    public string? Edition { get; init; }

    /// <summary>
    /// The language that the player has chosen, as the texts name it ("zh-TW"); none leaves it to the edition and the
    /// device, as on a first start: English in the first edition, Traditional Chinese in the second.
    /// </summary>
    public string? Language { get; init; }

    /// <summary>
    /// The country that the desktop's locale names, such as "CN", whose money picks the language of a first start; none
    /// as on a desktop whose locale names no country.
    /// </summary>
    public string? Region { get; init; }

    /// <summary>Lines of a settings file, laid over the sandbox's.</summary>
    public string Settings { get; init; } = "";

    public bool IsDeveloper { get; init; }

    /// <summary>Without the package's copies of the bundles, the game must download them all.</summary>
    public bool HasPackagedBundles { get; init; } = true;

    /// <summary>What the content server serves, instead of the built content.</summary>
    public string? ServedContent { get; init; }

    /// <summary>
    /// What the local servers find in their file of saved players as they start, which they then keep on disk as the
    /// desktop's do; none keeps the players in memory.
    /// </summary>
    public byte[]? SavedPlayers { get; init; }

    /// <summary>How long the servers let a link that holds no session rest before they close it; none keeps theirs.</summary>
    public TimeSpan? IdleDeadline { get; init; }

    /// <summary>How many links each of the world and game servers holds at once; none holds as many as the machine can.</summary>
    public int? MostLinks { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>When the journey begins; by default on a Wednesday at noon.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);
}
