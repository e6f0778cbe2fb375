/*
 * Checks that chests hand out their awards by health lost, open once, and stay put when struck.
 * Each test gets its chest from the local Spawn, which enlists it with an award string, and then
 * damages it through Hurt or GetHit.
 */
namespace Tessaly.Client.Tests.Battle;

public sealed class ChestTests : UnitTest
{
    readonly RoleBase hero;

    public ChestTests() => hero = Spawn(BattleTags.Player, 0);

    [Fact]
    public void A_gold_chest_gives_up_its_shares_at_ninety_sixty_and_thirty_percent_and_the_rest_when_it_breaks()
    {
        var chest = Spawn<Enemy_Chest>("gold:900,i_1001:2,i_1002:1");
        Assert.Equal([900L, 600L, 300L], chest.AL);
        Assert.Equal(("gold:900", "i_1001:2,i_1002:1,", 2L), (chest.goodStr, chest.itemStr, chest.tot));

        // Health falls from 1000 to 600, which passes 900 and reaches 600. The next 350 leaves
        // 250, below the last threshold but still alive, so the remainder waits for the breaking
        // blow.
        chest.Hurt(new HurtVo { hurt = 400 }, hero);
        Assert.Equal([true, true, false], chest.AL.Select(threshold => chest.BuckleBlood[threshold]));

        chest.Hurt(new HurtVo { hurt = 350 }, hero);
        Assert.All(chest.BuckleBlood.Values, Assert.True);
        Assert.False(chest.IsDie);

        chest.Hurt(new HurtVo { hurt = 5000 }, hero);
        Assert.True(chest.IsDie);
    }

    [Fact]
    public void A_chest_struck_down_to_a_threshold_gives_that_share()
    {
        var chest = Spawn<Enemy_Chest>("gold:300");

        chest.Hurt(new HurtVo { hurt = 400 }, hero);

        // The hit lands exactly on 600, so the comparison with a threshold has to include
        // equality.
        Assert.Equal([true, true, false], chest.AL.Select(threshold => chest.BuckleBlood[threshold]));
    }

    [Fact]
    public void A_chest_opens_once_on_the_blow_that_breaks_it_and_ignores_the_blows_after()
    {
        var chest = Spawn<Chest>("gold:100");
        chest.Data.hp = 1;

        Assert.True(chest.GetHit(hero, Blow()).isHit);
        Assert.Equal((true, true), (chest.IsOpen, chest.IsInDie));
        // A broken chest answers with an empty result, so later blows cannot open it again.
        Assert.Equal(default, chest.GetHit(hero, Blow()));
        StepSeconds(2);
        Assert.False(chest.Object.IsActive);
    }

    [Fact]
    public void A_struck_chest_flinches_but_neither_moves_nor_staggers()
    {
        var chest = Spawn<Enemy_Chest>("");

        var result = chest.GetHit(hero, Blow(HitAnimation.KnockBack, 8, 8));
        StepSeconds(0.5f);

        Assert.Equal((true, false, false), (result.isHit, chest.IsHurt, chest.IsStunned));
        Assert.Equal(0, chest.Velocity.Length(), 0.01);
        Assert.True(chest.Data.hp < 1000);
    }

    static T Spawn<T>(string awards) where T : RoleBase
    {
        var chest = Spawn(BattleTags.Enemy, 1.5f, kind: typeof(T).Name);
        var vo = Definition(Role_Const.Enemy);
        vo.awards = awards;
        // The chest is enlisted with its own definition only after the awards are filled in,
        // because the shares are worked out from them. The type's name doubles as the kind to
        // spawn, so the cast relies on the two matching.
        Enlist(chest, vo);
        return (T)chest;
    }
}
