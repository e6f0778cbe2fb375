/*
 * Holds what the activity panels share: opening, the check before a fight and the start request,
 * each worded by texts that the subclass passes in. GoFight repeats the check, locks the button
 * and sends the request, whose answer goes to goFightCB and, if accepted, on to LoadBattle. From
 * OnCreate to OnRemoved the panel listens to copyAct, so a changed record redraws it through
 * copyChange.
 */
namespace Tessaly.Client.Features.Stages;

/// <summary>The panel before an activity's fight. Its challenges are those of the whole chapter.</summary>
public abstract class ActivityReadyPanel : ReadyPanel
{
    const int AdviceText = 24016;

    protected int ChallengesLeft => DataPort.copyAct.ChallengesLeft(vo?.Row.part ?? 0);

    /// <summary>Opens a panel over the map if there is one, and otherwise by itself.</summary>
    protected static void Open(string viewName, Vo_CellCopy vo, int notReachedText)
    {
        if (vo.dataUserActiv is null)
            DataPort.tip.ViewSysText(notReachedText);
        else if (UIViewManager.IsOpen(viewName))
            return;
        else if (Copy.single is { } stages)
            UIViewSwitcher.LoadToState(stages.ContainerList, viewName, ViewState.Show, vo);
        else
            MainController.OpenUI(viewName, data: vo);
    }

    protected static bool CanFight(int cid, bool isTip, Refusals texts)
    {
        // Without a record, cid 0 gives NoStage, a cid that has no table row gives Unknown, and
        // any other gives NotReached.
        if (DataPort.copyAct.GetCopyBuyID(cid) is not { } stage)
            return StageTips.Refuse(isTip, WhyMissing<Base_copyActivity>(cid, texts.NoStage, texts.NotReached, texts.Unknown));

        return StageTips.CheckLevel(stage.baseData.openLv, texts.Level, isTip)
            && (DataPort.copyAct.ChallengesLeft(stage.chapter) > 0 || StageTips.Refuse(isTip, texts.NoChallenges));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        DataPort.copyAct.onValueChanged += copyChange;
    }

    protected override void OnRemoved()
    {
        DataPort.copyAct.onValueChanged -= copyChange;
        base.OnRemoved();
    }

    protected override string Advice(string power) => Language.Get(AdviceText, power);

    protected override void ReturnTo(Copy stages) => stages.setShowActiv(true);

    protected override void LoadBattle(JsonValue reply)
    {
        if (vo?.dataUserActiv is { } stage)
            GameInfo.LoadBattleScene(stage, TeamPower);
    }

    protected void GoFight(Refusals texts)
    {
        if (vo is null || !isCanClickFight || !CanFight(vo.Row.id, isTip: true, texts))
            return;

        // The lock comes before the request, so isCanClickFight turns away a second tap while the
        // answer is awaited.
        AwaitStart();
        DataPort.copyAct.GoFightApi(vo.Row.id, goFightCB);
    }

    /// <summary>The texts that say why a stage cannot be fought.</summary>
    protected sealed record Refusals(int NoStage, int NotReached, int Unknown, int Level, int NoChallenges);
}
