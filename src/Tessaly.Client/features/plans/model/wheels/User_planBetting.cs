namespace Tessaly.Client.Features.Plans;

/// <summary>The player's board on a betting turntable.</summary>
public sealed class User_planBetting : PlainRecord
{
    public int id { get; set; }
    public int uid { get; set; }
    public int pid { get; set; }

    /// <summary>What lies on each of the eight slots.</summary>
    public string[] award { get; set; } = [];

    /// <summary>The slots chosen so far, counted from 0.</summary>
    public string[] area { get; set; } = [];

    public int rounds { get; set; }

    /// <summary>The free draws left.</summary>
    public int free { get; set; }

    /// <summary>The refreshes so far, which set the price of the next.</summary>
    public int num { get; set; }

    public int areaOld => area.Length;

    public override void SetData(JsonValue data)
    {
        base.SetData(data);
        award = Split(data, "award") ?? award;
        area = Split(data, "area") ?? area;
    }
}
