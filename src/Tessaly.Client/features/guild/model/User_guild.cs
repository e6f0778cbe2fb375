namespace Tessaly.Client.Features.Guild;

/// <summary>A guild: the player's own, or one found in a list.</summary>
public sealed class User_guild : IJsonRecord
{
    long manitoMilliseconds;
    List<User_guild_science>? sciences;

    public int id { get; set; }
    public string name { get; set; } = "";
    public int createuid { get; set; }
    public int lv { get; set; }
    public int exp { get; set; }
    public int todayExp { get; set; }
    public int iconid { get; set; }
    public int funds { get; set; }
    public string note { get; set; } = "";

    /// <summary>The number of members.</summary>
    public int num { get; set; }

    /// <summary>Applicants are let in without being asked about.</summary>
    public bool auto { get; set; }

    /// <summary>The level, and next the power, that an applicant needs.</summary>
    public int lvclaim { get; set; }

    public int fightclaim { get; set; }

    /// <summary>The levels, and next the experience, of the shared sciences, first science first.</summary>
    public string slv { get; set; } = "";

    public string sexp { get; set; } = "";
    public int carpsUid { get; set; }
    public int carpsAward { get; set; }

    /// <summary>Today's sign-ins.</summary>
    public int signNum { get; set; }

    /// <summary>The members who have inspired the guild against its boss.</summary>
    public string embrave { get; set; } = "0,0,0";

    public int hurt { get; set; }
    public int enemy { get; set; }
    public bool enemytype { get; set; }
    public int win { get; set; }
    public int fail { get; set; }
    public int allwin { get; set; }
    public int fightrank { get; set; }

    /// <summary>The name of the guild's server.</summary>
    public string sname { get; set; } = "";

    public float score { get; set; }

    /// <summary>In seconds, though the server sends milliseconds.</summary>
    public long manitoTime => manitoMilliseconds / 1000;

    public List<User_guild_science> ListGuildScience => sciences ??= ReadSciences();

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        manitoMilliseconds = data.Long("manitoTime", manitoMilliseconds);
        if (data.Has("slv") || data.Has("sexp"))
            sciences = null;
    }

    public User_guild_science? GetUserGuildScience(int sid) => ListGuildScience.Find(science => science.sid == sid);

    public User_guild_science? GetUserGuildScience(GuildScienceType type) => GetUserGuildScience((int)type);

    List<User_guild_science> ReadSciences()
    {
        var experience = sexp.ToInts();
        return [.. slv.ToInts().Select((level, i) => new User_guild_science
        {
            sid = i + 1,
            lv = level,
            exp = experience.ElementAtOrDefault(i),
        })];
    }
}
