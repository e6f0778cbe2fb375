namespace Tessaly.Client.Features.Cards;

// How far sweeping reaches, by the chapter's activated groups and by VIP, and what would open more of it.
public sealed partial class MonsterPanelTopCell
{
    const int GroupsOpenText = 26039, VipLevelText = 26040, VipOpensFirstText = 26041, VipOpensSecondText = 26042;
    const int VipOpensAllText = 26043;

    /// <summary>The highest grade that a list such as "1,2" names; 0 for none.</summary>
    public static int HighestGrade(string[] grades) =>
        grades.Contains("3") ? 3 : grades.Contains("2") ? 2 : grades.Contains("1") ? 1 : 0;

    /// <summary>The grade that the groups open, and the hint towards the next threshold.</summary>
    public static (int Grade, string Hint) GroupSweeps(int activated, List<Base_monster_copy_pro> thresholds, int vip)
    {
        var (grade, hint) = (0, "");
        for (var i = 0; i < thresholds.Count; i++)
        {
            var row = thresholds[i];
            var grades = row.openRaidsArr;
            if (activated >= row.groupNum && HighestGrade(grades) is > 0 and var reached)
                grade = reached;

            if (i == 0)
            {
                if (activated < row.groupNum && grades.Contains("1"))
                    hint = Language.Get(GroupsOpenText, Func.Obj2StringNumber(row.groupNum));
                continue;
            }

            if (activated < thresholds[i - 1].groupNum)
                continue;

            if (activated >= row.groupNum || grades.Contains("3"))
                hint = VipOf(3) + Language.Get(VipOpensAllText);
            else if (grades.Contains("2"))
                hint = vip >= FirstVipFor(2) ? VipOf(3) + Language.Get(VipOpensAllText) : VipOf(2) + Language.Get(VipOpensSecondText);
            else if (grades.Contains("1"))
                hint = VipOf(1) + Language.Get(VipOpensFirstText);
        }

        return (grade, hint);
    }

    void setGroupFightBtn(Base_monster_copy stage)
    {
        var activated = DataPort.monsterC.GetGroupNumBuyChapter(stage.part)[0];
        var rows = Db.All<Base_monster_copy_pro>($"groupNum>0 and chapter={stage.part}", "groupNum");
        (statusGroupBtn, var hint) = GroupSweeps(activated, rows, DataPort.user.data.vip);
        txt_vipTip.Value = hint;
        txtBG.SetActive(hint != "");
    }

    void setVIPFightBtn()
    {
        if (DataPort.vip.SelectFirstBase(DataPort.user.data.vip) is { raidsMonster: not "" } row)
            statusVipBtn = HighestGrade(row.raidsMonster.ToArray(','));
    }

    /// <summary>The first VIP level that sweeps a grade, falling back to lower grades when none lists it.</summary>
    static int FirstVipFor(int grade)
    {
        for (var wanted = grade; wanted >= 1; wanted--)
        {
            if (DataPort.vip.ListBase.Find(row => row.raidsMonster.ToArray(',').Contains($"{wanted}")) is { } row)
                return row.lv;
        }

        return 0;
    }

    static string VipOf(int grade) => "<color=#FFF36E>" + Language.Get(VipLevelText, Func.Bare(FirstVipFor(grade))) + "</color>";
}
