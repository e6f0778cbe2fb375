/*
 * Drives fighters through the handlers of the on-screen controls and checks how they move, take
 * turns, transform and drop loot. Each journey sets up a fight against dummies, triggers one
 * action by a handler call or by changing a fighter's data, then lets game time run until the
 * expected state appears. Hero, Team and Foes are read anew after such a step, because a switch or
 * a transformation puts another object in their place.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

public class FighterJourneys
{
    /// <summary>
    /// The cast holds only while the current hero is a MainRole; otherwise it throws, so the
    /// controls can be used only with such a hero on stage.
    /// </summary>
    static MainRole Steered => (MainRole)Hero;

    [Journey]
    public void The_stick_walks_sprints_and_strikes()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight(Dummies(), Leon, Wren).LineUp(9);
        var start = Hero.X;
        Steered.SkillLauncher_OnControlMove(default, new Vector3(1, 0.2f, 0), false);
        game.Wait(0.5f);
        // Letting go of the stick must bring the hero back to standing at once, as the status is
        // read without another frame in between.
        Steered.SkillLauncher_OnControlTouchUp(default);
        Assert.InRange(Hero.X - start, 1.5f, 3);
        Assert.Equal(Role_Const.HX, Hero.curretStuts);

        start = Hero.X;
        Swipe(1, 0);
        Assert.Equal(Role_Const.RUSH, Hero.curretStuts);
        // The tap comes three frames into the sprint, so the blow has to wait for its turn. The
        // distance from 5 to 7 covers the sprint up to that blow.
        game.Step(3);
        Steered.SkillLauncher_OnControlTap(default);
        game.WaitFor(() => Hero.curretStuts == Role_Const.Attack1, 1, "the blow after the sprint");
        Assert.InRange(Hero.X - start, 5, 7);
    }

    [Journey]
    public void A_tag_team_takes_turns_shares_its_ultimate_and_replaces_the_fallen()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The mode is switched on before the fight is set up, so that just one of the three heroes
        // enters the stage and the others wait in the squad.
        GameInfo.changePlayTest = true;
        game.Fight(Dummies(), Leon, Wren, Tansy).LineUp(4);
        var (squad, place) = (FightChangePlay.I.listRole, Hero.X);
        Assert.Same(squad[0], Assert.Single(Team));

        Swipe(0, -1);
        game.Step(6).Picture("tag-team-switch").Wait(1);
        Assert.Same(squad[1], Assert.Single(Team));
        Assert.Same(squad[1], Hero);
        Assert.Equal(place, Hero.X, 0.3f);

        // Coming straight after the switch, a swipe the other way must not bring the first hero
        // back.
        Swipe(0, 1);
        Assert.Same(squad[1], Hero);

        var leon = squad.Single(unit => unit.Data.mainRole);
        // The ultimate is asked for with full rage. The main role comes in to perform it, then the
        // hero who was on stage returns.
        Hero.rage = RoleBase.MaxRage;
        Assert.True(FightChangePlay.ChangeToAoyi());
        game.WaitFor(() => leon.curretStuts == Role_Const.AO_YI, 3, "the ultimate");
        game.WaitFor(() => Hero == squad[1] && !FightChangePlay.isChanging, 6, "the return");

        // The fallen hero is second in the squad, so the third takes over, and the fight goes on
        // as long as there is such a relief.
        Hero.FightDeath();
        game.WaitFor(() => Hero == squad[2] && !FightChangePlay.isChanging, 3, "the relief");
        Assert.False(GameInfo.isFightEnd);
    }

    [Journey]
    public void A_wounded_enemy_transforms_and_keeps_its_wounds()
    {
        const string Change = """, "change": { "id": 2010, "phase": 3, "cHp": 0.5, "hpR": 1, "atkR": 2 }""";
        using var game = Game.OnStage(PlayerStart.Veteran).Fight(Dummies(1, Change), Leon).LineUp(5);
        var before = Foes[0];
        // The inner assignment wounds the enemy and keeps the value for later. At 0.4 of its hit
        // points it is below the 0.5 of cHp, which sets off the change.
        var (wounded, attack) = (before.Data.hp = before.Data.maxHp * 0.4f, before.Data.propertyOrg.attack);

        game.WaitFor(() => Foes is [{ Data.name: "Corvin_3", isAfterStartSelet: true }], 5, "the new shape");
        Assert.Equal((wounded, 2 * attack), (Foes[0].Data.hp, Foes[0].Data.propertyOrg.attack));
        // The old body must have gone back to the pool under its own name. Pop takes it out again,
        // so this check can be made only once.
        Assert.Same(before, RolePool.I.Pop(RolePreb.Bundle, "Pip_1"));
        Assert.False(GameInfo.isFightEnd);
    }

    [Journey]
    public void Loot_bursts_lands_flies_off_and_is_used_again()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight(Dummies(), Leon).LineUp(8);
        var stock = DorpGoods.totGoodsControList.Count;
        for (var round = 0; round < 2; round++)
        {
            DorpGoods.DorpGoodsInIt("gold:100_12_12, spar:8_4_4,badge:30_3_9,i_1010:2", Foes[0].Object.Position);
            var flying = DorpGoods.totGoodsControList.FindAll(coin => coin.Enabled);
            // The amounts 12, 4, 3 and 2 add up to 21 coins; the space before one entry must do no
            // harm.
            Assert.Equal(21, flying.Count);
            game.Wait(0.9f).Picture("loot-burst").WaitFor(() => flying.Exists(IsCollected), 5, "a flight").Step(8).Picture("loot-flight");
            game.WaitFor(() => !flying.Exists(coin => coin.Enabled), 5, "all coins in");
        }

        // Two rounds of loot have been served from the same coins, so the list has not grown.
        Assert.Equal(stock, DorpGoods.totGoodsControList.Count);

        static bool IsCollected(GoodsController coin) => coin.hitGoundState == CoinHitState.HItEndRole;
    }

    static void Swipe(float x, float y) => Steered.SkillLauncher_OnControlSwiftMove(default, new Vector3(x, y, 0));
}
