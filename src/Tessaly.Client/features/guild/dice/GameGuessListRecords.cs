namespace Tessaly.Client.Features.Guild;

/// <summary>A player of today's ranking at the dice table.</summary>
public sealed class GameGuessListCellVo
{
    /// <summary>The place, from 1.</summary>
    public int playerNo { get; set; }

    public string name { get; set; } = "";

    /// <summary>How often the player has rolled today.</summary>
    public long time { get; set; }

    /// <summary>What the player has won today.</summary>
    public int awards { get; set; }
}
