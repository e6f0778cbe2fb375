namespace Tessaly.Sandbox;

/// <summary>Which VIP gifts the player has had. The lists begin with level 1.</summary>
[ReplyKey("user_vip")]
public sealed record VipRecord : SoleRecord
{
    [CommaText] public List<int> IsGet { get; set; } = [];
    public bool DailyGet { get; set; }
    [CommaText] public List<int> Getgift { get; set; } = [];
}

/// <summary>Keeps the record of VIP gifts.</summary>
public sealed class VipGifts : Handler
{
    VipRecord Record => Player.One<VipRecord>();

    protected internal override void StartNewcomer()
    {
        var levels = Tables.All<LevelRow>().Count(row => row.Lv > 0);
        (Record.IsGet, Record.Getgift) = ([.. new int[levels]], [.. new int[levels]]);
    }

    /// <summary>The veteran has paid for their level, and its gift still waits.</summary>
    protected internal override void StartVeteran()
    {
        Record.IsGet = [.. Record.IsGet.Select((_, index) => index + 1 < User.Vip ? 1 : 0)];
        if (Tables.Find<LevelRow>(row => row.Lv == User.Vip) is { } level)
            (User.Spartotal, User.RMBTotal, User.TotalCharge) = (level.Needspar, level.NeedRMB, (int)level.NeedRMB);
    }

    protected internal override void OnNewDay() => Record.DailyGet = false;

    [Table("base_vip")]
    sealed record LevelRow(int Lv, float NeedRMB, float Needspar);
}
