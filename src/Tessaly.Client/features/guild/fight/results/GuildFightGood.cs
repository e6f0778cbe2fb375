namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>The members who gave the player a thumbs-up after the guild fight, and how many came in all.</summary>
public sealed class GuildFightGood : GridDataListController<GuildFightPetVO>
{
    const int ListText = 23226, NoneText = 23225;

    [Wired] Text txtNum, txtTip;

    /// <summary>The thumbs-up that the server counted with the last list; -1 when it said none.</summary>
    public static int goodNum { get; set; } = -1;

    /// <summary>Opens the view on the reply of "GuildFight.getThumb".</summary>
    public static void Open(JsonValue reply)
    {
        if (reply.Get("userlist") is not { } entries)
            return;

        var list = entries.Rows.Select(entry => new GuildFightPetVO(entry)).ToList();
        if (reply.Has("totalNum"))
            goodNum = reply.Int("totalNum");

        GuildMain.OpenUI("GuildFightGood", null, list, true);
    }

    public void updataUI()
    {
        if (dataList.Count > 0)
        {
            txtTip.Value = Language.Get(ListText);
            txtNum.Value = "x" + (Func.Obj2StringNumber(goodNum >= dataList.Count ? goodNum : dataList.Count));
        }
        else
        {
            txtNum.Value = "x0";
            txtTip.Value = Language.Get(NoneText);
        }

        Reload();
    }

    [Handler]
    public void onClickClose() => MainController.CloseUI("GuildFightGood");

    protected override void OnCreate()
    {
        prefabCell.visableScale(false);
        base.OnCreate();
    }

    protected override void OnNewCell(SceneObject cell, int i) => cell.visableScale(true);

    protected override void OnUpdateCell(SceneObject cell, int i) => cell.Require<GuidlFightGoodCell>().setData(dataList[i]);

    protected override void OnBeforeShow()
    {
        if (GetPinelineData() is List<GuildFightPetVO> list)
        {
            dataList = list;
            updataUI();
        }
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        goodNum = -1;
    }
}
