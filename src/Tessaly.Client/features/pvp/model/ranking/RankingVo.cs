namespace Tessaly.Client.Features.Pvp;

/// <summary>One row of a ranking list: the player, the level, the power as shown, and the ladder points.</summary>
public sealed class RankingVo
{
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int lv { get; set; }

    /// <summary>The power, already in the number format of the edition.</summary>
    public string data { get; set; } = "";

    /// <summary>The ladder points; "0" when the row has none.</summary>
    public string point { get; set; } = "0";

    public void SetDataForUser(JsonValue value)
    {
        uid = value.Int("uid", uid);
        name = value.Text("name");
        lv = value.Int("lv", lv);
        data = value.Get("fight") is { } fight ? Func.Obj2StringNumber(fight.IsString ? fight.AsString() : fight.AsDouble()) : "";
        point = value.Get("lp") is { IsNull: false } lp ? lp.ToString() : "0";
    }
}
