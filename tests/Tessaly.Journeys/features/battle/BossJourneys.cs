/*
 * Enters each fight by its Base_fight row, mostly through Lair, plays it on auto with a callback
 * that gathers what is seen on the way, and asserts on the gathered values once the fight has
 * ended. One journey instead sets health, states and forces by hand to check exact limits. Foes,
 * Team and the outcome in GameInfo are static and belong to the current fight, so a journey that
 * goes on to another fight first discards the old one and steps the game.
 */
using System.Text.RegularExpressions;
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

/// <summary>
/// The bosses of the lairs, fought to their ends in the stages where the player meets them. The veteran's heroes are far
/// stronger than those stages ask, so the bosses are given more health: enough to go through all their phases.
/// </summary>
public sealed partial class BossJourneys
{
    const int SpiderLair = 20012, PharaohTomb = 20022, VampireCrypt = 20032;
    const int BigEyeGlade = 11021, SteelHunt = 12021, ColossusRoad = 13021, BoarChase = 14031, KingArena = 29001;

    [Journey]
    public void The_spider_sends_more_of_its_brood_as_it_weakens_and_the_old_tree_blossoms_when_it_falls()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(SpiderLair, toughness: 20, luck: 2);
        var spider = Assert.IsType<Boss_Spider>(Foes[0]);
        // The set holds slots, not arrivals, so a small spider that comes down twice counts once
        // and six entries mean six different spiders.
        var (mostDown, served) = (0, new HashSet<int>());
        game.PlayOnAuto(() =>
        {
            // This stands before mostDown is raised, so the picture is taken just once, when
            // exactly 3 are first seen down; after the update the condition could not hold.
            if (spider.numAppear == 3 && mostDown < 3)
                game.Picture("boss-spider");
            mostDown = Math.Max(mostDown, spider.numAppear);
            served.UnionWith(spider.smallSpider.Index().Where(pair => pair.Item.isAppear).Select(pair => pair.Index));
        });

        Assert.True(GameInfo.isWin);
        Assert.True(mostDown >= 3, $"at most {mostDown} spiders were down at once");
        Assert.Equal(6, served.Count);
        Assert.All(spider.smallSpider, small => Assert.True(small.IsDie));
        Assert.True(Scenes.Find<SceneFight3Boss>()?.Object.Find("Blossom")?.ActiveSelf);
        game.Wait(2).Picture("boss-spider-beaten");
    }

    [Journey]
    public void The_pharaoh_is_led_in_by_his_jackal_grows_weak_and_falls()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(PharaohTomb, toughness: 8);
        var pharaoh = Assert.IsType<PharaohKing>(Foes[0]);
        game.WaitFor(() => !FightPause.isPause && pharaoh.isSetCamera, 20, "the pharaoh's entrance").Picture("boss-pharaoh");
        Assert.True(PharaohKing.IsPharaoh);
        game.WaitFor(() => Scenes.Find<PharaohKing_init>() is null, 10, "the jackal to go");

        // States pass while the fight runs, so they are collected as they occur and looked up
        // afterwards.
        var states = new HashSet<string>();
        game.PlayOnAuto(() => states.Add(pharaoh.curretStuts));
        Assert.True(GameInfo.isWin);
        Assert.True(pharaoh.IsWeak && pharaoh.IsChangeWeak && !PharaohKing.IsPharaoh);
        Assert.Contains(Role_Const.CHANGE, states);
        Assert.Contains(Role_Const.HX2, states);
    }

    [Journey]
    public void A_blow_that_kills_the_strong_pharaoh_lets_him_die_rather_than_change()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(PharaohTomb, toughness: 1);
        var pharaoh = (PharaohKing)Foes[0];
        // The blow waits until realInvincible is off, so that it is dealt to a pharaoh who can be
        // hurt.
        game.WaitFor(() => !FightPause.isPause && pharaoh.isSetCamera && !pharaoh.realInvincible, 20, "the pharaoh's entrance");
        // One point of health against a hurt of 100 makes the first blow deadly while he is still
        // unchanged, so IsChange must stay false all the way to DIED.
        pharaoh.Data.hp = 1;
        pharaoh.Hurt(new HurtVo { hurt = 100 }, null);
        game.WaitFor(() => GameInfo.isFightEnd, 20, "the pharaoh's fall");
        Assert.True(GameInfo.isWin);
        Assert.False(pharaoh.IsChange);
        Assert.Equal(Role_Const.DIED, pharaoh.curretStuts);
    }

    [Journey]
    public void The_vampire_calls_its_brood_hides_until_two_have_fallen_and_comes_back()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(VampireCrypt, toughness: 1, luck: 1);
        var vampire = Assert.IsType<Boss_Vampire>(Foes[0]);
        var (escapes, returns, brood, pictured) = (0, 0, 0, false);
        game.PlayOnAuto(() =>
        {
            // The hiding lasts over many calls; requiring escapes == returns counts it once. A
            // return is counted only while one is owed, so a full round goes from 0 and 0 to 1 and
            // 0, then 1 and 1.
            if (vampire.IsSkill2End && !vampire.canSelected && escapes == returns)
            {
                escapes++;
                // The called foes are counted at the moment of hiding, and the largest count over
                // all escapes is kept.
                brood = Math.Max(brood, Foes.Count(foe => foe.Data.isCall));
                game.Picture("boss-vampire-away");
            }

            if (vampire.curretStuts == Boss_Vampire.SKILL2_UP && returns < escapes)
                returns++;
            if (!pictured && vampire.IsAttackAniIng)
                (pictured, _) = (true, game.Picture("boss-vampire"));
        });

        Assert.True(GameInfo.isWin);
        Assert.True(escapes >= 1 && returns == escapes, $"{escapes} escapes, {returns} returns");
        Assert.Equal(2, brood);
    }

    /// <summary>
    /// Each row gives the fight, the start of the boss's object name, the health factor and a state
    /// that must be seen before the end.
    /// </summary>
    [Journey]
    [InlineData(BigEyeGlade, "BigEye", 6, Boss_BigEye.DEFY)]
    [InlineData(SteelHunt, "SteelKnight", 6, Role_Const.SKILL2)]
    [InlineData(ColossusRoad, "B_World", 6, Role_Const.SKILL2)]
    public void A_boss_of_the_trials_fights_to_its_end_through_its_own_moves(int fight, string boss, float toughness, string move)
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(fight, toughness);
        var (pictured, states) = (false, new HashSet<string>());
        game.PlayOnAuto(() =>
        {
            // States are gathered before the early return, so sampling goes on after the picture
            // has been taken.
            states.UnionWith(Foes.Where(foe => foe.IsBoss).Select(foe => foe.curretStuts));
            // This returns when the picture is done, when no foe has the name, or when the one
            // found is not using a skill.
            if (pictured || Foes.Find(foe => foe.Object.Name.StartsWith(boss, StringComparison.Ordinal)) is not { IsSkill: true })
                return;

            pictured = true;
            game.Picture($"boss-{boss}");
        });

        Assert.True(GameInfo.isWin && pictured);
        Assert.Contains(move, states);
    }

    [Journey]
    public void The_boar_gets_away_from_heroes_who_stand_still_and_is_caught_by_those_who_chase()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(BoarChase, toughness: 1, luck: 1);
        // The foes already on the field are felled at once; the boar is then waited for, as it
        // need not be there from the start.
        Fights.Fell(GameInfo.OpponentStageObjects);
        var boar = game.WaitFor(() => Foes.Exists(foe => foe is Boss_Boar), 20, "the boar").Find<Boss_Boar>();
        // The two roads add up to 21: a startRoad of 5 would leave a MaxRoad of 16.
        Assert.Equal(21 - boar.startRoad, boar.MaxRoad, 0.01f);
        // With their AI stopped the heroes do not give chase, so the boar can run its road to the
        // end and the fight is lost.
        Team.ForEach(hero => hero.aiManager?.StartAI(false));
        CameraManager.I.ShowOnly(boar);
        game.Wait(2).Picture("boss-boar");
        game.WaitFor(() => GameInfo.isFightEnd, 40, "the boar's escape");
        Assert.True(GameInfo.IsBoarEnd);
        Assert.False(GameInfo.isWin);
        Fights.Discard();
        game.Step();

        game.Lair(BoarChase, toughness: 1, luck: 1);
        Fights.Fell(GameInfo.OpponentStageObjects);
        game.PlayOnAuto();
        Assert.True(GameInfo.isWin);
        // The first try left this flag true, so the check also shows that it does not carry over
        // into the next fight.
        Assert.False(GameInfo.IsBoarEnd);
    }

    [Journey]
    public void The_iron_king_takes_every_blow_without_losing_health_and_his_total_is_the_score()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // The start object is built here rather than by Lair because the score is read from its
        // tothurt after the fight.
        var start = new FightStartKing(Fights.Team, rid: 0) { fightData = Db.Require<Base_fight>(KingArena) };
        game.Enter(start);
        var king = Assert.IsType<King_Boss>(Foes[0]);
        var stages = new HashSet<string>();
        game.PlayOnAuto(() =>
        {
            stages.Add(king.curretStuts);
            // Add returns true only the first time, so the set doubles as a once-only flag; the
            // state is tested first, so the mark is not used up early.
            if (king.curretStuts == "Hit_Idle2" && stages.Add("pictured"))
                game.Picture("boss-iron-king");
        });

        Assert.Equal(king.Data.maxHp, king.Data.hp);
        Assert.True(king.Totmaxhurt > 0 && king.maxhurt > 0 && king.maxhurt <= king.Totmaxhurt);
        Assert.Contains("Hit_Idle1", stages);
        Assert.Contains("Hit_Idle2", stages);
        // The score may arrive after the fight has ended, so it is waited for. The cast below
        // drops the fraction of the total, as the score is whole.
        game.WaitFor(() => start.tothurt > 0, 10, "the score");
        Assert.Equal((int)king.Totmaxhurt, start.tothurt);
    }

    /// <summary>
    /// The same loss and win are played from frame 400 and, after a restart, from frame 523. The
    /// returned summaries must be equal, so nothing in the second fight may depend on the absolute
    /// frame count or on what the lost try left behind.
    /// </summary>
    [Journey]
    public void A_lair_is_lost_when_the_heroes_fall_and_the_same_seed_fights_the_same_spider_however_late_the_lost_try_began()
    {
        // The spider that won the lost try must not stand on, and wait and act, in the next one.
        using var game = Game.OnStage(PlayerStart.Veteran);
        var first = LoseThenPlay(game, frame: 400);
        game.Restart(again => Assert.Equal(first, LoseThenPlay(again, frame: 523)));
    }

    [Journey]
    public void The_bosses_keep_their_thresholds_to_the_letter()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Lair(KingArena, toughness: 1);
        var king = (King_Boss)Foes[0];
        InGameManager.I.fightEntrance.OnClickAuto();
        game.WaitFor(() => !king.realInvincible, 10, "the king in view");
        // Earlier blows may already be in the total, so the 1000 is measured from its value just
        // before the hit.
        var before = king.Totmaxhurt;
        king.Hurt(new HurtVo { hurt = 1000 }, null);
        Assert.Equal((king.Data.maxHp, before + 1000), (king.Data.hp, king.Totmaxhurt));
        Assert.True(king.idles >= 1);

        Leave(game);
        game.Lair(SpiderLair, toughness: 1);
        var spider = (Boss_Spider)Foes[0];
        // The bands are strict: at exactly 70 % and 30 % the higher band still holds.
        foreach (var (share, down, crazy) in new[] { (1f, 2, false), (0.7f, 2, false), (0.69f, 3, true), (0.3f, 3, true), (0.29f, 4, true) })
        {
            // No step runs between setting health and reading, so maxAppear and isCrazy must
            // follow it at once: 0.69 gives 3 and crazy, 0.29 gives 4.
            spider.Data.hp = spider.Data.maxHp * share;
            Assert.Equal((down, crazy), (spider.maxAppear, spider.isCrazy));
        }

        // Each skill has its pair, and a pair that is down drops nothing.
        spider.smallSpider[4].curretStuts = spider.smallSpider[5].curretStuts = Role_Const.SKILL1;
        // Slots 4 and 5 answer SKILL1 and are both busy now, so casting it must leave the count as
        // it was.
        var dropped = spider.numAppear;
        spider.SetStutus(Role_Const.SKILL1);
        Assert.Equal(dropped, spider.numAppear);
        spider.SetStutus(Role_Const.SKILL3);
        // SKILL3 belongs to slots 0 and 1. First takes whichever has left HX and throws if neither
        // has; slots 2 and 3 must stay out of it.
        Assert.Equal(Role_Const.SKILL3, spider.smallSpider.Take(2).First(small => small.curretStuts != Role_Const.HX).curretStuts);
        Assert.All(spider.smallSpider.Skip(2).Take(2), small => Assert.NotEqual(Role_Const.SKILL3, small.curretStuts));

        Leave(game);
        game.Lair(BoarChase, toughness: 1, luck: 1);
        Fights.Fell(GameInfo.OpponentStageObjects);
        var boar = game.WaitFor(() => Foes.Exists(foe => foe is Boss_Boar), 20, "the boar").Find<Boss_Boar>();
        // Other forces are cleared first, so the impulse read back comes from this one alone: 500
        // put in must come out as 250.
        boar.StopAndRemoveAllForce();
        boar.ApplyForce(new Force { Type = ForceMode.Impulse, Value = new Vector3(500, 0, 0) });
        boar.CalculateAcceleration(out _, out var impulse, out _);
        Assert.Equal(250, impulse.X);

        Leave(game);
        game.Lair(VampireCrypt, toughness: 1);
        var vampire = (Boss_Vampire)Foes[0];
        // Three deaths between two steps take the count below zero; the vampire still comes back.
        (Boss_Vampire.Vampire, Boss_Vampire.VampireNum) = (true, -1);
        // A test for exactly zero would keep the vampire away here, since -1 is already past it.
        game.Step(2);
        Assert.False(Boss_Vampire.Vampire);
        Assert.Equal(Boss_Vampire.SKILL2_UP, vampire.curretStuts);
    }

    /// <summary>
    /// Ends the current fight and steps once before the next one is entered.
    /// </summary>
    static void Leave(Game game)
    {
        Fights.Discard();
        game.Step();
    }

    /// <summary>Waits until the frame, loses to the spider, and then beats it on auto.</summary>
    static string LoseThenPlay(Game game, int frame)
    {
        // Waiting for a given frame shifts the whole run in time, which is what the two calls
        // differ in.
        game.WaitFor(() => Time.FrameCount >= frame, 60);
        game.Lair(SpiderLair, toughness: 12).Defeat(() => GameInfo.SelfSideStageObjects);
        Assert.False(GameInfo.isWin);
        Fights.Discard();
        game.Step();

        // Auto is switched on before the fight is entered, so it holds from the first frame.
        GameInfo.isAuto = true;
        var start = Time.FrameCount;
        game.Lair(SpiderLair, toughness: 4, luck: 11).PlayOnAuto();
        // The length is a difference of frames, so runs that begin at different times can be
        // compared. Outcome, length and health left together stand for how the fight went.
        return $"{GameInfo.isWin} {Time.FrameCount - start} {Team.Sum(hero => hero.Data.hp)}";
    }
}

static partial class Lairs
{
    /// <summary>Enters a lair's fight as its stage would, with its enemies that much harder to kill.</summary>
    /// <param name="luck">The fight's token, which sets how its dice fall.</param>
    public static Game Lair(this Game game, int fight, float toughness, int luck = 0)
    {
        var row = Db.Require<Base_fight>(fight);
        // Each hpR in the row is multiplied, not only the boss's: 2.5 with a toughness of 4
        // becomes 10.
        var data = Toughness().Replace(row.data, match => $"\"hpR\": {float.Parse(match.Groups[1].Value) * toughness}");
        // The changed text goes into a new Base_fight, so the row itself is not written to and
        // toughness does not pile up over repeated entries.
        return game.Enter(new FightStartCommon { fightData = new Base_fight { id = row.id, data = data }, ft = luck });
    }

    /// <summary>
    /// Matches a plain unsigned number after the key, with or without space before it; a quoted or
    /// negative value is left as it is.
    /// </summary>
    [GeneratedRegex("\"hpR\":\\s*([0-9.]+)")]
    private static partial Regex Toughness();
}
