/*
 * Checks which goal tip is shown for a stage, depending on its condition, the third chapter's
 * progress, and the kind of fight. TipFor writes these into shared data, builds a new fight start
 * from the stage, and reads the tip that results.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class SpecialFightTipTests : SandboxTest
{
    const int CampCondition = 44014, BombCarCondition = 238;

    [Fact]
    public void An_early_goal_is_explained_until_the_third_chapter_is_cleared_and_the_bomb_cars_for_longer()
    {
        LogIn();
        var stage = DataPort.copy.GetCopyBuyID(1011) ?? throw new InvalidOperationException();
        var lastOfThird = DataPort.copy.GetCopyBuyID(3061) ?? throw new InvalidOperationException();
        var held = typeof(GameInfo).GetProperty(nameof(GameInfo.fightSType))!;

        BoarTipType TipFor(int condition, bool isThirdCleared, bool isActivity = false, int chainedFight = 0)
        {
            (stage.baseData.conditionInfo, lastOfThird.isPass) = (Language.Get(condition), isThirdCleared ? 1 : 0);
            // The condition has to be in the stage data before the fight start is made from it.
            var start = GameInfo.Copy2FightStart(stage, 0);
            start.isAct = isActivity;
            held.SetValue(null, new FightStartType());
            GameInfo.fightSType.Init(start);
            FightTypeFights.OnLoadBattleScene(chainedFight, chainedFight == 0 ? 0 : 3);
            return BoarUITip.getView;
        }

        try
        {
            // The calls run from left to right and each one overwrites the shared state, so every
            // tip is read before the next case is set up. The camp tip ends with the third chapter
            // or in an activity; the bomb car tip outlasts the chapter but not a chained fight.
            Assert.Equal(
                [BoarTipType.Camp, BoarTipType.Null, BoarTipType.Null, BoarTipType.BoomCar, BoarTipType.BoomCar, BoarTipType.Null],
                [
                    TipFor(CampCondition, isThirdCleared: false),
                    TipFor(CampCondition, isThirdCleared: true),
                    TipFor(CampCondition, isThirdCleared: false, isActivity: true),
                    TipFor(BombCarCondition, isThirdCleared: false),
                    TipFor(BombCarCondition, isThirdCleared: true),
                    TipFor(BombCarCondition, isThirdCleared: true, chainedFight: 1),
                ]);
        }
        finally
        {
            // The chained fight and the fight type are static and would otherwise carry over into
            // later tests.
            FightTypeFights.OnLoadBattleScene(0, 0);
            held.SetValue(null, new FightStartType());
        }
    }
}
