namespace Tessaly.Client.Features.Guild;

/// <summary>A member of a guild.</summary>
public sealed class User_guild_member : PlainRecord
{
    public int id { get; set; }
    public int gid { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int lv { get; set; }

    /// <summary>0 for an ordinary member, 1 for an elder, 2 for the leader.</summary>
    public int duty { get; set; }

    public int devote { get; set; }
    public int todayDevote { get; set; }
    public long timeLogin { get; set; }
    public long exitTime { get; set; }
    public long signTime { get; set; }

    /// <summary>For each sign-in box, 1 once it is claimed.</summary>
    public string signAward { get; set; } = "";

    /// <summary>Today's counts of signing in, science, dice, worship and boss fights.</summary>
    public string[] active { get; set; } = [];

    /// <summary>The thumbs-up given in the guild fight.</summary>
    public int num { get; set; }

    /// <summary>The players who gave this member one.</summary>
    public string thumbs { get; set; } = "";

    /// <summary>Three counts from the guild fight, which <see cref="scoreShow"/> makes one figure of.</summary>
    public string score { get; set; } = "";

    /// <summary>Takes part in the current guild fight.</summary>
    public bool isgf { get; set; }

    public double scoreShow =>
        score.ToInts() is [var a, var b, var c] ? (double)Math.Round((a + c) / (b + 1m), 1, MidpointRounding.AwayFromZero) : 0;

    /// <summary>The whole days since the last login.</summary>
    public int LoginDay() => timeLogin == 0 ? 0 : (int)((Singleton.Instance.curServerTime - timeLogin) / Func.SecondsPerDay);

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        active = Split(data, "active") ?? active;
    }
}
