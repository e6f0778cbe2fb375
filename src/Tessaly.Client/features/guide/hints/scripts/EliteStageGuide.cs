namespace Tessaly.Client.Guide;

/// <summary>
/// Leads from the main mission to the elite stages of a chapter and to the stage of it that the mission asks for. It does not
/// start once every such stage is won.
/// </summary>
public abstract class EliteStageGuide(int chapter, int stage, string chapterTapped, int stageText) : WeakTip_Step
{
    const string Voice = "30011_02", ChapterVoice = "30011_03";
    const int EliteText = 49034;

    // Field initializers run before the base constructor, which builds the steps.
    readonly int chapter = chapter;
    readonly int stage = stage;
    readonly string chapterTapped = chapterTapped;
    readonly int stageText = stageText;

    public override List<WeakTip_Vo>? getData(int mainAgain) => ListStep[0];

    public override bool isCanStep(Base_openFunc _data) => StageGuides.HasEliteToWin(chapter, stage);

    protected override void addData() => ListStep.Add(
    [
        new WeakTip_Vo
        {
            name = "点击前往副本", findContTrans = "FloorBtns/Tab3_Click", nextTypes = ["MainToMission"], isOrderPass = true,
            openPanelFunc = GoToStages,
        },
        new WeakTip_Vo
        {
            name = "精英按钮", findContTrans = "Cont_Elite/btnElite", nextTypes = ["CopyBtnElite"], nextTypesFilter = ["CopyOpen"],
            delayShow = 0.9f, soundKey = Voice, msg = Language.Get(EliteText), msgPos = new(0, -393),
        },
        new WeakTip_Vo
        {
            name = "章节按钮", findContTrans = $"LV{chapter}/barImg", nextTypes = [chapterTapped], delayShow = 0.5f,
            soundKey = ChapterVoice,
        },
        new WeakTip_Vo
        {
            name = "选关列表", findContTrans = "f", findContFunc = StageGuides.StageCell(chapter, stage), nextTypes = ["f"],
            delayShow = 0.1f, msg = Language.Get(stageText), msgPos = new(0, -121),
        },
    ]);

    /// <summary>The player stops walking, and the stage map opens behind the loading screen unless it is there already.</summary>
    static void GoToStages()
    {
        LocalRoleCreater.singleton?.stopUserRole();
        if (UIViewManager.FindPanel(UIViewName.SELECTCOPY) is null)
            MainController.OpenUI(UIViewName.SELECTCOPY, isShowLoading: true);
    }
}

/// <summary>The second elite stage of the first chapter.</summary>
public sealed class WeakTip_StMisElite() : EliteStageGuide(chapter: 1, stage: 2, "CopyChapter1", stageText: 49035);

/// <summary>The fifth elite stage of the second chapter, after the short tutorial.</summary>
public sealed class WeakTip_StMisElite2() : EliteStageGuide(chapter: 2, stage: 5, "CopyChapter2", stageText: 49049);
