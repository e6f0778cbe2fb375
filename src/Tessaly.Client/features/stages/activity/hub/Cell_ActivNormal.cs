/*
 * Serves several activities with one class: type picks an entry of Kinds, which gives the
 * function, chapter, text, sort number and guide. Fill reads the chapter's tries and first stage,
 * writes the label and ends in ShowHours, which may put the mask in the label's place. It runs on
 * creation and again whenever OnValueChange is raised. The click hands dataUs to the chapter's
 * list, so it passes on what the last Fill found.
 */
using static Tessaly.Client.City.BtnFuncCellType;

namespace Tessaly.Client.Features.Stages;

/// <summary>The kinds of activity that have chapters of stages, and a cell of the same class.</summary>
public enum ActivNormalType { Gold, Magic, Kill, Pig, Rune }

/// <summary>The hub's cell of an activity with stages: the tries left today, or when it opens.</summary>
public sealed class Cell_ActivNormal : Cell_Activ
{
    const int OpeningDaysText = 296;
    const int BoarChapter = 4;

    /// <summary>
    /// Sort decides between cells of equal status and does not follow the enum: Pig (2) comes
    /// before Kill (3).
    /// </summary>
    static readonly Dictionary<ActivNormalType, Kind> Kinds = new()
    {
        [ActivNormalType.Gold] = new(x小偷哥布林, Chapter: 3, InfoText: 43036, Sort: 0, GuideId: 30009),
        [ActivNormalType.Magic] = new(m魔法森林, Chapter: 1, InfoText: 43037, Sort: 1, GuideId: 30010),
        [ActivNormalType.Kill] = new(j剿灭余党, Chapter: 2, InfoText: 43038, Sort: 3, GuideId: 1705),
        [ActivNormalType.Pig] = new(y野猪大作战, Chapter: 4, InfoText: 43039, Sort: 2, GuideId: 1708),
        [ActivNormalType.Rune] = new(f符文之塔, Chapter: 5, InfoText: 197, Sort: 4, GuideId: 30013),
    };

    /// <summary>
    /// Used for a type that Kinds lacks. Its None function makes IsOpen false without asking
    /// OpenFunc, and ShowHours never masks such a cell.
    /// </summary>
    static readonly Kind NoKind = new(None, Chapter: 0, InfoText: 0, Sort: -1, GuideId: 0);

    [Wired] public ActivNormalType type { get; set; }
    [Wired] SceneObject? obj_mask;
    [Wired] Text? txt_open;

    /// <summary>Refills every cell that is shown, after something has spent their tries.</summary>
    public static Action? OnValueChange { get; set; }

    /// <summary>Today's tries of the kind's chapter; none hides the cell.</summary>
    public User_copyActNum? dataUs { get; private set; }

    /// <summary>The first stage of the kind's chapter, whose level opens it.</summary>
    public Base_copyActivity? dataBase { get; private set; }

    Kind Own => Kinds.GetValueOrDefault(type, NoKind);

    protected override BtnFuncCellType Function => Own.Function;

    protected override int InfoText => Own.InfoText;

    /// <summary>
    /// Without a stage row there is no level to fall short of, so this is false.
    /// </summary>
    bool IsBelowLevel => dataBase is not null && Player.lv < dataBase.openLv;

    public override bool IsOpen() => Own.Function != None && base.IsOpen();

    public override bool IsTimeOpen() => DataPort.copyAct.IsTimeOpen(Own.Chapter);

    public override int GetSort() => Own.Sort;

    public override void onClick()
    {
        if (IsBelowLevel)
        {
            DataPort.tip.ViewSysText(LevelText, Func.Bare(dataBase!.openLv));
            return;
        }

        var list = Own.Chapter == BoarChapter ? UIViewName.COPYACTIV_LIST_BOAR : UIViewName.COPYACTIV_LIST;
        MainController.OpenUI(list, Copy.single?.ContainerPanel, dataUs, isAdd: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnValueChange += Fill;
    }

    protected override void OnRemoved()
    {
        OnValueChange -= Fill;
        OnValueChange = null;
    }

    protected override void Fill()
    {
        dataUs = DataPort.copyAct.GetCopyNumBuyChapter(Own.Chapter);
        // The stage row is looked up only for a chapter that has a record of tries; pass=1 picks
        // its first stage.
        dataBase = dataUs is null ? null : Db.First<Base_copyActivity>($"part={Own.Chapter} and pass=1");
        txt_info.Value = Language.Get(InfoText);
        txt_Num.Value = "";
        // For a stage that opens at 20, a player at 15 reads the opening level, and one at 20
        // reads the tries left.
        if (dataUs is null)
            Object.SetActive(false);
        else
            txt_Num.Value = IsBelowLevel ? OpensAt(dataBase!.openLv) : Language.Get(CountText) + Func.Obj2StringNumber(dataUs.num);

        ShowHours();
    }

    /// <summary>Where activities keep hours, a closed one is masked with the days on which it opens.</summary>
    void ShowHours()
    {
        var keepsHours = VersionInit.Profile.copyActivityTimeType == VersionEnum.CopyActivityOpenType.SomeTime;
        // None is dealt with here, so the next branch can ask base.IsOpen directly.
        if (!keepsHours || Own.Function == None)
        {
            ShowClosed(false);
        }
        else if (!base.IsOpen())
        {
            // The function itself is still closed: mask and days stay hidden, and what Fill wrote
            // in txt_Num remains.
            obj_mask?.SetActive(false);
            txt_open?.Object.SetActive(false);
        }
        else if (obj_mask is not null)
        {
            var group = DataPort.copyAct.GetUserCopyActivityShowGroup(Own.Chapter);
            // The mask needs all three: the chapter has a show group, no mission leads the player
            // here, and it is outside its hours. A guided player therefore sees the tries even on
            // a closed day.
            var isClosed = group is not null && !IsGuidedTo(Own.GuideId, openfuncData) && !IsTimeOpen();
            ShowClosed(isClosed);
            if (isClosed)
                txt_open?.Value = Language.Get(OpeningDaysText, DataPort.copyAct.GetWeeks(group));
        }
    }

    void ShowClosed(bool isClosed)
    {
        // The label and the mask take turns, and the text of the days goes with the mask.
        txt_Num.Object.SetActive(!isClosed);
        obj_mask?.SetActive(isClosed);
        txt_open?.Object.SetActive(isClosed);
    }

    readonly record struct Kind(BtnFuncCellType Function, int Chapter, int InfoText, int Sort, int GuideId);
}
