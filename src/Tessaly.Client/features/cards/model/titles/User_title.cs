namespace Tessaly.Client.Features.Cards;

/// <summary>A player's progress towards one title.</summary>
public sealed class User_title : IJsonRecord
{
    public const int NotObtained = 0, Obtained = 1;

    Base_title? row;

    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>Which title.</summary>
    public int tid { get; set; }

    public int status { get; set; }
    public int progress { get; set; }
    public int timeType { get; set; }

    /// <summary>The server time at which a timed title runs out; 0 for never.</summary>
    public long endTime { get; set; }

    /// <summary>0 until the player has seen the title announced.</summary>
    public int isGet { get; set; }

    public bool IsObtained => status == Obtained;

    /// <summary>The port lets in no record without a row.</summary>
    public Base_title baseTitle =>
        row ??= DataPort.title.FindBase(tid) ?? throw new KeyNotFoundException($"base_title has no row {tid}.");

    public void setData(JsonValue data)
    {
        row = null;
        data.Fill(this, strict: true);
        endTime = data.StrictLong("ET", endTime);
    }

    void IJsonRecord.SetData(JsonValue data) => setData(data);
}
