namespace Tessaly.Client.Features.Farm;

/// <summary>The player's wish at the farm's well.</summary>
public sealed class User_wish : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The running wish; 0 for none.</summary>
    public int wid { get; set; }

    /// <summary>The server time at which it comes true.</summary>
    public long wishET { get; set; }
}
