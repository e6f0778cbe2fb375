namespace Tessaly.Sandbox;

/// <summary>The player's hero, equipment, codex and pet-equipment draws. "ET" is the server time of the next free draw.</summary>
[ReplyKey("user_box")]
public sealed record DrawBox : SoleRecord
{
    /// <summary>One draw in this many is sure to be a rare one.</summary>
    public const int LuckyDraw = 10;

    public long OneET { get; set; }
    public bool IsGetFirstPrize { get; set; }

    /// <summary>The draws until the lucky one.</summary>
    public int Num { get; set; } = LuckyDraw;

    public long EquipOneET { get; set; }
    public int EquipNum { get; set; } = LuckyDraw;
    public long CodexET { get; set; }
    [JsonPropertyName("pete_et")] public long PetEquipET { get; set; }
    [JsonPropertyName("pete_num")] public int PetEquipNum { get; set; } = LuckyDraw;
}

/// <summary>The player's draws from the normal and the limited pump box.</summary>
[ReplyKey("user_box_pump")]
public sealed record PumpBox : SoleRecord
{
    public long OneET { get; set; }
    public bool IsGetFirstPrize { get; set; }
    public int Num { get; set; } = DrawBox.LuckyDraw;
    public int Limitnum { get; set; } = DrawBox.LuckyDraw;

    /// <summary>Today's draws that count against the VIP allowance.</summary>
    public int Boxnum { get; set; }
}

/// <summary>Starts a player's draw pools, each with its free draw waiting.</summary>
public sealed class DrawBoxes : Handler
{
    protected internal override void StartVeteran() =>
        Player.One<DrawBox>().IsGetFirstPrize = Player.One<PumpBox>().IsGetFirstPrize = true;

    protected internal override void OnNewDay() => Player.One<PumpBox>().Boxnum = 0;
}
