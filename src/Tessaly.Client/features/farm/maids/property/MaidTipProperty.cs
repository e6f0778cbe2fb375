namespace Tessaly.Client.Features.Farm;

/// <summary>What all the maids of the house give the main role and the heroes, and every level of the one shown.</summary>
public sealed class MaidTipProperty : UIViewController
{
    const int LevelText = 47;
    const string AheadColor = "<color=#A17A3F>", ReachedColor = "<color=#A95612>";

    [Wired] Text[] languageLabel;
    [Wired] Text txt_info;

    User_maid? vo;

    [Handler]
    public void OnClickClose() => UIViewSwitcher.SetState(MaidTipManage.PROPERTY, ViewState.Hide);

    protected override void OnBeforeShow()
    {
        vo = UIViewPipeline.Get(MaidTipManage.PROPERTY) as User_maid;
        Fill();
    }

    void Fill()
    {
        if (vo is null)
            return;

        var sums = DataPort.maid.GetMaidProperty(DataPort.maid.getAllUserMaids(), true);
        float[] values = [sums[0].hp, sums[0].attack, sums[0].pDef, sums[0].mDef, sums[1].hp, sums[1].attack, sums[1].pDef, sums[1].mDef];
        for (var i = 0; i < languageLabel.Length && i < values.Length; i++)
            languageLabel[i].Value = Func.Obj2StringNumber(values[i], 0);

        txt_info.Value = LevelTable(vo);
    }

    /// <summary>Each level after the first: reached ones in a deeper brown, those ahead lighter, notes on a line below.</summary>
    public static string LevelTable(User_maid maid)
    {
        var text = new System.Text.StringBuilder();
        foreach (var row in Db.All<Base_maidExp>($"mid={maid.baseData.id}").Skip(1))
        {
            text.Append(maid.lv < row.lv ? AheadColor : ReachedColor)
                .Append(Language.Get(LevelText)).Append(Func.Bare(row.lv)).Append(row.lv < 10 ? "    " : "   ")
                .Append(row.getProInfo())
                .Append(row.info.Length == 0 ? " " : " \n        ")
                .Append(row.info).Append("</color>\n");
        }

        return text.ToString();
    }
}
