/*
 * Fights the snow castle both in full automatic battles and one step at a time. Play runs a whole
 * fight, polls the castle for its steps and returns an Outcome that can be compared between runs
 * of the same seed. StepByStep instead cuts the castle off from its own decisions, after which
 * Next alone moves it on, and StepToTheHorn and CalledCatapult build on that. The castle is
 * reached through the static Boss_SnowCastle.I, so a fight has to be loaded first, and Play
 * discards its fight before another begins.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

/// <summary>The snow castle fought to the end, step by step, without a window.</summary>
public sealed class CastleJourneys
{
    const int SnowCastle = 601, FrozenFalls = 3031;

    /// <summary>The token of the castle's fight, which sets how its dice fall.</summary>
    const int Luck = 3;

    /// <summary>Into the entrance, when the castle has all but risen.</summary>
    const float EntranceSeconds = 7.5f;

    [Journey]
    public void The_castle_rises_on_its_feet_falls_down_and_is_felled_the_same_way_for_the_same_seed()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var first = Play(game, health: 80, attack: 1, pictures: true);
        Assert.True(first is { IsWin: true, Phase: 2, Catapult: true }, first.ToString());
        // These steps must turn up in any order: the summoning horn, the fall that ends the first
        // phase, the rising and the walk. Walked also asks that the castle really moved, not only
        // that it played the step.
        Assert.True(new[] { "ShowS", "King_Attack10", "Died1", "Variant", "Walk" }.All(first.Steps.Contains) && first.Walked,
            first.ToString());
        Assert.Contains(first.Steps, step => step is "Down1" or "Down2");
        Assert.Contains(first.Steps, step => step.StartsWith("Attack", StringComparison.Ordinal));
        // The replay takes no pictures and so skips the wait during the entrance; the outcome must
        // be equal all the same.
        game.Restart(again => Assert.Equal(first, Play(again, health: 80, attack: 1, pictures: false)));
    }

    [Journey]
    public void A_team_that_cannot_stand_the_castle_loses()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var outcome = Play(game, health: 200, attack: 400, pictures: false);
        Assert.False(outcome.IsWin, outcome.ToString());
        // The team's summed health must be 0, so the loss comes from the whole team having fallen
        // and not from time running out.
        Assert.Equal(0, outcome.TeamHealth);
    }

    [Journey]
    public void The_chapter_boss_stage_brings_on_the_castle()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.EnterFight(FrozenFalls);
        GameInfo.isAuto = true;
        // Automatic play has to clear whatever comes before the boss, hence the long limit. A
        // status that is not empty shows that the castle has taken its first step.
        game.WaitFor(() => Foes.OfType<Boss_SnowCastle>().Any(castle => castle.curStatus != ""), 300, "the castle at the falls");
        game.Wait(2).Picture("boss-castle-frozen-falls");
        Fights.Discard();
    }

    [Journey]
    public void Half_health_is_not_enough_to_rise_and_a_broken_foot_turns_the_blows_to_the_other()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var castle = StepByStep(game);
        var maxHp = castle.Data.maxHp;
        // Each foot holds a tenth of the castle's full health, rounded down: 12345 would give
        // 1234.
        Assert.Equal(MathF.Floor(maxHp / 10), castle.maxFeetBlood);

        // The bound is strict. With a full health of 1000, 500 keeps the castle in its first
        // phase, and 499 makes the next step "Died1" and the phase 2. The step after that fills
        // both feet.
        castle.Data.hp = maxHp / 2;
        Next(castle);
        Assert.Equal(1, castle.aStatus);
        castle.Data.hp = maxHp / 2 - 1;
        Next(castle);
        Assert.Equal(("Died1", 2), (castle.curStatus, castle.aStatus));
        Next(castle);
        Assert.Equal(("Variant", castle.maxFeetBlood, castle.maxFeetBlood), (castle.curStatus, castle.feetBloodL, castle.feetBloodR));

        // Standing on its feet, the castle's own health no longer moves: each blow wears down the foot on the striker's side.
        Next(castle);
        var health = castle.Data.hp;
        Hero.Object.SetPositionX(castle.X + 4);
        // The hero stands on the right, so the right foot takes the blow. The 50 beyond its health
        // are lost: the foot stops at 0, and neither the other foot nor the castle's health pays
        // for them.
        castle.Hurt(new HurtVo { hurt = (int)castle.maxFeetBlood + 50 }, Hero);
        Assert.Equal((health, 0, castle.maxFeetBlood), (castle.Data.hp, castle.feetBloodR, castle.feetBloodL));
        Assert.Equal("HurtTriggerL", castle.getAtkPart(Hero).Name);
        Assert.False(castle.Object.Find("HurtTriggerR")?.ActiveSelf);
        // With only the left foot whole, a striker on the right is sent to the castle's middle,
        // and one on the left to a place 10 to the left of it.
        Assert.Equal(castle.X, castle.getAtkPos(Hero).X);
        Hero.Object.SetPositionX(castle.X - 4);
        Assert.Equal(castle.X - 10, castle.getAtkPos(Hero).X);

        // The blow from the left takes 100 from the left foot. The same blow from the right meets
        // the broken foot and does nothing, so the left foot ends at 100 below its full health,
        // not 200.
        castle.Hurt(new HurtVo { hurt = 100 }, Hero);
        Hero.Object.SetPositionX(castle.X + 4);
        castle.Hurt(new HurtVo { hurt = 100 }, Hero);
        Assert.Equal((0, castle.maxFeetBlood - 100), (castle.feetBloodR, castle.feetBloodL));
        Assert.Equal("HurtTriggerL", castle.getAtkPart(Hero).Name);

        // Both feet broken: it falls at the next step, and lies open to every blow for nine seconds.
        Hero.Object.SetPositionX(castle.X - 4);
        // The left foot has 100 less than its full health, so a blow of the full amount is sure to
        // break it.
        castle.Hurt(new HurtVo { hurt = (int)castle.maxFeetBlood }, Hero);
        Next(castle);
        Assert.True(castle.curStatus is "Down1" or "Down2" && Boss_SnowCastle.isDown, castle.curStatus);
        // While the castle is down, the blow reaches its own health again, and the part to strike
        // is the whole castle instead of a foot.
        castle.Hurt(new HurtVo { hurt = 100 }, Hero);
        Assert.Equal(health - 100, castle.Data.hp);
        Assert.Same(castle.Object, castle.getAtkPart(Hero));

        // The step after the fall restores both feet and clears isDown, so the feet have to be
        // broken anew.
        Next(castle);
        Assert.Equal((castle.maxFeetBlood, castle.maxFeetBlood, false), (castle.feetBloodL, castle.feetBloodR, Boss_SnowCastle.isDown));
    }

    [Journey]
    public void The_horn_calls_the_catapult_to_one_side_of_the_castle_which_cannot_be_chosen_while_it_stands()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var castle = StepByStep(game);

        HashSet<int> sides = [];
        // The side can differ from call to call. Six calls give both sides the chance to come up,
        // which the last assertion demands.
        for (var call = 0; call < 6; call++)
        {
            Assert.True(castle.canSelected, $"call {call}: the castle is shielded before its horn");
            StepToTheHorn(game, castle);
            var catapult = CalledCatapult(game);
            game.Step(3);
            var side = catapult.X - castle.X;
            // The catapult stands 10 from the castle on either side and faces it: at +10 its face
            // sign is -1, at -10 it is 1.
            Assert.True(Math.Abs(Math.Abs(side) - 10) < 0.01, $"call {call}: catapult at {catapult.X}, castle at {castle.X}");
            Assert.Equal(-Math.Sign(side), catapult.FaceSign);
            Assert.False(castle.canSelected, $"call {call}: the castle can be chosen beside its catapult");
            if (call == 0)
                game.Wait(2).Picture("boss-castle-catapult-called");

            sides.Add(Math.Sign(side));
            // The catapult must be gone before the next round, because the castle can be chosen
            // again only then, and the round opens by checking that.
            catapult.FightDeath();
            game.WaitFor(() => !catapult.IsAlive(), 10, "the catapult to be gone");
            Assert.False(Boss_SnowCastle.hasCatapult);
        }

        Assert.Equal([-1, 1], sides.Order());
    }

    /// <summary>Out beyond a wall the catapult could never be felled, and the castle would stay shielded to the end.</summary>
    [Journey]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_castle_near_a_wall_calls_its_catapult_to_the_side_within_the_walls(int wall)
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var castle = StepByStep(game);
        var camera = CameraManager.I;
        // The castle stands 9 from the wall, and the camera, which keeps it in view, looks there too.
        var home = wall > 0 ? camera.rightXScene - 9 : camera.leftXScene + 9;
        camera.LockCameraPos(home);
        game.Wait(2);
        for (var call = 0; call < 6; call++)
        {
            StepToTheHorn(game, castle);
            // The steps up to the horn may have moved the castle, so it is put back before the
            // catapult takes its place from it.
            castle.Object.SetPositionX(home);
            var catapult = CalledCatapult(game);
            game.Step(3);
            // At 9 from the wall, a catapult 10 towards it would stand 1 beyond. By the right wall
            // (1) the offset must be -10, and -10 + 10 = 0; by the left wall (-1) it must be 10,
            // and 10 - 10 = 0.
            Assert.True(catapult.X - castle.X is var side && Math.Abs(side + (wall * 10)) < 0.01,
                $"call {call}: catapult at {catapult.X}, castle at {castle.X}, walls at {camera.leftXScene} and {camera.rightXScene}");
            // Coming from the side away from the wall, the catapult looks past the castle towards
            // that wall, so its face sign equals the wall's.
            Assert.Equal(wall, catapult.FaceSign);
            Assert.True(catapult.canSelected, $"call {call}: the catapult cannot be chosen");
            if (call == 0)
                game.Wait(2).Picture($"boss-castle-catapult-by-the-{(wall > 0 ? "right" : "left")}-wall");

            catapult.FightDeath();
            game.WaitFor(() => !catapult.IsAlive(), 10, "the catapult to be gone");
        }
    }

    /// <summary>A castle against one idle hero, past its first step, that takes its steps only when it is told to.</summary>
    static Boss_SnowCastle StepByStep(Game game)
    {
        // An attack ratio of 0 keeps the castle's blows from ending the journey by felling the
        // lone hero.
        game.Enter(new FightStartCommon { pets = Fights.Team[..1] }.Against(Fights.Battle(Fights.Wave(
            $$"""{ "eid": {{SnowCastle}}, "ai": 18, "hpR": 1, "atkR": 0, "boss": 1, "pos": 0 }"""))));
        Hero.aiManager?.isOpen = false;
        var castle = Boss_SnowCastle.I ?? throw new InvalidOperationException("No castle came.");
        game.WaitFor(() => !castle.isInStartAnimation && castle.curStatus != "", 20, "the castle's first step");
        // Without this handler the castle's AI can no longer ask for a step, so the calls made in
        // Next set the pace. It is taken away only after the first step, which the AI itself has
        // to bring about.
        castle.aiManager?.onChangeStatus = null;
        return castle;
    }

    /// <summary>Ends the castle's step and asks it for the next.</summary>
    static void Next(Boss_SnowCastle castle)
    {
        // The running step is ended first, so that the request after it finds the castle free to
        // choose another.
        castle.OnRandomTimeEnd();
        castle.OnChangeAction(AIChangeType.AttackCur);
    }

    /// <summary>Moves the castle on, step by step, until it sounds its horn.</summary>
    static void StepToTheHorn(Game game, Boss_SnowCastle castle) => game.WaitFor(() =>
    {
        // Tested before moving on, so that a horn already sounding is not cut short before its
        // catapult comes.
        if (castle.curStatus != "King_Attack10")
            Next(castle);
        return castle.curStatus == "King_Attack10";
    }, 20, "the horn");

    /// <summary>The catapult that the horn calls, once it stands.</summary>
    static SnowCastleFireCatapult CalledCatapult(Game game)
    {
        // An earlier catapult may still be in the list while it falls, so dying ones are passed
        // over.
        game.WaitFor(() => Foes.OfType<SnowCastleFireCatapult>().Any(foe => !foe.IsDie), 5, "the catapult");
        return Foes.OfType<SnowCastleFireCatapult>().First(foe => !foe.IsDie);
    }

    static Outcome Play(Game game, float health, float attack, bool pictures)
    {
        GameInfo.isAuto = true;
        // The scene is loaded directly, because the journey has to look in during the entrance,
        // before the fight has started.
        GameInfo.LoadBattleScene(new FightStartCommon { pets = Fights.Team, ft = Luck }.Against(Fights.Battle(Fights.Wave(
            $$"""{ "eid": {{SnowCastle}}, "ai": 12, "hpR": {{health}}, "atkR": {{attack}}, "boss": 1, "awards": 1, "pos": 0, "cameraAnimator": 1 }"""))));
        game.WaitFor(() => Boss_SnowCastle.I is { isInStartAnimation: true }, 40, "the castle's entrance");
        if (pictures)
            game.Wait(EntranceSeconds).Picture("boss-castle-entrance");
        game.WaitForStart();
        List<string> steps = [];
        HashSet<string> shot = [];
        var castle = Boss_SnowCastle.I ?? throw new InvalidOperationException("No castle came.");
        var (catapults, home, walked) = (0, castle.X, false);
        game.WaitFor(() =>
        {
            // This looks at the last step recorded by an earlier poll, before the current one is
            // added. The sum counts polls and not catapults; only whether it is above 0 is used.
            if (steps.LastOrDefault() == "King_Attack10" && Foes.OfType<SnowCastleFireCatapult>().Any())
                catapults++;
            walked |= castle.curStatus == "Walk" && Math.Abs(castle.X - home) > 0.2f;

            // Only changes are recorded, so a step that lasts many frames, or follows itself at
            // once, appears a single time.
            if (steps.LastOrDefault() != castle.curStatus)
                steps.Add(castle.curStatus);
            // Add returns false for a moment already seen, so each gets one picture, taken when it
            // first comes up.
            if (pictures && Moment(castle) is { } moment && shot.Add(moment))
                game.Picture($"boss-castle-{moment}");
            return GameInfo.isFightEnd;
        }, 900, "the end of the castle's fight");

        // Read before the fight is discarded, because the castle and the team's health belong to
        // it.
        var outcome = new Outcome(GameInfo.isWin, castle.aStatus, steps, Team.Sum(hero => hero.Data.hp), catapults > 0, walked);
        game.Wait(1);
        Fights.Discard();
        game.Step();
        return outcome;
    }

    /// <summary>The moments worth a picture: the entrance, each phase, the fall and the end.</summary>
    static string? Moment(Boss_SnowCastle castle) => castle.curStatus switch
    {
        "King_Attack10" when Foes.OfType<SnowCastleFireCatapult>().Any() => "catapult",
        "King_Attack10" => "phase-1",
        "Variant" => "risen",
        "Attack6" or "King_Attack8" or "King_Attack9" => "phase-2",
        "Down1" or "Down2" => "felled",
        _ when castle.IsInDie => "dying",
        _ => null,
    };

    /// <param name="Catapult">A fire catapult came at the castle's horn.</param>
    /// <param name="Walked">It left its place in its walking steps.</param>
    sealed record Outcome(bool IsWin, int Phase, List<string> Steps, float TeamHealth, bool Catapult, bool Walked = false)
    {
        /// <summary>
        /// The equality a record is given would compare the two lists by reference, and two runs
        /// would never match. The steps are therefore compared one by one and in order. Walked
        /// takes no part, and health must agree exactly.
        /// </summary>
        public bool Equals(Outcome? other) =>
            other is not null && (IsWin, Phase, TeamHealth, Catapult) == (other.IsWin, other.Phase, other.TeamHealth, other.Catapult)
            && Steps.SequenceEqual(other.Steps);

        /// <summary>
        /// Built only from values that Equals compares, so equal outcomes share a hash. The steps
        /// may be left out: that can only cause collisions.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(IsWin, Phase, TeamHealth);

        public override string ToString() => $"{IsWin} {Phase} {TeamHealth} catapult {Catapult} {string.Join(' ', Steps)}";
    }
}
