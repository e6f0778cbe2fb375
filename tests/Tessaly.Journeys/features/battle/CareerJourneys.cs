/*
 * Sets heroes against dummies or rivals, films them in strips cropped to Field, and checks that
 * their moves do harm. The three career journeys share Demonstrate, which counts the hits on the
 * first foe and compares them with the listHurts of each state played. The mounts and the team
 * fight are judged by health and totals instead. Hero, Foes and Team are static and refer to the
 * fight in progress.
 */
using Tessaly.Client.Battle;
using static Tessaly.Journeys.Skirmish;

namespace Tessaly.Journeys;

public class CareerJourneys
{
    static readonly Rect Field = new(0, 520, 720, 420);

    [Journey]
    public void The_sword_lands_every_blow() => Demonstrate("sword", Leon, gap: 2.4f);

    [Journey]
    public void The_bow_lands_every_arrow() => Demonstrate("bow", Wren, gap: 5.5f);

    [Journey]
    public void The_staff_lands_every_spell() => Demonstrate("staff", Tansy, gap: 4.5f);

    [Journey]
    public void Every_mount_crosses_the_field_strikes_and_is_gone()
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight(Dummies(2), Leon);
        var strip = new FilmStrip("career-mounts", Field);
        Hero.Master();
        foreach (var mount in new[] { 102, 201, 303 })
        {
            // The ride skill takes its mount from the fight's rid, so this is set before the skill
            // is played.
            GameInfo.fightSType.fightStartType.rid = mount;
            game.LineUp(3);
            // Health is noted anew for each mount, so each must hurt every foe by itself.
            var before = Foes.ConvertAll(foe => foe.Data.hp);
            Hero.PlayRideSkill();
            for (var shot = 0; shot < 4; shot++, strip.Shoot())
                game.Step(6);

            game.Wait(1);
            Assert.All(Foes.Zip(before), pair => Assert.True(pair.First.Data.hp < pair.Second));
            Assert.Empty(Scenes.FindAll<Ride_Role>());
        }

        strip.Save();
    }

    [Journey]
    public void A_team_on_auto_fights_a_wave_to_its_end()
    {
        using var game = Game.OnStage(PlayerStart.Veteran);
        GameInfo.isAuto = true;
        game.Fight(string.Join(',', new[] { Pip, Wren, Tansy }.Select(Rival)), Leon, Wren, Tansy);
        // A copy of the list keeps each hero in the checks below, even one who leaves the team
        // during the fight.
        var team = Team.ToList();
        var strip = new FilmStrip("career-melee", Field);
        for (var shot = 0; shot < 12; shot++, strip.Shoot())
            game.Wait(0.6f);
        strip.Save();

        game.WaitFor(() => GameInfo.isFightEnd, 90, "the end of the fight");
        Assert.All(team, hero => Assert.True(hero.Data.atkMax > 0, $"{hero.Data.name} never struck."));
        Assert.Contains(team, hero => hero.Data.hurtHp > 0);

        static string Rival(int id) => $$"""{ "eid": {{id}}, "isEnemy": 0, "phase": 3, "hpR": 12 }""";
    }

    /// <summary>Plays the combo, the skills and the ultimate, and counts that each hits as often as its row has shares.</summary>
    static void Demonstrate(string career, int hero, float gap)
    {
        using var game = Game.OnStage(PlayerStart.Veteran).Fight(Dummies(2), hero);
        Hero.Master();
        var (blows, suffered) = (0, 0f);
        Foes[0].onChangeHp = vo => Note(vo.hurtHp);

        var combo = new FilmStrip($"career-{career}-combo", Field);
        game.LineUp(gap);
        Hero.ASetNormalAttack();
        Film(combo, every: 4);
        Assert.Equal(Hero.atkState.Sum(Shares), blows);
        combo.Save();

        var skills = new FilmStrip($"career-{career}-skills", Field);
        Array.ForEach([Role_Const.SKILL1, Role_Const.SKILL2, Role_Const.SKILL3], skill => Cast(skill, skills, every: 6));
        skills.Save();

        var ultimate = new FilmStrip($"career-{career}-ultimate", Field);
        Cast(Role_Const.AO_YI, ultimate, every: 5);
        ultimate.Save();

        int Shares(string state) => Hero.Data.skills[state].bs.listHurts.Length;

        // The value is a running total, and only a rise counts as a blow: 10, 25, 25 makes two. A
        // fall lowers the mark, so the next rise counts again.
        void Note(float total)
        {
            if (total > suffered)
                blows++;
            suffered = total;
        }

        void Cast(string state, FilmStrip strip, int every)
        {
            game.LineUp(gap);
            // Only the count starts afresh; suffered stays, since the foe's total runs on from one
            // cast to the next.
            blows = 0;
            Hero.ClickButtonSkill(state);
            Film(strip, every);

            // What a buff adds is not the skill's own.
            var burns = Hero.Data.skills[state].bs.listBuffs.Length > 0;
            // With buffs, extra hits are cut off: 5 blows for 3 shares pass as 3, while 2 still
            // fail. The state is in the pair so that a failure names the skill.
            Assert.Equal((state, Shares(state)), (state, burns ? Math.Min(blows, Shares(state)) : blows));
            // A buff left running would add its hits to the next cast's count.
            Foes.ForEach(foe => foe.m_buffController.RemoveAllBuff());
        }

        void Film(FilmStrip strip, int every)
        {
            // The step comes before the test, as a hero still in HX would otherwise end the film
            // at once.
            do
            {
                game.Step(every);
                strip.Shoot();
            }
            while (Hero.curretStuts != Role_Const.HX);

            // Blows still under way when the hero is back in HX get half a second to land before
            // they are counted.
            game.Wait(0.5f);
        }
    }
}
