namespace Tessaly.Client.Heroes;

/// <summary>How things stand with one rune slot of a hero's next grade.</summary>
sealed class RuneSlot(User_pet hero, int index, Base_rune rune)
{
    public Base_rune baseRune => rune;

    public User_rune? userRune => DataPort.rune.getUserRune(rune.id);

    public int needNum => DataPort.rune.GetNeedRuneNum(index, hero);

    public bool isEnoughNum => userRune?.num >= Math.Max(1, needNum);

    public bool isEnoughLv => hero.lv >= rune.lv;

    public bool IsWorn => hero.rune.ElementAtOrDefault(index) is not (null or "0");

    /// <summary>The rune as an award without a count.</summary>
    public string Key => $"f_{rune.id}";

    public bool HasOpenStage => DataPort.getWay.GetDataOpenCopy(Key);

    public static Base_rune? RuneOf(Base_runeUpgrade? grade, int index) =>
        grade is null ? null : DataPort.rune.SelectFirstBase(grade.runeIdList[index]);
}
