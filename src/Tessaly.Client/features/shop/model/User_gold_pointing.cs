namespace Tessaly.Client.Features.Shop;

/// <summary>One of today's exchanges of spar for gold.</summary>
public sealed class User_gold_pointing : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int spar { get; set; }
    public int gold { get; set; }

    /// <summary>The lucky multiplier; 1 for none.</summary>
    public int multiple { get; set; }

    public int timeStamp { get; set; }

    public void SetData(JsonValue data) => data.Requiring("id", "uid", "spar", "gold", "multiple", "timeStamp").Fill(this);
}
