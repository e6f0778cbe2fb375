namespace Tessaly.Client.Features.Activities;

/// <summary>One place of a new zone's ranking.</summary>
public sealed class NewServerRankData
{
    public int rankNum { get; set; }
    public string name { get; set; } = "";

    /// <summary>The ranked value, as the server wrote it.</summary>
    public string lv { get; set; } = "";

    /// <summary>The kind of the ranking.</summary>
    public int type { get; set; }
}
