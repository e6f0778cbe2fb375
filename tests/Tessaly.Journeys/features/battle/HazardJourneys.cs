/*
 * Plays fights with traps, towers, bombers, chests and a rune wagon, and checks that each goes
 * through its phases in the right order. A Watch follows one hazard: called once a frame, its Look
 * reads the unit's state and notes each phase, which the journeys compare with the table of
 * expected phases or use to time a picture. Play does this for whole fights on auto, while other
 * journeys place a single hazard beside a hero whose AI is off. Fights run one after another in
 * the same game, so each is discarded before the next is entered.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

/// <summary>The stages with traps, buildings, bombers, chests and the rune wagon, played out on auto.</summary>
public sealed class HazardJourneys
{
    /// <summary>Each stage and the hazards that it brings, by the names of their templates.</summary>
    static readonly (int Fight, string[] Hazards)[] Stages =
    [
        (2021, ["SpikePlate", "SnapJaw"]),
        (2041, ["PowderKeg", "BuzzSaw", "ArrowTower"]),
        (2051, ["FlameVent", "Grinder", "SpikedTotem"]),
        (3021, ["FrostRune", "TarPool"]),
        (3041, ["GraspingRoot"]),
        (13021, ["GoldChest", "TreasureChest"]),
    ];

    /// <summary>What each kind must be seen to do, in this order, before its fight is over.</summary>
    static readonly Dictionary<string, string> Phases = new()
    {
        ["SpikePlate"] = "strike rest",
        ["SnapJaw"] = "strike rest",
        ["PowderKeg"] = "strike rest",
        ["BuzzSaw"] = "strike rest",
        ["FlameVent"] = "strike rest",
        ["Grinder"] = "strike rest",
        ["FrostRune"] = "slow strike rest",
        ["GraspingRoot"] = "strike rest",
        ["TarPool"] = "slow free",
        ["SpikedTotem"] = "strike broken",
        ["ArrowTower"] = "shoot gone",
        ["BombCart"] = "blast gone",
        ["FuseGoblin"] = "fuse gone",
        ["TreasureChest"] = "open gone",
        ["GoldChest"] = "share share share gone",
        ["RuneWagon"] = "colour cast ram gone",
    };

    [Journey]
    public void Each_hazard_goes_through_its_phases_in_a_whole_fight_and_every_fight_ends()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        // PlayOnAuto clicks the auto button only while this is off, so setting it here spares the
        // click in every fight of the loop.
        GameInfo.isAuto = true;
        foreach (var (fight, hazards) in Stages)
        {
            var seen = Play(game, fight);
            // Gathered before the fight is discarded, so that a lost fight can be reported with
            // those who were still standing.
            var standing = string.Join(", ", Foes.Where(foe => !foe.IsDie).Select(foe => $"{foe.Data.name} in {foe.curretStuts} at {foe.X}"));
            Assert.True(GameInfo.isWin, $"Fight {fight} was lost after {FightPause.runTime} s, against {standing}.");
            var report = string.Join("; ", seen.Select(kind => $"{kind.Key}: {kind.Value}"));
            // A hazard that never appeared has no entry, and the null from the lookup fails the
            // comparison just as a wrong order does.
            Assert.All(hazards, name => Assert.True(Phases[name] == seen.GetValueOrDefault(name), $"Fight {fight}: {report}"));
            Fights.Discard();
            game.Step();
        }
    }

    /// <summary>Against heroes who fight back, these seldom live to finish what they start; here one hero holds still.</summary>
    [Journey]
    public void The_bombers_and_the_rune_wagon_play_their_parts_against_a_hero_who_holds_still()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        foreach (var (eid, kind) in new[] { (50016, "BombCart"), (50015, "FuseGoblin"), (50019, "RuneWagon") })
        {
            // The second enemy stands far off, so the hazard's death does not leave the enemy side
            // empty and end the fight early.
            var entries = Fights.Wave($$"""{ "eid": {{eid}}, "RP": "6,0,0" }""", Dummies(1, """, "RP": "30,0,0" """));
            game.Enter(new FightStartCommon { pets = Fights.Team[..1] }.Against(Fights.Battle(entries)));
            // The hero must neither strike back nor die from the blast before the phases are over,
            // hence no AI and ten million hit points.
            Hero.aiManager?.isOpen = false;
            (Hero.Data.maxHp, Hero.Data.hp) = (1e7f, 1e7f);
            var foe = Foes.Find(unit => unit.Data.name == kind) ?? throw new InvalidOperationException($"No {kind}.");
            var watch = new Watch(foe);
            game.WaitFor(() =>
            {
                watch.Look();
                if (watch.IsShowing)
                    game.Picture($"hazard-{kind}");
                // Once its spell is over, the wagon gets the hero placed three units away, against
                // its FaceSign, so that it goes on to ram: at 6 with a FaceSign of -1, the hero
                // stands at 9.
                if (foe is Hp_Car car && watch.Phases.Contains("cast") && !car.IsInSkill())
                    Hero.Object.SetPositionX(car.X - 3 * car.FaceSign);
                // Only the wagon has this phase, and its death counts as gone only after the ram,
                // so it must not be felled any sooner.
                if (watch.Phases.Contains("ram") && !foe.IsDie)
                    foe.FightDeath();
                return watch.Phases.Contains("gone");
            }, 60, $"the {kind}'s end");

            Assert.Equal(Phases[kind], string.Join(' ', watch.Phases));
            game.WaitFor(() => !foe.Object.ActiveSelf, 10, $"the {kind} to vanish");
            Fights.Discard();
            game.Step();
        }
    }

    /// <summary>A hazard beside a hero who stands still, at the moment when it does what it is there for.</summary>
    [Journey]
    public void Every_hazard_shows_what_it_does_beside_a_hero()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var farAway = Dummies(1, """, "RP": "21,0,0" """);
        game.Enter(new FightStartCommon { pets = Fights.Team[..1] }.Against($$"""{ "time": 900, "wave": [{{Fights.Wave(farAway)}}] }"""));
        // The distant dummy only keeps the fight open; the camera is made to let go of it and stay
        // with the hero.
        Foes[0].Data.canLockInCamera = false;
        CameraManager.I.SubShowTarget(Foes[0].Object);
        Hero.aiManager?.isOpen = false;
        (Hero.Data.maxHp, Hero.Data.hp) = (1e7f, 1e7f);
        var strip = new FilmStrip("hazards", Strip, columns: 6, density: 0.62f);
        // Takes the enemy rows from 50001 to 50100, so a hazard added in that range is
        // photographed without a change here.
        foreach (var row in Db.All<Base_enemy>($"id >= {FirstHazard} AND id < {FirstHazard + 100}"))
        {
            // Any blow from the previous round has to end first, so that each picture starts with
            // the hero standing at the same place and facing the same way.
            game.WaitFor(() => Hero.curretStuts == Role_Const.HX, 10, "the hero standing");
            Hero.Object.SetPositionX(-3);
            Hero.FaceTowards(1);
            var hazard = Summon(game, row);
            var watch = new Watch(hazard);
            // IsShowing holds for a single frame, so the wait has to look every frame and the
            // picture must follow at once, before another step.
            game.WaitFor(() =>
            {
                watch.Look();
                Provoke(hazard);
                return watch.IsShowing;
            }, 20, $"the {row.name} to show itself");

            strip.Shoot();
            // Traps are taken off the stage directly; the others die, unless a blast has already
            // killed them. The wait below keeps a leftover out of the next picture.
            if (hazard is TrapBase)
                hazard.removeEnemy();
            else if (!hazard.IsDie)
                hazard.FightDeath();
            game.WaitFor(() => !hazard.Object.ActiveSelf, 10, $"the {row.name} to go");
        }

        strip.Save();
    }

    [Journey]
    public void The_fire_catapult_stands_beside_the_castle_and_shields_it_until_it_is_broken()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartCommon { pets = Fights.Team[..1] }.Against(Fights.Battle(Fights.Wave(
            """{ "eid": 601, "ai": 18, "hpR": 1, "atkR": 0, "boss": 1, "pos": 0 }"""))));
        Hero.aiManager?.isOpen = false;
        var castle = Boss_SnowCastle.I ?? throw new InvalidOperationException("No castle came.");
        // The castle is tested only after its entrance has ended, and its AI callback is cleared
        // so that status changes do not interfere with the calls below.
        game.WaitFor(() => !castle.isInStartAnimation, 20, "the castle's entrance to end");
        castle.aiManager?.onChangeStatus = null;

        // A single call shows only one side; the eight together must have used both the left and
        // the right.
        List<float> sides = [];
        for (var call = 0; call < 8; call++)
        {
            // The catapult is added here without the castle's own doing, so its flag is raised by
            // hand. It has to be down again by the end of the round.
            Boss_SnowCastle.hasCatapult = true;
            var row = new FightEnemy(JsonValue.Parse("""{ "eid": 50014, "hpR": 1 }"""), 0);
            var catapult = InGameManager.I.AddEnemy(GameInfo.Fe2FightRoleVo(row, Role_Const.Enemy, FightRoleType.Role), 0, true, false, true);
            game.Step(2);
            var side = catapult.X - castle.X;
            // The catapult belongs ten units to either side: with the castle at 12 it stands at 2
            // or at 22.
            Assert.True(Math.Abs(Math.Abs(side) - 10) < 0.01, $"call {call}: catapult at {catapult.X}, castle at {castle.X}, last {catapult.xLast}, scene {CameraManager.I.leftXScene}..{CameraManager.I.rightXScene}");
            Assert.Equal(-Math.Sign(side), catapult.FaceSign);
            Assert.False(castle.canSelected);
            if (call == 0)
                game.Wait(2.5f).Picture("hazard-catapult-beside-the-castle");

            sides.Add(Math.Sign(side));
            catapult.FightDeath();
            game.Step(2);
            // The castle can be selected again two frames after the catapult falls, while
            // hasCatapult is checked only once the body is no longer alive.
            Assert.True(castle.canSelected);
            game.WaitFor(() => !catapult.IsAlive(), 10, "the catapult to be gone");
            Assert.False(Boss_SnowCastle.hasCatapult);
        }

        Assert.Contains(-1, sides);
        Assert.Contains(1, sides);
    }

    [Journey]
    public void The_same_seed_plays_the_same_fight_among_the_traps()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var first = PlaySeeded(game);
        // The second run happens in a restarted game, so nothing but the same seed and inputs can
        // make the two outcome texts agree.
        game.Restart(again => Assert.Equal(first, PlaySeeded(again)));
    }

    [Journey]
    public void The_rune_towers_energy_ball_arms_the_tower_when_it_is_broken()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        Preferences.SetInt("TowerRune", 1);
        var start = new FightStartTowerRune { isAct = true }.Against($$"""
            { "wave": [{{Fights.Wave(Fights.Foe())}}], "sneak": [{ "appearRatio": 0, "enemys": [{{Fights.Foe()}}] }],
              "special": [{ "eid": 50020, "timeAppear": "1,200,300" }] }
            """);
        game.Enter(start);
        game.WaitFor(() => Foes.Exists(unit => unit is EnergyBall), 10, "the energy ball");
        var ball = (EnergyBall)Foes.Find(unit => unit is EnergyBall)!;
        // The ball is moved near the hero for the picture, then felled directly; its death must
        // raise the energy on the start record by one.
        ball.Object.SetPositionX(Hero.X + 4);
        game.Wait(1).Picture("hazard-energy-ball");

        Assert.True(ball.realSteelBody);
        ball.FightDeath();
        game.WaitFor(() => !ball.Object.ActiveSelf, 10, "the ball to go");
        Assert.Equal(1, start.typeData.energy);
    }

    /// <summary>The part of the screen where the hero and the hazard stand.</summary>
    static readonly Rect Strip = new(40, 440, 640, 420);

    /// <summary>
    /// Puts one hazard into the running fight. The carrer of its row decides whether it is built
    /// and added as a trap or as an enemy, and where: a trap at -1.5, nearer to the hero, anything
    /// else at 2.
    /// </summary>
    static RoleBase Summon(Game game, Base_enemy row)
    {
        var isTrap = row.carrer == Role_Const.TRAP;
        var entry = new FightEnemy(JsonValue.Parse($$"""{ "eid": {{row.id}}, "RP": "{{(isTrap ? -1.5f : 2)}},0,0" }"""), 0);
        var vo = GameInfo.Fe2FightRoleVo(entry, Role_Const.Enemy, isTrap ? FightRoleType.Trap : FightRoleType.Role);
        var unit = isTrap ? InGameManager.I.AddTrap(vo, 0, true) : InGameManager.I.AddEnemy(vo, 0, true, false, false);
        unit.Valid();
        game.Wait(0.3f);
        return unit;
    }

    /// <summary>Does what it takes to set the hazard off: steps on it, or strikes it.</summary>
    static void Provoke(RoleBase hazard)
    {
        // Runs every frame, so a trap keeps the hero pinned 1.4 units to its left. A chest or ball
        // is struck only while the hero stands, which lets each blow finish before the next. Other
        // hazards need no help and fall through.
        switch (hazard)
        {
            case TrapBase trap when trap.trapTpye != TrapBase.TrapTpye.FollowMain:
                Hero.Object.SetPositionX(trap.X - 1.4f);
                break;
            case Chest or Enemy_Chest or EnergyBall when Hero.curretStuts == Role_Const.HX:
                Hero.Object.SetPositionX(hazard.X - 1.4f);
                Hero.FaceTowards(1);
                Hero.ControllerNormalAttack(0);
                break;
        }
    }

    static string PlaySeeded(Game game)
    {
        // Both runs must enter the fight on the same frame, because the frame count is part of the
        // outcome. The test is for exactly 300, so a game already past it would never get through.
        game.WaitFor(() => Time.FrameCount == 300);
        GameInfo.isAuto = true;
        var seen = Play(game, 2041);
        // Kinds are sorted by name so that the text does not depend on the order in which the
        // hazards were first seen.
        var outcome = $"{GameInfo.isWin} {Time.FrameCount} {string.Join(',', Team.Select(hero => hero.Data.hp))} "
            + string.Join(';', seen.OrderBy(kind => kind.Key).Select(kind => $"{kind.Key}:{kind.Value}"));
        Fights.Discard();
        game.Step();
        return outcome;
    }

    /// <returns>The phases that each kind of hazard went through.</returns>
    static Dictionary<string, string> Play(Game game, int fight)
    {
        var watches = new Dictionary<RoleBase, Watch>();
        game.Enter(new FightStartCommon { fightData = Db.Require<Base_fight>(fight), ft = Luck });
        game.PlayOnAuto(() =>
        {
            // A dying unit is still looked at as long as IsAlive holds, and in that time its gone
            // phase is noted. Units with ids below the hazards' range are passed over.
            foreach (var unit in GameInfo.listAllRole.Where(unit => unit.IsAlive() && unit.Data.eid >= FirstHazard))
            {
                (watches.TryGetValue(unit, out var known) ? known : watches[unit] = new Watch(unit)).Look();
            }
        });

        // Several hazards of a kind may be cut short by the fight's end, so the longest record
        // stands for all: "strike rest" wins over "strike".
        return watches.Values.GroupBy(watch => watch.Kind).ToDictionary(
            kind => kind.Key, kind => kind.Select(watch => string.Join(' ', watch.Phases)).MaxBy(phases => phases.Length) ?? "");
    }

    const int FirstHazard = 50001;

    /// <summary>The token of every stage's fight, which sets how its dice fall.</summary>
    const int Luck = 1;

    /// <summary>Follows one hazard through its phases.</summary>
    sealed class Watch(RoleBase unit)
    {
        /// <summary>Frames from the start of a phase to its picture, when it shows best: a blast or a spell needs its wind-up.</summary>
        static readonly Dictionary<string, int> PictureDelays = new() { ["fuse"] = 21, ["blast"] = 12, ["cast"] = 22 };

        /// <summary>
        /// Kept for the arrow tower, which must not be moved by blows or pushes.
        /// </summary>
        readonly float startX = unit.X;
        /// <summary>
        /// A hero stays in this set after the slowing has worn off, which is how being freed can be
        /// told from never having been slowed.
        /// </summary>
        readonly HashSet<RoleBase> slowed = [];
        /// <summary>
        /// Minus one means that no picture is planned yet; frame numbers never match it.
        /// </summary>
        int pictureFrame = -1;

        public string Kind { get; } = unit.Data.name;
        public List<string> Phases { get; } = [];

        /// <summary>It is doing what it is there for, which makes a good picture.</summary>
        public bool IsShowing => Time.FrameCount == pictureFrame;

        public void Look()
        {
            // Phases are sampled, not signalled: a state that comes and goes between two calls is
            // missed. A unit of a type not listed gathers no phases.
            switch (unit)
            {
                case TrapBase trap:
                    LookAt(trap);
                    break;
                case Trap2 totem:
                    Note("strike", totem.listtrap.Any(part => part.isAttacking));
                    // The totem counts as broken only when it is dead itself and each of its parts
                    // has reached the DIED status.
                    Note("broken", totem.IsDie && totem.listtrap.All(part => part.curretStuts == Role_Const.DIED));
                    break;
                case AtkBuilding tower:
                    Assert.Equal(startX, tower.X, 0.01);
                    Note("shoot", tower.curretStuts == Role_Const.Attack1);
                    Note("gone", tower.IsDie);
                    break;
                case BoomEnemy cart:
                    Note("blast", cart.curretStuts == Role_Const.Attack1);
                    Note("gone", cart.IsDie);
                    break;
                case SuicideBlastEnemy goblin:
                    Note("fuse", goblin.isBoom);
                    Note("gone", goblin.IsDie);
                    break;
                case Chest chest:
                    Note("open", chest.IsOpen);
                    Note("gone", chest.IsDie);
                    break;
                case Enemy_Chest chest:
                    // Shares repeat, which Note would suppress, so the missing ones are added
                    // directly. With one share noted and three entries of BuckleBlood done, two
                    // more follow in the same look.
                    for (var share = Phases.Count(phase => phase == "share"); share < chest.BuckleBlood.Values.Count(done => done); share++)
                        Add("share");
                    Note("gone", chest.IsDie);
                    break;
                case SnowCastleFireCatapult catapult:
                    Note("throw", catapult.HasAnimator && catapult.animator.Current.Name == Role_Const.Attack1);
                    break;
                case EnergyBall ball:
                    Note("struck", ball.Data.hp < ball.Data.maxHp);
                    break;
                case Hp_Car car:
                    // Each step needs the one before it, so a spell cast before the wagon was seen
                    // idle, or a ram before the spell, is not counted.
                    Note("colour", car.Idle);
                    Note("cast", Phases.Contains("colour") && car.IsInSkill());
                    Note("ram", Phases.Contains("cast") && car.IsInAttack());
                    Note("gone", Phases.Contains("ram") && car.IsDie);
                    break;
            }
        }

        void LookAt(TrapBase trap)
        {
            var heroes = GameInfo.SelfSideStageObjects.RoleList;
            if (trap.trapTpye is TrapBase.TrapTpye.TriggerBuff or TrapBase.TrapTpye.TriggerWaitBuff)
            {
                // Only heroes within two units count, so that slowing by a trap farther away is
                // not credited to this one.
                slowed.UnionWith(heroes.Where(hero => hero.Data.trapbuffspeed != 0 && Math.Abs(hero.X - trap.X) < 2));
                Note("slow", slowed.Count > 0);
            }

            // A trap of type TriggerBuff never gets a strike, and so no rest either: it ends with
            // free, once a hero it had slowed has trapbuffspeed back at 0.
            if (trap.trapTpye == TrapBase.TrapTpye.TriggerBuff)
                Note("free", slowed.Any(hero => hero.Data.trapbuffspeed == 0));
            else
                Note("strike", trap.isAttacking);

            Note("rest", Phases.Contains("strike") && !trap.isAttacking);
        }

        /// <summary>Adds a phase the first time that it holds.</summary>
        void Note(string phase, bool holds)
        {
            if (holds && !Phases.Contains(phase))
                Add(phase);
        }

        void Add(string phase)
        {
            Phases.Add(phase);
            var isSlowOnly = unit is TrapBase { trapTpye: TrapBase.TrapTpye.TriggerBuff };
            // The first telling phase fixes the picture and later ones leave it alone: a fuse lit
            // on frame 100 is taken on 121, a strike on 107. Slowing counts only for a trap that
            // does nothing else; others wait for their strike.
            if (pictureFrame < 0 && (phase is "strike" or "shoot" or "throw" or "blast" or "fuse" or "open" or "share" or "cast" or "struck"
                || (isSlowOnly && phase == "slow")))
                pictureFrame = Time.FrameCount + PictureDelays.GetValueOrDefault(phase, 7);
        }
    }
}
