namespace Tessaly.Client.Features.Tower;

/// <summary>A player's standing in the tower.</summary>
public sealed class User_tower : IJsonRecord
{
    bool isChestTaken;

    public int id { get; set; }
    public int uid { get; set; }
    public string name { get; set; } = "";
    public int fight { get; set; }

    /// <summary>0 when not ranked.</summary>
    public int rank { get; set; }

    /// <summary>How many sections of five layers a sweep covers.</summary>
    public int part { get; set; }

    /// <summary>A sweep is offered only while this is above 0.</summary>
    public int oldpart { get; set; }

    /// <summary>The sweeps left.</summary>
    public int num { get; set; }

    public int layer { get; set; }
    public int maxLayer { get; set; }

    /// <summary>The highest layer ever cleared, which unlocks mounts.</summary>
    public int passlayer { get; set; }

    /// <summary>The ranking chest earned; 0 for none.</summary>
    public int box { get; set; }

    /// <summary>1 once that chest was taken.</summary>
    public int isGet => isChestTaken ? 1 : 0;

    /// <summary>A milestone was cleared and its reward has not been shown yet.</summary>
    public bool isPass { get; set; }

    public void SetData(JsonValue data)
    {
        data.Fill(this);
        isChestTaken = data.Bool("isGet", isChestTaken);
    }
}
