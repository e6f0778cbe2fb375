namespace Tessaly.Client.Features.Shop;

/// <summary>One of the day's free helpings of stamina, as its cell shows it.</summary>
public sealed class UserActionGet
{
    public const int Claimable = 0, Missed = 1, Claimed = 2, NotOpen = 3;

    /// <summary>The helping's number, counted from 1.</summary>
    public int id { get; init; }

    /// <summary><see cref="Claimable"/>, <see cref="Missed"/>, <see cref="Claimed"/> or <see cref="NotOpen"/>.</summary>
    public int status { get; init; }

    public int actionNum { get; init; }
    public string titleStr { get; init; } = "";

    /// <summary>The spar that claiming a missed helping costs.</summary>
    public int repickSpar { get; init; }

    /// <summary>What the helping gives, as an award text.</summary>
    public string award { get; init; } = "";
}
