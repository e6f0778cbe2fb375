namespace Tessaly.Client.Heroes;

/// <summary>The experience bar of a hero or the main role. It fills up level by level when the experience grows.</summary>
public sealed class HeroExpProg : UIDataController<User_pet>
{
    const int LevelText = 47, FullText = 304, ExperienceText = 38016;
    const int FramesPerLevel = 10;
    const int Unbound = -1;

    [Wired] UISliderController sldExp;
    [Wired] Text txtExpProg;
    [Wired] Text? txtLv;

    bool isRole;
    int curExp = Unbound;
    int tarExp;

    /// <summary>The level that is being filled; none when it has yet to be found, and at the cap.</summary>
    Base_exp? bExpNext;
    int expNext;
    int exp2Next;

    [Wired] public bool animate { get; set; } = true;

    public bool isAnimating { get; private set; }

    /// <summary>Runs each time the shown total passes a level.</summary>
    public Action? UpLvCallBack { get; set; }

    /// <summary>The total of experience that is shown.</summary>
    public int CurExp => curExp;

    /// <summary>The level that a hero's experience amounts to, which during a preview is above its own.</summary>
    public int GetCurLv(User_pet pet) =>
        DataPort.pet.GetExpInfo(DataPort.pet.GetAchieveLvExp(pet.lv, isRole: false) + pet.exp, role: false).lv;

    protected override void UpdateUI()
    {
        isRole = Data.IsRole();
        tarExp = TotalAt(Data.lv) + Data.exp;
        var isFilling = animate && IsLive;
        if (!isFilling || curExp == Unbound || tarExp < curExp)
            curExp = tarExp;

        bExpNext = null;
        UpdateUIBaseExpNext();
        if (!isAnimating && curExp < tarExp)
            Run(UpdateUIProgressRoutine());
    }

    // The routine ends with the bar's activity.
    protected override void OnDeactivated() => isAnimating = false;

    int TotalAt(int lv) => DataPort.pet.GetAchieveLvExp(lv, isRole);

    int StepOf(Base_exp level) => isRole ? level.exp : level.pexp;

    Base_exp? FindNextLevel()
    {
        var cap = GameConfig.PET_LV_MAX;
        return DataPort.pet.FindLevel(cap) is { } top && curExp >= TotalAt(cap) + StepOf(top)
            ? null
            : DataPort.pet.ListBaseExp.Find(row => (isRole ? row.exp2 : row.pexp2) > curExp && row.lv <= cap + 1);
    }

    void UpdateUIBaseExpNext()
    {
        if ((bExpNext ??= FindNextLevel()) is not { } next)
        {
            SetMaxUI(GameConfig.PET_LV_MAX);
            return;
        }

        (expNext, exp2Next) = (StepOf(next), TotalAt(next.lv));
        if (!isRole && LevelPrices.AreCharged && LevelPrices.Of(next, Data.BasePet.career) is not null)
        {
            SetMaxUI(next.lv - 1);
        }
        else
        {
            var fill = (float)(curExp + expNext - exp2Next) / expNext;
            Show(next.lv - 1, fill, $"{Language.Get(ExperienceText)}{Func.Obj2StringNumber((int)(fill * 100))}%");
        }

        if (!isRole)
            CheckLvMax(next.lv - 1);
    }

    void SetMaxUI(int level) => Show(level, 1, Language.Get(FullText));

    void Show(int level, float fill, string caption)
    {
        sldExp.fillAmount = fill;
        txtExpProg.Value = caption;
        txtLv?.Value = Language.Get(LevelText) + Func.Obj2StringNumber(level);
    }

    /// <summary>Holds a hero one point short of the level above the main role's.</summary>
    void CheckLvMax(int shownLevel)
    {
        if (DataPort.user.Role is not { } role || shownLevel <= Math.Max(role.lv, Data.lv))
            return;

        curExp = tarExp = TotalAt(Math.Max(role.lv, Data.lv) + 1) - 1;
        Data.exp = curExp - TotalAt(Data.lv);
        bExpNext = null;
        UpdateUIBaseExpNext();
    }

    IEnumerable<Wait> UpdateUIProgressRoutine()
    {
        isAnimating = true;
        while (bExpNext is not null && curExp < tarExp)
        {
            curExp = Math.Min(curExp + Math.Max(expNext / FramesPerLevel, 1), tarExp);
            if (curExp >= exp2Next)
            {
                bExpNext = null;
                Sounds.Play("HeroExpUp");
                UpLvCallBack?.Invoke();
            }

            yield return Wait.NextFrame;
            UpdateUIBaseExpNext();
        }

        isAnimating = false;
    }
}
