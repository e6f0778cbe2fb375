/*
 * Plays combat effects, buffs, passives, helpers and the preparing of effects on a stage where no
 * fight runs, and checks that what they start also ends. The journeys open with Begin, which makes
 * the camera and the shared managers that later calls reach through static instances. Units then
 * come from Stand, set out on the grid of Cell, or from BareBattle and Leader where helpers must
 * join a side. The checks read live state, so they hold only for the moment that the waits before
 * them have reached.
 */
using System.Numerics;
using Tessaly.Client.Battle;
using Tessaly.Client.Core;
using Tessaly.Client.Data;
using Tessaly.Client.Fx;
using Tessaly.Client.Heroes;
using Tessaly.Engine;
using Tessaly.Engine.Platform;
using Tessaly.Engine.Templates;

namespace Tessaly.Journeys;

public sealed class EffectJourneys
{
    /// <summary>
    /// Buffs are pictured 24 to a page, and the 24 names of the blows fill the same grid of four by
    /// six.
    /// </summary>
    const int Columns = 4, Rows = 6;
    const int OnKill = 1129;

    /// <summary>
    /// Cell spreads its grid over this view, so a change of the size or position here calls for new
    /// numbers there.
    /// </summary>
    const string Backdrop =
        """<Camera tag="MainCamera" orthographic="true" size="20" depth="90" background="#4a3f7a" position="0,0,-10"/>""";

    /// <summary>
    /// The boxes are 3.2 high and centred 1.6 up, so a unit's position is the point between its
    /// feet.
    /// </summary>
    const string Unit = """
        <RoleBase with="Collider" tag="Player" offset="0,1.6" size="1.8,3.2">
          <RigRenderer rig="SampleSwordsman" with="Animator" machine="HumanoidMoves" pixelsPerUnit="55"/>
          <Collider name="BodyTrigger" isTrigger="true" offset="0,1.6" size="1.8,3.2"/>
          <Collider name="HurtTrigger" with="HurtTrigger" isTrigger="true" offset="0,1.6" size="1.8,3.2"/>
          <SpriteRenderer name="Shadow"/>
          <Canvas inWorld="true" sortingLayer="Top" scale=".018" position="0,-.6,0" with="BuffUIController">
            <Row name="BuffTr" size="160,50"/>
          </Canvas>
        </RoleBase>
        """;

    [Journey]
    public void The_library_plays_and_goes_back_to_its_pools()
    {
        using var game = Begin();
        Show("blows", 0.1f, Columns, """
            fx_slash fx_slash_back fx_slash_up fx_slash_big fx_claw fx_thrust NormalHit SwordHit
            HammerHit SpearHit WandHit EnemyHit1 fx_hit_fire fx_hit_ice fx_hit_poison fx_cast
            fx_arrow fx_arrow_big fx_orb fx_orb_dark fx_fireball fx_ice_shard fx_wave fx_bomb
            """);
        Show("spells", 0.23f, 3, """
            fx_whirl Explosion fx_slam fx_fire_pillar fx_icicles fx_lightning fx_died ChangeRole Healing fx_charge fx_poison_cloud
            ArmorBreak
            """);
        Show("ultimates", 0.42f, 2, "fx_meteor fx_daybreak fx_arrow_rain fx_breath_fire fx_warning fx_summon");

        // Lays the names out in reading order and pictures them at the given moment, which has to
        // fall while the effects of that batch are still to be seen.
        void Show(string picture, float moment, int columns, string names)
        {
            foreach (var (index, name) in names.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Index())
                EffGobj.Parse(name).Show(Cell(index, columns), Quaternion.Identity);
            game.Wait(moment).Picture($"effects-{picture}").Wait(2);
            // Two seconds after the picture only projectiles may still be active; another effect
            // left here has not gone back to its pool.
            Assert.All(EffectManager.I.ActiveEffects, left => Assert.NotNull(left.Object.Get<ProjectileController>()));
            EffectManager.I.ReadyRetry();
        }
    }

    [Journey]
    public void Every_sample_buff_shows_and_leaves_nothing_behind()
    {
        using var game = Begin();
        var rows = Db.All<Base_skill_buff>("type not in (30, 31) and (id between 1000 and 1199)");
        foreach (var (page, chunk) in rows.Chunk(Columns * Rows).Index())
        {
            var units = chunk.Select((_, index) => Stand(Cell(index, Columns))).ToList();
            game.Step(2);
            foreach (var (unit, row) in units.Zip(chunk))
                BuffManager.Give(unit, new User_skill_buff(30, row.id));
            // Counted before time moves on: the OnKill row must not be held yet, while any other
            // row gives its unit exactly one buff. Units and rows share the chunk's order.
            Assert.Equal(chunk.Select(row => row.id == OnKill ? 0 : 1), units.Select(unit => unit.m_buffController.buffs.Count));
            game.Wait(0.6f).Picture($"buffs-{page + 1}").Wait(10);

            Assert.Empty(EffectManager.I.ActiveEffects);
            Assert.All(units, unit => Assert.Empty(unit.m_buffController.buffs));
            // A buff that changes the unit's animator has to give back the one it began with.
            Assert.All(units, unit => Assert.Same(unit.originalInfo.animator, unit.animator));
            Assert.All(units, unit => Assert.Empty(unit.Object.FindDeepChild("BuffTr")?.Children ?? []));
            // The next page stands in the same cells, so these units must be gone before it.
            units.ForEach(unit => unit.Object.DestroyNow());
        }
    }

    [Journey]
    public void Named_passives_keep_their_periods_and_go_when_the_unit_is_reused()
    {
        const int Rage = 952, MagicTime = 953, KnockDown = 954;
        using var game = Begin();
        var angry = Stand(Cell(0, 2), Skill(Rage));
        var mage = Stand(Cell(2, 2), Skill(MagicTime), Skill(KnockDown));
        var foe = Stand(Cell(2, 2));
        foe.SetTag(BattleTags.Enemy);
        // Foe and mage are placed in the same cell, and this moves the foe four units to the side,
        // within reach of the knock-down.
        foe.Object.AddPositionX(4);
        foe.Valid(force: true);
        // Waits just past thirty seconds, by which time the mage's passive must have given its
        // buff unasked.
        game.Wait(30.1f);
        Assert.True(mage.m_buffController.Has(BaseBuff.BuffType.MATK));

        // Stand gives 1000 hp, so the angry unit is now at 55 percent, low enough for its rage to
        // count.
        angry.Data.hp = 550;
        PassiveManagement.P_Rage(angry);
        PassiveManagement.P_KnockDown(mage);
        game.Wait(0.3f).Picture("passives");
        Assert.True(foe.m_buffController.Has(BaseBuff.BuffType.Frozen));
        Assert.True(PassiveManagement.P_RageNum(angry, 100) > 0);

        game.Wait(10);
        // Asking again after ten seconds must not start either passive anew: the rage adds nothing
        // and the knock-down stays ended.
        PassiveManagement.P_Rage(angry);
        PassiveManagement.P_KnockDown(mage);
        Assert.Equal(0, PassiveManagement.P_RageNum(angry, 100));
        Assert.Equal(PassiveStatus.End, mage.PassiveManger?.KnockDown?.passiveStatus);

        angry.ResetInit();
        mage.ResetInit();
        // The search comes a step after the reset and includes inactive objects, so a passive that
        // was merely switched off would fail it.
        game.Step();
        Assert.Empty(Scenes.FindAll<Passive>(includeInactive: true));

        static User_skill Skill(int id) => new(1, 0, id, 0);
    }

    [Journey]
    public void Doubles_replace_the_last_batch_and_go_with_their_buff()
    {
        const int Doubles = 1030;
        using var game = Begin();
        var caster = Leader(BareBattle());

        BuffManager.Give(caster, new User_skill_buff(30, Doubles));
        BuffManager.Give(caster, new User_skill_buff(30, Doubles));
        game.Wait(3);
        // Two casts leave two doubles, so the second batch took the place of the first. Each has
        // 300 hp against the caster's 1000, and none counts as a main role.
        Assert.Equal(
            [(300, false), (300, false)], HelpersOf(caster).Select(unit => (MathF.Round(unit.Data.maxHp), unit.IsMainRole)));
        Assert.Same(caster, FightEntrance.MainPlayer);
        game.Wait(8);
        Assert.Empty(HelpersOf(caster));
    }

    [Journey]
    public void Summons_stop_at_their_limit_make_room_when_one_falls_and_go_with_their_buff()
    {
        const int Helper = 1031;
        using var game = Begin();
        var caster = Leader(BareBattle());
        var row = Db.Get<Base_skill_buff>(Helper) ?? throw new InvalidOperationException();

        BuffManager.Give(caster, new User_skill_buff(30, Helper));
        BuffManager.Give(caster, new User_skill_buff(30, Helper));
        game.Wait(1);
        var calls = caster.Object.Require<CallBuff>();
        Assert.Equal(2, HelpersOf(caster).Count());
        // With two helpers alive the limit is reached, and the buff may not call again until one
        // falls.
        Assert.False(calls.IsCanSkill(row));
        Assert.All(HelpersOf(caster), helper => Assert.Equal((false, 300f), (helper.IsMainRole, MathF.Round(helper.Data.maxHp))));

        // HelpersOf leaves out the dead, so First picks a living helper to fall.
        HelpersOf(caster).First().HpZero(true);
        game.Wait(1);
        Assert.True(calls.IsCanSkill(row));

        caster.m_buffController.RemoveAllBuff();
        game.Wait(1);
        Assert.Empty(HelpersOf(caster));
    }

    [Journey]
    public void Saved_effects_are_prepared_and_forgotten_after_three_fights_without_their_role()
    {
        // An effect that this content no longer has is kept with its role, and only its preparation is passed over.
        const string Saved = """{"12":[{"ab":"fight/eff","name":"fx_slash"},{"ab":"fight/eff","name":"fx_withdrawn"}]}""";
        // Both faults come from the withdrawn effect, and are announced beforehand so that they do
        // not fail the journey.
        using var game = Begin().ExpectFault("fx_withdrawn").ExpectFault("is not Load");
        Preferences.SetString("RoleEff0", Saved);
        var preloader = RoleEffPreb.CreateInstance(true);
        preloader.GetRolePreb();
        Assert.True(preloader.canEndLoadUI);
        // Only fx_slash comes from the saved text; the other two are prepared whatever the save
        // holds.
        Assert.Equal(["fx_slash", "rush", "fx_died"], EffectManager.I.Object.Children.Select(idle => idle.Name));
        // Role 12 takes no part in these fights: its entry outlasts the first and second
        // unchanged, and the third drops it.
        foreach (var expected in new[] { Saved, Saved, "{}" })
        {
            preloader.StartFight();
            preloader.EndFight();
            Assert.Equal(expected, Preferences.GetString("RoleEff0"));
        }

        // Empties the pools, so that the last check sees only what the queue below brings in.
        EffectManager.I.Reset();
        preloader.endLoadUI = true;
        preloader.GetDataList().Enqueue(EffGobj.Parse("fx_slash"));
        // Enters the state by hand once the queue is filled; the preloader is back at Waiting when
        // it has worked the queue off.
        preloader.State2(RoleEffPreb.PrebState.Instantiate);
        game.WaitFor(() => preloader.curState is RoleEffPreb.PrebState.Waiting);
        Assert.Equal(["fx_slash"], EffectManager.I.Object.Children.Select(idle => idle.Name));
    }

    /// <summary>
    /// Must run before anything is shown or any unit stands, since effects and buffs look for these
    /// managers. The caller owns the returned game and disposes of it.
    /// </summary>
    static Game Begin()
    {
        var game = Game.OnStage();
        TemplateBuilder.Parse(Backdrop).Copy();
        EffectManager.CreateInstance(true);
        DelayActionManager.CreateInstance(true);
        GameInfo.ReopenOutcome();

        // The units keep the time of a fight that has just begun.
        FightClock.Begin();
        return game;
    }

    /// <summary>A battle manager that can put units on a bare ground, and runs no fight of its own.</summary>
    static InGameManager BareBattle()
    {
        // The ground is 2 high and centred at -1, so its top lies at height 0, where Leader puts
        // the hero.
        TemplateBuilder.Parse("""<Collider tag="Ground" layer="Ground" size="200,2" offset="0,-1"/>""").Copy();
        var dormant = new SceneObject("Battle");
        // Switched off before the components are added, which keeps the manager from starting a
        // fight.
        dormant.SetActive(false);
        dormant.Add<CameraManager>();
        RolePool.CreateInstance(false);
        RoleEffPreb.CreateInstance(false);
        InGameManager.SetInstance(dormant.Add(new InGameManager { fightEntrance = dormant.Add<FightEntrance>() }));
        return InGameManager.I;
    }

    /// <summary>The player's main hero, standing in the middle of the battle's ground.</summary>
    static RoleBase Leader(InGameManager battle)
    {
        // The main role's flags make this hero the MainPlayer that the doubles must not displace,
        // and its 1000 hp is what the helpers' 300 is measured against.
        var data = new FightRoleVo { name = "Leon_1", assetBundle = "fight/role", controlRole = true, mainRole = true };
        data.SetPro(new Property { hp = 1000, attack = 100 }, 1, 1, 1, 1, false);
        return battle.AddCommonRole(data, BattleTags.Player, isStart: true, Vector3.Zero, isActive: true);
    }

    /// <summary>The living units of the caster's side other than the caster, as its doubles and summons are.</summary>
    static IEnumerable<RoleBase> HelpersOf(RoleBase caster) =>
        caster.OwnSide.RoleList.Where(unit => unit != caster && !unit.IsDie);

    /// <summary>
    /// Counts along the row, then down, with cells 22.4 / columns wide. With 4 columns a cell is
    /// 5.6 wide: index 5 is column 1 of row 1, so x is 1.5 * 5.6 - 11.2 = -2.8 and y is 20 - 1.8 *
    /// 1.14 * 5.6, about 8.5.
    /// </summary>
    static Vector3 Cell(int index, int columns) =>
        new Vector3(index % columns + 0.5f, -(index / columns + 0.8f) * 1.14f, 0) * (22.4f / columns)
        + new Vector3(-11.2f, 20, 0);

    /// <summary>
    /// Builds a unit with 1000 hp that does not act by itself, so what happens to it comes from the
    /// journey. Without passives the list is empty, not null.
    /// </summary>
    static RoleBase Stand(Vector3 place, params List<User_skill> passives)
    {
        var unit = TemplateBuilder.Parse(Unit).Copy(place, Quaternion.Identity).Require<RoleBase>();
        var data = new FightRoleVo { ai = AIAtkType.None, startAi = false, skillsPassive = passives };
        data.SetPro(new Property { hp = 1000, attack = 10 }, 1, 1, 1, 1, false);
        unit.InitData(data);
        unit.invincible_camera = false;
        // The controller sits on the canvas below the unit, so it is looked up among the children
        // and handed over here.
        unit.buffUIController = unit.Object.GetInChildren<BuffUIController>();
        return unit;
    }
}
