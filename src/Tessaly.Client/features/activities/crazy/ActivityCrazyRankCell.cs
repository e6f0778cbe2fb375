namespace Tessaly.Client.Features.Activities;

/// <summary>A place of the peak ranking: a medal for the first three, a number on a plain ground for the rest.</summary>
public sealed class ActivityCrazyRankCell : Behaviour
{
    [Wired] Image rankImg;
    [Wired] Image rankImg1;
    [Wired] Image rankBgImg;
    [Wired] Text txtName;
    [Wired] Text txtLv;
    [Wired] Text txtFight;
    [Wired] Text txtNum;
    [Wired] Sprite[] spRanks = [];
    [Wired] Sprite[] spBgs = [];

    public User_peak_athletic? data { get; private set; }

    public void SetContent(User_peak_athletic entry)
    {
        Object.SetActive(true);
        data = entry;
        txtName.Value = entry.name;
        txtLv.Value = Language.Get(ActivityCrazyRank.LevelText) + Func.Obj2StringNumber(entry.lv);
        txtFight.Value = Language.Get(ActivityCrazyRank.PowerText) + Func.Obj2StringNumber(entry.fight);
        Medals.Show(entry.rank, rankImg, rankImg1.Object, rankBgImg, txtNum, spRanks, spBgs);
        if (!Medals.HasMedal(entry.rank))
            txtNum.Value = $"{Func.Bare(entry.rank)}t";
    }
}
