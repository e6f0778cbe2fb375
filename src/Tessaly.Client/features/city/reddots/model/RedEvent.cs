/*
 * These values are the keys under which RedMessageAction keeps its listeners and the last state of
 * each dot. A node names a path, RedConditions.EventOf turns it into one of these events, and
 * HandlerNodeListener adds or removes the callback under it. When a condition has been evaluated,
 * Run raises the event of its dot, which reaches the listeners of every path that shares it.
 */
namespace Tessaly.Client.City;

/// <summary>The events of <see cref="RedMessageAction"/>: one for each dot, however many paths name it.</summary>
public enum RedEvent
{
    /// <summary>
    /// Zero, and so the default value of the enum. Run raises whatever event a dot carries without
    /// testing for this one.
    /// </summary>
    None,
    onActionGetNew, onActivityNew, onActivityNewAddChargeNew, onActivityNewAddCostNew, onActivityNewLimitBuyNew,
    /// <summary>
    /// The last name here, onActivityNewNew, is a different key from onActivityNew above, so a
    /// listener on one does not hear the other.
    /// </summary>
    onActivityNewLimitTimeActivityNew, onActivityNewLuckMoneyNew, onActivityNewMoneyBowlNew, onActivityNewNew,
    onActivityNewOnePieceBuyNew, onActivityNewPowerGiftNew, OnActivityNewPuzzleNew, OnActivityNewRankListNew,
    /// <summary>
    /// UpdateActivityDaySignReadMessage raises onActivityPlanDaySignNew directly, after storing
    /// ACTIVITY_PLAN_SIGN itself.
    /// </summary>
    onActivityNewServerSignNew, onActivityPlanDaySignNew, OnActSevenNew, onArtifactActiveNew, onArtifactInputBuyNew,
    onArtifactInputMaxNew, onArtifactInputNew, onArtifactNew, OnArtifactUpgradeNew, OnArtifactWishNew, onBagCardCallNew,
    onBagCardNew, onBagMaterialNew, onBagNew, onBagToolNew, onCardDrawNew, onCardEquipNew, onCardEquipPetNew, onCardHeroNew,
    onCardsNew, onCardTimeNew, onChatGuildBossNew, onChatNew, onChatNoticeNew, onChatPrivateNew, onChatSysNew, onCopyActBoarNew,
    onCopyActChestNew, onCopyActGoblinNew, onCopyActLadderNew, onCopyActMagicNew, onCopyActMosterNew, onCopyActNew,
    onCopyActTherestNew, onCopyActTowerGetWeeksNew, onCopyActTowerNew, onCopyActTowerSweepNew, OnCopyActWorldBossApplyBattleNew,
    OnCopyActWorldBossApplyNew, OnCopyActWorldBossApplyRecordNew, OnCopyActWorldBossNew, OnCopyActWorldBossTimesNew, onFarmNew,
    onFirstChargeNew, onGuideStrengthenNew, onGuildChatGLineNew, onGuildChatNew, onGuildGameBattleBatingNew,
    onGuildGameBattleEmptyNew, onGuildGameBattleNew, onGuildGameGuessNew, onGuildGameManitoNew, onGuildGameNew,
    onGuildGameWorldBossNew, onGuildInfoBoxNew, onGuildInfoNew, onGuildInfoSignNew, onGuildMemberApplyNew, onGuildMemberNew,
    onGuildNew, onHeroAddFightPowerNew, onHeroNew, onHeroRuneNew, onLadderRecordNew, OnLimitGiftNew, onMaidFreeForGiftNew,
    /// <summary>
    /// Here too, onMaidNew and onMaidNewNew are separate keys.
    /// </summary>
    onMaidFreeHighGiftNew, onMaidFreeSuperGiftNew, onMaidNew, onMaidNewNew, onMaidOutGetAward, onMaidOutNew, onMaidOutOneKeyNew,
    onMaidOutRecordNew, onMailNew, onMenuMonsterNew, onMenumSocialNumNew, onMenuNew, onMenuRideHatchNew, onMenuRideNew,
    onMenuRideRiseNew, onMenuSocialMakeFriendNew, onMenuSocialNew, onMenuSocialRequestNew, onMenuSoicalFlowerRecordNew,
    onMenuSoicalFlowerRecordPage1New, onMenuSoicalFlowerRecordPage99New, onMenuSoicalFlowerRecordWeekAwardGetNew,
    onMenuSoicalFlowerRecordWeekAwardNew, onMenuTitleFlowerNew, onMenuTitleNew, onMissionNew, onMissionNormalNew,
    onMissionReBuyNew, onMissionTodayNew, onPlanNew, onRoleEquipNew, onRoleEquipRefineNew, onRoleEquipStoneNew,
    onRoleEquipStrengthenNew, onRoleNew, onRoleOneEquipNew, onRoleOneStrenthenNew, onRolePropertyGrowNew, onRolePropertyNew,
    onRolePropertyTitleNew, onRoleUpgradeSkillNew, onRoleUpgradeSkillStudyNew, onShopLadderNew, onShopNew, onShopSilverNew,
    onVipNew,
}
