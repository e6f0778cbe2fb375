namespace Tessaly.Sandbox;

/// <summary>The player's allowance of sweeps.</summary>
[ReplyKey("user_raids")]
public sealed record SweepAllowance : SoleRecord
{
    public int RaidsNum { get; set; }

    /// <summary>When the next sweep comes back; 0 while the allowance is full.</summary>
    public int RecoveryET { get; set; }

    /// <summary>The packs bought today.</summary>
    public int AddRaidsNum { get; set; }

    public long TodayLogin { get; set; }
}

/// <summary>Grows the sweep allowance back, up to what the VIP level allows.</summary>
public sealed class Sweeps : Handler
{
    const int RecoverySeconds = 1800;

    SweepAllowance Allowance => Player.One<SweepAllowance>();
    int Most => Tables.Find<LimitRow>(row => row.Lv == User.Vip)?.RaidsMaxNum ?? 0;

    /// <summary>Adds the sweeps that have come back. Call it after spending some too: that starts the clock.</summary>
    [Command("Raids.RecoveryRaids")]
    public void Recover()
    {
        for (; Allowance.RecoveryET != 0 && Allowance.RecoveryET <= Now && Allowance.RaidsNum < Most; Allowance.RaidsNum++)
            Allowance.RecoveryET += RecoverySeconds;

        if (Allowance.RaidsNum >= Most)
            Allowance.RecoveryET = 0;
        else if (Allowance.RecoveryET == 0)
            Allowance.RecoveryET = Now + RecoverySeconds;
    }

    protected internal override void StartNewcomer() => Allowance.RaidsNum = Most;

    protected internal override void StartVeteran() => Allowance.RaidsNum = Most;

    protected internal override void OnLogin() => Recover();

    protected internal override void OnNewDay() => (Allowance.AddRaidsNum, Allowance.TodayLogin) = (0, Now);

    [Table("base_vip")]
    sealed record LimitRow(int Lv, int RaidsMaxNum);
}
