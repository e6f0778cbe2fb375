namespace Tessaly.Client.Features.Guild;

/// <summary>One of a member's teams in the guild fight.</summary>
public sealed class User_guild_fight_team : PlainRecord
{
    public int id { get; set; }
    public bool type { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int gid { get; set; }

    /// <summary>Which of its owner's three teams it is, from 1.</summary>
    public int teamid { get; set; }

    /// <summary>The hero in each of the three places; 0 for an empty one.</summary>
    public string formation { get; set; } = "";

    public int rid { get; set; }

    /// <summary>The health left in each place, in percent.</summary>
    public string blood { get; set; } = "";

    public string lv { get; set; } = "";
    public string grow { get; set; } = "";
    public int fight { get; set; }
    public int initfight { get; set; }

    /// <summary>It is in a fight now.</summary>
    public bool isfight { get; set; }

    public int fightuid { get; set; }
    public string fightname { get; set; } = "";
    public int fightid { get; set; }
    public int beat { get; set; }
    public string beatname { get; set; } = "";
    public long starttime { get; set; }

    /// <summary>The team that is attacking this one.</summary>
    public int activeid { get; set; }

    public bool IsEmptyFormat => formation is "" or "0,0,0";

    public bool IsAllDie => blood is "" or "0,0,0";
}
