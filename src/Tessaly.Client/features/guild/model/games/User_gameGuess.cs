namespace Tessaly.Client.Features.Guild;

/// <summary>The player's day at the guild's dice table.</summary>
public sealed class User_gameGuess : StrictRecord
{
    /// <summary>The plays used.</summary>
    public int num { get; set; }

    public int win { get; set; }
    public int serialWin { get; set; }

    /// <summary>What has been won today.</summary>
    public string award { get; set; } = "";

    public int awardMax { get; set; }

    /// <summary>The plays bought.</summary>
    public int extraNum { get; set; }

    public int awardToday { get; set; }
    public string name { get; set; } = "";

    /// <summary>The plays left today.</summary>
    public int GetLeastCount()
    {
        var free = int.Parse(Db.First<Base_guild_craps>("type='CRAPS_TIMES'")?.value ?? "0");
        return Math.Max(0, free + extraNum - num);
    }

    /// <summary>The plays that may still be bought today; none if 0 or less.</summary>
    public int GetVipLeastCount() => (DataPort.vip.SelectFirstBase(DataPort.user.data.vip)?.crapsNum ?? 0) - extraNum;
}
