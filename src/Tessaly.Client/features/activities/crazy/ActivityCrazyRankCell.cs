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
        txtLv.Value = Language.Get(ActivityCrazyRank.LevelText) + entry.lv;
        txtFight.Value = Language.Get(ActivityCrazyRank.PowerText) + Func.Obj2StringNumber(entry.fight);
        Medals.Show(entry.rank, rankImg, rankImg1, rankBgImg, txtNum, spRanks, spBgs);
        if (entry.rank is < 1 or > 3)
            txtNum.Value = $"{entry.rank}t";
    }
}

/// <summary>How a place of a ranking shows: the medals of the first three, and a plain ground for the others.</summary>
static class Medals
{
    const int PlainGround = 3;

    public static void Show(int place, Image medal, Image plain, Image ground, Text number, Sprite[] medals, Sprite[] grounds)
    {
        var isMedalled = place is >= 1 and <= 3;
        medal.Object.SetActive(isMedalled);
        plain.Object.SetActive(!isMedalled);
        number.Object.SetActive(!isMedalled);
        ground.Sprite = grounds.ElementAtOrDefault(isMedalled ? place - 1 : PlainGround);
        if (!isMedalled)
            return;

        medal.Sprite = medals.ElementAtOrDefault(place - 1);
        medal.SetNativeSize();
    }
}
