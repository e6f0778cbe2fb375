namespace Tessaly.Client.Features.Plans;

/// <summary>A place of the treasure bay's ranking, as the server lists it.</summary>
public sealed class GulfTreasureRankVo
{
    public const int Absent = -1;

    public int uid { get; set; }
    public string name { get; set; } = "";
    public int lv { get; set; }

    /// <summary>The score of this period; <see cref="Absent"/> when the server sent none. So is <see cref="oldIntegral"/>.</summary>
    public int integral { get; set; } = Absent;

    public int oldIntegral { get; set; } = Absent;

    /// <summary>The player's power, as text.</summary>
    public string data { get; set; } = "";

    /// <summary>A further figure beside the place; "0" for none.</summary>
    public string point { get; set; } = "0";

    public string icon { get; set; } = "";

    public void SetDataForUser(JsonValue row)
    {
        (uid, name, lv, data) = (row["uid"].AsInt(), row["name"].ToString(), row["lv"].AsInt(), row["fight"].ToString());
        integral = row.Get("integral")?.AsInt() ?? Absent;
        oldIntegral = row.Get("oldIntegral")?.AsInt() ?? Absent;
        point = row.Text("lp", "0");
    }
}
