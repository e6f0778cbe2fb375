namespace Tessaly.Sandbox;

/// <summary>A donation to a guild science, for its log.</summary>
[Cap(Kept, Per = nameof(Gid))]
public sealed record ScienceDonation : ListRecord
{
    /// <summary>The donations that each guild's log of sciences keeps, the newest.</summary>
    public const int Kept = 30;

    [Names(typeof(Guild))] public int Gid { get; set; }

    /// <summary>A first part, then the donor, the science and the amount, as the client reads them.</summary>
    public string Content { get; set; } = "";

    /// <summary>The donor, by whom the name among the content is judged.</summary>
    [ServerOnly] public int Donor { get; set; }

    public long Time { get; set; }
}

/// <summary>
/// The guild's sciences, which members fund with guild coins, and each member's own, which take gold and strength.
/// </summary>
public sealed class GuildSciences : Handler
{
    /// <summary>Experience that one donation brings, and the contribution that it counts for the donor.</summary>
    public const int DonationExp = 50, DonationDevote = 20;

    const int ScienceActivity = 1;

    Guilds Guilds => Use<Guilds>();

    /// <summary>Spends the donation's coins on a science: experience toward its next level, which comes at the threshold if the guild's level allows it.</summary>
    [Command("Guild.donation")]
    void Donate(int id, int gid)
    {
        var guild = Guilds.RequireOwn();
        var me = Guilds.RequireOwnRow();
        Require(guild.Id == gid, "You are not in that guild.");
        var row = Tables.Get<GuildScienceRow>(science => science.Id == id);
        var index = id - 1;
        Require(index < guild.Slv.Count, "That science is not the guild's.");
        var level = guild.Slv[index];
        Require(level + 1 < row.Needs.Length, "That science is at its top level.");
        Require(guild.Lv >= row.GuildLevels[level + 1], "The guild's level is too low for that science.");
        Player.Charge(row.Cost);
        var exp = guild.Sexp[index] + DonationExp;
        if (exp >= row.Needs[level + 1])
            (guild.Slv[index], exp) = (level + 1, exp - row.Needs[level + 1]);

        guild.Sexp[index] = exp;
        (me.Devote, me.TodayDevote) = (me.Devote + DonationDevote, me.TodayDevote + DonationDevote);
        me.Active[ScienceActivity]++;
        Guilds.AddExp(Guilds.Today(guild), DonationExp / 5);
        World.Shared.Add(new ScienceDonation { Gid = gid, Donor = Player.Uid, Content = $"0,{User.Name},{row.Name},{row.Cost.Split(':')[1]}", Time = Now });

        Reply["user_guild"] = guild;
    }

    /// <summary>
    /// A guild that starts with its sciences grown starts with the donations that last grew them, one for each such science by
    /// its members in turn, an hour apart, so that its log does not say that nobody has donated.
    /// </summary>
    public void LogDonationsSoFar(Guild guild)
    {
        var donors = guild.Members.Select(World.Player).ToList();
        var grown = Enumerable.Range(0, guild.Slv.Count).Where(index => guild.Slv[index] > 0 || guild.Sexp[index] > 0).ToList();
        foreach (var (index, turn) in grown.Select((index, turn) => (index, turn)))
        {
            var row = Tables.Get<GuildScienceRow>(science => science.Id == index + 1);
            World.Shared.Add(new ScienceDonation
            {
                Gid = guild.Id,
                Donor = donors[turn % donors.Count].Uid,
                Content = $"0,{donors[turn % donors.Count].User.Name},{row.Name},{row.Cost.Split(':')[1]}",
                Time = Now - ((grown.Count - turn) * 3600),
            });
        }
    }

    [Command("Guild.scienceLog")]
    void Log(int gid)
    {
        Require(Guilds.RequireOwn().Id == gid, "You are not in that guild.");
        Reply["sciencelogs"] = World.Shared.All<ScienceDonation>().Where(line => line.Gid == gid).Reverse()
            .Select(line => new { content = Worded(line), time = line.Time }).ToList();
    }

    /// <summary>A donation as the reader's language names the donor, if one of the sandbox's own, and the science.</summary>
    string Worded(ScienceDonation line)
    {
        if (line.Content.Split(',') is not [var first, var donor, var science, .. var rest])
            return line.Content;

        var row = Tables.Find<GuildScienceRow>(row => row.Name == science);
        return string.Join(',', [first, NameOf(line.Donor, donor), row is null ? science : Tables.NameIn(row, Request.Language), .. rest]);
    }

    /// <summary>Raises a personal science a level, if the guild's or the role's level allows the next one.</summary>
    [Command("Guild.updatePlv")]
    void Raise(int index)
    {
        var science = Tables.Get<PersonalScienceRow>(row => row.Sort == index);
        var levels = User.Plv.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        while (levels.Count <= index)
            levels.Add(0);

        var careers = World.Edition.SciencesByCareer;
        var next = Tables.Find<PersonalLevelRow>(row => row.Lv == levels[index] + 1 && (!careers || row.Type == science.Type));
        Require(next is not null, "That science is at its top level.");
        if (careers)
            Require(User.Lv >= next.Rolelv, "Your role's level is too low for that.");
        else
            Require((Guilds.Own()?.Lv ?? 0) >= next.GuildLv, "Your guild's level is too low for that.");

        Player.Charge(next.Cost);
        levels[index]++;
        User.Plv = string.Join(",", levels);
    }

    [Table("base_science_person")]
    sealed record PersonalScienceRow(int Sort, int Type);

    [Table("base_science_person_lv")]
    sealed record PersonalLevelRow(int Lv, int Type, int GuildLv, int Rolelv, string Cost);
}
