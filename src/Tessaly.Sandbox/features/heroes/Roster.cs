namespace Tessaly.Sandbox;

/// <summary>A hero has joined the player.</summary>
public sealed record HeroJoined(Hero Hero);

/// <summary>What opens the skill of a sort: for a hero (type 1), a star step.</summary>
[Table("base_skill_open")]
public sealed record SkillOpening(int Type, int Sort, int Lv);

/// <summary>Keeps a player's heroes: who is there at the start, who joins, and the main role's level.</summary>
public sealed class Roster : Handler, IListener<LevelReached>, IListener<Granted>, IListener<CommandDone>
{
    const int HeroOpenings = 1;

    // The ultimate comes first and has a slot of its own, 4; the three others take the slots of the skill buttons.
    internal const string NewcomerSkills = "1,1,1,0|4,1,2,0";
    const string VeteranSkills = "15,20,20,20|4,1,2,3";

    /// <summary>The veteran's heroes, the team first. The others are left to be summoned.</summary>
    static readonly (int Pid, int Lv, int Grow)[] Veterans =
        [(2009, 58, 10), (2008, 56, 8), (2007, 55, 7), (2005, 52, 6), (2001, 45, 5), (2002, 40, 3), (2006, 30, 2), (2003, 1, 0)];

    protected override int Order => -90;

    public Hero Role => Owned(User.RoleId);

    /// <summary>The hero that a request names; refuses the command unless the player has it.</summary>
    public Hero Owned(int pid) => Player.Get<Hero>(hero => hero.Pid == pid && hero.Lv > 0);

    public HeroRow Row(int pid) => Tables.Get<HeroRow>(row => row.Id == pid);

    /// <summary>The record of a hero, owned or not; made when there is none.</summary>
    public Hero RecordOf(int pid) => Player.Find<Hero>(hero => hero.Pid == pid) ?? Player.Add(new Hero { Pid = Row(pid).Id });

    /// <summary>Gives the player a hero at level 1, or cards for one that is there already.</summary>
    public Hero Recruit(int pid)
    {
        var hero = RecordOf(pid);
        if (hero.Lv > 0)
        {
            hero.Card += Row(pid).Card;
            return hero;
        }

        hero.Lv = 1;
        OpenSkills(hero);
        Player.Raise(new HeroJoined(hero));
        return hero;
    }

    /// <summary>Teaches a collected hero the skills that its star step has opened.</summary>
    public void OpenSkills(Hero hero)
    {
        var levels = hero.SkillLevels();
        hero.SetSkillLevels(Row(hero.Pid).Skill.Split(',').Select((_, index) =>
        {
            var opening = Tables.Find<SkillOpening>(row => row.Type == HeroOpenings && row.Sort == index + 1);
            return Math.Max(levels.ElementAtOrDefault(index), hero.Grow >= opening?.Lv ? 1 : 0);
        }));
    }

    public void On(LevelReached happening) => KeepRoleInStep();

    /// <summary>
    /// Experience can come after the roster has heard that a command is done, as the naming mission's does: the role takes it
    /// with the player's in the same reply.
    /// </summary>
    public void On(Granted happening)
    {
        if (Use<Experience>().Covers(happening.Award))
        {
            KeepRoleInStep();
        }
    }

    public void On(CommandDone happening) => KeepRoleInStep();

    protected internal override void StartNewcomer() =>
        Player.Add(new Hero { Pid = User.RoleId, Lv = User.Lv, Skill = NewcomerSkills }).PlaceEverywhere(1);

    protected internal override void StartVeteran()
    {
        const int teamSize = 3;
        KeepRoleInStep();
        (Role.Grow, Role.Card, Role.Skill) = (10, 40, VeteranSkills);
        (User.Fightlv, User.SkillNum) = (5, 12);
        foreach (var (index, (pid, lv, grow)) in Veterans.Index())
        {
            var hero = Recruit(pid);
            (hero.Lv, hero.Grow, hero.Card) = (lv, grow, 30);
            hero.God = [.. hero.God.Select(_ => lv / 5)];
            OpenSkills(hero);
            hero.SetSkillLevels(hero.SkillLevels().Select(level => level * Math.Max(1, lv / 4)));
            hero.PlaceEverywhere(index + 2 <= teamSize ? index + 2 : 0);
        }

        // Cards enough to summon one more hero, and a start on another.
        Player.Grant("pf_2010:80,pf_2011:35");
    }

    protected internal override void OnLogin() => KeepRoleInStep();

    /// <summary>The main role's level and experience are the player's.</summary>
    void KeepRoleInStep()
    {
        if (Player.Find<Hero>(hero => hero.Pid == User.RoleId) is { } role)
        {
            (role.Lv, role.Exp) = (User.Lv, User.Exp);
        }
    }
}
