/*
 * Tests the monsters of the database from two sides: one journey lets them fight, the other reads
 * the stage tables that name them. The fighting journey keeps one battle open, brings in each row
 * with Summon, and hands each move of that monster to Lands, which places the fighters and tells
 * whether the hero was hurt. Hero and battle are shared by the whole run, so a monster is felled
 * and waited out before the next comes, and Lands clears the hero's buffs and waits for both to
 * stand before a move.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

public sealed class MonsterJourneys
{
    /// <summary>Later ids are bosses and traps, which have rules of their own.</summary>
    const int LastMonster = 399;

    static readonly Rect Field = new(130, 530, 520, 320);

    [Journey]
    public void Every_monster_lands_each_of_its_moves_from_their_full_reach_and_can_be_felled()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);

        // A dummy out of sight keeps the fight going.
        var dummy = Dummies(1, """, "RP": "21,0,0" """);
        game.Enter(new FightStartCommon { pets = Fights.Team[..1] }.Against($$"""{ "time": 900, "wave": [{{Fights.Wave(dummy)}}] }"""));
        Foes[0].Data.canLockInCamera = false;
        CameraManager.I.SubShowTarget(Foes[0].Object);
        Hero.Master();
        Hero.aiManager?.isOpen = false;
        List<string> missed = [];
        // Whole-number division puts a hundred ids on one strip: 200 to 299 go to monsters-2.
        foreach (var chapter in Db.All<Base_enemy>($"id <= {LastMonster}").GroupBy(row => row.id / 100))
        {
            var strip = new FilmStrip($"monsters-{chapter.Key}", Field, columns: 6, density: 0.62f);
            foreach (var row in chapter)
            {
                Assert.NotNull(LoadManager.GetBundleAsset<Sprite>("icon/head", row.urlPic));
                var monster = Summon(game, row);
                // AddRange runs the lazy query to its end, so the moves are played here, before
                // the monster is felled.
                missed.AddRange(monster.Data.skills.Values.Where(move => !Lands(game, monster, move, strip)).Select(move => move.name));
                monster.FightDeath();
                game.Wait(0.5f);
                strip.Shoot();
                game.WaitFor(() => !monster.Object.ActiveSelf, 5, $"{row.name} to vanish");
            }

            strip.Save();
        }

        Assert.Empty(missed);
    }

    [Journey]
    public void Every_fight_names_enemies_that_exist_and_drops_each_prize_once()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        Assert.All(Db.All<Base_copy>(), stage =>
        {
            var entries = Db.Require<Base_fight>(stage.fightID).jData.listFights
                .SelectMany(fight => fight.listWave).SelectMany(wave => wave.listEnemy).ToList();
            Assert.All(entries, entry => Assert.NotNull(LoadManager.GetBundleAsset<SceneObject>("fight/role", entry.urlSwf)));
            Assert.Equal(stage.isBoss == 1, entries.Exists(entry => entry.boss));
            // A negative award means no prize. The rest must read 0, then 1, in wave order: an
            // entry with award 0 and num 2 would give 0, 0 and fail.
            Assert.Equal([0, 1], entries.Where(entry => entry.awards >= 0).SelectMany(entry => Enumerable.Repeat(entry.awards, entry.num)));
        });
    }

    static RoleBase Summon(Game game, Base_enemy row)
    {
        var entry = new FightEnemy(JsonValue.Parse($$"""{ "eid": {{row.id}}, "ai": 18, "hitRate": 9, "RP": "3,0,0" }"""), 0);
        var monster = InGameManager.I.AddEnemy(GameInfo.Fe2FightRoleVo(entry, Role_Const.Enemy, FightRoleType.Role), 0, true, false, false);
        game.Wait(0.5f);
        return monster;
    }

    static bool Lands(Game game, RoleBase monster, SkillData move, FilmStrip strip)
    {
        Hero.m_buffController.RemoveAllBuff();
        game.WaitFor(() => Hero.curretStuts == Role_Const.HX && monster.curretStuts == Role_Const.HX, 10, "both standing");
        Hero.Object.SetPositionX(-2);
        // A move with distance 3 puts the monster at 2, four away from the hero.
        monster.Object.SetPositionX(-2 + move.bs.distance + 1);
        game.Wait(1);
        monster.FaceTowards(-1);
        move.Reset(0);

        var before = Hero.Data.hurtHp;
        if (GameInfo.IsAttack(move.state))
            monster.ControllerNormalAttack(Array.IndexOf(monster.atkState, move.state));
        else
            monster.ClickButtonSkill(move.state);

        // Ends at the first frame that changes the hurt, or after four seconds' worth of frames,
        // which counts as a miss.
        for (var frame = 0; frame < 4 * Time.DefaultFrameRate && Hero.Data.hurtHp == before; frame++)
            game.Step();
        strip.Shoot();
        return Hero.Data.hurtHp > before;
    }
}
