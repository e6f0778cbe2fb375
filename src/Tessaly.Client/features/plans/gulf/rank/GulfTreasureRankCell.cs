namespace Tessaly.Client.Features.Plans;

/// <summary>A place of the bay's ranking: a medal and its own background for the first three, the number for the rest.</summary>
public sealed class GulfTreasureRankCell : Behaviour
{
    const int LevelText = 36006;
    // The score's word; the power's word is elsewhere what the table's text of this kind says.
    const string ScoreText = "Gulf/Score";
    const int FirstTitle = 61;

    [Wired] Image rankImg;
    [Wired] SceneObject rankImg1;
    [Wired] Image rankBgImg;
    [Wired] Text txtName;
    [Wired] Text txtLv;
    [Wired] Text txtFight;
    [Wired] Text txtNum;
    [Wired] Text txtPoint;
    [Wired] SceneObject point;
    [Wired] Image imgTitle;

    /// <summary>The medals of the first three places.</summary>
    [Wired] Sprite[] spRanks = [];

    /// <summary>The backgrounds of the first three places, then of all others.</summary>
    [Wired] Sprite[] spBgs = [];

    Action<GulfTreasureRankVo>? onClick;

    public GulfTreasureRankVo? data { get; private set; }
    public int rank { get; private set; }

    protected override void OnRemoved() => onClick = null;

    public void SetData(GulfTreasureRankVo row, int place, Action<GulfTreasureRankVo> click)
    {
        (data, rank) = (row, place);
        Object.SetActive(true);
        txtName.Value = row.name;
        txtLv.Value = Language.Get(LevelText) + Func.Obj2StringNumber(row.lv);
        txtFight.Value = Language.Get(ScoreText) + (Func.Obj2StringNumber(row.oldIntegral != GulfTreasureRankVo.Absent ? row.oldIntegral : row.integral));
        txtNum.Value = Func.Obj2StringNumber(place);
        txtPoint.Value = row.point;
        point.SetActive(row.point != "0");
        imgTitle.Object.SetActive(false);
        Medals.Show(place, rankImg, rankImg1, rankBgImg, txtNum, spRanks, spBgs);
        if (place == 1)
            ShowTitle();

        onClick ??= click;
    }

    [Handler]
    public void OnClick()
    {
        if (data is { } row)
            onClick?.Invoke(row);
    }

    void ShowTitle()
    {
        if (DataPort.title.GetBaseTitle.Find(row => row.id == FirstTitle) is not { } title)
            return;

        imgTitle.Object.SetActive(true);
        imgTitle.Sprite = LoadManager.GetBundleAsset<Sprite>("icon/title", title.urlPic);
    }
}
