namespace Tessaly.Client.Features.Tower;

/// <summary>The player's progress on one layer of the tower.</summary>
public sealed class User_copyActTower : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int towerid { get; set; }
    public int layer { get; set; }
    public bool isPass { get; set; }

    /// <summary>The saved state of an unfinished fight; empty when there is none.</summary>
    public string fightPro { get; set; } = "";

    public Base_copyActivityTower baseData => field?.layer == layer ? field : field = Db.Require<Base_copyActivityTower>(towerid);

    public void SetData(JsonValue data) =>
        data.Requiring("id", "uid", "towerid", "layer", "isPass", "fightPro").Fill(this, strict: true);
}
