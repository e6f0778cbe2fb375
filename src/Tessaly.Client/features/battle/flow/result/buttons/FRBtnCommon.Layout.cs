/*
 * Builds the result view's button list from the kind of fight in GameInfo.fightSType, the outcome
 * in vo, and what DataPort and the readiness checks report. SetBtnState stores the list, and
 * ViewBtn then shows, orders, labels and greys the buttons from it. Grey flags are worked out
 * while the list is built, so a change in readiness shows only after SetBtnState and ViewBtn run
 * again.
 */
using static Tessaly.Client.Battle.ResultBtnState;

namespace Tessaly.Client.Battle;

// Which buttons each kind of fight offers, from left to right.
public sealed partial class FRBtnCommon
{
    /// <summary>Up to this elite stage the buttons stay lit, for the guide's sake.</summary>
    const int LastGuidedElite = 2052;

    BtnData Town => new(btnR1, ToTown);

    /// <summary>
    /// Arms are tried from the top, so an activity is taken before the win check, and a climbed
    /// tower before an ordinary tower win. No list may use a button twice, because ViewBtn and
    /// OnClick find an offer by its button.
    /// </summary>
    public List<BtnData> ConfigBtn() => GameInfo.fightSType switch
    {
        { Stage: { isAct: true } stage } => AfterActivity(stage),
        { Stage: { } stage } when vo.win => AfterWonStage(stage),
        { Stage: { } stage } => [new(btnY1, ReFight, !FightResult.IsReady(stage, stage.id)), Town, new(btnY2, ToCopy)],
        { isLadder: true } => [Town, new(btnY1, ToLadder)],
        { isDespair: true } => [Town, new(btnY2, Despair)],
        { isMaid: true } => [Town, new(btnY1, Maid)],
        { isMine: true } => [Town, new(btnY1, Mine)],
        { isTower: true } when GlobalData.IsStoreReview => [vo.win ? new(btnY2, NextTower) : new(btnY1, ReTower)],
        { isTower: true } when vo.win && DataPort.tower.IsClimbed => [new(btnY1, Tower), Town],
        { isTower: true } when vo.win => [new(btnY1, Tower), Town, new(btnY2, NextTower)],
        { isTower: true } => [new(btnY1, ReTower), Town, new(btnY2, Tower)],
        { isBay: true } => [Town, new(btnY1, Bay)],
        { isBossGuild: true } =>
        [
            new(btnY1, ReFightBossGuild, DataPort.guild.userGuildBoss is not { num: >= 1 }),
            new(btnR1, Guild),
            new(btnY2, BossGuild),
        ],
        { isBossWorld: true } or { isBossWorldHelp: true } => [Town, new(btnY1, BossWorld)],
        { isMonster: true } => [Town, new(btnY1, Monster)],
        { isGuild: true } => [new(btnY1, GuildFight)],
        { isKing: true } or { isKingPvp: true } => [Town, new(btnY2, King)],
        _ => [Town],
    };

    /// <summary>
    /// A part outside 1 to 6 gives None, which AfterActivity treats as having no opening hours, so
    /// not closed.
    /// </summary>
    static CopyActivTimeOpenType WindowOf(int activity) => activity switch
    {
        1 => CopyActivTimeOpenType.Magic,
        2 => CopyActivTimeOpenType.Kill,
        3 => CopyActivTimeOpenType.Gold,
        4 => CopyActivTimeOpenType.Boar,
        5 => CopyActivTimeOpenType.Rune,
        6 => CopyActivTimeOpenType.Gulf,
        _ => CopyActivTimeOpenType.None,
    };

    List<BtnData> AfterActivity(FightStartCommon stage)
    {
        var window = WindowOf(stage.part);
        var isClosed = window != CopyActivTimeOpenType.None && !DataPort.copyAct.IsCopyActivityTimeOpen(window);
        // A closed window greys both ways back into the activity, while a failed readiness check
        // greys only ReFight.
        return [new(btnY1, ReFight, isClosed || !FightResult.IsReady(stage, stage.id)), Town, new(btnY2, ActiveCopy, isClosed)];
    }

    List<BtnData> AfterWonStage(FightStartCommon stage)
    {
        // When the player has just asked for the next stage, the check also says why it cannot be fought.
        var isOpen = !FightResult.IsGuidedStage(stage);
        var canRepeat = isOpen && FightResult.IsReady(stage, stage.id);
        // IsReady has to stay left of isOpen, or a guided stage would skip the call and its tip.
        var canGoOn = FightResult.IsReady(stage, stage.nextPass, tip: FRNextCopy.StateCopy == NextCopy) && isOpen;
        // This overrides both checks above: copyID 2052 is still lit, 2053 is not. FightStageAgain
        // checks readiness again, so a lit ReFight can still be refused.
        if (stage.data is User_copy { baseData: { type: Base_copy.TYPE_ELITE, part: 1 or 2 }, copyID: <= LastGuidedElite })
            canRepeat = canGoOn = true;
        return [new(btnY1, ReFight, !canRepeat), Town, new(btnY2, NextCopy, !canGoOn)];
    }
}
