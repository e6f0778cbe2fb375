namespace Tessaly.Client.Features.Plans;

/// <summary>The server times between which the treasure gulf is shown.</summary>
public sealed class User_chest_show : PlainRecord
{
    public int st { get; set; }
    public int et { get; set; }
}
