namespace Tessaly.Client.Data;

/// <summary>The award for a range of ranks in the peak contest.</summary>
[Table(TableName.base_peak_athletic)]
public sealed class Base_peak_athletic
{
    public int id { get; set; }
    public int aid { get; set; }
    public int rank_s { get; set; }
    public int rank_e { get; set; }
    public string award { get; set; } = "";
    public string info { get; set; } = "";
}
