/*
 * Keeps a player's maids and hands out the first: a newcomer gets maid 1 unhired, a veteran's
 * start raises that same row, and MaidTraining levels them afterwards.
 */
using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>A maid; at level 0 she is on offer but not hired yet.</summary>
[ReplyKey("user_maid")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record Maid : ListRecord
{
    public int Mid { get; set; }
    public int Lv { get; set; }
    public int Exp { get; set; }
    /// <summary>
    /// MaidTraining.Grow sets these three from her level's row, never below 1.
    /// </summary>
    public int Goldlv { get; set; } = 1;
    public int Giftlv { get; set; } = 1;
    public int Boxlv { get; set; } = 1;
    public bool Train { get; set; }
    [JsonPropertyName("ET")] public long OutingEnd { get; set; }
    public int Status { get; set; }
    public int FightST { get; set; }
    public int Ouid { get; set; }
    public string Opponent { get; set; } = "";
    [JsonPropertyName("status_num")] public int StatusNum { get; set; }
}

/// <summary>Gives a player the first maids.</summary>
public sealed class Maids : Handler
{
    protected internal override void StartNewcomer() => Player.Add(new Maid { Mid = 1 });

    protected internal override void StartVeteran()
    {
        // Maid 1 must exist by now, so StartNewcomer has to run first.
        Player.Get<Maid>(maid => maid.Mid == 1).Lv = 10;
        // She alone is in training, as TrainOnly keeps a single trainee.
        Player.Add(new Maid { Mid = 2, Lv = 4, Train = true });
    }
}
