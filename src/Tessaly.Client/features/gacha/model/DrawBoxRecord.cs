namespace Tessaly.Client.Features.Gacha;

/// <summary>What the records of the draw pools share. The server sends end times; the records keep the seconds left.</summary>
public abstract class DrawBoxRecord : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }

    /// <summary>The seconds until the free hero draw; below 1 it is due.</summary>
    public int oneET { get; set; }

    public bool isGetFirstPrize { get; set; }

    /// <summary>The count shown beside the ten-draw button.</summary>
    public int num { get; set; }

    public virtual void SetData(JsonValue data)
    {
        data.Fill(this);
        oneET = SecondsLeft(data, "oneET") ?? oneET;
    }

    protected static int? SecondsLeft(JsonValue data, string key) => data.Get(key)?.AsInt() - Singleton.Instance.curServerTime;
}
