namespace Tessaly.Client.Data;

/// <summary>The gold and stamina that watching advertisements earns, each with its timer.</summary>
public sealed class User_ads : IJsonRecord
{
    public int id { get; private set; }
    public int uid { get; private set; }
    public long goldTimer { get; private set; }
    public long goldCurrTime { get; private set; }
    public float goldNum { get; private set; }
    public long actionTimer { get; private set; }
    public long actionCurrTime { get; private set; }
    public float actionNum { get; private set; }

    /// <summary>A row always comes whole; a missing key throws.</summary>
    public void SetData(JsonValue data)
    {
        id = data["id"].AsInt();
        uid = data["uid"].AsInt();
        goldTimer = data["goldTimer"].AsLong();
        goldCurrTime = data["goldCurrTime"].AsLong();
        goldNum = data["goldNum"].ToFloat();
        actionTimer = data["actionTimer"].AsLong();
        actionCurrTime = data["actionCurrTime"].AsLong();
        actionNum = data["actionNum"].ToFloat();
    }
}
