/*
 * Turns a chapter's threshold rows into the text and height of one table row, both worked out in
 * the constructor. A title takes just the chapter's name; any other type goes through setData,
 * which asks Line for each row's wording and whether its threshold is reached. Height is estimated
 * by counting lines, so it holds only while the drawn text wraps where LineWidth says it does.
 */
namespace Tessaly.Client.Features.Cards;

/// <summary>A row of the group properties: a chapter's title, or the lines of all the chapter's thresholds.</summary>
public sealed class MonsterGroupProtView_VO
{
    public const int TitleRow = 1, ThresholdRow = 2;
    const int SweepFromText = 26052, SweepFirstText = 26053, SweepSecondText = 26054, SweepAllText = 26055, BonusFromText = 26056;
    /// <summary>
    /// Measured by Func.GetLength: a line of 43 takes one line, one of 44 takes two.
    /// MonsterGroupProCell measures against the same limit.
    /// </summary>
    public const int LineWidth = 43;
    const int TitleHeight = 50, LineHeight = 32;
    const string Gap = "     ";

    public MonsterGroupProtView_VO(int type, List<Base_monster_copy_pro> rows, Base_monster_copy? bCopy)
    {
        this.type = type;
        this.bCopy = bCopy;
        listBaseCopyPro = rows;
        if (type == TitleRow)
            info = bCopy?.chapterName ?? "";
        else
            setData();
    }

    public int type { get; }
    public int typeOf => type;
    public string info { get; } = "";
    public string infoStr => info;
    public string strRight { get; private set; } = "";
    public string StrRight => strRight;
    public string strLeft => "";
    public string StrLeft => strLeft;
    public Base_monster_copy? bCopy { get; }
    public List<Base_monster_copy_pro> listBaseCopyPro { get; }
    public List<Base_monster_copy_pro> baseListMonsterCopy => listBaseCopyPro;
    public int length { get; private set; }
    public int heightNum { get; private set; }
    /// <summary>
    /// For example, five threshold rows of which two are too wide make 7 lines, so 7 * 32 = 224.
    /// </summary>
    public int height => type == TitleRow ? TitleHeight : heightNum * LineHeight;

    void setData()
    {
        var chapter = listBaseCopyPro.FirstOrDefault()?.chapter ?? 0;
        var counts = DataPort.monsterC.GetGroupNumBuyChapter(chapter);
        var chapterName = bCopy?.chapterName ?? "";
        length = heightNum = listBaseCopyPro.Count;
        strRight = "";
        // Holds the line without colour marks, so that the marks do not count towards its length.
        var latest = "";
        foreach (var row in listBaseCopyPro)
        {
            if (Line(row, counts, chapterName) is var (left, right, reached))
            {
                latest = left + Gap + right;
                strRight += reached ? $"{Green(left)}{Gap}{Green(right)}\n" : latest + "\n";
            }

            if (Func.GetLength(latest) > LineWidth)
                heightNum++;
        }
    }

    static (string Left, string Right, bool Reached)? Line(Base_monster_copy_pro row, int[] counts, string chapterName)
    {
        // Tested first, so a row with both numbers above 0 gives only its sweep line. This number
        // is compared with counts[0], maxNum with counts[1].
        if (row.groupNum > 0)
        {
            var text = MonsterPanelTopCell.HighestGrade(row.openRaidsArr) switch
            {
                3 => SweepAllText,
                2 => SweepSecondText,
                _ => SweepFirstText,
            };
            return (Language.Get(SweepFromText, Func.Obj2StringNumber(row.groupNum)), Language.Get(text, chapterName), counts[0] >= row.groupNum);
        }

        if (row.maxNum > 0)
            return (Language.Get(BonusFromText, Func.Obj2StringNumber(row.maxNum)), row.getProInfo(), counts[1] >= row.maxNum);
        return null;
    }

    static string Green(string text) => $"{GreenMark}{text}{GreenEnd}";

    /// <summary>
    /// Public because the cell strips exactly these marks before it measures a line.
    /// </summary>
    public const string GreenMark = "<color=#4EA400>", GreenEnd = "</color>";
}
