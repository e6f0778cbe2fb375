namespace Tessaly.Client.Features.Pvp;

/// <summary>The ladder's season, from one server time to another.</summary>
public sealed class User_ladder_show : PlainRecord
{
    public int id { get; set; }
    public int zoneid { get; set; }
    public long st { get; set; }
    public long et { get; set; }
}
