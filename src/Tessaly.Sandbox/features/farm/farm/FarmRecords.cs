using System.Text.Json.Serialization;

namespace Tessaly.Sandbox;

/// <summary>A plot that a farmer has opened, with what grows on it and who has watered it.</summary>
[ReplyKey("user_farm")]
[Cap(Limits.RowsOfATable, Past = PastCap.Refused)]
public sealed record FarmPlot : ListRecord
{
    public int Farmid { get; set; }
    public int Seedid { get; set; }
    [JsonPropertyName("matureET")] public long MatureEt { get; set; }
    [CommaText, Cap(Limits.Friends)] public List<int> Waterids { get; set; } = [];

    public bool IsEmpty => Seedid == 0;

    public bool IsRipeAt(long now) => !IsEmpty && now >= MatureEt;

    public bool IsGrowingAt(long now) => !IsEmpty && now < MatureEt;
}

/// <summary>The wish that is under way, if any.</summary>
[ReplyKey("user_wish")]
public sealed record FarmWish : SoleRecord
{
    public int Wid { get; set; }
    [JsonPropertyName("wishET")] public long WishEt { get; set; }

    public bool IsNone => Wid == 0 && WishEt == 0;
}

/// <summary>Somebody who came to the farm, or watered a crop there; the client is told of these only when it asks.</summary>
[Cap(FarmVisits.LogLines, OnePer = nameof(Visitor))]
public sealed record FarmVisit : ListRecord
{
    public int Visitor { get; set; }
    public PlayerName Name { get; set; }
    public long Visitime { get; set; }
    public bool Watered { get; set; }
}

/// <summary>The friends whose farms the player has visited today.</summary>
public sealed record FarmDay : SoleRecord
{
    [CommaText, Cap(Limits.Friends)] public List<int> Visited { get; set; } = [];
}
