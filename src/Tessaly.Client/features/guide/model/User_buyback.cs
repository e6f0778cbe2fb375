namespace Tessaly.Client.Guide;

/// <summary>An offer to buy back a reward that the player missed.</summary>
public sealed class User_buyback : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int bid { get; set; }
    public long stime { get; set; }
    public long etime { get; set; }
    public int num { get; set; }
    public int max { get; set; }

    /// <summary>For stamina purchases, a number that stands in for <see cref="max"/> when the price is looked up.</summary>
    public string param { get; set; } = "";

    public bool isGet => takenFlag == "1";

    string takenFlag = "";

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        takenFlag = data.Text("isGet", takenFlag);
    }

    public bool overdue() => etime <= Singleton.Instance.curServerTime;

    /// <summary>The offer's age, counting a day that has begun.</summary>
    public int Days() => Math.Max(1, (int)MathF.Ceiling((Singleton.Instance.curServerTime - stime) / (float)Func.SecondsPerDay));

    public Base_buyback? baseData() => DataPort.bugBack.ListBase.Find(row => row.id == bid);
}
