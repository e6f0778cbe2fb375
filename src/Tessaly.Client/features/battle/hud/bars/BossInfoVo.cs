namespace Tessaly.Client.Battle;

/// <summary>What the boss bar shows of a unit.</summary>
public sealed class BossInfoVo
{
    /// <summary>The unit's full poise.</summary>
    public float hitRecover { get; set; }

    public float hp { get; set; }
    public float hpMax { get; set; }

    /// <summary>The layers of the bar.</summary>
    public int hpNum { get; set; }

    public string urlPic { get; set; } = "";
    public string name { get; set; } = "";

    /// <summary>When off, all layers have one colour.</summary>
    public bool boss { get; set; } = true;
}
