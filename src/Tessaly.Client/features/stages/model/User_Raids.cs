namespace Tessaly.Client.Features.Stages;

/// <summary>The player's allowance of sweeps.</summary>
public sealed class User_Raids : IJsonRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int raidsNum { get; set; }

    /// <summary>The seconds until the next sweep comes back; 0 or less when none is on its way.</summary>
    public long recoveryET { get; set; }

    /// <summary>The packs of sweeps bought.</summary>
    public int addRaidsNum { get; set; }

    public long todayLogin { get; set; }

    public void SetData(JsonValue data)
    {
        data.Requiring("id", "uid", "raidsNum", "addRaidsNum", "todayLogin").Fill(this);
        recoveryET = data["recoveryET"].AsLong() - Singleton.Instance.curServerTime;
    }
}
