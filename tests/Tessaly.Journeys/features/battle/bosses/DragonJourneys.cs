/*
 * Fights the dragons automatically to the end and checks the moves each one makes, with one
 * journey that gives the black dragon its orders by hand. Play loads a fight with a fixed token,
 * waits for the named dragon's entrance, then polls it for steps, walking and turning until the
 * fight ends. Its Outcome is compared between runs or checked against what that dragon may do.
 * Order serves the journey by hand, which first has to silence the dragon's own AI.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

/// <summary>The great dragons fought to the end without a window, each through its own moves.</summary>
public sealed class DragonJourneys
{
    const int GreatDragon = 611, BlackDragon = 621, AshenDragon = 622, IronDragon = 631, BoneDragon = 641;

    /// <summary>The token of every dragon's fight, which sets how its dice fall.</summary>
    const int Luck = 5;

    /// <summary>The steps that may come straight after each of these.</summary>
    static readonly Dictionary<string, string[]> Follows = new()
    {
        ["MoveDown"] = ["MoveUp"],
        ["MoveUp"] = ["Attack1"],
        ["Squat"] = ["Attack3"],
        ["Attack3"] = ["Idle2"],
        ["Idle2"] = ["Stand"],
        ["ToNear"] = ["Attack2", "Rota"],
    };

    [Journey]
    public void The_great_dragon_turns_dives_and_pounces_and_fights_the_same_way_for_the_same_seed()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var first = Play(game, GreatDragon, "B_Dragon", hpR: 12, attack: 1);
        Assert.True(first.IsWin, first.ToString());
        Assert.True(new[] { "Attack2", "MoveDown", "MoveUp", "Attack1" }.All(first.Steps.Contains), first.ToString());
        // Pairs each step with the one after it. A step that is no key in Follows may lead to
        // anything; "Squat" then "Attack3" passes, while "Squat" then "Idle2" fails.
        Assert.All(first.Steps.Zip(first.Steps.Skip(1)), pair =>
            Assert.True(!Follows.TryGetValue(pair.First, out var next) || next.Contains(pair.Second), $"{pair.First} then {pair.Second}"));
        game.Restart(again => Assert.Equal(first, Play(again, GreatDragon, "B_Dragon", hpR: 12, attack: 1)));
    }

    [Journey]
    public void The_great_dragon_overwhelms_a_team_that_cannot_stand_it()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var outcome = Play(game, GreatDragon, "B_Dragon", hpR: 12, attack: 400);
        Assert.False(outcome.IsWin, outcome.ToString());
        Assert.Equal(0, outcome.TeamHealth);
    }

    [Journey]
    [InlineData(BlackDragon, "B_BlackDragon", 1)]
    [InlineData(AshenDragon, "B_BlackDragon_A", 1)]
    [InlineData(BlackDragon, "B_BlackDragon", 400)]
    public void The_black_dragon_holds_its_ground_and_answers_with_all_its_moves(int eid, string name, float attack)
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var outcome = Play(game, eid, name, hpR: 30, attack);
        // An attack ratio of 1 must end in a win and 400 in a loss, while the dragon neither walks
        // nor turns in either case.
        Assert.True(outcome is { Walked: false, Turned: false } && outcome.IsWin == (attack == 1), outcome.ToString());
        Assert.Contains("Attack1", outcome.Steps);
        // The full set of moves is asked for only in the fight that is won, since the one at 400
        // may be over before they have all come.
        Assert.True(attack != 1 || new[] { "Attack2", "Attack3", "Skill1" }.All(outcome.Steps.Contains), outcome.ToString());
    }

    [Journey]
    [InlineData(IronDragon, "B_Iron_Dragon", false)]
    [InlineData(BoneDragon, "B_bone_dragon", true)]
    public void The_iron_dragon_stays_bolted_facing_left_while_the_bone_dragon_prowls(int eid, string name, bool walks)
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        var outcome = Play(game, eid, name, hpR: 10, attack: 1);
        Assert.True(outcome.IsWin, outcome.ToString());
        Assert.Equal(walks, outcome.Walked);
        // Only the dragon that does not walk is held to its facing; the one that prowls is free to
        // turn.
        Assert.True(walks || !outcome.Turned, outcome.ToString());
    }

    [Journey]
    public void Lingering_at_the_black_dragons_jaws_earns_a_snap_and_then_its_breath_and_a_stunned_dragon_takes_no_orders()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        game.Enter(new FightStartCommon { pets = Fights.Team[..1] }.Against(Fights.Battle(Fights.Wave(
            $$"""{ "eid": {{BlackDragon}}, "ai": 12, "hpR": 100, "atkR": 0, "boss": 1 }"""))));
        // The hero's AI is switched off so that the hero stays where the journey puts them, as the
        // distance to the jaws is what is being tested.
        Hero.aiManager?.isOpen = false;
        var dragon = (BlackDragon)Foes.Single();
        game.WaitFor(() => !dragon.isInStartAnimation, 20, "the dragon's entrance");
        // From here on the AI no longer passes on its decisions, so an attack comes from Order and
        // not from the dragon's own timing.
        dragon.aiManager?.onChangeStatus = null;
        var opening = dragon.curretStuts;

        // While this time is above 0 the order must change nothing. It is set back to 0 by hand so
        // that the orders below are obeyed.
        dragon.stunTime1 = 5;
        Order(game, dragon);
        Assert.Equal(opening, dragon.curretStuts);
        dragon.stunTime1 = 0;

        // Out of reach of the jaws, the dragon only bites when asked; at them, it snaps once the wait is over.
        Hero.Object.SetPositionX(dragon.X - 12);
        // This wait is longer than the 5.5 seconds spent at the jaws below, and still brings no
        // snap: time alone does not earn one, the hero has to be near.
        game.Wait(6);
        Order(game, dragon);
        Assert.NotEqual(Role_Const.Attack2, dragon.curretStuts);
        Hero.Object.SetPositionX(dragon.X - 1);
        game.Wait(5.5f);
        // A follow-up that is due may come first; then the snap, and the breath after it.
        var answers = Enumerable.Range(0, 4).Select(_ => Order(game, dragon)).ToList();
        var snap = answers.IndexOf(Role_Const.Attack2);
        // The snap must be the first or second answer, and the breath one or two after it. With
        // the snap at 1, the breath may be at 2 or 3, the last of the four. An answer that never
        // came has index -1 and fails.
        Assert.True(snap is 0 or 1 && answers.IndexOf(Role_Const.SKILL1) is var breath && breath > snap && breath <= snap + 2,
            string.Join(' ', answers));
    }

    /// <summary>Asks the dragon to attack once it is free, and says what it did.</summary>
    static string Order(Game game, RoleBase dragon)
    {
        // An order given during an attack or a skill could be passed over, and the status returned
        // would then be that of the old move.
        game.WaitFor(() => !dragon.IsAttackAniIng && !dragon.IsSkill, 10, "the dragon to be free");
        dragon.OnChangeAction(AIChangeType.AttackCur);

        // An idle unit would carry out the same request again by itself.
        dragon.curAiCvo = null;
        return dragon.curretStuts;
    }

    static Outcome Play(Game game, int eid, string name, float hpR, float attack)
    {
        GameInfo.isAuto = true;
        // Only the great dragon has a camera of its own for its entrance.
        var camera = eid == GreatDragon ? 1 : 0;
        var boss = $$"""{ "eid": {{eid}}, "ai": 12, "hpR": {{hpR}}, "atkR": {{attack}}, "boss": 1, "awards": 1, "cameraAnimator": {{camera}} }""";
        // Loaded directly and not through Enter, so that the dragon can be caught during its
        // entrance.
        GameInfo.LoadBattleScene(new FightStartCommon { pets = Fights.Team, ft = Luck }.Against(Fights.Battle(Fights.Wave(boss))));
        game.WaitFor(() => Foes.Exists(foe => foe.Data.name == name && foe.isInStartAnimation), 40, $"the entrance of {name}");
        if (eid == GreatDragon && attack == 1)
            game.Wait(2.6f).Picture("boss-b_dragon-entrance");
        game.WaitForStart();
        var dragon = Foes.Single(foe => foe.Data.name == name);
        // The facing is noted before the order to turn right, so a dragon that obeys it shows up
        // as turned in the polls below.
        var scale = Math.Sign(dragon.Object.LocalScale.X);

        // Those that never turn ignore even a plain order to.
        dragon.SetFace(Role_Const.FACERIGHT);
        var (walked, turned) = (false, false);
        List<string> steps = [];
        var pictured = false;
        game.WaitFor(() =>
        {
            // The great dragon names its moves in a status of its own; for the others the unit's
            // general status is read. Empty names and repeats in a row are left out.
            var step = dragon is Boss_Dragon great ? great.curStatus : dragon.curretStuts;
            if (step.Length > 0 && steps.LastOrDefault() != step)
                steps.Add(step);
            walked |= dragon.curretStuts == Role_Const.RUN;
            turned |= Math.Sign(dragon.Object.LocalScale.X) != scale;
            // One picture is taken, after more than three steps, and only in the fights with the
            // weak attack.
            if (!pictured && attack == 1 && steps.Count > 3)
            {
                pictured = true;
                game.Picture($"boss-{name.ToLowerInvariant()}");
            }

            return GameInfo.isFightEnd;
        }, 900, $"the end of the fight with {name}");

        // The team's health is summed before Discard takes the fight away.
        var outcome = new Outcome(GameInfo.isWin, walked, turned, steps, Team.Sum(hero => hero.Data.hp));
        game.Wait(1);
        Fights.Discard();
        game.Step();
        return outcome;
    }

    sealed record Outcome(bool IsWin, bool Walked, bool Turned, List<string> Steps, float TeamHealth)
    {
        /// <summary>
        /// Steps are compared one by one, because a record's own equality would only ask whether
        /// both hold the same list object.
        /// </summary>
        public bool Equals(Outcome? other) =>
            other is not null && (IsWin, Walked, Turned, TeamHealth) == (other.IsWin, other.Walked, other.Turned, other.TeamHealth)
            && Steps.SequenceEqual(other.Steps);

        /// <summary>
        /// A subset of the compared values is enough here: outcomes that are equal still get the
        /// same hash.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(IsWin, TeamHealth);

        public override string ToString() => $"{IsWin} walked {Walked} turned {Turned} {TeamHealth} {string.Join(' ', Steps)}";
    }
}
