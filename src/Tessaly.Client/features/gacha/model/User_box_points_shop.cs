namespace Tessaly.Client.Features.Gacha;

/// <summary>The two groups of heroes on offer in the draw score shop, and the server times at which they change.</summary>
public sealed class User_box_points_shop : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public long rtime { get; set; }
    public string rpid { get; set; } = "";
    public long otime { get; set; }
    public string opid { get; set; } = "";
}
