namespace Tessaly.Client.Features.Gacha;

/// <summary>What the records of the draw pools share. The server sends end times; the records keep the seconds left.</summary>
public abstract class DrawBoxRecord : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The seconds until the free hero draw; below 1 it is due.</summary>
    public long oneET { get; set; }

    public bool isGetFirstPrize { get; set; }

    /// <summary>The count shown beside the ten-draw button.</summary>
    public int num { get; set; }

    /// <summary>
    /// The members that the server sends as JSON integers; any other number may also come as its text. A whole number
    /// that comes as text makes the reply malformed before the record has taken anything from it.
    /// </summary>
    protected virtual IReadOnlyList<string> WholeNumbers => PumpWholeNumbers;

    static readonly string[] PumpWholeNumbers = ["oneET"];

    public virtual void SetData(JsonValue data)
    {
        RequireWhole(data, WholeNumbers);
        data.Fill(this);
        oneET = SecondsLeft(data, "oneET") ?? oneET;
    }

    internal static void RequireWhole(JsonValue data, IEnumerable<string> keys)
    {
        foreach (var key in keys)
            _ = data.Get(key)?.AsLong();
    }

    protected static long? SecondsLeft(JsonValue data, string key) => data.Get(key)?.AsLong() - Singleton.Instance.curServerTime;
}
