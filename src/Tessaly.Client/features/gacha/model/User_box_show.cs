namespace Tessaly.Client.Features.Gacha;

/// <summary>Heroes that the limited pump box advertises.</summary>
public sealed class User_box_show : PlainRecord
{
    public int id { get; set; }

    /// <summary>1 for the featured heroes, 0 for the rest of the pool.</summary>
    public int type { get; set; }

    /// <summary>The pool's dates, as shown.</summary>
    public string time { get; set; } = "";

    /// <summary>Hero ids, joined by commas.</summary>
    public string pid { get; set; } = "";

    /// <summary>The id comes as a JSON integer; the type may also come as its text.</summary>
    public override void SetData(JsonValue data)
    {
        DrawBoxRecord.RequireWhole(data, ["id"]);
        base.SetData(data);
    }
}
