namespace Tessaly.Client.Features.Plans;

/// <summary>The server times between which the treasure gulf is shown.</summary>
public sealed class User_chest_show : PlainRecord
{
    public long st { get; set; }
    public long et { get; set; }
}
