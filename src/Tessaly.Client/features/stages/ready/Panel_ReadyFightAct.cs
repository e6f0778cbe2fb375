/*
 * Dresses an activity stage's panel, while ActivityReadyPanel opens it, checks the stage and sends
 * the start with the texts kept here. A tap on sweep is only answered with a text.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>Shows an activity's stage before its fight.</summary>
public sealed class Panel_ReadyFightAct : ActivityReadyPanel
{
    const int NoSweepText = 43029;

    static readonly Refusals Texts = new(NoStageText, NotReachedText, UnknownStageText, LevelText, OutOfChallengesText);

    public static Panel_ReadyFightAct? instance { get => field.Alive(); private set; }

    public static void showPanel(Vo_CellCopy vo) => Open(UIViewName.READY_FIGHTTACTIV, vo, NotReachedText);

    public static bool isCanFight(int cid, bool isTip) => CanFight(cid, isTip, Texts);

    [Handler]
    public void OnClickFight() => GoFight(Texts);

    [Handler]
    public void ClickSweep() => DataPort.tip.ViewSysText(NoSweepText);

    protected override void updataUI(Vo_CellCopy stage)
    {
        instance = this;
        base.updataUI(stage);
        // The activity's own picture comes first, then the chapter's, such as "2_1" for part 2,
        // and failing both the present one stays.
        bgMap.Sprite = Scenery(stage.dataBaseActiv?.urlPic ?? "") ?? Scenery($"{stage.Row.part}_1") ?? bgMap.Sprite;
        txt_sweep.Value = Language.Get(ChallengesText) + Func.Obj2StringNumber(ChallengesLeft);
    }
}
