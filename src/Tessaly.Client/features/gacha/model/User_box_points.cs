namespace Tessaly.Client.Features.Gacha;

/// <summary>How often the player has bought each offer of the draw score shop, as lists of "row id:count".</summary>
public sealed class User_box_points : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public string opid { get; set; } = "";
    public string rpid { get; set; } = "";

    public string[] opidArr => opid.ToArray();
    public string[] rpidArr => rpid.ToArray();

    /// <summary>The number of the next purchase of an offer, counted from 1.</summary>
    public int num(Base_box_score_shop row) =>
        rpidArr.Concat(opidArr).Select(entry => entry.ToArray(':'))
            .FirstOrDefault(parts => parts[0] == $"{row.id}") is [_, var count]
            ? int.Parse(count) + 1
            : 1;
}
