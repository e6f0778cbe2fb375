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

    public long timeStamp { get; set; }

    /// <summary>Takes all six members; the owner comes as text, the others must be JSON integers.</summary>
    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "spar", "gold", "multiple", "timeStamp");
        id = data["id"].AsInt();
        uid = data["uid"].ToInt();
        spar = data["spar"].AsInt();
        gold = data["gold"].AsInt();
        multiple = data["multiple"].AsInt();
        timeStamp = data["timeStamp"].AsLong();
    }
}
