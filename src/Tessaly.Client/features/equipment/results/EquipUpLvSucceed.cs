namespace Tessaly.Client.Features.Equipment;

/// <summary>The pop-up of one piece's level-up, with the mastery stage beside it when that rose too.</summary>
public sealed class EquipUpLvSucceed : UIViewController<Dictionary<string, object>>
{
    [Wired] EquipUpLvSucceedController equipLv;
    [Wired] EquipMasterSucceedController equipMasterSucceed;

    [Handler]
    public void OnClickClose() => MainController.CloseUI(UIViewName.EQUIP_UPGRADE_LV_SUCCEED);

    protected override void UpdateUI()
    {
        equipLv.Data = Data;
        ResultPopUps.ShowMastery(Data, equipMasterSucceed);
    }
}

/// <summary>The piece's level and attributes before and after, and the crits and gold that the server reported.</summary>
public sealed class EquipUpLvSucceedController : UIViewController<Dictionary<string, object>>
{
    const int LevelBeforeText = 12025, CritText = 12023, GoldText = 12024;
    const float LinePitch = 41;

    [Wired] Text[] txtLv;
    [Wired] Text[] txtProp;
    [Wired] Text txtCritNumCoin;
    [Wired] Box transPropArrow;

    protected override void UpdateUI()
    {
        var (before, after) = (Data.GetValueOrDefault("user_equip_pre") as User_equip, Data.GetValueOrDefault("user_equip") as User_equip);
        if (before is null || after is null)
            return;

        txtLv[0].Value = Language.Get(LevelBeforeText, Func.Bare(before.lv));
        txtLv[1].Value = Func.Bare(after.lv);
        var (was, now) = (before.Property.ToDictionary(), after.Property.ToDictionary());
        txtProp[0].Value = string.Join('\n', was.Select(stat => Marks.Labelled(stat.Key, stat.Value)));
        txtProp[1].Value = string.Join('\n', was.Keys.Select(name => now.GetValueOrDefault(name, "0")));
        transPropArrow.Height = LinePitch * was.Count;
        if (Data.GetValueOrDefault("json") is JsonValue reply)
            txtCritNumCoin.Value += ResultPopUps.CritAndCost(reply, CritText, GoldText, "");
    }
}

/// <summary>What the level-up pop-ups share.</summary>
static class ResultPopUps
{
    /// <summary>
    /// The crits and the gold of a reply, one after the other; <paramref name="lineEnd"/> follows each, where the texts do not
    /// end their own lines.
    /// </summary>
    public static string CritAndCost(JsonValue reply, object critText, object goldText, string lineEnd)
    {
        var text = "";
        if (reply.Has("crit"))
            text += Fill(critText, Func.Obj2StringNumber(reply["crit"].AsInt())) + lineEnd;
        if (reply.Has("costGold"))
            text += Fill(goldText, Func.Obj2StringNumber(reply["costGold"].AsLong())) + lineEnd;

        return text;

        static string Fill(object key, object value) => key is int id ? Language.Get(id, value) : Language.Get((string)key, value);
    }

    /// <summary>Gives a mastery panel the pop-up's data when the stage rose, and hides it otherwise.</summary>
    public static void ShowMastery(Dictionary<string, object> data, EquipMasterSucceedController panel)
    {
        panel.Object.SetActive(data.ContainsKey("master_type"));
        if (data.ContainsKey("master_type"))
            panel.Data = data;
    }
}
