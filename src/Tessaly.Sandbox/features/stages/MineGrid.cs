using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>A mine. Its <paramref name="Param"/> names the enemies whose faces its monsters and its boss show.</summary>
[Table("base_copyActivityDig")]
public sealed record MineRow(
    int Id, int OpenLv, int FightID, int FightBossID, int ExpTeam, int ExpHero, string Award, string AwardGem, string AwardBoss,
    string AwardBox, string Param, int CostDig, int CostRefresh, int CostChange);

/// <summary>The sixteen cells that the player digs in, and the progress towards the mine's chest.</summary>
[ReplyKey("user_copyActivityDig")]
public sealed record MineGrid : SoleRecord
{
    public const int Empty = 0, Prize = 1, Monster = 2, Boss = 3;
    public const int Covered = 0, Uncovered = 1, PrizeWaits = 2;

    public int CopyID { get; set; }
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Type { get; set; } = [];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<int> Status { get; set; } = [];
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Award { get; set; } = [];

    /// <summary>"fight id:enemy id" for monsters and bosses.</summary>
    [CommaText, Cap(Limits.RowsOfATable, Past = PastCap.EndCut)] public List<string> Fight { get; set; } = [];

    public int Num { get; set; }
    public int IsPass { get; set; }
    public int IsBox { get; set; }
    public int IsDouble { get; set; }

    /// <summary>The grids with doubled prizes that are left today, this one included.</summary>
    public int Refresh { get; set; }

    public long Datetime { get; set; }
    public int Buytimes { get; set; }
    [JsonPropertyName("dig_time")] public int DigTime { get; set; }
}
