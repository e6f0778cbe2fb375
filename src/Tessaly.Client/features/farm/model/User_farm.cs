namespace Tessaly.Client.Features.Farm;

/// <summary>A plot of the player's farm or of a friend's.</summary>
public sealed class User_farm : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The plot's number, from 1.</summary>
    public int farmid { get; set; }

    /// <summary>The item that was planted; 0 for none.</summary>
    public int seedid { get; set; }

    /// <summary>The server time at which the crop is ripe.</summary>
    public long matureET { get; set; }

    /// <summary>Who has watered this crop, separated by commas.</summary>
    public string waterids { get; set; } = "";

    public bool IsEmpty => seedid == 0;

    public bool IsRipe => !IsEmpty && Singleton.Instance.curServerTime >= matureET;

    public bool IsGrowing => !IsEmpty && !IsRipe;

    public bool CanBeWateredBy(int playerId) => IsGrowing && !waterids.ToArray().Contains($"{playerId}");
}
