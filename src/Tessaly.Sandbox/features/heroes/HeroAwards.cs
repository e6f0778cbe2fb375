namespace Tessaly.Sandbox;

/// <summary>The award "p_2001:1": a hero.</summary>
public sealed class HeroAwards : AwardKind
{
    public override bool Covers(Award award) => award.Word == "p";

    public override void Grant(Award award)
    {
        for (var i = 0; i < award.Count; i++)
        {
            Use<Roster>().Recruit(award.Id == 0 ? User.RoleId : award.Id);
        }
    }
}

/// <summary>The award and price "pf_2001:10": cards of a hero. Without an id they are the main role's.</summary>
public sealed class HeroCards : AwardKind
{
    public override bool Covers(Award award) => award.Word == "pf";

    public override void Grant(Award award) => Use<Roster>().RecordOf(PidOf(award)).Card += checked((int)award.Count);

    public override long Held(Award award) => Player.Find<Hero>(hero => hero.Pid == PidOf(award))?.Card ?? 0;

    public override string NameOf(Award award) =>
        Words.Format("cards of {0}", Request.Language, Tables.NameIn(Use<Roster>().Row(PidOf(award)), Request.Language));

    int PidOf(Award award) => award.Id == 0 ? User.RoleId : award.Id;
}
