namespace Tessaly.Client.Features.Stages;

/// <summary>The player's grid in the mine. Each of its four lists has one entry for each of the 16 cells.</summary>
public sealed class User_copyActivity_dig : IJsonRecord
{
    Base_copyActivity_dig? tData;

    public int uid { get; set; }
    public int copyID { get; set; }
    public string type { get; set; } = "";
    public string status { get; set; } = "";
    public string award { get; set; } = "";
    public string fight { get; set; } = "";

    /// <summary>"0" nothing, "1" a prize, "2" a monster, "3" a boss.</summary>
    public string[] typeArr { get; private set; } = [];

    /// <summary>"0" covered, "1" uncovered, "2" a prize waits.</summary>
    public string[] statusArr { get; private set; } = [];

    public string[] awardArr { get; private set; } = [];

    /// <summary>"fight id:enemy id" for monsters and bosses.</summary>
    public string[] fightArr { get; private set; } = [];

    /// <summary>The progress towards the chest.</summary>
    public int num { get; set; }

    public int isPass { get; set; }
    public int isBox { get; set; }
    public int isDouble { get; set; }
    public int refresh { get; set; }
    public long datetime { get; set; }

    /// <summary>The purchases of extra digs.</summary>
    public int buytimes { get; set; }

    /// <summary>The digs used.</summary>
    public int dig_time { get; set; }

    public Base_copyActivity_dig baseData => tData ??= Db.Require<Base_copyActivity_dig>(copyID);

    public void SetData(JsonValue data)
    {
        data.Requiring("uid", "copyID", "type", "status", "award", "fight")
            .Requiring("num", "isPass", "isBox", "isDouble", "refresh", "datetime").Fill(this);
        (typeArr, statusArr, awardArr, fightArr) = (type.Split(','), status.Split(','), award.Split(','), fight.Split(','));
        clearBaseData();
    }

    public void clearBaseData() => tData = null;

    /// <summary>The digs left, which may be below 0.</summary>
    public int GetLeastNum() => DataPort.BaseInit.num_refresh_dig + buytimes * DataPort.BaseInit.num_add_dig - dig_time;

    public bool IsCanDig() => GetLeastNum() > 0;
}
