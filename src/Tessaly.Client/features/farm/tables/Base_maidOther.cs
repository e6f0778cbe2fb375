namespace Tessaly.Client.Data;

/// <summary>The one row of settings for maids.</summary>
[Table(TableName.base_maid_other)]
public sealed class Base_maidOther
{
    public int id { get; set; }

    /// <summary>The spar it costs to skip a minute of an outing.</summary>
    public float speedup { get; set; }

    /// <summary>The VIP level that opens high training; <see cref="openCon"/> opens continuous training.</summary>
    public int openHigh { get; set; }

    public int openCon { get; set; }
}
