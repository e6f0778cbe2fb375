/*
 * Rebinds live units and checks what binding does to their health, poise, rage and place on a
 * side, then what a unit derives from its state and its contact with the ground. Spawn has already
 * bound one definition and stepped the scene, so each further InitData or Enlist here is a second
 * binding. The side lists and listRoleDie are static and shared between tests.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class LifeCycleTests : UnitTest
{
    [Theory]
    [InlineData(BattleTags.Player, Role_Const.Role, true)]
    [InlineData(BattleTags.Enemy, Role_Const.Enemy, false)]
    public void A_unit_bound_without_health_is_dead_at_once_and_joins_no_side(string tag, string type, bool isMourned)
    {
        var unit = Spawn(tag, 0);
        // Spawn enlisted the unit with 1000 health, so the lists are emptied to let the asserts
        // see the second binding alone.
        GameInfo.SelfSideStageObjects.Clear();
        GameInfo.OpponentStageObjects.Clear();
        GameInfo.listRoleDie.Clear();

        unit.InitData(Definition(type, hp: 0));

        Assert.Equal((true, false, false), (unit.IsDie, unit.valid, unit.Object.IsActive));
        Assert.DoesNotContain(unit, unit.OwnSide.All);
        Assert.Equal(isMourned, GameInfo.listRoleDie.Contains(unit));
    }

    [Theory]
    [InlineData(false, 0, 0, 0.1f)]
    [InlineData(true, 0, 1500, 5)]
    [InlineData(true, 300, 300, 5)]
    public void Poise_fills_from_the_definition_and_a_boss_has_one_however_it_is_written(
        bool isBoss, float written, float poise, float refill)
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        var vo = Definition(Role_Const.Enemy);
        (vo.IsBoss, vo.hitRecoverMax) = (isBoss, written);

        unit.InitData(vo);

        Assert.Equal((poise, poise, refill), (unit.maxHitRecover, unit.hitRecover, vo.hitRecoverT));
    }

    [Fact]
    public void A_pooled_unit_keeps_its_rage_and_starts_only_once_for_each_definition()
    {
        var unit = Spawn(BattleTags.Player, 0);
        unit.rage = 400;

        Enlist(unit, Definition(Role_Const.Role));
        // Enlist has already started the unit, so a second start would overwrite this mark of -1.
        unit.timeStart = -1;
        unit.StartSelet(false);

        Assert.Equal((400f, -1), (unit.rage, unit.timeStart));
    }

    [Theory]
    [InlineData(Role_Const.StandUp1, true)]
    [InlineData(Role_Const.KnockDown1, true)]
    [InlineData(Role_Const.FallDown1, true)]
    [InlineData(Role_Const.Fall1, false)]
    [InlineData(Role_Const.HX, false)]
    public void A_unit_on_the_ground_is_armoured_without_any_flag(string state, bool isArmoured)
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        unit.curretStuts = state;
        Assert.Equal(isArmoured, unit.realArmor);
    }

    [Fact]
    public void Landing_and_leaving_the_ground_are_told_only_when_they_happen()
    {
        var unit = Spawn(BattleTags.Enemy, 0);
        List<string> heard = [];
        unit.OnEnterGround = () => heard.Add("land");
        unit.OnExitGround = () => heard.Add("leave");
        var wasOnGround = unit.isInGround;

        // Setting the same value again must stay silent; of these three writes just the middle one
        // changes anything.
        unit.isInGround = wasOnGround;
        unit.isInGround = !wasOnGround;
        unit.isInGround = !wasOnGround;

        Assert.Equal([wasOnGround ? "leave" : "land"], heard);
    }
}
