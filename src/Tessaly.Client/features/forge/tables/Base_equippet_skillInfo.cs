/*
 * Takes the target and the raw values from a skill's JSON, and builds the displayable values when
 * ListData is first read.
 */
namespace Tessaly.Client.Data;

/// <summary>The values that the description of a pet equipment skill shows.</summary>
public sealed class Base_equippet_skillInfo
{
    const int HeroCurveLengthIndex = 3;

    List<Base_equippet_skillInfoData>? listData;

    public Base_equippet_skillInfo() { }

    public Base_equippet_skillInfo(JsonValue jdata, int lv)
    {
        SetData(jdata);
        this.lv = lv;
    }

    public int target { get; private set; }
    public JsonValue? vdata { get; private set; }
    public int lv { get; set; }

    /// <summary>The values at level 1, whatever <see cref="lv"/> is.</summary>
    public List<Base_equippet_skillInfoData> ListData => listData ??= [.. (vdata ?? []).Select(AtFirstLevel)];

    public void SetData(JsonValue jdata)
    {
        target = jdata.StrictInt("target", target);
        vdata = jdata.Get("vdata");
        // Drops the values built from earlier JSON, so that the next read of ListData builds them
        // from the new vdata.
        listData = null;
    }

    /// <summary>
    /// An index outside the list gives 0, as does any index when vdata is null.
    /// </summary>
    public float GetFloatData(int index) => ListData.ElementAtOrDefault(index)?.GetValue() ?? 0;

    static Base_equippet_skillInfoData AtFirstLevel(JsonValue value) =>
        new(value, 1, DataPort.gameConfig.GetIntValue(GameConfigName.SKILL_LV_DATA, HeroCurveLengthIndex));
}
