namespace Tessaly.Client.Features.Equipment;

/// <summary>
/// The refine page where refining scales the base attributes: each stat with the share its rank's band gives, the share that
/// each segment reaches, and one lucky paper at most.
/// </summary>
public sealed class EquipUpgradeRefineController : EquipRefineBaseController
{
    const int OnePaperText = 12003;


    int cost;

    protected override void OnCreate()
    {
        base.OnCreate();
        cost = 0;
    }

    protected override void ShowStats(User_equip now, User_equip next)
    {
        foreach (var (i, name) in now.BaseProperty.ToDictionary().Keys.Take(2).Index())
        {
            txtsPropertyRefine[i].Value = $"{name}{Language.Get(Colon)}+{Func.Bare(now.RankCoefficient * 100, "f1")}%";
            txtsPropertyRefine[i + 2].Value = $"{name}{Language.Get(Colon)}+{Func.Bare(next.RankCoefficient * 100, "f1")}%";
        }
    }

    /// <summary>Over each segment, the share that filling it reaches.</summary>
    protected override string SegmentText(float[] shares, int k) => $"+{shares[k + 1] * 100:f1}";

    protected override void OnEnterMode(bool breaking)
    {
        if (breaking && bERefine is not null)
            cost = bERefine.coin;
    }

    protected override void AddPaper(int cell, User_item paper)
    {
        if (sldNumMat.Any(count => count > 0))
        {
            DataPort.tip.ViewSysText(OnePaperText);
            return;
        }

        sldNumMat[cell] = 1;
        Preview();
        breakThroughProb += ChanceOf(paper);
        ShowChance();
        cellsTipMat[cell].SetSelectNumber(1);
    }

    /// <summary>The share that the segment reached flies up to the piece's stats.</summary>
    protected override void Fly(int j) => FlyNumber(j, txtBottleNum[j].Value);
}
