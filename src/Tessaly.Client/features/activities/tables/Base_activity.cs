using System.Globalization;

namespace Tessaly.Client.Data;

/// <summary>An activity of the hub. The server sends these, and a few are also read from the table.</summary>
[Table(TableName.base_activity)]
public sealed class Base_activity : IJsonRecord
{
    public int id { get; set; }
    public int sort { get; set; }
    public int group { get; set; }
    public string name { get; set; } = "";
    public string entrance { get; set; } = "";

    /// <summary>This and the next three are read by <see cref="changeTimer"/>.</summary>
    public string time_show { get; set; } = "";

    public string time_s { get; set; } = "";
    public string time_e { get; set; } = "";
    public string time_close { get; set; } = "";
    public string is_activity_sum { get; set; } = "";
    public int sum_start { get; set; }

    /// <summary>0 counts <see cref="days"/> from the zone's opening, anything else from the making of the role.</summary>
    public int openType { get; set; }

    public int days { get; set; }
    [JsonText] public string property { get; set; } = "";

    public bool IsEnd => HowDay < 0;

    /// <summary>The days that are left.</summary>
    public int HowDay => days - (openType == 0 ? DataPort.openServerTime : DataPort.user.data.CreateDay);

    public JsonValue propertyDataSeven => Settings.Get("1") ?? [];
    public JsonValue propertyDataOnce => Settings.Get("0") ?? [];

    JsonValue Settings => field ??= Cells.Json(property);

    /// <summary>The Unix seconds of a time written in the game's zone.</summary>
    public long changeTimer(string timer) => Func.GetServerStamp(
        DateTime.ParseExact(timer, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces));

    public void SetData(JsonValue data)
    {
        id = data.StrictInt("id", id);
        sort = data.StrictInt("sort", sort);
        group = data.StrictInt("group", group);
        name = data.Text("name", name);
        entrance = data.Text("entrance", entrance);
        time_show = data.Text("time_show", time_show);
        time_s = data.Text("time_s", time_s);
        time_e = data.Text("time_e", time_e);
        time_close = data.Text("time_close", time_close);
        is_activity_sum = data.Text("is_activity_sum", is_activity_sum);
        sum_start = data.StrictInt("sum_start", sum_start);
        openType = data.StrictBool("openType", openType != 0) ? 1 : 0;
        days = data.StrictInt("days", days);
        property = data.Text("property", property);
    }
}
